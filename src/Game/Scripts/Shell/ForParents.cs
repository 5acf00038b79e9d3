namespace HairSalon.Game;

/// <summary>
/// The parents' page: what the game is, the rating, the privacy page and the maker's other games. Scrolled down past the title, a
/// fixed header with its own close button stays at the top.
/// </summary>
public sealed class ForParents : ScrollingWindow
{
    public Button? rateButton;
    public Button? privacyButton;
    public Button? moreGamesButton;

    protected override void Awake()
    {
        base.Awake();
        rateButton?.OnClick.AddListener(RateApp);
        privacyButton?.OnClick.AddListener(PrivacyPolicy);
        moreGamesButton?.OnClick.AddListener(MoreGames);
    }

    public void RateApp() => StoreLinks.OpenThisGamesStorePage();

    public void PrivacyPolicy() => StoreLinks.OpenPrivacyPolicy();

    /// <summary>The catalogue opens beneath open windows, so this page makes way for it.</summary>
    public void MoreGames()
    {
        CloseWindow();
        WindowManager.instance?.OpenWindow("MoreGames");
    }
}
