namespace HairSalon.Game;

/// <summary>The salon's shell buttons: the category window and the way home.</summary>
public sealed partial class GamePlayManager
{
    public void OpenCategoryWindow() => WindowManager.instance?.OpenWindow("Categories");

    public void HomeScreen() => ScreenLoader.instance?.MoveToScene(1, 0.5f, ScreenTransition.Slide);
}
