using HairSalon.Platform.Core;
using HairSalon.Platform.Storage;

namespace HairSalon.Platform.Services.Ads.Local;

/// <summary>
/// How the local ad network behaves, from "ad-network.json" in the data folder when it is there: the start-up
/// and consent latencies, whether the consent form is required, the full-screen timings, and per ad unit id its
/// fill rate, latency, error, paid value and serving network.
/// </summary>
public sealed class AdNetworkSettings
{
    public const string FileName = "ad-network.json";

    /// <summary>Seconds of unscaled time the SDK's start takes.</summary>
    public float initializationSeconds = 0.5f;

    /// <summary>Mediation adapters reported as ready by the start.</summary>
    public string[] adapters = ["LocalAdNetwork", "LocalBidding"];

    /// <summary>Whether a launch without consent on record asks for it with the consent form.</summary>
    public bool consentRequired;

    /// <summary>Seconds of unscaled time a consent information update takes.</summary>
    public float consentUpdateSeconds = 0.3f;

    /// <summary>Seconds before an interstitial shows its close button.</summary>
    public float closeButtonSeconds = 3f;

    /// <summary>Seconds a rewarded ad runs before it grants the reward and can be closed.</summary>
    public float rewardSeconds = 6f;

    /// <summary>Settings of ad unit ids not listed in <see cref="units"/>.</summary>
    public AdUnitSettings defaults = new();

    public Dictionary<string, AdUnitSettings> units = new();

    public AdUnitSettings For(string adUnitId) => units.TryGetValue(adUnitId, out var unit) ? unit : defaults;

    public static AdNetworkSettings Load(string? dataDirectory)
    {
        string? path = dataDirectory == null ? null : Path.Combine(dataDirectory, FileName);
        if (path == null || !File.Exists(path)) return new AdNetworkSettings();
        try
        {
            return JsonData.FromJson<AdNetworkSettings>(File.ReadAllText(path), FileName);
        }
        catch (Exception e) when (e is JsonDocumentException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{path} could not be read ({e.Message}); the built-in ad network settings apply.");
            return new AdNetworkSettings();
        }
    }
}
