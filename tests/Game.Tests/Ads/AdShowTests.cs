/*
 * Tests which ad answers a show request, when a reward is paid, and which analytics events are
 * sent. A request may be served by another format, so most tests prepare units with Fill and Fail,
 * call ShowAd or ShowReward, and then read the network's Shown list next to the events from
 * ads.Sent. The remaining tests cover refusals: the interstitial cooldown, review mode, and an ad
 * SDK that is not up, each of which logs a line. Banners differ in that a failed request loads one
 * that appears by itself.
 */
using Game.Tests.Support;
using HairSalon.Game;
using HairSalon.Platform.Core;
using static HairSalon.Game.AdUnitConfig;

namespace Game.Tests.Ads;

public class AdShowTests
{
    [Fact]
    public void ARewardedRequestTakesTheRewardedInterstitialBeforeAHigherPriorityInterstitial()
    {
        // Lower numbers are asked first, so the interstitial at 1 ranks ahead of the rewarded
        // interstitial at 90; the request must still prefer the latter.
        using var ads = new AdHost().Start(AdHost.Config("inter", AdType.Interstitial, priority: 1),
            AdHost.Config("reward_inter", AdType.RewardedInter, priority: 90));
        // No rewarded unit: the rewarded sequence ends at once and asks for its backup.
        ads.Fill("inter-id");
        ads.Fill("reward_inter-id");
        int rewards = 0;

        ads.Manager.ShowReward(() => rewards++, "shop");
        ads.Step();

        var shown = Assert.Single(ads.Network.Shown);
        Assert.Equal("reward_inter-id", shown.AdUnitId);
        var show = Assert.Single(ads.Sent("ad_show"));
        Assert.Equal(("RewardedInter", "reward_inter", "shop"), (show["ad_type"], show["ad_name"], show["position"]));
        // A rewarded interstitial pays when the reward is earned; the close that follows must not
        // pay a second time.
        shown.EarnReward();
        ads.Step();
        Assert.Equal(1, rewards);
        shown.Close();
        ads.Step();
        Assert.Equal(1, rewards);
        // The backup event belongs to rewards served by a plain interstitial, so none is sent
        // here.
        Assert.Empty(ads.Sent("ad_rewarded_backup"));
    }

    [Fact]
    public void ARewardServedByAnInterstitialIsPaidWhenItClosesWithTheBackupEvent()
    {
        using var ads = new AdHost().Start(AdHost.Config("reward", AdType.Rewarded), AdHost.Config("inter", AdType.Interstitial));
        ads.Fail("reward-id");
        ads.Fill("inter-id");
        int rewards = 0;

        ads.Manager.ShowReward(() => rewards++, "bonus");
        ads.Step();

        var shown = Assert.Single(ads.Network.Shown);
        Assert.Equal("inter-id", shown.AdUnitId);
        Assert.Equal("Interstitial", Assert.Single(ads.Sent("ad_show"))["ad_type"]);
        // A plain interstitial has no earned-reward callback to wait for, so showing it pays
        // nothing yet and its close pays.
        Assert.Equal(0, rewards);
        shown.Close();
        ads.Step();
        Assert.Equal(1, rewards);
        var backup = Assert.Single(ads.Sent("ad_rewarded_backup"));
        Assert.Equal(("Interstitial", "bonus"), (backup["ad_type"], backup["position"]));
        // The interstitial event carries the name parameter and nothing else, unlike ad_show,
        // which also has type and position.
        Assert.Equal(["name"], Assert.Single(ads.Sent("ad_inter_show")).Parameters.Select(p => p.Name));
    }

    [Fact]
    public void ARewardedRequestWithNothingReadyDropsTheRewardAndReportsTheFailure()
    {
        using var ads = new AdHost().Start(AdHost.Config("reward", AdType.Rewarded), AdHost.Config("inter", AdType.Interstitial));
        ads.Fail("reward-id");
        int rewards = 0;

        // Nothing is ready, so the callback is dropped at once. The interstitial shown and closed
        // afterwards is an ordinary one and must not pay this old reward.
        ads.Manager.ShowReward(() => rewards++, "bonus");
        ads.Fill("inter-id");
        ads.Manager.ShowAd(AdType.Interstitial, "");
        ads.Network.Shown.Single().Close();
        ads.Step();

        Assert.Equal(0, rewards);
        Assert.Empty(ads.Sent("ad_rewarded_backup"));
        var failed = Assert.Single(ads.Sent("ad_show_failed"));
        Assert.Equal(("Rewarded", "bonus"), (failed["ad_type"], failed["position"]));
        Assert.True(ads.Host.Logged("[AdManager] No READY ad among allowed types for request Rewarded"));
    }

    [Theory]
    [InlineData(20, false)]
    [InlineData(31, true)]
    public void AnInterstitialWaitsThirtySecondsAfterTheLastOneClosed(int secondsLater, bool served)
    {
        using var ads = new AdHost().Start(AdHost.Config("inter", AdType.Interstitial));
        ads.Fill("inter-id");
        ads.Manager.ShowAd(AdType.Interstitial, "");
        ads.Network.Shown.Single().Close();
        ads.Step();
        // The next ad is loaded before the wait, so in the 20 second case only the cooldown can
        // stop the show.
        ads.Fill("inter-id");

        ads.Run(secondsLater);
        ads.Manager.ShowAd(AdType.Interstitial, "");

        Assert.Equal(served ? 2 : 1, ads.Network.Shown.Count);
        Assert.Equal(!served, ads.Host.Logged("[AdManager] Interstitial cooldown not passed."));
        Assert.Equal(served ? 2 : 1, ads.Sent("ad_show").Count());
        // A request refused by the cooldown sends neither ad_show nor ad_show_failed.
        Assert.Empty(ads.Sent("ad_show_failed"));
    }

    [Theory]
    [InlineData(AdType.Banner)]
    [InlineData(AdType.MREC)]
    [InlineData(AdType.Interstitial)]
    public void ReviewModeRefusesEverythingButRewarded(AdType refused)
    {
        using var ads = new AdHost();
        // Set before Start, because review mode also has to hold back the loads that normally
        // follow start-up.
        GameConfig.InReview = true;
        ads.Start(AdHost.Config("banner", AdType.Banner), AdHost.Config("mrec", AdType.MREC), AdHost.Config("inter", AdType.Interstitial),
            AdHost.Config("reward", AdType.Rewarded));
        Assert.Empty(ads.Network.Requests);
        // Direct loads still work in review mode. With the banner and the interstitial filled,
        // their refusal below cannot come from a missing ad.
        foreach (var type in new[] { AdType.Banner, AdType.Interstitial, AdType.Rewarded }) ads.Manager.LoadAdSequentially(type);
        ads.Fill("banner-id");
        ads.Fill("inter-id");
        ads.Fill("reward-id");
        int refusedBefore = ads.Host.LogLines.Count(l => l == "[AdManager] Ads not pass in config.");

        ads.Manager.ShowAd(refused, "");
        ads.Manager.ShowReward(() => { }, "");
        ads.Step();

        // Only the refused format adds a line; the rewarded request passes the check, so the count
        // rises by exactly one.
        Assert.Equal(refusedBefore + 1, ads.Host.LogLines.Count(l => l == "[AdManager] Ads not pass in config."));
        Assert.Equal("reward-id", Assert.Single(ads.Network.Shown).AdUnitId);
        Assert.Equal("Rewarded", Assert.Single(ads.Sent("ad_show"))["ad_type"]);
    }

    [Fact]
    public void RequestsBeforeTheAdSdkIsUpAreRefusedExceptRewarded()
    {
        using var ads = new AdHost().Create(AdHost.Config("inter", AdType.Interstitial), AdHost.Config("reward", AdType.Rewarded));

        ads.Manager.ShowAd(AdType.Interstitial, "");
        // Rewarded gets past the check that stops the interstitial, finds nothing loaded, and is
        // therefore the only one to report ad_show_failed.
        ads.Manager.ShowReward(() => { }, "");

        Assert.True(ads.Host.Logged("[AdManager] Ads not pass in config."));
        Assert.Equal("Rewarded", Assert.Single(ads.Sent("ad_show_failed"))["ad_type"]);
    }

    [Fact]
    public void ABannerRequestWithNoBannerReadyLoadsOneThatShowsItself()
    {
        using var ads = new AdHost().Start(AdHost.Config("banner", AdType.Banner));

        ads.Manager.ShowAd(AdType.Banner, "");
        Assert.Equal("Banner", Assert.Single(ads.Sent("ad_show_failed"))["ad_type"]);
        // The earlier request is remembered: the banner becomes visible on loading, with no second
        // ShowAd. That automatic appearance sends no ad_show, so the single event checked below
        // comes from the "home" call.
        ads.Fill("banner-id");

        Assert.True(Assert.Single(ads.Network.BannerViews).IsVisible);
        Assert.True(ads.Host.Logged("OnAdLoaded:Banner"));
        ads.Manager.ShowAd(AdType.Banner, "home");
        Assert.Equal("home", Assert.Single(ads.Sent("ad_show"))["position"]);
        ads.Manager.HideBanner();
        Assert.False(ads.Network.BannerViews[0].IsVisible);
    }

    [Fact]
    public void EnteringTheSelectionSceneAsksForTheBannerAndLeavesMrecUnloaded()
    {
        // Passing null still gives the manager units, such as local-banner-0 below; an empty list
        // would leave it with none.
        using var ads = new AdHost().Start(null);
        Assert.DoesNotContain(ads.Network.Requests, r => r.AdUnitId.Contains("mrec") || r.AdUnitId.Contains("native"));

        ads.Host.Engine.Scenes.SetBuildList([new LoaderScene("Loading"), new LoaderScene("CharacterSelection")]);
        // Index 1 is CharacterSelection, the second entry of the build list set above.
        ads.Host.LoadScene(1);
        ads.Step();

        Assert.Contains(ads.Network.Requests, r => r.AdUnitId == "local-banner-0");
        Assert.DoesNotContain(ads.Network.Requests, r => r.AdUnitId.Contains("mrec") || r.AdUnitId.Contains("native"));
        Assert.DoesNotContain(ads.Host.LogMessages, m => m.Level == LogLevel.Error);
    }
}
