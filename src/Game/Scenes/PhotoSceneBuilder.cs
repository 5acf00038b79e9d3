namespace HairSalon.Game.Scenes;

/// <summary>The last scene (build index 3) until the photo screen comes: a backdrop for the carried character and the way back.</summary>
public sealed class PhotoSceneBuilder : SceneBuilder
{
    const string BACKDROP = "Backdrops/photo_1";
    static readonly Color wallColor = Color.FromBytes(232, 240, 255);

    public override string Name => "Photo";

    public override void Build(Scene scene)
    {
        ShellTemplates.AddLoader();
        var screen = UiKit.SceneScreen(wallColor);
        Backdrop.Add(screen, BACKDROP);
        var controller = new GameObject("PhotoScreen").AddComponent<PhotoScreen>();
        var again = UiKit.Button("PlayAgain", screen, "btnPlayAgain", Vector2.Zero, new Vector2(180, 180));
        again.Transform.AnchorMin = again.Transform.AnchorMax = new Vector2(0f, 1f);
        again.Transform.AnchoredPosition = new Vector2(130, -130);
        again.OnClick.AddListener(controller.PlayAgain);
    }
}
