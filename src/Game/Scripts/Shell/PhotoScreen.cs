namespace HairSalon.Game;

/// <summary>
/// The last scene until the photo screen comes: it shows the character carried over from the salon and leads
/// back to the selection.
/// </summary>
public sealed class PhotoScreen : GameScene
{
    public override bool NeedToDisplayBanner() => true;

    public void PlayAgain() => ScreenLoader.instance?.MoveToScene(1, 0.5f, ScreenTransition.Slide);
}
