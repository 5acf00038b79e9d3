/*
 * Checks the catalogue window: its layout, its floating header, and what a tap on a banner does.
 * The tests open the window through the shell's window manager and step a frame before they look
 * for it, then read the banners from the scroll content. Tapping a game that is not installed
 * leads through the parental gate to its store page, and an installed game starts directly. Store
 * addresses are recorded by the shell and starts go to the delegates given to AppLauncher, so
 * nothing leaves the test.
 */
using Game.Tests.Support;
using HairSalon.Game;
using HairSalon.Platform.Core;
using HairSalon.Platform.UI;

namespace Game.Tests.Promo;

public class MoreGamesWindowTests : IDisposable
{
    readonly ShellHost shell = new();
    readonly List<string> launched = new();

    MoreGames Open()
    {
        shell.Windows.OpenWindow("MoreGames");
        shell.Host.Step();
        return shell.Windows.Transform.Find("MoreGames")!.GameObject.GetComponent<MoreGames>()!;
    }

    /// <summary>
    /// The content also holds children without a banner, such as the title. GetComponent gives null
    /// for those and OfType drops them, so the order of the banners is kept.
    /// </summary>
    static List<WideBanner> Banners(MoreGames window) =>
        window.scrollRect!.Content!.Children.Select(c => c.GameObject.GetComponent<WideBanner>()).OfType<WideBanner>().ToList();

    /// <summary>
    /// Answers the gate correctly. The tap that asks for the gate must come first, and the two
    /// steps let the action behind it run.
    /// </summary>
    void PassGate()
    {
        var gate = shell.ShowGate();
        shell.Tap(gate.answersButtons[gate.correctAnswerIndex]);
        shell.Host.Step(2);
    }

    [Fact]
    public void TheParentsPageMakesWayForTheCatalogueWithOneBannerPerPromotedGame()
    {
        shell.Windows.OpenWindow("ForParents");
        shell.Host.Step();
        var page = shell.Windows.Transform.Find("ForParents")!.GameObject.GetComponent<ForParents>()!;
        page.moreGamesButton!.OnClick.Invoke();
        // Two frames pass so that the parents' page can close and the catalogue can open before
        // either is looked up.
        shell.Host.Step(2);

        Assert.False(shell.IsOpen("ForParents"));
        var window = shell.Windows.Transform.Find("MoreGames")!.GameObject.GetComponent<MoreGames>()!;
        var banners = Banners(window);
        Assert.Equal(["Nail Studio", "Dress Up Party", "Pet Spa"], banners.Select(b => b.gameTitle!.Content));
        Assert.Equal(["Popular", "New", "Free"], banners.Select(b => b.ribbonText!.Content));
        Assert.All(banners, b => Assert.Equal(("Get It Free", "pillGreen"), (b.btnGetFreeText!.Content, b.btnGetFreeImage!.Sprite!.Name)));
        Assert.Equal(["banner_nailStudio", "banner_dressUpParty", "banner_petSpa"], banners.Select(b => b.bannerImage!.Sprite!.Name));
        Assert.Equal(3, MoreGames.bannerCount);
    }

    [Fact]
    public void TheShippedListFitsItsBannersOneBelowTheOther()
    {
        var window = Open();
        var content = window.scrollRect!.Content!;
        var banners = Banners(window);
        // Y falls down the list, so the top edge of a banner (its centre plus half its height)
        // must lie below the bottom edge of the one before (its centre minus half its height).
        for (int i = 1; i < banners.Count; i++)
            Assert.True(banners[i].Transform.AnchoredPosition.Y + banners[i].Transform.Size.Y / 2 < banners[i - 1].Transform.AnchoredPosition.Y - banners[i - 1].Transform.Size.Y / 2,
                "banners do not overlap");
        var last = banners[^1].Transform;
        // The last bottom edge has a negative Y. Its negated value is the height the content needs
        // for the list to scroll far enough.
        Assert.True(content.SizeDelta.Y >= -(last.AnchoredPosition.Y - last.Size.Y / 2), "the list reaches below the last banner");
        Assert.Equal(800 * WideBanner.WIDE_BANNER_RATIO, banners[0].Transform.Size.Y, 3);
    }

    [Fact]
    public void ThreeBannersOfInnerHeight200UnderA100TitleGiveAListOf940()
    {
        // Changes the registered template before the window is opened, so the sizes are in place
        // when the layout is computed.
        var template = (MoreGames)shell.Windows.windows["MoreGames"];
        template.scrollRect!.Content!.GetChild(0).SizeDelta = new Vector2(820, 100);
        var art = template.wideBanner!.Transform.GetChild(0);
        // With both anchors on one point the size no longer depends on the parent, so SizeDelta is
        // the art's real size of 800 by 200.
        art.AnchorMin = art.AnchorMax = new Vector2(0.5f, 0.5f);
        art.SizeDelta = new Vector2(800, 200);

        var window = Open();

        Assert.Equal(940f, window.scrollRect!.Content!.SizeDelta.Y, 3);
        // Neighbouring banners are 230 apart, which is the inner height of 200 plus 30: -610,
        // -840, -1070.
        Assert.Equal([-610f, -840f, -1070f], Banners(window).Select(b => MathF.Round(b.Transform.AnchoredPosition.Y, 3)));
    }

    /// <summary>
    /// The header depends on how far the content has scrolled: 227 shows none, 228 is the first
    /// value that does, and scrolling back to 50 removes it.
    /// </summary>
    [Fact]
    public void TheFloatingHeaderShowsFrom228AndItsCloseButtonClosesTheCatalogue()
    {
        var window = Open();
        var content = window.scrollRect!.Content!;
        content.AnchoredPosition = new Vector2(0, 227);
        window.HundleHeader();
        Assert.False(window.HasHeader);
        content.AnchoredPosition = new Vector2(0, 228);
        window.HundleHeader();
        Assert.True(window.HasHeader);
        content.AnchoredPosition = new Vector2(0, 50);
        window.HundleHeader();
        // The header object leaves the parent's children only once a frame has passed, so the step
        // must come before the search by name.
        shell.Host.Step();
        Assert.False(window.HasHeader);
        Assert.DoesNotContain(content.Parent!.Children, c => c.Name == "Header");

        content.AnchoredPosition = new Vector2(0, 300);
        window.HundleHeader();
        shell.Host.Step();
        var header = content.Parent!.Children.Single(c => c.Name == "Header");
        // The header's second child is its close button, so this index depends on the order of the
        // children in the header.
        shell.Tap(header.GetChild(1));
        shell.Host.Step(2);
        Assert.False(shell.IsOpen("MoreGames"));
    }

    [Fact]
    public void AGameThatIsNotInstalledOpensItsStorePageOnlyBehindTheGate()
    {
        var banner = Banners(Open())[0];
        shell.Tap(banner);
        var gate = shell.ShowGate();
        // Picks a wrong answer: the one after the correct index, wrapping from 3 to 0 so that it
        // stays within the four buttons.
        shell.Tap(gate.answersButtons[(gate.correctAnswerIndex + 1) % 4]);
        shell.Host.Step(2);
        Assert.Empty(shell.Opened);

        // Refuses the market address, so the banner must go on to the web address. Both attempts
        // are recorded, in this order.
        shell.OpenAnswer = address => !address.StartsWith("market:");
        shell.Tap(banner);
        PassGate();
        Assert.Equal(["market://details?id=com.example.nailstudio", "https://play.google.com/store/apps/details?id=com.example.nailstudio"], shell.Opened);

        // With this store set, a tap must not bring up the gate, even after twenty frames.
        SettingsManager.s!.appStore = AppStore.AmazonAppstore;
        shell.Tap(banner);
        shell.Host.Step(20);
        Assert.False(shell.Windows.parentalControl!.IsShown);
    }

    [Fact]
    public void AnInstalledGameStartsAndAFailedStartIsLogged()
    {
        // Reports each game as installed, and lets the start of the pet game fail while other
        // starts are noted.
        AppLauncher.Use(shell.Host.Engine, _ => true, id =>
        {
            if (id.Contains("petspa")) throw new InvalidOperationException("no launch intent");
            launched.Add(id);
        });
        // The installed flags are refreshed on resume, so this has to happen before the window
        // opens and the banners read them.
        shell.Host.Engine.SetPaused(true);
        shell.Host.Engine.SetPaused(false);
        var banners = Banners(Open());
        Assert.All(banners, b => Assert.Equal(("Play Now", "pillPink"), (b.btnGetFreeText!.Content, b.btnGetFreeImage!.Sprite!.Name)));

        shell.Tap(banners[1]);
        shell.Tap(banners[2]);
        // Enough frames for a gate to appear if one were wrongly asked for; the checks below
        // expect neither a gate nor a store page.
        shell.Host.Step(20);

        Assert.Equal(["com.example.dressupparty"], launched);
        Assert.True(shell.Host.Logged("[MoreGames] Starting com.example.petspa failed: no launch intent"));
        Assert.False(shell.Windows.parentalControl!.IsShown);
        Assert.Empty(shell.Opened);
    }

    [Fact]
    public void OnResumeTheBannersShowTheNewInstalledStateAfterATenthOfASecond()
    {
        var banners = Banners(Open());
        Assert.Equal("Get It Free", banners[0].btnGetFreeText!.Content);
        AppLauncher.Use(shell.Host.Engine, id => id == "com.example.nailstudio", _ => { });
        shell.Host.Engine.SetPaused(true);
        shell.Host.Engine.SetPaused(false);
        // Three frames are less than the delay, so the old text must still be there. The tenth of
        // a second run below completes it.
        shell.Host.Step(3);
        Assert.Equal("Get It Free", banners[0].btnGetFreeText!.Content);

        shell.Host.Run(0.1f);
        Assert.Equal(("Play Now", "pillPink"), (banners[0].btnGetFreeText!.Content, banners[0].btnGetFreeImage!.Sprite!.Name));
        // Only the first game is reported as installed, so the second banner must keep its text
        // through the same refresh.
        Assert.Equal("Get It Free", banners[1].btnGetFreeText!.Content);
    }

    public void Dispose() => shell.Dispose();
}
