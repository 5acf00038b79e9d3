using HairSalon.Platform.Core;

namespace HairSalon.Platform.Services.Local;

/// <summary>The desktop's telemetry services for an engine: everything stays in the data folder's store unless an address is configured.</summary>
public static class LocalTelemetry
{
    public static TelemetryServices Create(Engine engine)
    {
        string? data = engine.Options.DataDirectory;
        var queue = engine.MainThread;
        var device = engine.Device;
        var settings = TelemetrySettings.Load(data);
        var store = data == null ? null : OpenStore(data, queue);
        string token = "local-" + (data == null ? Guid.NewGuid().ToString("N") : InstallId.LoadOrCreate(data));
        return new TelemetryServices(
            new LocalAnalytics(queue, device, store, settings),
            new LocalRemoteConfig(queue, data, settings),
            new LocalPushMessaging(queue, token),
            new LocalCrashReporter(device, store),
            new LocalAttribution(device, store),
            store);
    }

    static TelemetryStore? OpenStore(string data, MainThreadQueue queue)
    {
        try
        {
            Directory.CreateDirectory(data);
            // The writer runs on a pool thread; its warnings reach the log on the main thread.
            return TelemetryStore.Open(Path.Combine(data, TelemetryStore.FileName), message => queue.Post(() => Log.Warning(message)));
        }
        catch (Exception e)
        {
            Log.Warning($"Telemetry is not stored: {e.Message}");
            return null;
        }
    }
}
