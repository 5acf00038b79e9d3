using HairSalon.Platform.Core;
using HairSalon.Platform.Services;
using HairSalon.Platform.Services.Ads.Local;

namespace HairSalon.Platform.JavaBridge.Local;

/// <summary>
/// The desktop's native ad plugin: loads fill or fail per ad unit id as the local ad network's settings say
/// (always fail while the device is offline) and answer after the unit's latency; a shown ad is drawn on the
/// ad canvas in the rectangle the game gives, in the look its layout name asks for.
/// </summary>
public sealed class LocalNativeAdPlugin : INativeAdPlugin
{
    readonly Engine engine;
    readonly Dictionary<string, LocalNativeAdInstance> instances = new(StringComparer.Ordinal);

    LocalNativeAdPlugin(Engine engine, AdNetworkSettings settings, AdCanvas canvas)
    {
        this.engine = engine;
        Settings = settings;
        Canvas = canvas;
    }

    /// <summary>Shares the settings and the canvas of the local ad network when that is the engine's ad SDK.</summary>
    public static LocalNativeAdPlugin Create(Engine engine) => engine.Ads is LocalAdNetwork network
        ? new LocalNativeAdPlugin(engine, network.Settings, network.Canvas)
        : new LocalNativeAdPlugin(engine, AdNetworkSettings.Load(engine.Options.DataDirectory), new AdCanvas());

    public AdNetworkSettings Settings { get; }

    internal AdCanvas Canvas { get; }

    internal bool IsOffline => engine.Device.InternetReachability == NetworkReachability.NotReachable;

    internal Random Random => engine.Random;

    internal MainThreadQueue MainThread => engine.MainThread;

    public INativeAdInstance getOrCreateAdInstance(string placementName, AndroidActivity activity)
    {
        if (!instances.TryGetValue(placementName, out var instance))
        {
            instance = new LocalNativeAdInstance(this, placementName);
            instances[placementName] = instance;
        }
        return instance;
    }

    public void destroyAd(string placementName)
    {
        if (instances.Remove(placementName, out var instance)) instance.Destroy();
    }

    internal void Send(string placementName, string method, string argument = "") =>
        engine.JavaMessages.Send(placementName, method, argument);
}
