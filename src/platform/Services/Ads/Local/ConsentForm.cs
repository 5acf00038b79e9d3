/*
 * Draws a modal privacy prompt on the ad canvas and reports once it is answered. Open builds a
 * veil that fills the canvas, puts a card with two buttons on it and returns at once. Both buttons
 * run the same local function, which ends the form and hands control to the caller's callback,
 * where the consent status is stored.
 */
using HairSalon.Platform.Core;

namespace HairSalon.Platform.Services.Ads.Local;

/// <summary>The local network's consent form: either answer records consent as obtained.</summary>
internal static class ConsentForm
{
    public static void Open(RectTransform canvas, Action answered)
    {
        var veil = AdCanvas.Cover(canvas, "ConsentForm", new Color(0.05f, 0.03f, 0.1f, 0.85f));
        var card = AdCanvas.Box(veil, "Card", AdCanvas.Paper, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(900f, 900f));
        AdCanvas.Label(card, "Your privacy", 64f, AdCanvas.Ink, new Vector2(0.5f, 1f), new Vector2(0f, -60f), new Vector2(820f, 90f));
        AdCanvas.Label(card, "This app and its ad partners would like to use data from this device to show ads. You can change your choice later.",
            38f, AdCanvas.Ink, new Vector2(0.5f, 1f), new Vector2(0f, -180f), new Vector2(800f, 320f));
        void Answer()
        {
            // The veil goes first, and the card with it as its child, before the caller's callback
            // runs.
            GameObject.Destroy(veil.GameObject);
            answered();
        }
        AdCanvas.Button(card, "Consent", "Consent", AdCanvas.Accent, new Vector2(0.5f, 0f), new Vector2(0f, 220f), new Vector2(600f, 120f), Answer);
        AdCanvas.Button(card, "DoNotConsent", "Do not consent", AdCanvas.Calm, new Vector2(0.5f, 0f), new Vector2(0f, 70f), new Vector2(600f, 120f), Answer);
    }
}
