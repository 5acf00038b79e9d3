/*
 * Checks the panel that wraps an ad break: when ShowPanel may open it, the countdown to its close
 * button, and the cooldown that closing starts. AdDuration sets the cooldown length and Fill makes
 * the interstitial ready; both conditions must hold for the panel to open. One test opens a scene
 * again to see lost references restored, and another reaches the panel through a dragged item.
 */
using Game.Tests.Support;
using HairSalon.Game;
using HairSalon.Platform.Core;
using HairSalon.Platform.UI;
using static HairSalon.Game.AdUnitConfig;

namespace Game.Tests.AdScreens;

public sealed class PanelLoadAdsTests : IDisposable
{
    readonly GameAdHost game = new(AdHost.Config("inter", AdType.Interstitial), AdHost.Config("mrec", AdType.MREC));

    public void Dispose() => game.Dispose();

    PanelLoadAds Panel => PanelLoadAds.Instance!;

    /// <summary>
    /// Each row breaks one condition only: the first has a ready ad inside a 30-second cooldown,
    /// the second has no cooldown and no ad.
    /// </summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void InsideTheCooldownOrWithoutAReadyInterstitialThePanelStaysHidden(bool ready, bool cooldownRuns)
    {
        // AdDuration is static and shared between tests, so it is set here instead of relying on
        // an earlier value.
        GameConfig.AdDuration = cooldownRuns ? 30 : 0;
        if (ready) game.Ads.Fill("inter-id");
        if (cooldownRuns) game.Ads.Manager.UpdateTimeShow();

        Panel.ShowPanel();

        Assert.True(game.Ads.Host.Logged("IsDurationPanelBreak : False"));
        Assert.False(Panel.IsShowing());
        Assert.Empty(game.Ads.Network.Shown);
    }

    [Fact]
    public void AnAdBreakRunsTheInterstitialThenCountsDownUnderTheMRECToAUsableClose()
    {
        GameConfig.AdDuration = 0;
        game.Ads.Fill("inter-id");

        Panel.ShowPanel();
        Assert.True(game.Ads.Host.Logged("IsDurationPanelBreak : True"));
        Assert.True(Panel.IsShowing());
        Assert.Single(game.Ads.Network.Shown);
        Assert.Contains(game.Ads.Sent("ad_show"), e => e["position"] == "loadads");

        var texts = new List<string>();
        var usable = new List<bool>();
        // Runs 480 frames, enough for five seconds of countdown and the final "Close".
        for (int frame = 0; frame < 60 * 8; frame++)
        {
            var text = Panel.txtCountDown!.Content;
            if (texts.Count == 0 || texts[^1] != text)
            {
                texts.Add(text);
                // Sampled on the frame where the text changes, so both lists stay paired: five
                // texts with a locked button, then "Close" with a usable one.
                usable.Add(Panel.btnCountDown!.Interactable);
            }
            game.Ads.Step();
        }
        Assert.Equal(["5", "4", "3", "2", "1", "Close"], texts);
        Assert.Equal([false, false, false, false, false, true], usable);

        Panel.btnCountDown!.OnClick.Invoke();
        Assert.False(Panel.IsShowing());
    }

    [Fact]
    public void ClosingRestartsTheInterstitialCooldown()
    {
        GameConfig.AdDuration = 0;
        game.Ads.Fill("inter-id");
        Panel.ShowPanel();
        // Zero let the panel open at once. Now 30 seconds apply and 40 pass, so the cooldown is
        // over before ClosePanel and any new one must come from closing.
        GameConfig.AdDuration = 30;
        game.Ads.Run(40f);
        Assert.True(game.Ads.Manager.IsDurationInterstitialPass());

        Panel.ClosePanel();
        Assert.False(Panel.IsShowing());
        Assert.False(game.Ads.Manager.IsDurationInterstitialPass());
    }

    [Fact]
    public void APanelSetUpWithoutItsReferencesFindsThemAmongItsChildren()
    {
        var panel = Panel.panel!;
        // Clears the references on the live panel; opening scene 1 again must find the same
        // objects, compared with the one saved above.
        Panel.panel = null;
        Panel.txtCountDown = null;
        Panel.btnCountDown = null;
        game.Open(1, 0.5f);
        Assert.Same(panel, Panel.panel);
        Assert.Same(panel.Find("Close")!.GameObject.GetComponent<Button>(), Panel.btnCountDown);
        Assert.NotNull(Panel.txtCountDown);
    }

    [Fact]
    public void ADroppedItemAsksForTheAdBreak()
    {
        game.Open(2);
        var thumbnail = GameObject.FindObjectOfType<ThumbnailItem>(includeInactive: false)!;
        thumbnail.OnBeginDrag(null);
        thumbnail.OnEndDrag(null);
        // No interstitial is ready, so the break is refused, but the logged line proves that
        // dropping the item asked for it.
        Assert.True(game.Ads.Host.Logged("IsDurationPanelBreak : False"));
    }
}
