using HairSalon.Game;
using HairSalon.Game.Scenes;
using HairSalon.Platform.JavaBridge.Scripted;

namespace Game.Tests.Support;

/// <summary>
/// The ad side with the native coordinator of the start-up scene over the scripted native plugin. Build index
/// 0 is the start-up scene, 1 the character selection, 2 the salon, each holding only the bootstrap.
/// </summary>
public sealed class NativeAdHost : IDisposable
{
    public NativeAdHost()
    {
        Ads = new AdHost(scenes: [new LoaderScene("Loading"), new LoaderScene("Selection"), new LoaderScene("Salon")]);
        Plugin = new ScriptedNativeAdPlugin(Ads.Host.Engine.JavaMessages);
        Ads.Host.Engine.NativeAds = Plugin;
        Ads.Host.LoadScene(0);
        Coordinator = NativeAdsTemplate.Add();
    }

    public AdHost Ads { get; }
    public ScriptedNativeAdPlugin Plugin { get; }
    public ZAdManager Coordinator { get; }

    /// <summary>Starts the ad side: the ad SDK reports its start, on which the start-up interstitial and the MREC load.</summary>
    public NativeAdHost Start(params AdUnitConfig[] units)
    {
        Ads.Start(units);
        return this;
    }

    /// <summary>Sends the plugin's message to the placement and runs the frame that delivers it.</summary>
    public void Send(string placementName, string method)
    {
        Plugin.Send(placementName, method);
        Ads.Step();
    }

    public void Fill(string placementName)
    {
        Plugin.Fill(placementName);
        Ads.Step();
    }

    /// <summary>Fails every id of the placement's list, one after the other.</summary>
    public void FailAll(string placementName)
    {
        var ad = Placement(placementName);
        for (int i = 0; i < ad.priorityAdUnitIds.Count; i++)
        {
            Plugin.Fail(placementName);
            Ads.Step();
        }
    }

    public ZativeAd Placement(string placementName) =>
        new[] { Coordinator.zBanner, Coordinator.zMREC, Coordinator.zInterstitial, Coordinator.zAdInterOpen, Coordinator.zAdAppOpen }
            .Single(a => a!.placementName == placementName)!;

    public int Shows(string placementName) => Plugin.Shows.Count(s => s.PlacementName == placementName);

    public int Loads(string placementName) => Plugin.Loads.Count(l => l.PlacementName == placementName);

    public void Dispose() => Ads.Dispose();
}
