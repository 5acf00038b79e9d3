/*
 * Runs the on-screen life of one full-screen ad, from countdown to close. Open builds the card,
 * stores the callbacks and wait on the new component, and calls Refresh for the first state.
 * Update then counts down each frame, fires the reward callback at zero and lets Refresh swap the
 * countdown text for the close button. Close removes the whole veil and reports back through the
 * closed callback.
 */
using HairSalon.Platform.Core;
using HairSalon.Platform.Rendering;
using HairSalon.Platform.Timing;
using HairSalon.Platform.UI;

namespace HairSalon.Platform.Services.Ads.Local;

/// <summary>
/// A full-screen ad on the ad canvas: a card over a dark veil that takes every touch, a countdown in unscaled
/// time, then the close button; a rewarded ad grants its reward when the countdown ends.
/// </summary>
internal sealed class FullScreenCreative : Behaviour
{
    Text? countdown;
    GameObject? closeButton;
    Action? rewarded;
    Action? closed;
    string waitingText = "";
    float remaining;
    /// <summary>
    /// Starts at -1, which Refresh never computes, so the call in Open always sets the button and
    /// text, even when the wait is 0 and the first value is 0.
    /// </summary>
    int shownSeconds = -1;

    public static FullScreenCreative Open(RectTransform canvas, string title, AdapterResponseInfo served, string adUnitId, float waitSeconds,
        bool rewardAtEnd, Action clicked, Action? rewarded, Action closed)
    {
        var veil = AdCanvas.Cover(canvas, "FullScreenAd", new Color(0.05f, 0.03f, 0.1f, 0.92f));
        var creative = veil.GameObject.AddComponent<FullScreenCreative>();
        creative.rewarded = rewarded;
        creative.closed = closed;
        creative.remaining = waitSeconds;
        // Refresh fills {0} with the whole seconds left.
        creative.waitingText = rewardAtEnd ? "Reward in {0} s" : "Close in {0}";
        var card = AdCanvas.Box(veil, "Card", AdCanvas.Paper, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(900f, 1300f));
        AdCanvas.Box(card, "Media", AdCanvas.Calm, new Vector2(0.5f, 1f), new Vector2(0f, -60f), new Vector2(780f, 620f));
        AdCanvas.Box(card, "Sun", AdCanvas.Accent, new Vector2(0.5f, 1f), new Vector2(180f, -140f), new Vector2(150f, 150f));
        AdCanvas.Box(card, "Hill", Color.FromBytes(120, 200, 140), new Vector2(0.5f, 1f), new Vector2(0f, -520f), new Vector2(780f, 160f));
        AdCanvas.Label(card, title, 64f, AdCanvas.Ink, new Vector2(0.5f, 1f), new Vector2(0f, -720f), new Vector2(820f, 90f));
        AdCanvas.Label(card, "served by " + served.AdSourceName + "\n" + adUnitId, 36f, AdCanvas.Calm, new Vector2(0.5f, 1f),
            new Vector2(0f, -830f), new Vector2(820f, 110f));
        AdCanvas.Button(card, "Install", "Install now", AdCanvas.Accent, new Vector2(0.5f, 0f), new Vector2(0f, 90f), new Vector2(560f, 130f), clicked);
        creative.countdown = AdCanvas.Label(veil, "", 44f, Color.White, new Vector2(1f, 1f), new Vector2(-60f, -70f), new Vector2(420f, 80f),
            TextAlignment.MiddleRight);
        creative.closeButton = AdCanvas.Button(veil, "Close", "X", Color.FromBytes(70, 60, 90), new Vector2(1f, 1f), new Vector2(-60f, -60f),
            new Vector2(110f, 110f), creative.Close).GameObject;
        creative.Refresh();
        return creative;
    }

    protected internal override void Update()
    {
        // After the count has reached zero nothing here runs again, so the reward below is granted
        // in a single frame.
        if (remaining <= 0f) return;
        remaining -= Time.UnscaledDeltaTime;
        if (remaining <= 0f && rewarded != null)
        {
            // Comes before Refresh reveals the close button, so the reward is already reported
            // when the player can first close the ad.
            rewarded();
            rewarded = null;
        }
        Refresh();
    }

    /// <summary>The text changes once a second, so it is only made anew then.</summary>
    void Refresh()
    {
        // Rounds up, so a 3 second wait reads 3 until 2.0 is reached, and 0.1 left still reads 1.
        // Zero therefore means the wait is really over, and the close button appears exactly then.
        int seconds = remaining > 0f ? (int)MathF.Ceiling(remaining) : 0;
        if (seconds == shownSeconds) return;
        shownSeconds = seconds;
        closeButton!.SetActive(seconds == 0);
        countdown!.Content = seconds > 0 ? string.Format(System.Globalization.CultureInfo.InvariantCulture, waitingText, seconds) : "";
    }

    void Close()
    {
        if (remaining > 0f) return;
        // The callback is taken out of the field before it is called, so a repeated tap finds null
        // and closing is reported once.
        var then = closed;
        closed = null;
        GameObject.Destroy(GameObject);
        then?.Invoke();
    }
}
