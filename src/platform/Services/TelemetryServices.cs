namespace HairSalon.Platform.Services;

/// <summary>The analytics side of the phone in one place: the five services the game's analytics manager talks to.</summary>
public sealed class TelemetryServices(
    IAnalyticsService analytics,
    IRemoteConfigService remoteConfig,
    IPushMessagingService messaging,
    ICrashReporter crashReporter,
    IAttributionService attribution,
    IDisposable? resources = null) : IDisposable
{
    public IAnalyticsService Analytics { get; } = analytics;
    public IRemoteConfigService RemoteConfig { get; } = remoteConfig;
    public IPushMessagingService Messaging { get; } = messaging;
    public ICrashReporter CrashReporter { get; } = crashReporter;
    public IAttributionService Attribution { get; } = attribution;

    /// <summary>Finishes pending writes and closes what the services hold (the local store).</summary>
    public void Dispose() => resources?.Dispose();
}
