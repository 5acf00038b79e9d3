/*
 * Exercises the window layer through a ShellHost: the parental gate, the parents page, the rating
 * button and window, store and web links, the notification popup, the category window and the
 * leave dialog. Most tests follow one path: ask for a window, let the host step so that it is
 * built, tap a button, step again and look at what is open. Gated windows add ShowGate and a tap
 * on the right answer in between. Links never leave the test; the shell collects them in Opened,
 * and OpenAnswer decides whether an address counts as opened.
 */
using Game.Tests.Support;
using HairSalon.Game;
using HairSalon.Platform.Core;
using HairSalon.Platform.Storage;
using HairSalon.Platform.UI;

namespace Game.Tests.Shell;

public class WindowTests : IDisposable
{
    /// <summary>
    /// One shell for each test case, as xUnit creates the class anew each time. Stored preferences
    /// and opened links are reached through it.
    /// </summary>
    readonly ShellHost shell = new();

    /// <summary>
    /// Reads the engine's voices at the moment of the call, so ask within a few frames of the
    /// action that should be heard.
    /// </summary>
    bool Played(string clip) => shell.Host.Engine.Audio.Voices.Any(v => v.Clip.Name == clip);

    [Fact]
    public void AWrongAnswerClosesTheGateWithTheHideSoundAndOpensNothing()
    {
        shell.Windows.OpenWindowWithPerentalControl("ForParents");
        var gate = shell.ShowGate();
        // The neighbour of the right button is wrong by construction; the remainder wraps index 3
        // round to 0.
        int wrong = (gate.correctAnswerIndex + 1) % 4;
        shell.Tap(gate.answersButtons[wrong]);
        shell.Host.Step(5);
        Assert.False(gate.IsShown);
        Assert.False(shell.IsOpen("ForParents"));
        Assert.True(Played("Window Close"));

        // Even the right button must do nothing now, since the wrong answer has already ended this
        // request.
        shell.Tap(gate.answersButtons[gate.correctAnswerIndex]);
        shell.Host.Step(2);
        Assert.False(shell.IsOpen("ForParents"), "a hidden gate's buttons open nothing");
    }

    [Fact]
    public void TheRightProductIsOnExactlyOneButtonEveryTime()
    {
        var gate = shell.Windows.parentalControl!;
        // The factors vary from one request to the next, so many rounds on the same gate are
        // needed to meet rare cases such as a wrong label equal to the product.
        for (int round = 0; round < 150; round++)
        {
            shell.Windows.OpenPerentalControlWithAction(() => { });
            shell.ShowGate();
            // A drill such as "7 x 8 =" loses its ending and splits into 7 and 8, so the label to
            // look for is "56".
            var factors = gate.drill!.Content.Replace(" =", "").Split(" x ").Select(int.Parse).ToArray();
            Assert.InRange(factors[0], 1, 9);
            Assert.InRange(factors[1], 1, 9);
            string product = (factors[0] * factors[1]).ToString();
            var labels = gate.answersTexts.Select(t => t.Content).ToArray();
            // IndexOf finds the first match only. Together with the single-match check below it
            // proves that no second button shows the right number while counting as wrong.
            Assert.Equal(gate.correctAnswerIndex, Array.IndexOf(labels, product));
            Assert.Single(labels, product);
            Assert.All(labels, l => Assert.InRange(int.Parse(l), 0, 99));
            // Closes the gate with the right index so that the next round can ask again. The
            // action given above is empty, so nothing opens.
            gate.Hide(gate.correctAnswerIndex);
        }
    }

    [Fact]
    public void TheRightAnswerOpensTheWindowAndASecondOpeningKeepsOneCopy()
    {
        for (int i = 0; i < 2; i++)
        {
            shell.Windows.OpenWindowWithPerentalControl("ForParents");
            var gate = shell.ShowGate();
            shell.Tap(gate.answersButtons[gate.correctAnswerIndex]);
            shell.Host.Step(2);
            Assert.False(gate.IsShown);
        }
        Assert.Equal(1, shell.Copies("ForParents"));
        // Index 0 means the window stands before all its siblings under the window root, after the
        // second opening too.
        Assert.Equal(0, shell.Windows.Transform.Find("ForParents")!.GetSiblingIndex());
    }

    [Fact]
    public void ASecondRequestWhileTheGatePreparesLeavesOneActionOnOneButton()
    {
        int first = 0, second = 0;
        shell.Windows.OpenPerentalControlWithAction(() => first++);
        // A single step leaves the first request still in preparation, so the second one arrives
        // before the gate is shown.
        shell.Host.Step();
        shell.Windows.OpenPerentalControlWithAction(() => second++);
        var gate = shell.ShowGate();
        shell.Host.Step(10);
        // Four listeners are discounted, one for each answer button. A total of 5 leaves the one
        // action; 6 would mean that both requests had been attached.
        Assert.Equal(1, gate.answersButtons.Sum(b => b.OnClick.ListenerCount) - 4);
        shell.Tap(gate.answersButtons[gate.correctAnswerIndex]);
        Assert.Equal((0, 1), (first, second));
    }

    [Fact]
    public void TheParentsPageHeaderShowsFromTheTitleDownAndItsCloseButtonCloses()
    {
        shell.Windows.OpenWindow("ForParents");
        shell.Host.Step();
        var page = shell.Windows.Transform.Find("ForParents")!.GameObject.GetComponent<ForParents>()!;
        var content = page.scrollRect!.Content!;
        // 227 and 228 stand on either side of the limit: the header is absent at the first and
        // present at the second.
        content.AnchoredPosition = new Vector2(0, 227);
        page.HundleHeader();
        Assert.False(page.HasHeader);
        content.AnchoredPosition = new Vector2(0, 228);
        page.HundleHeader();
        Assert.True(page.HasHeader);
        content.AnchoredPosition = new Vector2(0, 100);
        page.HundleHeader();
        // Showing was checked at once, but hiding is checked after a step, which gives the removal
        // a frame.
        shell.Host.Step();
        Assert.False(page.HasHeader);

        content.AnchoredPosition = new Vector2(0, 400);
        page.HundleHeader();
        shell.Host.Step();
        // Single also proves that showing, hiding and showing again left one header. It is a
        // sibling of the scrolled content, and its second child is the close button.
        var header = content.Parent!.Children.Single(c => c.Name == "Header");
        shell.Tap(header.GetChild(1));
        shell.Host.Step(2);
        Assert.False(shell.IsOpen("ForParents"));
    }

    /// <summary>
    /// Both counters matter: five finished games do not help without a launch. The last row fails
    /// through the hide flag alone, since one launch and two finished games are enough in the
    /// refusal test below.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 0, false)]
    [InlineData(3, 2, 0, true)]
    [InlineData(0, 5, 0, false)]
    [InlineData(1, 2, 1, false)]
    public void TheRateButtonShowsOnlyAfterEnoughPlay(int appLaunch, int finishGame, int hideForever, bool shows)
    {
        // The counters are stored before the button is built, because it decides whether to show
        // during its first step.
        PlayerPrefs.SetInt("app launch", appLaunch);
        PlayerPrefs.SetInt("finish game", finishGame);
        PlayerPrefs.SetInt("hide rate us forever", hideForever);
        var button = RateButton();
        Assert.Equal(shows, button.GameObject.ActiveInHierarchy);
        if (shows) Assert.Equal("rateUs_en", button.GetComponent<Image>()!.Sprite!.Name);
    }

    [Fact]
    public void RefusingToRateHidesTheButtonForever()
    {
        PlayerPrefs.SetInt("app launch", 1);
        PlayerPrefs.SetInt("finish game", 2);
        var button = RateButton();
        shell.Tap(button);
        var gate = shell.ShowGate();
        shell.Tap(gate.answersButtons[gate.correctAnswerIndex]);
        shell.Host.Step(2);
        var rate = shell.Windows.Transform.Find("RateUs")!.GameObject.GetComponent<RateUs>()!;
        // The window gets 0.6 seconds to open before the tap and 0.7 to close after it, so neither
        // check falls in the middle of a change.
        shell.Host.Run(0.6f);
        shell.Tap(rate.neverButton!);
        shell.Host.Run(0.7f);
        Assert.True(button.IsDestroyed);
        Assert.False(shell.IsOpen("RateUs"));
        Assert.Equal(1, PlayerPrefs.GetInt("hide rate us forever"));
        // A newly built button must stay hidden too, which shows that the refusal is read from the
        // preferences and not kept in the destroyed button.
        Assert.False(RateButton().GameObject.ActiveInHierarchy);
    }

    /// <summary>
    /// Builds a rating button in a holder of its own, so a test can ask for a second one. The image
    /// and the button component are added before RateUsButton, and the step lets it settle its
    /// visibility before the caller looks.
    /// </summary>
    RateUsButton RateButton()
    {
        var holder = new GameObject("RateHolder", GameObject.Find("Canvas")!.Transform);
        var t = new GameObject("Rate", holder.Transform).Transform;
        t.SizeDelta = new Vector2(300, 120);
        t.GameObject.AddComponent<Image>();
        t.GameObject.AddComponent<Button>();
        var button = t.GameObject.AddComponent<RateUsButton>();
        shell.Host.Step();
        return button;
    }

    [Fact]
    public void TheStoreAppLinkComesFirstAndTheWebPageWhenItFails()
    {
        shell.Windows.OpenWindow("RateUs");
        shell.Host.Step();
        var rate = shell.Windows.Transform.Find("RateUs")!.GameObject.GetComponent<RateUs>()!;
        rate.RateApp();
        Assert.Equal(["market://details?id=com.example.hairsalon"], shell.Opened);

        // Makes the device turn down the store app's address, which forces the fallback to the web
        // page.
        shell.OpenAnswer = address => !address.StartsWith("market:");
        // Removes the address opened above, so the list compared below holds this call's attempts
        // only. A refused attempt is listed too, hence two entries.
        shell.Opened.Clear();
        StoreLinks.OpenThisGamesStorePage();
        Assert.Equal(["market://details?id=com.example.hairsalon", "https://play.google.com/store/apps/details?id=com.example.hairsalon"], shell.Opened);
    }

    /// <summary>
    /// Each id breaks the allowed set in its own way: an ampersand, a space, a slash, or no
    /// character at all. Neither address may be tried, and the log must quote the id.
    /// </summary>
    [Theory]
    [InlineData("com.example.app&x=1")]
    [InlineData("com.example app")]
    [InlineData("../evil")]
    [InlineData("")]
    public void AStoreIdWithOtherCharactersIsRefused(string id)
    {
        MoreGamesManger.instance!.thisGameParms!.androidStoreId = id;
        StoreLinks.OpenThisGamesStorePage();
        Assert.Empty(shell.Opened);
        Assert.True(shell.Host.Logged($"Store id \"{id}\" may hold only letters, digits, dots and underscores"));
    }

    [Fact]
    public void StoreLinksActOnlyForGooglePlayAndThePrivacyPageOpensItsAddress()
    {
        SettingsManager.s!.appStore = AppStore.AppleAppStore;
        StoreLinks.OpenThisGamesStorePage();
        Assert.Empty(shell.Opened);
        // The privacy page does not depend on the store setting, so it opens although the store
        // link has just done nothing.
        StoreLinks.OpenPrivacyPolicy();
        Assert.Equal([SettingsManager.s.privacyPolicyAddress], shell.Opened);
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("-rf /")]
    public void OnlyWebAndStoreAddressesReachTheDevice(string address)
    {
        Assert.False(LinkOpener.Open(address));
        // The empty list shows that the address was turned down before the device was asked, not
        // refused by the device.
        Assert.Empty(shell.Opened);
    }

    [Fact]
    public void ANewMessageRestartsThePopupAndItClosesAfterThreeSeconds()
    {
        var popup = shell.Windows.notification!;
        var panel = popup.GetComponent<KeloNotification>()!.window!;
        shell.Windows.OpenNotification("one");
        shell.Host.Run(2.5f);
        shell.Windows.OpenNotification("two");
        // Checked without a step: the second message puts the panel back to zero scale within the
        // call itself.
        Assert.Equal(Vector2.Zero, panel.LocalScale);
        // Five seconds have now passed since the first message but only 2.5 since the second, so a
        // popup still open proves that the time was restarted. The next 1.2 seconds bring it to
        // 3.7, past the limit.
        shell.Host.Run(2.5f);
        Assert.True(popup.ActiveSelf);
        Assert.Equal("two", popup.GetComponent<KeloNotification>()!.massage!.Content);
        shell.Host.Run(1.2f);
        Assert.False(popup.ActiveSelf);
    }

    [Fact]
    public void TheCategoryWindowOpensOnceAndClosesAtOnce()
    {
        shell.Windows.OpenWindow("Categories");
        // No step lies between the two requests, so the second must find the first copy before a
        // frame has run.
        shell.Windows.OpenWindow("Categories");
        shell.Host.Step();
        Assert.Equal(1, shell.Copies("Categories"));
        var window = shell.Windows.Transform.Find("Categories")!.GameObject.GetComponent<Categories>()!;
        shell.Tap(window.closeButton!);
        shell.Host.Step();
        Assert.False(shell.IsOpen("Categories"));
    }

    [Fact]
    public void TheLeaveDialogQuitsOnYesAndOnlyClosesOnNo()
    {
        var dialog = shell.Windows.androidDialog!.ShowDialog();
        shell.Host.Step();
        var root = GameObject.Find("AlertDialog")!;
        Assert.Equal("Leave the game?", root.Transform.Find("Card/Title")!.GameObject.GetComponent<Text>()!.Content);
        Assert.Equal("Do you want to close Hair Salon?", root.Transform.Find("Card/Message")!.GameObject.GetComponent<Text>()!.Content);
        shell.Tap(root.Transform.Find("Card/Negative")!);
        shell.Host.Step();
        Assert.False(dialog.IsShowing);
        Assert.False(shell.Host.Engine.QuitRequested);

        shell.Windows.ShowAndroidDialog();
        shell.Host.Step();
        // The dialog is looked up again, because the root found earlier belongs to the dialog that
        // No has closed.
        shell.Tap(GameObject.Find("AlertDialog")!.Transform.Find("Card/Positive")!);
        Assert.True(shell.Host.Engine.QuitRequested);
    }

    public void Dispose() => shell.Dispose();
}
