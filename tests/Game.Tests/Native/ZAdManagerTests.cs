/*
 * Drives the native ad coordinator and the ad manager against a scripted plugin and ad network,
 * and checks when each placement loads, shows, is destroyed and reloads. A test starts a
 * NativeAdHost with the shared unit configs, answers pending loads with Fill or FailAll or sends a
 * plugin message, then reads back the load and show counts. The start-up interstitial comes first:
 * the banner and interstitial load only after it has failed or closed, so tests that need those
 * two settle INTER_OPEN beforehand. Counts add up over the life of one host, which is why a reload
 * is seen as 2.
 */
using Game.Tests.Support;
using HairSalon.Game;
using HairSalon.Game.Scenes;
using HairSalon.Platform.JavaBridge.Scripted;
using static HairSalon.Game.AdUnitConfig;
using static HairSalon.Game.Scenes.NativeAdsTemplate;

namespace Game.Tests.Native;

public class ZAdManagerTests
{
    /// <summary>
    /// The scripted network knows these units as "banner-id" and "inter-id", the ids that the tests
    /// fill and look up.
    /// </summary>
    static readonly AdUnitConfig[] units = [AdHost.Config("banner", AdType.Banner), AdHost.Config("inter", AdType.Interstitial)];

    [Fact]
    public void TheStartUpInterstitialAndTheMRECLoadWhenTheAdSdkIsUpAndTheBannerAndInterstitialOnceTheStartUpOneFailed()
    {
        using var native = new NativeAdHost();
        int failed = 0;
        Action onFail = () => failed++;
        // The event is static and outlives the host, so the handler is kept in a variable and
        // removed in the finally block. Left attached, it would go on counting failures raised by
        // later tests.
        ZAdManager.OnInterOpenLoadFail += onFail;
        try
        {
            native.Start(units);
            // The order is start-up interstitial, MREC, banner, interstitial: the first two have
            // one load each and the last two still wait.
            Assert.Equal((1, 1, 0, 0), (native.Loads(INTER_OPEN), native.Loads(MREC), native.Loads(BANNER), native.Loads(INTERSTITIAL)));

            native.FailAll(INTER_OPEN);

            Assert.Equal(1, failed);
            Assert.Equal((1, 1), (native.Loads(BANNER), native.Loads(INTERSTITIAL)));
            Assert.True(native.Ads.Host.Logged("ZativeAd InterstitialOpen Load Fail"));
        }
        finally
        {
            ZAdManager.OnInterOpenLoadFail -= onFail;
        }
    }

    [Fact]
    public void ALoadedNativeBannerShowsAtTheBottomAndIsDestroyedAndReloadedThirtySecondsLater()
    {
        using var native = new NativeAdHost().Start(units);
        native.FailAll(INTER_OPEN);
        native.Fill(BANNER);
        // The y is counted from the top, so 1750 plus the height of 170 puts the lower edge at
        // 1920. No show call is made here: the fill alone brings the banner up.
        Assert.Equal([new NativeAdShow(BANNER, 0, 1750, 1080, 170)], native.Plugin.Shows);

        // The two runs bracket the period, 29.5 seconds being short of thirty and 30.5 past it, so
        // the test does not hang on one exact frame.
        native.Ads.Run(29.5);
        Assert.DoesNotContain(BANNER, native.Plugin.Destroyed);
        native.Ads.Run(1);
        Assert.Contains(BANNER, native.Plugin.Destroyed);
        Assert.Equal(2, native.Loads(BANNER));
        Assert.True(native.Ads.Host.Logged("ZativeAd Banner ShowRequest - destroyed and reload"));
        native.Fill(BANNER);
        Assert.Equal(2, native.Shows(BANNER));
    }

    [Fact]
    public void TheMediatedBannerIsRequestedOnlyWhileEveryNativeBannerIdHasFailed()
    {
        using var native = new NativeAdHost().Start(units);
        native.FailAll(INTER_OPEN);
        // The request for a mediated banner is held back, not dropped: nothing is pending at the
        // network now, and the same request goes out once the last native id has failed.
        native.Ads.Manager.ShowAd(AdType.Banner, "");
        native.Ads.Step();
        Assert.False(native.Ads.Network.IsPending("banner-id"));

        native.FailAll(BANNER);
        Assert.True(native.Coordinator.IsBannerLoadFailed);
        Assert.True(native.Ads.Network.IsPending("banner-id"));
        Assert.True(native.Ads.Host.Logged("OnLoadNativeBannerFail............"));

        // A later native load that fills clears the failed flag, after which ShowBanner uses the
        // native banner again.
        native.Coordinator.LoadNativeBanner();
        native.Fill(BANNER);
        Assert.False(native.Coordinator.IsBannerLoadFailed);
        native.Coordinator.ShowBanner();
        Assert.Single(native.Ads.Sent("ad_native_banner_show"));
    }

    [Fact]
    public void WithoutAReadyNativeInterstitialTheCompletionRunsBeforeTheMediatedRequest()
    {
        using var native = new NativeAdHost().Start(units);
        native.Ads.Fill("inter-id");
        // Starting at -1 separates a completion that never ran from one that ran while the network
        // had shown 0 ads.
        int shownAtCompletion = -1;

        native.Coordinator.ShowInterstitial(AdType.Interstitial, "backhome", () => shownAtCompletion = native.Ads.Network.Shown.Count);

        Assert.Equal(0, shownAtCompletion);
        Assert.Equal("inter-id", Assert.Single(native.Ads.Network.Shown).AdUnitId);
        Assert.Equal("backhome", Assert.Single(native.Ads.Sent("ad_show"))["position"]);
    }

    [Fact]
    public void AnInterstitialRequestInsideTheCooldownShowsNothingWhileAnyOtherTypeShowsTheNativeInterstitial()
    {
        using var native = ReadyInterstitial();
        // Restarts the cooldown, so the interstitial request that follows falls inside it.
        native.Ads.Manager.UpdateTimeShow();
        int completions = 0;

        // The skipped request still runs its completion, so the caller's flow goes on without an
        // ad.
        native.Coordinator.ShowInterstitial(AdType.Interstitial, "snapshot", () => completions++);
        Assert.Equal((1, 0), (completions, native.Shows(INTERSTITIAL)));
        Assert.True(native.Ads.Host.Logged("Interstitial duration not pass, skip showing interstitial ad."));

        native.Coordinator.ShowInterstitial(AdType.Rewarded, "replay", () => completions++);
        // The completion count stays at 1 because the native ad is still open; its own completion
        // waits for the close.
        Assert.Equal((1, 1), (completions, native.Shows(INTERSTITIAL)));
        Assert.Single(native.Ads.Sent("ad_native_inter_show"));
    }

    [Fact]
    public void TheClosedNativeInterstitialCompletesPaysThePendingRewardRestartsTheCooldownAndReloads()
    {
        using var native = ReadyInterstitial();
        // A mediated interstitial is made ready too, so the empty Shown list proves that the
        // native one was chosen over it.
        native.Ads.Fill("inter-id");
        int rewards = 0;

        native.Ads.Manager.ShowReward(() => rewards++, "bonus");
        Assert.Equal(1, native.Shows(INTERSTITIAL));
        Assert.Empty(native.Ads.Network.Shown);
        // Showing the ad does not start the cooldown. It is the OnAdDestroyed message that pays
        // the reward, restarts the cooldown and asks for the next load.
        Assert.True(native.Ads.Manager.IsDurationInterstitialPass());
        native.Send(INTERSTITIAL, "OnAdDestroyed");

        Assert.Equal(1, rewards);
        Assert.False(native.Ads.Manager.IsDurationInterstitialPass());
        Assert.Equal(2, native.Loads(INTERSTITIAL));
        Assert.True(native.Ads.Host.Logged("ZativeAd Interstitial None - closed"));
    }

    [Fact]
    public void TheAdManagerCountsTheNativeInterstitialAsReadyAndPrefersItToAMediatedOne()
    {
        using var native = ReadyInterstitial();
        // Checked before the mediated interstitial is filled, so the readiness can only come from
        // the native one.
        Assert.True(native.Ads.Manager.IsAdReady(AdType.Interstitial));
        native.Ads.Fill("inter-id");

        native.Ads.Manager.ShowAd(AdType.Interstitial, "");

        Assert.Equal(1, native.Shows(INTERSTITIAL));
        Assert.Empty(native.Ads.Network.Shown);
    }

    [Fact]
    public void EnteringTheSelectionShowsTheMRECAndLeavingItHidesItWhichReloadsIt()
    {
        using var native = new NativeAdHost().Start(units);
        native.Fill(MREC);
        Assert.Equal(0, native.Shows(MREC));

        // Build index 1 is the selection scene. Loading it shows the MREC that was already filled,
        // and the step lets the scene change take effect.
        native.Ads.Host.LoadScene(1);
        native.Ads.Step();
        Assert.Equal(1, native.Shows(MREC));
        Assert.Single(native.Ads.Sent("ad_native_mrec_show"));

        native.Ads.Host.LoadScene(2);
        native.Ads.Step();
        Assert.Contains(MREC, native.Plugin.Destroyed);
        Assert.Equal(2, native.Loads(MREC));
        // The reloaded MREC arrives outside the selection, so it is kept without being shown and
        // the count stays at 1.
        native.Fill(MREC);
        Assert.Equal(1, native.Shows(MREC));
    }

    [Fact]
    public void TheMRECWaitsWhileTheStartUpInterstitialIsOpenAndShowsOnTheSelectionOnceItCloses()
    {
        using var native = new NativeAdHost().Start(units);
        native.Fill(INTER_OPEN);
        int closed = 0;
        native.Coordinator.ShowNativeInterOpen(() => closed++);
        native.Fill(MREC);
        native.Ads.Host.LoadScene(1);
        native.Ads.Step();
        // The MREC is loaded and the selection is open, yet the open start-up interstitial holds
        // it back.
        Assert.Equal(0, native.Shows(MREC));
        Assert.True(native.Ads.Host.Logged("ZativeAd MREC Show - but inter open is showing, skip showing MREC"));

        // Closing has the same effect on the banner and interstitial as a failed load, one load
        // each, and it also releases the waiting MREC.
        native.Send(INTER_OPEN, "OnAdDestroyed");

        Assert.Equal(1, closed);
        Assert.Equal(1, native.Shows(MREC));
        Assert.Equal((1, 1), (native.Loads(BANNER), native.Loads(INTERSTITIAL)));
        Assert.Single(native.Ads.Sent("ad_native_inter_open_show"));
    }

    [Fact]
    public void TheAppOpenAdReportsItsLoadAndCompletesWhenClosed()
    {
        using var native = new NativeAdHost().Start(units);
        int loaded = 0;
        Action onLoaded = () => loaded++;
        ZAdManager.OnNativeAppOpenLoaded += onLoaded;
        try
        {
            native.Coordinator.LoadNativeAppOpen();
            native.Fill(APP_OPEN);
            // Asking again while an ad is held raises the loaded event a second time without a new
            // plugin load, hence 2 events and 1 load.
            native.Coordinator.LoadNativeAppOpen();
            Assert.Equal((2, 1), (loaded, native.Loads(APP_OPEN)));

            int closed = 0;
            native.Coordinator.ShowNativeAppOpen(() => closed++);
            native.Send(APP_OPEN, "OnAdDestroyed");

            Assert.Equal(1, closed);
            // Closing the app open ad restarts the cooldown that interstitial requests are checked
            // against.
            Assert.False(native.Ads.Manager.IsDurationInterstitialPass());
            Assert.Single(native.Ads.Sent("ad_native_app_open_show"));
        }
        finally
        {
            ZAdManager.OnNativeAppOpenLoaded -= onLoaded;
        }
    }

    [Fact]
    public void ASecondCoordinatorDestroysItselfAndTheFirstKeepsItsPlacements()
    {
        using var native = new NativeAdHost().Start(units);
        native.Ads.Host.LoadScene(1);
        var second = NativeAdsTemplate.Add();
        native.Ads.Step();

        Assert.True(second.IsDestroyed);
        Assert.Same(native.Coordinator, ZAdManager.Instance);
        // The first coordinator must still hear the plugin after the second is gone; the banner
        // flag can only turn true if both rounds of failures reach it.
        native.FailAll(INTER_OPEN);
        native.FailAll(BANNER);
        Assert.True(native.Coordinator.IsBannerLoadFailed);
    }

    /// <summary>
    /// Returns a host whose native interstitial is loaded but not shown, with one load and no shows
    /// counted for it. The start-up interstitial is failed first because that triggers the load
    /// which Fill then answers. The caller owns the host and must dispose it.
    /// </summary>
    static NativeAdHost ReadyInterstitial()
    {
        var native = new NativeAdHost().Start(units);
        native.FailAll(INTER_OPEN);
        native.Fill(INTERSTITIAL);
        Assert.True(native.Coordinator.IsInterstitialReady());
        return native;
    }
}
