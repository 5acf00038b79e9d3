namespace HairSalon.Game;

/// <summary>
/// The parents' page: what the game is, the rating, the privacy page and the maker's other games. Scrolled down past the title, a
/// fixed header with its own close button stays at the top.
/// </summary>
public sealed class ForParents : Window
{
    public const float headerPopUpDistanceFromTop = 228f;

    public ScrollRect? scrollRect;
    public GameObject? headerPopUp;
    public Button? rateButton;
    public Button? privacyButton;
    public Button? moreGamesButton;
    [NoCopy] RectTransform? content;
    [NoCopy] GameObject? header;
    [NoCopy] Action<Vector2>? onScroll;

    protected override void Awake()
    {
        base.Awake();
        rateButton?.OnClick.AddListener(RateApp);
        privacyButton?.OnClick.AddListener(PrivacyPolicy);
        moreGamesButton?.OnClick.AddListener(MoreGames);
        onScroll = _ => HundleHeader();
        scrollRect?.OnValueChanged.AddListener(onScroll);
    }

    protected override void Start() => content = scrollRect?.Content;

    public void HundleHeader()
    {
        content ??= scrollRect?.Content;
        if (content == null) return;
        float y = content.AnchoredPosition.Y;
        if (header != null && y < headerPopUpDistanceFromTop)
        {
            GameObject.Destroy(header);
            header = null;
        }
        else if (header == null && y >= headerPopUpDistanceFromTop && headerPopUp != null && content.Parent != null)
        {
            header = GameObject.Instantiate(headerPopUp, content.Parent);
            if (header.Transform.ChildCount > 1 && header.Transform.GetChild(1).GameObject.GetComponent<Button>() is { } close)
                close.OnClick.AddListener(CloseWindow);
        }
    }

    /// <summary>Whether the fixed header shows.</summary>
    public bool HasHeader => header != null;

    public override void CloseWindow()
    {
        base.CloseWindow();
        if (scrollRect != null) scrollRect.VerticalNormalizedPosition = 1f;
        CloseWindowEnd();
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
