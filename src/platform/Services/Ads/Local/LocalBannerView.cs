/*
 * Keeps one banner or medium-rectangle ad on the ad canvas and turns load results and taps into
 * events. LoadAd asks the network for an outcome; a fill is stored, drawn by Draw and announced,
 * and its payment follows in a separately posted action. Show and Hide work before a load too,
 * because the hidden flag is kept and applied when Draw makes the creative. Destroy is final:
 * loads, answers and posted events check the destroyed flag and do nothing after it.
 */
using HairSalon.Platform.Core;
using HairSalon.Platform.UI;

namespace HairSalon.Platform.Services.Ads.Local;

/// <summary>A banner strip or MREC card on the ad canvas, anchored where the game asked; shown as soon as it loads unless hidden.</summary>
public sealed class LocalBannerView(LocalAdNetwork network, string adUnitId, AdSize size, AdPosition position) : IBannerView
{
    GameObject? creative;
    AdapterResponseInfo? response;
    bool hidden;
    bool destroyed;
    /// <summary>
    /// Number of the latest LoadAd call; an answer carrying an older number is dropped.
    /// </summary>
    int loadNumber;

    public event Action? OnBannerAdLoaded;
    public event Action<AdError>? OnBannerAdLoadFailed;
    public event Action? OnAdFullScreenContentOpened;
    public event Action? OnAdFullScreenContentClosed;
    public event Action<AdValue>? OnAdPaid;
    public event Action? OnAdClicked;

    public string AdUnitId { get; } = adUnitId;
    public AdSize Size { get; } = size;
    public AdPosition Position { get; } = position;

    public bool IsMediumRectangle => Size == AdSize.MediumRectangle;

    /// <summary>On the screen now.</summary>
    public bool IsVisible => creative is { IsDestroyed: false, ActiveSelf: true };

    public void LoadAd(AdRequest request)
    {
        if (destroyed) return;
        int number = ++loadNumber;
        network.Load(IsMediumRectangle ? AdFormat.MediumRectangle : AdFormat.Banner, AdUnitId, (error, served) =>
        {
            // If load 2 starts while load 1 is pending, the answer to load 1 finds loadNumber at 2
            // and is ignored without any event, so a slow answer cannot replace a newer one.
            if (destroyed || number != loadNumber) return;
            if (error != null)
            {
                // A failed load leaves the previous creative and response in place.
                OnBannerAdLoadFailed?.Invoke(error);
                return;
            }
            // Response and creative are set before the event, so a handler can already use
            // GetResponseInfo and IsVisible.
            response = served;
            Draw(served);
            OnBannerAdLoaded?.Invoke();
            long micros = network.Settings.For(AdUnitId).paidMicros;
            network.Deliver(() =>
            {
                // Checked again because a loaded handler may have destroyed the view before this
                // posted action runs.
                if (!destroyed) OnAdPaid?.Invoke(new AdValue(micros, "USD"));
            });
        });
    }

    public void Show()
    {
        hidden = false;
        creative?.SetActive(true);
    }

    public void Hide()
    {
        hidden = true;
        creative?.SetActive(false);
    }

    public void Destroy()
    {
        destroyed = true;
        GameObject.Destroy(creative);
        creative = null;
    }

    public AdapterResponseInfo? GetResponseInfo() => response;

    void Draw(AdapterResponseInfo served)
    {
        // A reload replaces the earlier creative instead of stacking a second one on it.
        GameObject.Destroy(creative);
        var anchor = AdCanvas.AnchorOf(Position);
        var root = network.Canvas.Root;
        // A full-width banner takes the canvas width; other widths are converted from
        // density-independent units, so 320 becomes 960 canvas units.
        float width = Size.Width == AdSize.FullWidth ? root.Size.X : Size.Width * AdCanvas.UnitsPerDp;
        var box = AdCanvas.Box(root, IsMediumRectangle ? "MREC" : "Banner", AdCanvas.Paper, anchor, Vector2.Zero,
            new Vector2(width, Size.Height * AdCanvas.UnitsPerDp));
        box.GameObject.AddComponent<Button>().OnClick.AddListener(Click);
        if (IsMediumRectangle) DrawCard(box, served);
        else DrawStrip(box, served);
        creative = box.GameObject;
        creative.SetActive(!hidden);
    }

    void DrawStrip(RectTransform box, AdapterResponseInfo served)
    {
        // Every size in the strip is a share of its height. At 150 units the logo spans 22.5 to
        // 127.5 from the left edge and both text lines start at 157.5.
        float h = box.SizeDelta.Y;
        AdCanvas.Box(box, "Edge", AdCanvas.Accent, new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(box.SizeDelta.X, 6f));
        var logo = AdCanvas.Box(box, "Logo", AdCanvas.Calm, new Vector2(0f, 0.5f), new Vector2(h * 0.15f, 0f), new Vector2(h * 0.7f, h * 0.7f));
        AdCanvas.Label(logo, "Ad", h * 0.3f, Color.White, new Vector2(0.5f, 0.5f), Vector2.Zero, logo.SizeDelta);
        AdCanvas.Label(box, "Banner from " + served.AdSourceName, h * 0.26f, AdCanvas.Ink, new Vector2(0f, 0.5f),
            new Vector2(h * 1.05f, h * 0.14f), new Vector2(box.SizeDelta.X * 0.55f, h * 0.4f), Rendering.TextAlignment.MiddleLeft);
        AdCanvas.Label(box, AdUnitId, h * 0.18f, AdCanvas.Calm, new Vector2(0f, 0.5f), new Vector2(h * 1.05f, -h * 0.2f),
            new Vector2(box.SizeDelta.X * 0.55f, h * 0.3f), Rendering.TextAlignment.MiddleLeft);
        AdCanvas.Button(box, "Open", "Open", AdCanvas.Accent, new Vector2(1f, 0.5f), new Vector2(-h * 0.2f, 0f), new Vector2(h * 1.6f, h * 0.56f), Click);
    }

    void DrawCard(RectTransform box, AdapterResponseInfo served)
    {
        // Parts are placed as shares of the box. At 750 units high, the media ends 435 below the
        // top, the headline spans 202.5 to 277.5 above the bottom, and the button 45 to 150.
        var size = box.SizeDelta;
        AdCanvas.Box(box, "Media", AdCanvas.Calm, new Vector2(0.5f, 1f), new Vector2(0f, -size.Y * 0.06f), new Vector2(size.X * 0.88f, size.Y * 0.52f));
        AdCanvas.Label(box, "MREC from " + served.AdSourceName, size.Y * 0.07f, AdCanvas.Ink, new Vector2(0.5f, 0f),
            new Vector2(0f, size.Y * 0.27f), new Vector2(size.X * 0.9f, size.Y * 0.1f));
        AdCanvas.Button(box, "Open", "Learn more", AdCanvas.Accent, new Vector2(0.5f, 0f), new Vector2(0f, size.Y * 0.06f),
            new Vector2(size.X * 0.6f, size.Y * 0.14f), Click);
    }

    /// <summary>A tap opens the advertiser's page over the app, which the player leaves again at once.</summary>
    void Click() => network.Deliver(() =>
    {
        if (destroyed) return;
        OnAdClicked?.Invoke();
        OnAdFullScreenContentOpened?.Invoke();
        network.Deliver(() =>
        {
            // A click or opened handler may destroy the view before this second action runs, hence
            // the second check.
            if (!destroyed) OnAdFullScreenContentClosed?.Invoke();
        });
    });
}
