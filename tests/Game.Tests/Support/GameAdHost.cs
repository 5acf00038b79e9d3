using HairSalon.Game;
using HairSalon.Game.Scenes;
using HairSalon.Platform.JavaBridge.Scripted;
using HairSalon.Platform.Services.Scripted;

namespace Game.Tests.Support;

/// <summary>
/// The real build over the scripted ad network and native plugin, opened on the start-up scene with the ad side
/// started; no ad is filled unless a test fills it, so every request of a screen ends in an analytics event
/// that names its position.
/// </summary>
public sealed class GameAdHost : IDisposable
{
    public GameAdHost(params AdUnitConfig[] units)
    {
        Hair.ResetSharedResources();
        Ads = new AdHost(scenes: BuildList.Create());
        Plugin = new ScriptedNativeAdPlugin(Ads.Host.Engine.JavaMessages);
        Ads.Host.Engine.NativeAds = Plugin;
        Ads.Host.Engine.Gallery = new ScriptedGallery(Ads.Host.Engine.MainThread);
        Ads.Host.LoadScene(0);
        Ads.Start(units);
        Coordinator = ZAdManager.Instance!;
    }

    public AdHost Ads { get; }
    public ScriptedNativeAdPlugin Plugin { get; }
    public ZAdManager Coordinator { get; }

    public int Active => Ads.Host.Engine.Scenes.Active.BuildIndex;

    /// <summary>The positions of the show requests that reached the ad manager, in order.</summary>
    public List<string?> Positions() =>
        Ads.Telemetry.Analytics.Events.Where(e => e.Name is "ad_show" or "ad_show_failed").Select(e => e["position"]).ToList();

    public void Open(int buildIndex, float seconds = 2f)
    {
        Ads.Host.LoadScene(buildIndex);
        Ads.Run(seconds);
    }

    public int Shows(string placementName) => Plugin.Shows.Count(s => s.PlacementName == placementName);

    public void Dispose() => Ads.Dispose();
}
