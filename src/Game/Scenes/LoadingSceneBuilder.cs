/*
 * Sets up the start-up screen in one pass. The loader, native ad and ad panel objects are made
 * first, then the backdrop, the logo and a slider used as a progress bar. The LoadingScreen
 * component is created before the bar exists and gets its slider and percentage text once those
 * are built.
 */
namespace HairSalon.Game.Scenes;

/// <summary>The start-up scene (build index 0): the logo, and the progress bar with its percentage.</summary>
public sealed class LoadingSceneBuilder : SceneBuilder
{
    const string BACKDROP = "Backdrops/loading";
    static readonly Color wallColor = Color.FromBytes(255, 214, 230);

    public override string Name => "Loading";

    public override void Build(Scene scene)
    {
        ShellTemplates.AddLoader();
        NativeAdsTemplate.Add();
        AdPanelsTemplate.Add();
        var screen = UiKit.SceneScreen(wallColor);
        Backdrop.Add(screen, BACKDROP);
        UiKit.Picture("Logo", screen, "loadingLogo", new Vector2(0, 360), new Vector2(920, 560));
        var controller = new GameObject("LoadingScreen").AddComponent<LoadingScreen>();

        var track = UiKit.Node("ProgressBar", screen, new Vector2(0, -520), new Vector2(820, 80));
        UiKit.Picture(track, "loadingBarBack", sliced: true).RaycastTarget = false;
        var fill = UiKit.Picture("Fill", track, "loadingBarFill", Vector2.Zero, Vector2.Zero, sliced: true).Transform;
        // Anchors running from (0,0) to (0,1) with a zero size give the fill the track's full
        // height and no width, which matches the starting "0%".
        fill.AnchorMin = Vector2.Zero;
        fill.AnchorMax = new Vector2(0f, 1f);
        var handle = UiKit.Picture("Handle", track, "loadingBarHandle", Vector2.Zero, new Vector2(120, 120)).Transform;
        var bar = track.GameObject.AddComponent<Slider>();
        // The slider only displays progress, so the player must not be able to drag it.
        bar.Interactable = false;
        bar.FillRect = fill;
        bar.HandleRect = handle;
        controller.progressBar = bar;
        UiKit.Label("Loading", screen, "loading", new Vector2(0, -400), new Vector2(800, 110), 64);
        controller.progressText = UiKit.Text("Percent", screen, "0%", new Vector2(0, -640), new Vector2(400, 100), 60);
    }
}
