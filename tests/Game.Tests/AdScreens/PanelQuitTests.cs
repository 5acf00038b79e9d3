/*
 * Drives the quit popup through the back key and through its two buttons, on a GameAdHost that
 * each test opens at a scene by index. The popup may be missing from a scene, and the theory
 * counts that as not asking.
 */
using Game.Tests.Support;
using HairSalon.Game;
using HairSalon.Platform.Core;

namespace Game.Tests.AdScreens;

public sealed class PanelQuitTests : IDisposable
{
    readonly GameAdHost game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1, false, true)]
    [InlineData(1, true, false)]
    [InlineData(2, false, false)]
    public void TheBackKeyAsksToQuitOnTheSelectionOutsideReviewModeOnly(int scene, bool inReview, bool asked)
    {
        PlayerPrefsSetCharacter();
        game.Open(scene);
        GameConfig.InReview = inReview;
        var quit = GameObject.FindObjectOfType<PanelQuit>(includeInactive: true);

        game.Ads.Host.Back();
        game.Ads.Step();

        // A null quit makes the left side null, and null == true is false, so a scene without the
        // popup passes when asked is false.
        Assert.Equal(asked, quit?.panelContent!.ActiveSelf == true);
        if (asked) Assert.True(quit!.btnOk!.ActiveSelf && quit.btnCancel!.ActiveSelf, "the buttons are there at once");
    }

    [Fact]
    public void CancelClosesThePopupAndOkEndsTheGame()
    {
        game.Open(1);
        var quit = GameObject.FindObjectOfType<PanelQuit>()!;
        quit.ShowPopup();
        Assert.True(game.Ads.Host.Logged("requested native quit"));
        quit.btnCancel!.GetComponent<HairSalon.Platform.UI.Button>()!.OnClick.Invoke();
        Assert.False(quit.panelContent!.ActiveSelf);

        // Cancel has just closed the popup, so it is shown again before OK is pressed.
        quit.ShowPopup();
        quit.btnOk!.GetComponent<HairSalon.Platform.UI.Button>()!.OnClick.Invoke();
        Assert.True(game.Ads.Host.Engine.QuitRequested);
    }

    static void PlayerPrefsSetCharacter() => HairSalon.Platform.Storage.PlayerPrefs.SetInt("character index", 2);
}
