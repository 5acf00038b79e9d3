/*
 * Checks how ScreenLoader moves between scenes named by build index, plus two smaller shell parts:
 * the room the home logo makes for a banner and the rounding of the loading percentage. A scene
 * test starts a ShellHost on a chosen scene, asks the static loader for a move, then advances the
 * host by steps or seconds itself. The result is read from the active build index, the stored
 * counters and the loader's current and next canvas. Mid-move checks depend on the exact number of
 * frames run before them.
 */
using Game.Tests.Support;
using HairSalon.Game;
using HairSalon.Platform.Core;
using HairSalon.Platform.Storage;
using HairSalon.Platform.UI;

namespace Game.Tests.Shell;

public class SceneFlowTests
{
    /// <summary>
    /// Looked up at each use, so it follows the loader the static field holds now. A test must
    /// create its host before touching it.
    /// </summary>
    static ScreenLoader Loader => ScreenLoader.instance!;

    [Fact]
    public void APressTwiceQuicklyStartsOneMove()
    {
        using var shell = new ShellHost(first: 1);
        Loader.MoveToScene(2, 0.5f, ScreenTransition.Slide);
        Loader.MoveToScene(2, 0.5f, ScreenTransition.Slide);
        shell.Host.Step();
        // This request names another scene and comes a frame later, so it has to be dropped
        // because a move is running, not because it repeats the target.
        Loader.MoveToScene(3, 0.5f, ScreenTransition.Slide);
        shell.Host.Run(1f);
        Assert.Equal(2, shell.Host.Engine.Scenes.Active.BuildIndex);
        // One log line and one counted launch show that the dropped requests neither log nor
        // count.
        Assert.Single(shell.Host.LogLines, l => l == "MoveToScene");
        Assert.Equal(1, PlayerPrefs.GetInt("app launch"));
    }

    /// <summary>
    /// Only the exits 1 to 2 and 3 to 1 raise a counter. Leaving scene 2 raises neither, whether
    /// backwards to 1 or onwards to 3.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, 0)]
    [InlineData(1, 2, 1, 0)]
    [InlineData(2, 1, 0, 0)]
    [InlineData(2, 3, 0, 0)]
    [InlineData(3, 1, 0, 1)]
    public void LeavingTheSelectionCountsAppLaunchAndLeavingTheLastSceneFinishGame(int from, int to, int appLaunch, int finishGame)
    {
        using var shell = new ShellHost(first: from);
        Loader.MoveToScene(to, 0.5f, ScreenTransition.Slide);
        shell.Host.Run(1f);
        Assert.Equal(to, shell.Host.Engine.Scenes.Active.BuildIndex);
        Assert.Equal(appLaunch, PlayerPrefs.GetInt("app launch"));
        Assert.Equal(finishGame, PlayerPrefs.GetInt("finish game"));
        Assert.False(Loader.isLoadingScreen);
    }

    /// <summary>
    /// The start is signed: a higher index comes in from the right at +1080, a lower one from the
    /// left at -1080.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 1080f)]
    [InlineData(2, 1, -1080f)]
    public void ScreensSlideTogetherByOneScreenWidthInHalfASecond(int from, int to, float start)
    {
        using var shell = new ShellHost(first: from);
        var oldScreen = GameObject.Find("Canvas")!.Transform.GetChild(0);
        Loader.MoveToScene(to, 0.5f, ScreenTransition.Slide);
        // The new scene becomes active some frames after the request. The cap of 30 steps makes a
        // move that never happens fail the checks instead of looping forever.
        int frames = 0;
        while (shell.Host.Engine.Scenes.Active.BuildIndex != to && frames++ < 30) shell.Host.Step();
        shell.Host.Step();
        var newScreen = Loader.nextCanvas!.Transform.GetChild(0);
        Assert.Equal(Loader.currentCanvas!.SortingOrder + 1, Loader.nextCanvas.SortingOrder);
        // Both screens move by the same amount, so their distance stays one width: with the new
        // one at 900 the old one is at -180, and 900 + 180 = 1080.
        Assert.Equal(start, newScreen.LocalPosition.X - oldScreen.LocalPosition.X, 2);
        // Leaving out both ends proves the slide has begun and is not over: for 1080 the range is
        // 1 to 1079.
        Assert.InRange(MathF.Abs(newScreen.LocalPosition.X), 1f, MathF.Abs(start) - 1f);
        Assert.Equal(MathF.Sign(start), MathF.Sign(newScreen.LocalPosition.X));

        // The slide must still run after these 0.45 seconds and be over after 0.1 more, which
        // brackets the half second asked for.
        shell.Host.Run(0.45f);
        Assert.True(Loader.isLoadingScreen, "the slide takes half a second");
        shell.Host.Run(0.1f);
        Assert.False(Loader.isLoadingScreen);
        Assert.Equal(0f, newScreen.LocalPosition.X, 1);
        Assert.True(oldScreen.IsDestroyed);
        Assert.Equal(0, Loader.currentCanvas.SortingOrder);
    }

    [Fact]
    public void TheCarriedObjectKeepsItsPlaceAndScaleInTheNewScreen()
    {
        using var shell = new ShellHost(first: 2);
        var character = new GameObject("Character", GameObject.Find("Canvas")!.Transform.GetChild(0)).Transform;
        character.AnchoredPosition = new Vector2(120, -300);
        character.LocalScale = new Vector2(1.3f, 1.3f);
        shell.Host.Step();
        // The world position is kept, because the parent changes during the move and local values
        // would be measured from different parents.
        var where = character.Position;
        GameObject? moved = null;
        // A named local function lets the finally block remove the same handler. The event is
        // static, so a handler left on it would outlive this test.
        void Ended(GameObject? o) => moved = o;
        ScreenLoader.OnEndLoadingScreenCallback += Ended;
        try
        {
            Loader.MoveToScene(3, 0f, ScreenTransition.None, character.GameObject);
            shell.Host.Run(0.5f);
        }
        finally
        {
            ScreenLoader.OnEndLoadingScreenCallback -= Ended;
        }
        Assert.Equal(3, shell.Host.Engine.Scenes.Active.BuildIndex);
        Assert.Same(character.GameObject, moved);
        Assert.False(character.IsDestroyed);
        Assert.Same(Loader.currentCanvas!.Transform.GetChild(0), character.Parent);
        Assert.Equal(where, character.Position);
        Assert.Equal(new Vector2(1.3f, 1.3f), character.LocalScale);
        Assert.Null(Loader.objectToMove);
    }

    [Fact]
    public void ASceneWithoutACanvasCannotBeLeft()
    {
        using var shell = new ShellHost(first: 1);
        GameObject.Destroy(GameObject.Find("Canvas"));
        // The step lies between destroying the canvas and asking for the move, so the loader meets
        // a scene whose canvas is already gone.
        shell.Host.Step();
        Loader.MoveToScene(2, 0.5f, ScreenTransition.Slide);
        shell.Host.Run(1f);
        Assert.Equal(1, shell.Host.Engine.Scenes.Active.BuildIndex);
        // The loading flag must be down as well, since a flag left up would block later moves.
        Assert.False(Loader.isLoadingScreen);
    }

    [Fact]
    public void AHomeScreenOnATallPhoneMakesRoomForABannerAndGivesItBack()
    {
        // At a width of 1080, 16:9 gives a height of 1920, so this screen is only nine pixels
        // taller and must already count as tall.
        using var host = new HairSalon.Platform.Hosting.HeadlessHost(new EngineOptions { ScreenWidth = 1080, ScreenHeight = 1929 });
        var home = new GameObject("Home").AddComponent<HomeManager>();
        var logo = new GameObject("Logo").Transform;
        logo.LocalPosition = new Vector2(0, 500);
        // Set before the first step, because the logo is shrunk and lowered during that step.
        home.logo = logo;
        host.Step();
        // Making room scales the logo to 0.9 and lowers it by 70, from 500 to 430. The call with
        // false must undo both exactly.
        Assert.Equal(0.9f, logo.LocalScale.X, 4);
        Assert.Equal(430f, logo.LocalPosition.Y, 3);
        Assert.True(host.Logged("tall"));
        home.PrepareForBannerView(false);
        Assert.Equal(1f, logo.LocalScale.X, 4);
        Assert.Equal(500f, logo.LocalPosition.Y, 3);
    }

    /// <summary>
    /// 0.125 and 0.375 are exact in binary, so 12.5 and 37.5 are true halves: they go to the even
    /// neighbours 12 and 38. Fractions outside 0 to 1 are clamped.
    /// </summary>
    [Theory]
    [InlineData(0.125f, "12%")]
    [InlineData(0.375f, "38%")]
    [InlineData(0.5f, "50%")]
    [InlineData(1.4f, "100%")]
    [InlineData(-0.2f, "0%")]
    public void TheLoadingPercentageRoundsHalvesToEven(float fraction, string text) => Assert.Equal(text, LoadingScreen.Percent(fraction));
}
