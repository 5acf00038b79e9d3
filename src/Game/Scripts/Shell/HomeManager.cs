namespace HairSalon.Game;

/// <summary>
/// A home screen with the logo and the presenter: play moves on to the next scene, the parents' button opens
/// the parents' page behind the gate. The logo makes room for a banner by the screen's shape.
/// </summary>
public sealed class HomeManager : GameScene
{
    public RectTransform? logo;
    public RectTransform? presenter;

    public override bool NeedToDisplayBanner() => true;

    public override bool PrepareForBannerView(bool displayBanner)
    {
        if (!base.PrepareForBannerView(displayBanner)) return false;
        var shape = ScreenShapes.Current;
        float logoScale = 1f, presenterScale = 1f, shift;
        if (shape == ScreenShape.VeryTall)
        {
            Log.Info("very tall");
            shift = 100f;
        }
        else if (shape == ScreenShape.Tall)
        {
            Log.Info("tall");
            logoScale = 0.9f;
            shift = 70f;
        }
        else
        {
            Log.Info("not tall");
            logoScale = 0.77f;
            presenterScale = 0.9f;
            shift = 135f;
        }
        if (!displayBanner)
        {
            logoScale = 1f / logoScale;
            presenterScale = 1f / presenterScale;
            shift = -shift;
        }
        if (logo != null)
        {
            logo.LocalScale *= logoScale;
            logo.LocalPosition -= new Vector2(0f, shift);
        }
        if (presenter != null) presenter.LocalScale *= presenterScale;
        return true;
    }

    public void PressPlayButton() =>
        ScreenLoader.instance?.MoveToScene(Engine.Current.Scenes.Active.BuildIndex + 1, 0.5f, ScreenTransition.Slide);

    public void PressForParentsButton() => WindowManager.instance?.OpenWindowWithPerentalControl("ForParents");

    public void PressMoreGamesButton()
    {
    }
}
