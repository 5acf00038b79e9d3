namespace HairSalon.Game;

/// <summary>The character selection: a tap on a character stores the choice and slides into the salon.</summary>
public sealed class SelectManager : GameScene
{
    public string soundEventName = "Select Character";

    public override bool NeedToDisplayBanner() => true;

    public override bool PrepareForBannerView(bool displayBanner) => true;

    protected override void Awake()
    {
        if (!GameConfig.InReview) ZAdManager.Instance?.ShowMREC();
    }

    public void SeletCharacter(int index)
    {
        if (ScreenLoader.instance is { isLoadingScreen: true }) return;
        OneShotSound.instance?.PlayEvent(soundEventName);
        PlayerPrefs.SetInt(SelectedCharacter.KEY, index);
        MoveBy(+1);
    }

    public void BackScreen() => MoveBy(-1);

    /// <summary>The grown-ups' page, behind the gate.</summary>
    public void PressForParentsButton() => WindowManager.instance?.OpenWindowWithPerentalControl("ForParents");

    static void MoveBy(int step) =>
        ScreenLoader.instance?.MoveToScene(Engine.Current.Scenes.Active.BuildIndex + step, 0.5f, ScreenTransition.Slide);
}
