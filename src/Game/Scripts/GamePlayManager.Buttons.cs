namespace HairSalon.Game;

/// <summary>The salon's shell buttons: the category window and the way home.</summary>
public sealed partial class GamePlayManager
{
    public void OpenCategoryWindow() => WindowManager.instance?.OpenWindow("Categories");

    public void HomeScreen() => Interstitial("backhome", () => ScreenLoader.instance?.MoveToScene(1, 0.5f, ScreenTransition.Slide));

    /// <summary>An interstitial in front of a move; without the coordinator the move happens at once.</summary>
    static void Interstitial(string position, Action? then)
    {
        if (ZAdManager.Instance is { } ads) ads.ShowInterstitial(AdUnitConfig.AdType.Interstitial, position, then);
        else then?.Invoke();
    }
}
