/*
 * Loads, fills, shows and closes ads through a test host, then reads the counts that reach
 * LevelSessionTracker. The tests never call the tracker's ad methods themselves, so the numbers
 * cover the path from ad event to session result. Frames are stepped after the ad events so that
 * they are handled before the next action.
 */
using Game.Tests.Support;
using HairSalon.Game;
using static HairSalon.Game.AdUnitConfig;

namespace Game.Tests.Sessions;

public class AdMobAutoTrackerTests
{
    /// <summary>
    /// The second column is the name in the result; InterstitialOpen shares the Interstitial entry.
    /// </summary>
    [Theory]
    [InlineData(AdType.Interstitial, "Interstitial")]
    [InlineData(AdType.InterstitialOpen, "Interstitial")]
    [InlineData(AdType.Rewarded, "Rewarded")]
    [InlineData(AdType.RewardedInter, "RewardedInterstitial")]
    [InlineData(AdType.AppOpen, "AppOpen")]
    public void AFullScreenAdShownDuringALevelIsCountedUnderItsKind(AdType adType, string kind)
    {
        using var ads = new AdHost().Start(AdHost.Config("unit", adType));
        LevelSessionTracker.Instance.StartLevel();
        var unit = ads.Unit("unit");
        unit.LoadAd();
        ads.Fill("unit-id");
        unit.ShowAd();
        ads.Step();
        ads.Run(2);
        ads.Network.Shown.Single().Close();
        ads.Step();

        var result = LevelSessionTracker.Instance.EndLevel();

        var entry = result.ads.Single(a => a.count > 0);
        Assert.Equal(kind, entry.type);
        // The ad stays up for about the two seconds run above; the margin of 0.1 leaves room for
        // the extra frames.
        Assert.InRange(entry.seconds, 1.9, 2.1);
        Assert.Equal(1, result.adTotalCount);
    }

    [Fact]
    public void ANativeOverlayIsCountedAndTheTrackerStaysIdleWithoutALevel()
    {
        using var ads = new AdHost().Start(AdHost.Config("overlay", AdType.NativeOverlay));
        var unit = ads.Unit("overlay");
        unit.LoadAd();
        ads.Fill("overlay-id");
        var overlay = ads.Network.NativeOverlays.Single();
        overlay.Open();
        ads.Step();
        overlay.Close();
        ads.Step();
        // The overlay opened and closed before StartLevel, so it adds nothing; the same pair after
        // StartLevel counts once.
        Assert.Equal(0, LevelSessionTracker.Instance.EndLevel().adTotalCount);

        LevelSessionTracker.Instance.StartLevel();
        overlay.Open();
        ads.Step();
        overlay.Close();
        ads.Step();
        Assert.Equal(1, LevelSessionTracker.Instance.EndLevel().ads.Single(a => a.type == "NativeOverlay").count);
    }
}
