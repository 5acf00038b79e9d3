/*
 * Checks when the start-up scene, number 0, gives way to the selection, number 1, depending on the
 * start-up interstitial. The fake plugin fails, fills or closes that ad on command, while Run and
 * Step move the clock. A failed ad allows the switch at the minimum wait, an open one holds it
 * until it closes or the hard limit passes, and a late one is shown after the switch.
 */
using Game.Tests.Support;
using HairSalon.Game;
using HairSalon.Platform.Core;
using static HairSalon.Game.AdUnitConfig;
using static HairSalon.Game.Scenes.NativeAdsTemplate;

namespace Game.Tests.AdScreens;

/// <summary>The start-up scene holding its switch for the start-up interstitial, on a manual clock.</summary>
public sealed class LoadingScreenTests : IDisposable
{
    readonly GameAdHost game = new(AdHost.Config("inter", AdType.Interstitial));

    public void Dispose() => game.Dispose();

    LoadingScreen Screen => GameObject.FindObjectOfType<LoadingScreen>()!;

    /// <summary>
    /// Fails once for each id in the priority list, with a step after each failure so the game can
    /// react before the next one.
    /// </summary>
    void FailInterOpen()
    {
        foreach (var _ in game.Coordinator.zAdInterOpen!.priorityAdUnitIds)
        {
            game.Plugin.Fail(INTER_OPEN);
            game.Ads.Step();
        }
    }

    [Fact]
    public void AStartUpInterstitialThatFailsAtOnceLetsTheSelectionOpenAtTheMinimumWait()
    {
        // Held in a local, because the property searches the scene anew and finds nothing once the
        // switch has happened.
        var screen = Screen;
        Assert.True(game.Ads.Host.Logged("[LoadingScreen] Registered. InterOpen units in config = 1"));
        Assert.Equal("0%", screen.progressText!.Content);
        FailInterOpen();
        Assert.True(screen.openExhausted);

        // Runs up to an absolute time: if 0.05 seconds have passed, it runs 1.4 more. The checks
        // at 1.45 and 1.55 bracket the minimum wait.
        game.Ads.Run(1.45f - game.Ads.Now);
        Assert.False(screen.isLoadingCommitted);
        game.Ads.Run(0.1f);
        Assert.True(screen.isLoadingCommitted);
        Assert.Equal("100%", screen.progressText.Content);
        game.Ads.Step(3);
        Assert.Equal(1, game.Active);
    }

    [Fact]
    public void AStartUpInterstitialStillOnScreenAtTheHardTimeOutDoesNotHoldTheSwitch()
    {
        game.Plugin.Fill(INTER_OPEN);
        game.Ads.Step();
        Assert.Equal(1, game.Shows(INTER_OPEN));

        // The checks at 19.8 and 20.3 seconds bracket the hard limit; the progress stays at 99%
        // until the switch is allowed.
        game.Ads.Run(19.8f - game.Ads.Now);
        Assert.Equal(0, game.Active);
        Assert.Equal("99%", Screen.progressText!.Content);
        game.Ads.Run(0.5f);
        Assert.Equal(1, game.Active);
        Assert.True(game.Coordinator.IsInterNativeOpen());
    }

    [Fact]
    public void ClosingTheStartUpInterstitialLetsTheSwitchGoOn()
    {
        game.Plugin.Fill(INTER_OPEN);
        // Three seconds is well past the minimum wait, so only the open ad is still holding the
        // scene.
        game.Ads.Run(3f);
        Assert.Equal(0, game.Active);

        game.Plugin.Send(INTER_OPEN, "OnAdDestroyed");
        game.Ads.Step(4);
        Assert.Equal(1, game.Active);
    }

    [Fact]
    public void AStartUpInterstitialThatLoadsAfterTheSwitchIsStillShown()
    {
        // No answer comes from the plugin at all, so the hard limit alone makes this switch.
        game.Ads.Run(21f);
        Assert.Equal(1, game.Active);
        Assert.Null(GameObject.FindObjectOfType<LoadingScreen>());

        game.Plugin.Fill(INTER_OPEN);
        game.Ads.Step();
        Assert.Equal(1, game.Shows(INTER_OPEN));
    }
}
