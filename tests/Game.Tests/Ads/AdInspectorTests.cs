/*
 * Runs the ad inspector against the local ad network in one pass: describe without a manager,
 * force a load to fail, read the unit list, then request an interstitial. The order matters,
 * because creating SDKManager starts the ads and the forced outcome has to be set before the host
 * runs and the first load is answered.
 */
using HairSalon.Game;
using HairSalon.Platform.Core;
using HairSalon.Platform.Hosting;
using HairSalon.Platform.Services.Ads.Local;
using HairSalon.Platform.Services.Scripted;
using static HairSalon.Game.AdUnitConfig;

namespace Game.Tests.Ads;

public class AdInspectorTests
{
    [Fact]
    public void TheInspectorForcesALoadToFailListsTheUnitsAndRequestsAnInterstitialFromTheLocalNetwork()
    {
        using var host = new HeadlessHost(new EngineOptions { Seed = 2 });
        new ScriptedTelemetry(host.Engine).Analytics.CompleteDependencyCheck(true);
        var inspector = new AdInspector();
        Assert.Equal("ads: no ad manager yet", Assert.Single(inspector.Describe()));
        _ = SDKManager.Instance;
        inspector.Select(Array.IndexOf(AdInspector.Formats, AdType.Interstitial));
        inspector.ForceNextLoad(LoadOutcome.Fail);

        host.Run(2.5f);

        Assert.True(host.Logged("OnAdFailedToLoad:Interstitial, error:No fill."));
        var lines = inspector.Describe();
        Assert.StartsWith("ad SDK started   consent NotRequired   network online", lines[0]);
        Assert.Contains(lines, l => l.StartsWith("inter_high", StringComparison.Ordinal) && l.Contains("Interstitial") && l.Contains("penalty 1")
            && l.Contains("retry 1"));
        // Describe gives one line for each configured unit plus three others, the SDK status line
        // at index 0 among them.
        Assert.Equal(AdConfigList.Load().adUnits.Count + 3, lines.Count);

        host.Run(2f);
        inspector.RequestInterstitial();
        host.Step();
        Assert.NotNull(GameObject.Find("LocalAdNetwork/FullScreenAd"));
        // The forced failure hit inter_high, so the unit that serves is inter_low.
        Assert.Contains(host.LogLines, l => l.StartsWith("[AdManager] Showing Interstitial from unit inter_low", StringComparison.Ordinal));
    }
}
