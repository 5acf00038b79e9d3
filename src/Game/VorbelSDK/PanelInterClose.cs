/*
 * Hides its panel in response to the ad manager's closed event; other code opens it through Show.
 */
namespace HairSalon.Game;

/// <summary>A panel that shrinks away shortly after a mediated interstitial closes.</summary>
public sealed class PanelInterClose : Behaviour
{
    public RectTransform? panelContent;
    [NoCopy] Tween? hiding;

    protected override void Start()
    {
        panelContent?.GameObject.SetActive(false);
        AdManager.OnAdClosed += OnAdClosed;
    }

    protected override void OnDestroy() => AdManager.OnAdClosed -= OnAdClosed;

    void OnAdClosed(AdUnitConfig.AdType adType)
    {
        if (adType != AdUnitConfig.AdType.Interstitial || panelContent == null) return;
        hiding?.Kill();
        var content = panelContent;
        // The panel is gone about 2.3 seconds after the close, 2 of delay and 0.3 of shrinking; a
        // newer close restarts that wait.
        hiding = content.ScaleTo(0f, 0.3f).SetEase(Ease.InBack).SetDelay(2f).OnComplete(() => content.GameObject.SetActive(false));
    }

    public void Show() => panelContent?.GameObject.SetActive(true);
}
