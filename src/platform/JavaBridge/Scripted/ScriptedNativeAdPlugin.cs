namespace HairSalon.Platform.JavaBridge.Scripted;

/// <summary>
/// The native ad plugin for tests: it records every call, and loads and shows answer only when the test sends
/// the plugin's messages, which reach the placement's receiver in the next frame.
/// </summary>
public sealed class ScriptedNativeAdPlugin(JavaMessageReceivers messages) : INativeAdPlugin
{
    readonly Dictionary<string, ScriptedNativeAdInstance> instances = new(StringComparer.Ordinal);

    /// <summary>Every loadAd call, in order.</summary>
    public List<NativeAdLoad> Loads { get; } = new();

    /// <summary>Every showAd call, in order.</summary>
    public List<NativeAdShow> Shows { get; } = new();

    /// <summary>Every destroyAd call's placement name, in order.</summary>
    public List<string> Destroyed { get; } = new();

    /// <summary>Placements whose getOrCreateAdInstance throws, as a failing Java call would.</summary>
    public HashSet<string> Broken { get; } = new(StringComparer.Ordinal);

    public int InstancesCreated { get; private set; }

    public INativeAdInstance getOrCreateAdInstance(string placementName, AndroidActivity activity)
    {
        if (Broken.Contains(placementName)) throw new InvalidOperationException("java.lang.NoClassDefFoundError: ZativeAdInstance");
        if (!instances.TryGetValue(placementName, out var instance))
        {
            instance = new ScriptedNativeAdInstance(this, placementName);
            instances[placementName] = instance;
            InstancesCreated++;
        }
        return instance;
    }

    public void destroyAd(string placementName)
    {
        Destroyed.Add(placementName);
        instances.Remove(placementName);
    }

    public IEnumerable<string> LoadedIds(string placementName) =>
        Loads.Where(l => l.PlacementName == placementName).Select(l => l.AdUnitId);

    /// <summary>Sends a plugin message to the placement's receiver; it arrives in the next frame.</summary>
    public void Send(string placementName, string method, string argument = "") => messages.Send(placementName, method, argument);

    public void Fill(string placementName, string response = "") => Send(placementName, "OnAdLoaded", response);

    public void Fail(string placementName, string error = "No fill.") => Send(placementName, "OnAdFailedToLoad", error);

    internal void Record(NativeAdLoad load) => Loads.Add(load);

    internal void Record(NativeAdShow show) => Shows.Add(show);
}
