/*
 * Draws a native ad as a fixed-size card on the ad canvas and reports taps on its button.
 * RenderTemplate must come first: it builds the card inactive, and Show then makes it visible.
 * Show and Hide act on the current card only and remember nothing for a later one. Destroy removes
 * the card for good and silences clicks that are still queued.
 */
using HairSalon.Platform.Core;
using HairSalon.Platform.UI;

namespace HairSalon.Platform.Services.Ads.Local;

/// <summary>A native ad drawn with the "medium" template: a card with media, headline, body, call to action and the ad-choices badge.</summary>
public sealed class LocalNativeOverlayAd(LocalAdNetwork network, string adUnitId, AdapterResponseInfo served, NativeAdOptions options)
    : INativeOverlayAd
{
    GameObject? creative;
    bool destroyed;

    public event Action? OnAdFullScreenContentOpened;
    public event Action? OnAdFullScreenContentClosed;
    public event Action? OnAdClicked;

    public string AdUnitId { get; } = adUnitId;

    public bool IsVisible => creative is { IsDestroyed: false, ActiveSelf: true };

    public void RenderTemplate(string templateId, AdPosition position)
    {
        if (destroyed) return;
        if (templateId != INativeOverlayAd.MediumTemplate) Log.Warning($"Native template '{templateId}' is drawn as the medium one.");
        // Rendering again replaces the earlier card, for instance to move the ad to another
        // position.
        GameObject.Destroy(creative);
        // The layout is in fixed canvas units: the media spans 40 to 500 below the top, the icon
        // starts at 540, and the texts run from 190 to 860 across, level with the media's right
        // edge.
        var card = AdCanvas.Box(network.Canvas.Root, "NativeOverlay", AdCanvas.Paper, AdCanvas.AnchorOf(position), Vector2.Zero, new Vector2(900f, 980f));
        AdCanvas.Box(card, "Media", AdCanvas.Calm, new Vector2(0.5f, 1f), new Vector2(0f, -40f), new Vector2(820f, 460f));
        AdCanvas.Box(card, "Icon", AdCanvas.Accent, new Vector2(0f, 1f), new Vector2(40f, -540f), new Vector2(120f, 120f));
        AdCanvas.Label(card, "Native ad from " + served.AdSourceName, 46f, AdCanvas.Ink, new Vector2(0f, 1f), new Vector2(190f, -540f),
            new Vector2(670f, 60f), Rendering.TextAlignment.MiddleLeft);
        AdCanvas.Label(card, AdUnitId, 32f, AdCanvas.Calm, new Vector2(0f, 1f), new Vector2(190f, -610f), new Vector2(670f, 50f),
            Rendering.TextAlignment.MiddleLeft);
        AdCanvas.Button(card, "CallToAction", "Get it", AdCanvas.Accent, new Vector2(0.5f, 0f), new Vector2(0f, 60f), new Vector2(560f, 120f), Click);
        // Each vector serves as both anchor and pivot of the badge, so a zero offset sets it flush
        // in that corner. Any placement not listed goes to the bottom left.
        var badgeCorner = options.AdChoicesPlacement switch
        {
            AdChoicesPlacement.TopLeft => new Vector2(0f, 1f),
            AdChoicesPlacement.TopRight => new Vector2(1f, 1f),
            AdChoicesPlacement.BottomRight => new Vector2(1f, 0f),
            _ => new Vector2(0f, 0f),
        };
        var badge = AdCanvas.Box(card, "AdChoices", AdCanvas.Ink, badgeCorner, Vector2.Zero, new Vector2(90f, 50f));
        AdCanvas.Label(badge, "Ad", 30f, Color.White, new Vector2(0.5f, 0.5f), Vector2.Zero, badge.SizeDelta);
        creative = card.GameObject;
        // A new card starts hidden even if the one it replaces was visible, so Show is needed
        // after each render.
        creative.SetActive(false);
    }

    /// <summary>
    /// Does nothing before RenderTemplate or after Destroy, as there is no card then.
    /// </summary>
    public void Show() => creative?.SetActive(true);

    public void Hide() => creative?.SetActive(false);

    public void Destroy()
    {
        destroyed = true;
        GameObject.Destroy(creative);
        creative = null;
    }

    public AdapterResponseInfo? GetResponseInfo() => served;

    /// <summary>The call to action opens the advertiser's page over the app, which the player leaves again at once.</summary>
    void Click() => network.Deliver(() =>
    {
        if (destroyed) return;
        OnAdClicked?.Invoke();
        OnAdFullScreenContentOpened?.Invoke();
        network.Deliver(() =>
        {
            // Checked anew, since a handler of the two events above may have destroyed the ad.
            if (!destroyed) OnAdFullScreenContentClosed?.Invoke();
        });
    });
}
