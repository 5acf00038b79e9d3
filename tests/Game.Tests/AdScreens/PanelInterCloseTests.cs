/*
 * Checks that a shown panel goes away after an interstitial closes, and stays after a rewarded ad
 * closes.
 */
using Game.Tests.Support;
using HairSalon.Game;
using HairSalon.Platform.Core;
using static HairSalon.Game.AdUnitConfig;

namespace Game.Tests.AdScreens;

public sealed class PanelInterCloseTests
{
    [Theory]
    [InlineData(AdType.Interstitial, false)]
    [InlineData(AdType.Rewarded, true)]
    public void ThePanelShrinksAwayTwoSecondsAfterAnInterstitialCloses(AdType closed, bool staysUp)
    {
        using var ads = new AdHost().Start(AdHost.Config("inter", AdType.Interstitial));
        var root = new GameObject("Panel");
        var content = new GameObject("Content", root.Transform);
        var panel = root.AddComponent<PanelInterClose>();
        panel.panelContent = content.Transform;
        // The first step hides the content, so Show has to come after it.
        ads.Step();
        Assert.False(content.ActiveSelf);

        panel.Show();
        ads.Manager.TriggerAdClosed(closed);
        // Content is still active at 1.9 seconds and gone by 2.4, which leaves room for the
        // shrinking.
        ads.Run(1.9f);
        Assert.True(content.ActiveSelf);
        ads.Run(0.5f);
        Assert.Equal(staysUp, content.ActiveSelf);
    }
}
