/*
 * Checks how the table of promoted games is built, updated from a web catalogue and marked with
 * what is installed. The shell host runs the real manager against a scripted web service, which
 * records requests and answers only when a test tells it to. Most tests swap in a small table,
 * pause and resume the engine to start an update, answer it, and step frames until the answer has
 * been handled. The promoted list is then compared with the show flags in the table.
 */
using Game.Tests.Support;
using HairSalon.Game;
using HairSalon.Platform.Services.Web;

namespace Game.Tests.Promo;

public class MoreGamesMangerTests : IDisposable
{
    const string Address = "https://catalogue.example.com/more-games.json";
    ScriptedWebService web = null!;
    readonly ShellHost shell;

    /// <summary>
    /// The callback has to run while the shell is being built: it puts the scripted service in
    /// place before the manager can use the web, and it also fills the web field.
    /// </summary>
    public MoreGamesMangerTests() => shell = new ShellHost(before: engine => engine.Web = web = new ScriptedWebService(engine.MainThread));

    MoreGamesManger Manager => MoreGamesManger.instance!;

    IEnumerable<string> Promoted => Manager.ActivePromoGames!.Select(g => g.gameTitle);

    /// <summary>The table keys 1, 2 and 5, every game shown, this game number 5, updated from the address.</summary>
    void UseSmallCatalogue()
    {
        Manager.promoGames.Clear();
        foreach (int id in new[] { 1, 2, 5 }) Manager.promoGames[id] = new GameParam { gameTitle = "Game " + id, androidStoreId = "com.example.game" + id, show = true };
        SettingsManager.s!.gameId = 5;
        Manager.url = Address;
    }

    /// <summary>
    /// Going from paused to running is what starts a catalogue update and a new installation check.
    /// The step lets that work begin.
    /// </summary>
    void Resume()
    {
        shell.Host.Engine.SetPaused(true);
        shell.Host.Engine.SetPaused(false);
        shell.Host.Step();
    }

    [Fact]
    public void WithoutAnAddressTheAuthoredTableIsPromotedWithoutThisGameAndNothingCountsAsInstalled()
    {
        // With no address set, no request may be sent, and the promoted list comes from the
        // authored table alone.
        Assert.Empty(web.Requests);
        Assert.Equal(["Nail Studio", "Dress Up Party", "Pet Spa"], Promoted);
        Assert.All(Manager.ActivePromoGames!, g => Assert.False(g.isInstalled));
        Assert.Equal("com.example.hairsalon", Manager.thisGameParms!.androidStoreId);
    }

    [Fact]
    public void TheListedGamesArePromotedButNeverThisOneAndTheUpdateRunsAgainOnResume()
    {
        UseSmallCatalogue();
        Resume();
        var request = Assert.Single(web.Requests);
        Assert.Equal((Address, MoreGamesManger.MAX_CATALOGUE_BYTES), (request.Address, request.MaxBytes));
        // Game 1 is not listed, so its show flag goes off. Game 5 is listed and keeps its flag,
        // but it is this game and so is left out of the promoted list. Its number in show_popapp
        // turns showPopApp on.
        web.Answer(Address, """{"Games":{"list":[2,5],"show_popapp":[5]}}""");
        shell.Host.Step(2);

        Assert.Equal(["Game 2"], Promoted);
        Assert.Equal([false, true, true], Manager.promoGames.Values.Select(g => g.show));
        Assert.True(Manager.showPopApp);

        Resume();
        // This answer replaces the earlier selection instead of adding to it: only game 1 is shown
        // now.
        web.Answer(Address, """{"Games":{"list":[1]}}""");
        shell.Host.Step(2);
        Assert.Equal(["Game 1"], Promoted);
        Assert.True(Manager.showPopApp, "without show_popapp the switch stays");
    }

    /// <summary>
    /// Pairs an answer with text its log line must contain; null means that no answer comes. The
    /// fourth answer is well formed but its padding alone fills the size limit, so only its size
    /// can be the reason for refusing it.
    /// </summary>
    public static TheoryData<string?, string> BadAnswers => new()
    {
        { "{\"Games\":{\"list\":[2", "MoreGamesData" },
        { "{\"Games\":{\"list\":\"all\"}}", "MoreGamesData" },
        { "{}", "no Games.list" },
        { "{\"Games\":{\"list\":[2]},\"pad\":\"" + new string('x', MoreGamesManger.MAX_CATALOGUE_BYTES) + "\"}", "larger than 65536 bytes" },
        { null, "within 10 s" },
    };

    [Theory]
    [MemberData(nameof(BadAnswers))]
    public void ABadOrMissingAnswerKeepsTheTableAndStillRebuildsThePromotedList(string? answer, string logged)
    {
        UseSmallCatalogue();
        // Hiding game 1 by hand makes the rebuild visible: the table must keep this flag, and the
        // promoted list must follow it although the update failed.
        Manager.promoGames[1].show = false;
        Resume();
        if (answer != null) web.Answer(Address, answer);
        // Runs just past the time limit, which the null case needs in order to fail. The other
        // cases show that an answer already refused is not logged a second time as a timeout.
        shell.Host.Run(MoreGamesManger.CATALOGUE_TIMEOUT + 0.1f);

        Assert.Equal([false, true, true], Manager.promoGames.Values.Select(g => g.show));
        Assert.Equal(["Game 2"], Promoted);
        var line = Assert.Single(shell.Host.LogLines, l => l.StartsWith("[MoreGames]", StringComparison.Ordinal));
        Assert.Contains(logged, line);
        Assert.Contains("stays as it is", line);

        shell.Windows.OpenWindow("MoreGames");
        shell.Host.Step();
        var content = shell.Windows.Transform.Find("MoreGames")!.GameObject.GetComponent<MoreGames>()!.scrollRect!.Content!;
        Assert.Equal(["Game 2"], content.Children.Select(c => c.GameObject.GetComponent<WideBanner>()?.gameTitle!.Content).OfType<string>());
    }

    [Fact]
    public void AFailedRequestIsLoggedAndALateAnswerAfterTheTimeoutIsDropped()
    {
        UseSmallCatalogue();
        Resume();
        web.Fail(Address, "503 Service Unavailable.");
        shell.Host.Step(2);
        Assert.True(shell.Host.Logged("[MoreGames] Catalogue update failed: 503 Service Unavailable."));

        Resume();
        shell.Host.Run(MoreGamesManger.CATALOGUE_TIMEOUT + 0.1f);
        // Completes the second request directly after its time has run out. Had the answer been
        // used, Game 2 would have gone from the list.
        web.Requests[^1].Complete(WebAnswer.Of("""{"Games":{"list":[1]}}"""));
        shell.Host.Step(2);
        Assert.Equal(["Game 1", "Game 2"], Promoted);
    }

    [Fact]
    public void TheInstallationCheckFollowsTheDeviceOrTheSetting()
    {
        // Replaces the check for installed games with one that knows only the pet game. The flags
        // change on the next resume, not at once.
        AppLauncher.Use(shell.Host.Engine, id => id == "com.example.petspa", _ => { });
        Resume();
        Assert.Equal([false, false, true], Manager.ActivePromoGames!.Select(g => g.isInstalled));

        // The setting overrides the device check, which still reports only one game as installed.
        Manager.treatGamesAsInstalled = true;
        Resume();
        Assert.All(Manager.ActivePromoGames!, g => Assert.True(g.isInstalled));
    }

    public void Dispose() => shell.Dispose();
}
