namespace HairSalon.Game;

/// <summary>
/// A window whose page scrolls: scrolled past its title, a fixed header with its own close button stays at the
/// top, and closing it returns the page to its top.
/// </summary>
public abstract class ScrollingWindow : Window
{
    public const float headerPopUpDistanceFromTop = 228f;

    public ScrollRect? scrollRect;
    public GameObject? headerPopUp;
    [NoCopy] protected RectTransform? content;
    [NoCopy] GameObject? header;
    [NoCopy] Action<Vector2>? onScroll;

    protected override void Awake()
    {
        base.Awake();
        onScroll = _ => HundleHeader();
        scrollRect?.OnValueChanged.AddListener(onScroll);
        content = scrollRect?.Content;
    }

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
}
