/*
 * Start grows the panel from nothing to its laid-out scale, and CloseWindow shrinks it again
 * before the window object is destroyed. Rating and refusing both finish through CloseWindow, so
 * they end with the same animation.
 */
namespace HairSalon.Game;

/// <summary>Asks for a rating: rate now (the store page), later, or never again.</summary>
public sealed class RateUs : Window
{
    public const string HIDE_FOREVER_KEY = "hide rate us forever";

    public static event Action? HideRateUsHandler;

    public RectTransform? window;
    public Button? rateButton;
    public Button? neverButton;
    [NoCopy] Vector2 restingScale = Vector2.One;

    protected override void Awake()
    {
        base.Awake();
        rateButton?.OnClick.AddListener(RateApp);
        neverButton?.OnClick.AddListener(HideRateUsForever);
    }

    protected override void Start()
    {
        if (window == null) return;
        // Read before zeroing, since zero would otherwise become the tween's target and the panel
        // would stay invisible.
        restingScale = window.LocalScale;
        window.LocalScale = Vector2.Zero;
        window.ScaleTo(restingScale, 0.5f).SetEase(Ease.OutBack);
    }

    public override void CloseWindow()
    {
        base.CloseWindow();
        if (window == null)
        {
            CloseWindowEnd();
            return;
        }
        // The opening tween may still run on an early close, and two tweens would then drive one
        // scale.
        Tweens.Kill(window);
        var shrink = window.ScaleTo(Vector2.Zero, 0.5f).SetEase(Ease.InBack);
        StartCoroutine(EndAfter(shrink));
    }

    System.Collections.IEnumerator EndAfter(Tween tween)
    {
        yield return new WaitWhile(() => tween.IsActive);
        CloseWindowEnd();
    }

    public void HideRateUsForever()
    {
        // RateUsButton.Start reads this flag, while the event below removes a button already on
        // screen.
        PlayerPrefs.SetInt(HIDE_FOREVER_KEY, 1);
        HideRateUsHandler?.Invoke();
        CloseWindow();
    }

    public void RateApp()
    {
        StoreLinks.OpenThisGamesStorePage();
        CloseWindow();
    }
}
