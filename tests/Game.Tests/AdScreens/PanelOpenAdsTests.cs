/*
 * Checks what happens when the app returns to the foreground: either a popup opens and an app-open
 * ad is requested, or the return is skipped. The constructor brings the game past the start-up
 * scene and removes the cooldown, so a return qualifies unless a test blocks it.
 * ReturnToTheForeground sends the app state and steps once. After that the fake plugin fills or
 * closes the ad, and the clock runs the popup to its end.
 */
using Game.Tests.Support;
using HairSalon.Game;
using HairSalon.Platform.Core;
using HairSalon.Platform.Services.Ads;
using static HairSalon.Game.AdUnitConfig;
using static HairSalon.Game.Scenes.NativeAdsTemplate;

namespace Game.Tests.AdScreens;

/// <summary>The app-open popup on a return to the foreground, on the selection after the start-up scene.</summary>
public sealed class PanelOpenAdsTests : IDisposable
{
    readonly GameAdHost game = new(AdHost.Config("inter", AdType.Interstitial));

    /// <summary>
    /// Fails every start-up id, so the switch needs only the minimum wait, which two seconds cover.
    /// AdDuration is set last, once the selection is active.
    /// </summary>
    public PanelOpenAdsTests()
    {
        foreach (var _ in game.Coordinator.zAdInterOpen!.priorityAdUnitIds)
        {
            game.Plugin.Fail(INTER_OPEN);
            game.Ads.Step();
        }
        game.Ads.Run(2f);
        Assert.Equal(1, game.Active);
        GameConfig.AdDuration = 0;
    }

    public void Dispose() => game.Dispose();

    PanelOpenAds Panel => GameObject.FindObjectOfType<PanelOpenAds>()!;

    bool PopupShown => Panel.panelContent!.GameObject.ActiveSelf;

    /// <summary>
    /// The step after the state change gives the game a frame to act on it before a test looks.
    /// </summary>
    void ReturnToTheForeground()
    {
        game.Ads.Network.SendAppState(AppState.Foreground);
        game.Ads.Step();
    }

    /// <summary>
    /// The conditions that stop a return from qualifying, one per test row.
    /// </summary>
    public enum Block { Cooldown, AdBreakPanel, FullScreenNative, NoNetwork }

    [Theory]
    [InlineData(Block.Cooldown, "OnAppStateChanged: Foreground")]
    [InlineData(Block.AdBreakPanel, "PanelLoadAds is showing, skip App Open Ad")]
    [InlineData(Block.FullScreenNative, "FullScreenNativeAd is showing, skip App Open Ad")]
    [InlineData(Block.NoNetwork, "OnAppStateChanged: Foreground")]
    public void AReturnThatDoesNotQualifyShowsNoPopupAndLoadsNothing(Block block, string logged)
    {
        switch (block)
        {
            case Block.Cooldown:
                GameConfig.AdDuration = 30;
                // Starts the cooldown now, so the return falls inside its 30 seconds.
                game.Ads.Manager.UpdateTimeShow();
                break;
            case Block.AdBreakPanel:
                // Activates the panel object directly, which makes it count as showing without an
                // ad break.
                PanelLoadAds.Instance!.panel!.GameObject.SetActive(true);
                break;
            case Block.FullScreenNative:
                FullScreenNativeAd.Instance!.OpenPanelOnly();
                break;
            case Block.NoNetwork:
                game.Ads.Host.Engine.Device.Offline = true;
                break;
        }
        // Taken before the return, so app-open loads made earlier do not count against it.
        int loads = game.Plugin.Loads.Count(l => l.PlacementName == APP_OPEN);

        ReturnToTheForeground();

        // Cooldown and NoNetwork have no skip message of their own here; their rows only confirm
        // that the state change arrived.
        Assert.True(game.Ads.Host.Logged(logged));
        Assert.False(PopupShown);
        Assert.False(game.Ads.Host.Logged("ShowPopup called"));
        Assert.Equal(loads, game.Plugin.Loads.Count(l => l.PlacementName == APP_OPEN));
    }

    [Fact]
    public void AReturnWhileANativeFullScreenAdIsOpenIsSkippedAndReported()
    {
        // The ad must be loaded, filled and stepped before it can be shown; only then does the
        // return meet an open native ad.
        game.Coordinator.LoadNativeAppOpen();
        game.Plugin.Fill(APP_OPEN);
        game.Ads.Step();
        game.Coordinator.ShowNativeAppOpen(null);
        game.Ads.Step();
        Assert.True(game.Coordinator.IsInterNativeOpen());
        ReturnToTheForeground();
        Assert.True(game.Ads.Host.Logged("Native InterOpen is showing, skip App Open Ad"));
        Assert.Single(game.Ads.Sent("skip_native_app_open"));
        Assert.False(PopupShown);
    }

    [Fact]
    public void AQualifyingReturnShowsThePopupAndTheAppOpenAdWhenItArrives()
    {
        ReturnToTheForeground();
        Assert.True(PopupShown);
        Assert.True(Panel.isRunning);
        Assert.Equal(1, game.Plugin.Loads.Count(l => l.PlacementName == APP_OPEN));

        game.Ads.Run(1f);
        // After one second the slider stands near a fifth of its maximum, in line with a popup of
        // about five seconds; the range allows for frame steps.
        Assert.InRange(Panel.slider!.Value, 0.15f * Panel.slider.MaxValue, 0.25f * Panel.slider.MaxValue);
        game.Plugin.Fill(APP_OPEN);
        game.Ads.Step();
        Assert.Equal(1, game.Shows(APP_OPEN));

        // Closing the ad ends the popup too: it is gone 2.5 seconds later, without waiting for the
        // slider to fill.
        game.Plugin.Send(APP_OPEN, "OnAdDestroyed");
        game.Ads.Step();
        Assert.True(game.Ads.Host.Logged("Native App Open Ad closed callback"));
        game.Ads.Run(2.5f);
        Assert.False(PopupShown);
    }

    [Fact]
    public void WithoutAnAdThePopupFillsItsSliderAndGoesAwayAfterItsDuration()
    {
        ReturnToTheForeground();
        // Just past five seconds the popup stops running and HidePopup is logged, though no ad
        // ever arrived.
        game.Ads.Run(5.1f);
        Assert.False(Panel.isRunning);
        Assert.True(game.Ads.Host.Logged("HidePopup called"));
        // The panel is checked only after this further wait, as hiding it may take time after
        // HidePopup is called.
        game.Ads.Run(2.5f);
        Assert.False(PopupShown);
    }
}
