/*
 * Draws the three looks of a native ad from AdCanvas boxes, labels and buttons. Frame makes the
 * backing box first, and then Strip, Card or FullScreen fills it. Nearly every measure is a
 * fraction of the box's SizeDelta, so the drawing scales with the rectangle the game asked for.
 * The class keeps no state: clicks and closing go straight to the callbacks passed in.
 */
using HairSalon.Platform.Core;
using HairSalon.Platform.Rendering;
using HairSalon.Platform.Services.Ads.Local;
using HairSalon.Platform.UI;

namespace HairSalon.Platform.JavaBridge.Local;

/// <summary>The drawn native ads: a banner strip, an MREC card and a full-screen page, each filling the rectangle it was given.</summary>
internal static class NativeAdCreative
{
    /// <summary>
    /// Anchors are fractions of the parent with y running upwards, so y = 1 is the top edge.
    /// </summary>
    static readonly Vector2 topLeft = new(0f, 1f);
    static readonly Vector2 centre = new(0.5f, 0.5f);

    /// <summary>The ad's backing box at <paramref name="position"/> (canvas units from the top-left corner, y down).</summary>
    public static RectTransform Frame(RectTransform canvas, NativeLayout layout, Vector2 position, Vector2 size)
    {
        // The full-screen layout gets a dark, slightly see-through veil, because its paper card is
        // added later; the other two are drawn directly on paper.
        var color = layout == NativeLayout.FullScreen ? new Color(0.05f, 0.03f, 0.1f, 0.92f) : AdCanvas.Paper;
        // The given y runs down while canvas y runs up, so it is negated: a position of (20, 100)
        // becomes an offset of (20, -100) from the top-left corner.
        return AdCanvas.Box(canvas, "NativeAd" + layout, color, topLeft, new Vector2(position.X, -position.Y), size);
    }

    public static void Strip(RectTransform box, string title, string adUnitId, Action clicked)
    {
        var size = box.SizeDelta;
        float h = size.Y;
        // The 3.3 heights set aside cover the text's left offset (1.05), the Install button (1.8),
        // its right margin (0.2) and a gap of 0.25. A strip of 1000 by 100 leaves 670 for text;
        // one of 300 by 100 would give -30, so the height, 100, is used instead.
        float textWidth = Math.Max(h, size.X - h * 3.3f);
        // The whole strip is clickable and reports the same click as its Install button.
        box.GameObject.AddComponent<Button>().OnClick.AddListener(clicked);
        // The edge is 6% of the height but at least 2 units, so it stays visible on a low strip: a
        // height of 20 would give only 1.2.
        AdCanvas.Box(box, "Edge", AdCanvas.Calm, new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(size.X, Math.Max(2f, h * 0.06f)));
        var logo = AdCanvas.Box(box, "Logo", AdCanvas.Accent, new Vector2(0f, 0.5f), new Vector2(h * 0.15f, 0f), new Vector2(h * 0.7f, h * 0.7f));
        AdCanvas.Label(logo, "Ad", h * 0.3f, Color.White, centre, Vector2.Zero, logo.SizeDelta);
        AdCanvas.Label(box, title, h * 0.26f, AdCanvas.Ink, new Vector2(0f, 0.5f), new Vector2(h * 1.05f, h * 0.14f),
            new Vector2(textWidth, h * 0.4f), TextAlignment.MiddleLeft);
        AdCanvas.Label(box, adUnitId, h * 0.2f, AdCanvas.Calm, new Vector2(0f, 0.5f), new Vector2(h * 1.05f, -h * 0.22f),
            new Vector2(textWidth, h * 0.3f), TextAlignment.MiddleLeft);
        AdCanvas.Button(box, "Install", "Install", AdCanvas.Calm, new Vector2(1f, 0.5f), new Vector2(-h * 0.2f, 0f),
            new Vector2(h * 1.8f, h * 0.6f), clicked);
    }

    public static void Card(RectTransform box, string title, string adUnitId, Action clicked)
    {
        var size = box.SizeDelta;
        // As with the strip, a tap on the card's own surface counts as a click, not just one on
        // Install.
        box.GameObject.AddComponent<Button>().OnClick.AddListener(clicked);
        AdCanvas.Box(box, "Media", AdCanvas.Calm, new Vector2(0.5f, 1f), new Vector2(0f, -size.Y * 0.05f), new Vector2(size.X * 0.9f, size.Y * 0.5f));
        // Both sides are taken from the height, which keeps the shape square whatever the card's
        // proportions.
        AdCanvas.Box(box, "Sun", AdCanvas.Accent, new Vector2(0.5f, 1f), new Vector2(size.X * 0.25f, -size.Y * 0.1f),
            new Vector2(size.Y * 0.14f, size.Y * 0.14f));
        AdCanvas.Label(box, title, size.Y * 0.07f, AdCanvas.Ink, new Vector2(0.5f, 0f), new Vector2(0f, size.Y * 0.3f),
            new Vector2(size.X * 0.92f, size.Y * 0.1f));
        AdCanvas.Label(box, adUnitId, size.Y * 0.05f, AdCanvas.Calm, new Vector2(0.5f, 0f), new Vector2(0f, size.Y * 0.22f),
            new Vector2(size.X * 0.92f, size.Y * 0.07f));
        AdCanvas.Button(box, "Install", "Install", AdCanvas.Accent, new Vector2(0.5f, 0f), new Vector2(0f, size.Y * 0.05f),
            new Vector2(size.X * 0.6f, size.Y * 0.14f), clicked);
    }

    /// <summary>A veil over the rectangle with a card, and the close button that appears and becomes usable on its own delays.</summary>
    public static void FullScreen(RectTransform veil, string title, string adUnitId, int showCloseAfter, int enableCloseAfter, Action clicked,
        Action closed)
    {
        var size = veil.SizeDelta;
        // The height is capped at 1.3 times the veil's width so that the card does not become too
        // long on tall screens. At 1080 by 1920 the 70% share wins with 1344; at 1080 by 2400 it
        // would be 1680, so the cap of 1404 applies.
        var cardSize = new Vector2(size.X * 0.84f, Math.Min(size.Y * 0.7f, size.X * 1.3f));
        // This button has no listener, so a tap on the veil beside the card is not reported as an
        // ad click.
        veil.GameObject.AddComponent<Button>();
        var card = AdCanvas.Box(veil, "Card", AdCanvas.Paper, centre, Vector2.Zero, cardSize);
        AdCanvas.Box(card, "Media", AdCanvas.Calm, new Vector2(0.5f, 1f), new Vector2(0f, -cardSize.Y * 0.05f),
            new Vector2(cardSize.X * 0.88f, cardSize.Y * 0.48f));
        AdCanvas.Box(card, "Sun", AdCanvas.Accent, new Vector2(0.5f, 1f), new Vector2(cardSize.X * 0.2f, -cardSize.Y * 0.12f),
            new Vector2(cardSize.X * 0.16f, cardSize.X * 0.16f));
        AdCanvas.Label(card, title, cardSize.X * 0.065f, AdCanvas.Ink, new Vector2(0.5f, 1f), new Vector2(0f, -cardSize.Y * 0.6f),
            new Vector2(cardSize.X * 0.92f, cardSize.Y * 0.08f));
        AdCanvas.Label(card, "Native interstitial\n" + adUnitId, cardSize.X * 0.04f, AdCanvas.Calm, new Vector2(0.5f, 1f),
            new Vector2(0f, -cardSize.Y * 0.7f), new Vector2(cardSize.X * 0.92f, cardSize.Y * 0.1f));
        // Only this button is given the click callback here; the card itself gets none, unlike in
        // the other two layouts.
        AdCanvas.Button(card, "Install", "Install now", AdCanvas.Accent, new Vector2(0.5f, 0f), new Vector2(0f, cardSize.Y * 0.07f),
            new Vector2(cardSize.X * 0.62f, cardSize.Y * 0.1f), clicked);
        // The close button has a fixed size and inset in canvas units, so it does not shrink with
        // a small rectangle. It hangs on the veil's corner, outside the card.
        var close = AdCanvas.Button(veil, "Close", "X", Color.FromBytes(70, 60, 90), new Vector2(1f, 1f), new Vector2(-50f, -50f),
            new Vector2(110f, 110f), closed);
        // The button must exist before it can be armed. Its action is already attached above; the
        // component receives the button together with the two delays from the load request.
        veil.GameObject.AddComponent<NativeCloseButton>().Arm(close, showCloseAfter, enableCloseAfter);
    }
}
