/*
 * Drives the full-screen native ad panel through a simulated game with a fake ad network. Opening
 * goes either through the ad manager, which also shows the overlay, or straight through
 * OpenPanelOnly. Time is advanced by hand with Run, so the countdown to the close button and the
 * automatic close can be checked just before and just after they are due. Log lines and sent
 * events tell apart outcomes that look the same on screen.
 */
using Game.Tests.Support;
using HairSalon.Game;
using static HairSalon.Game.AdUnitConfig;

namespace Game.Tests.AdScreens;

public sealed class FullScreenNativeAdTests : IDisposable
{
    readonly GameAdHost game = new(AdHost.Config("overlay", AdType.NativeOverlay), AdHost.Config("banner", AdType.Banner));

    public void Dispose() => game.Dispose();

    FullScreenNativeAd Ad => FullScreenNativeAd.Instance!;

    bool CloseShown => Ad.closeButton!.GameObject.ActiveSelf;

    [Fact]
    public void TheAdManagerOpensThePanelBeforeTheOverlayWhoseCloseButtonComesThroughACountdown()
    {
        game.Ads.Unit("overlay").LoadAd();
        game.Ads.Fill("overlay-id");
        // Loading and filling the overlay must not open the panel; only ShowAd does.
        Assert.False(Ad.IsShowAd());

        game.Ads.Manager.ShowAd(AdType.NativeOverlay, "");
        Assert.True(Ad.IsShowAd());
        Assert.True(game.Ads.Host.Logged("OpenPanelOnly called"));
        Assert.True(game.Ads.Network.NativeOverlays.Single().IsVisible);
        Assert.False(CloseShown);

        // The button is still hidden at 4.5 seconds and shown by 5.5, which brackets a five-second
        // countdown.
        game.Ads.Run(4.5f);
        Assert.False(CloseShown);
        game.Ads.Run(1f);
        Assert.True(CloseShown);
        Assert.True(game.Ads.Host.Logged("Countdown Finished!"));

        Ad.closeButton!.OnClick.Invoke();
        Assert.False(Ad.IsShowAd());
        Assert.False(game.Ads.Network.NativeOverlays.Single().IsVisible);
    }

    [Fact]
    public void LeftOpenThePanelClosesItselfAfterFifteenSecondsOfRealTime()
    {
        // Stops scaled game time, so the panel can close itself only if its wait counts real time.
        game.Ads.Host.Engine.Clock.TimeScale = 0f;
        Ad.OpenPanelOnly();
        game.Ads.Run(14.5f);
        Assert.True(Ad.IsShowAd());

        game.Ads.Run(1f);
        Assert.False(Ad.IsShowAd());
        // The 5 in this message is not the whole time the panel is open; the runs above put that
        // between 14.5 and 15.5 seconds.
        Assert.Contains(game.Ads.Host.LogLines, l => l.StartsWith("Auto closing ad after 5 seconds:", StringComparison.Ordinal));
        Assert.Single(game.Ads.Sent("ad_native_auto_hide"));
    }

    [Fact]
    public void ASecondOpenIsIgnoredAndAfterClosingThePanelOpensAgain()
    {
        Ad.OpenPanelOnly();
        Ad.OpenPanelOnly();
        // The line is logged once for two calls, so the second call had no effect.
        Assert.Single(game.Ads.Host.LogLines, l => l == "OpenPanelOnly called");

        Ad.CloseAd();
        Assert.False(Ad.IsShowAd());
        Ad.OpenPanelOnly();
        Assert.True(Ad.IsShowAd());
        Assert.Equal(2, game.Ads.Host.LogLines.Count(l => l == "OpenPanelOnly called"));
    }

    [Fact]
    public void ThePanelClosedByThePlayerIsLeftAloneByTheAutoClose()
    {
        Ad.OpenPanelOnly();
        // Six seconds is past the countdown, so the player could close by now. The next ten reach
        // 16 seconds, beyond the moment of the automatic close.
        game.Ads.Run(6f);
        Ad.CloseAd();
        game.Ads.Run(10f);
        // The automatic close still wakes up, finds the close button inactive, and only logs; no
        // auto-hide event is sent.
        Assert.Contains(game.Ads.Host.LogLines, l => l.StartsWith("Close button is not active, not closing ad:", StringComparison.Ordinal));
        Assert.Empty(game.Ads.Sent("ad_native_auto_hide"));
    }

    [Fact]
    public void ABannerThatLoadsWhileThePanelIsOpenStaysHidden()
    {
        Ad.OpenPanelOnly();
        // The load starts with the panel already open, so the banner's fill arrives while it must
        // stay hidden.
        game.Ads.Manager.LoadAdSequentially(AdType.Banner);
        game.Ads.Step();
        game.Ads.Fill("banner-id");
        Assert.All(game.Ads.Network.BannerViews, v => Assert.False(v.IsVisible));
    }

    [Fact]
    public void ShowingWithoutALoadedOverlayReportsItAndKeepsThePanelHidden()
    {
        // Nothing was loaded or filled before this call, so the panel has no overlay to open for.
        Ad.ShowFullScreenAd();
        Assert.True(game.Ads.Host.Logged("NativeOverlayAd is not loaded yet."));
        Assert.False(Ad.IsShowAd());
    }
}
