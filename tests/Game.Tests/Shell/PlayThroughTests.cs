/*
 * Runs the game's build list on a headless host and plays it mainly by tapping screen positions.
 * Build index 0 is the loading screen, 1 the character selection and 2 the salon, and Active tells
 * which is up. Stored preferences, such as the chosen character and the launch count, show what a
 * visit left behind.
 */
using HairSalon.Game;
using HairSalon.Game.Scenes;
using HairSalon.Platform.Core;
using HairSalon.Platform.Hosting;
using HairSalon.Platform.Services.Ads.Local;
using HairSalon.Platform.Storage;
using HairSalon.Platform.UI;

namespace Game.Tests.Shell;

/// <summary>The real build from the start-up scene: a newcomer reaches the salon, comes home and finds the parents' page.</summary>
public class PlayThroughTests : IDisposable
{
    readonly HeadlessHost host;

    public PlayThroughTests()
    {
        // Order matters: the shared hair resources are reset before the host exists, and the ad
        // network is replaced before the first scene loads, so the loading screen meets the one
        // that never fills.
        Hair.ResetSharedResources();
        host = new HeadlessHost(new EngineOptions { Seed = 7 }, BuildList.Create());
        // No ad fills, and every load fails at once: the start-up scene waits only its minimum and no ad covers a screen.
        host.Engine.Ads = new LocalAdNetwork(host.Engine, new AdNetworkSettings { defaults = new AdUnitSettings { fillRate = 0, latencySeconds = 0 } });
        host.LoadScene(0);
    }

    int Active => host.Engine.Scenes.Active.BuildIndex;

    /// <summary>
    /// The object must exist when this is called. The tap goes to its position, not to the object
    /// itself, so a window still covering it could get in the way.
    /// </summary>
    void Tap(string path) => host.Tap(GameObject.Find(path)!.Transform.Position);

    [Fact]
    public void TheLoadingScreenFillsItsBarAndOpensTheSelectionAfterItsMinimumWait()
    {
        host.Run(1.2f);
        Assert.Equal(0, Active);
        var loading = GameObject.FindObjectOfType<LoadingScreen>()!;
        Assert.Equal(20f, loading.progressBar!.MaxValue);
        // 1.2 seconds on a bar that ends at 20 is 6 percent. By 1.6 seconds it reads full, so the
        // minimum wait ends between the two.
        Assert.Equal("6%", loading.progressText!.Content);
        host.Run(0.4f);
        Assert.Equal("100%", loading.progressText.Content);
        Assert.True(host.Logged("[LoadingScreen] Start loading buildIndex=1, name=CharacterSelection"));
        Assert.True(host.Logged("[LoadingScreen] Activating next scene."));
        host.Step(3);
        Assert.Equal(1, Active);
        Assert.True(LoadingScreen.s_Activated);
    }

    [Fact]
    public void ANewcomerPicksACharacterGoesHomeAndPicksAnother()
    {
        host.Run(2f);
        Assert.Equal(1, Active);
        Assert.Equal(6, GameObject.Find("Canvas")!.Transform.GetChild(0).Children.Count(c => c.Name.StartsWith("Character")));
        // The button may be missing or merely inactive; both count as not shown.
        Assert.False(GameObject.Find("Canvas/Screen/RateHolder/Rate")?.ActiveInHierarchy ?? false, "no rate button for a newcomer");

        Tap("Canvas/Screen/Character4");
        host.Run(1f);
        Assert.Equal(2, Active);
        Assert.Equal(4, PlayerPrefs.GetInt("character index"));
        // The launch count rises with the visits to the salon: 1 now, 2 after the second pick.
        Assert.Equal(1, PlayerPrefs.GetInt("app launch"));

        Tap("Canvas/Screen/Categories");
        host.Step();
        Assert.NotNull(WindowManager.instance!.Transform.Find("Categories"));
        WindowManager.instance.Transform.Find("Categories")!.GameObject.GetComponent<Categories>()!.CloseWindow();
        host.Step();

        Tap("Canvas/Screen/Home");
        host.Run(1f);
        Assert.Equal(1, Active);
        Assert.Equal(0, PlayerPrefs.GetInt("finish game"));

        Tap("Canvas/Screen/Character6");
        host.Run(1f);
        Assert.Equal(2, Active);
        Assert.Equal(6, PlayerPrefs.GetInt("character index"));
        Assert.Equal(2, PlayerPrefs.GetInt("app launch"));
        Assert.DoesNotContain(host.LogMessages, m => m.Level == LogLevel.Error);
    }

    [Fact]
    public void AGrownUpPassesTheGateToTheParentsPage()
    {
        host.Run(2f);
        Tap("Canvas/Screen/Parents");
        var gate = WindowManager.instance!.parentalControl!;
        host.Step(8);
        Assert.True(gate.IsShown);
        // The gate itself tells which answer is right, so the test needn't solve the question.
        host.Tap(gate.answersButtons[gate.correctAnswerIndex].Transform.Position);
        host.Step();
        Assert.NotNull(WindowManager.instance.Transform.Find("ForParents"));
        // The page opens as a window over the selection, with no change of scene.
        Assert.Equal(1, Active);
    }

    public void Dispose() => host.Dispose();
}
