/*
 * Builds a modal dialog from plain UI objects, using the values held in an AlertDialogBuilder.
 * Show creates one root object with its own canvas and hangs the dimmed backdrop, card, labels and
 * two buttons under it, so destroying the root removes the whole dialog. A button press runs
 * Dismiss and then the listener. The root field is the only state that changes: it tells whether
 * the dialog is up, and after Dismiss the same dialog can be shown again.
 */
using HairSalon.Platform.Core;
using HairSalon.Platform.Rendering;
using HairSalon.Platform.UI;

namespace HairSalon.Platform.JavaBridge;

/// <summary>
/// Stands for the system's android.app.AlertDialog: on the desktop it is drawn in the window, above every
/// scene, as a dimmed screen with a white card, its title, message and two text buttons.
/// </summary>
public sealed class AlertDialog
{
    /// <summary>
    /// These match the values of Android's DialogInterface constants and reach the listener as its
    /// which argument.
    /// </summary>
    public const int BUTTON_POSITIVE = -1;
    public const int BUTTON_NEGATIVE = -2;
    const int SortingOrder = 30000;
    static readonly Color Dim = new(0f, 0f, 0f, 0.45f);
    static readonly Color Accent = Color.FromBytes(0, 121, 107);
    static readonly Font DialogFont = new("DejaVu Sans");

    readonly AlertDialogBuilder builder;
    /// <summary>
    /// Null before the first Show and again after Dismiss.
    /// </summary>
    GameObject? root;

    internal AlertDialog(AlertDialogBuilder builder) => this.builder = builder;

    /// <summary>
    /// The pattern is false for a null root and also for one destroyed by something other than
    /// Dismiss, so Show can build a new dialog in both cases.
    /// </summary>
    public bool IsShowing => root is { IsDestroyed: false };

    public void Show()
    {
        // A second Show while the dialog is up does nothing, which keeps root pointing at the only
        // copy.
        if (IsShowing) return;
        root = new GameObject("AlertDialog");
        GameObject.DontDestroyOnLoad(root);
        var canvas = root.AddComponent<Canvas>();
        canvas.SortingOrder = SortingOrder;
        root.AddComponent<CanvasScaler>();
        canvas.FitToScreen();
        var dim = Stretch(new GameObject("Dim", root.Transform).Transform);
        dim.GameObject.AddComponent<Image>().Color = Dim;
        // A tap on the backdrop closes the dialog without calling either listener. When the
        // builder is not cancelable the backdrop gets no button, so a tap there does not dismiss.
        if (builder.Cancelable) dim.GameObject.AddComponent<Button>().OnClick.AddListener(Dismiss);
        var card = new GameObject("Card", root.Transform).Transform;
        card.SizeDelta = new Vector2(900, 520);
        card.GameObject.AddComponent<Image>().Color = Color.White;
        Label(card, "Title", builder.Title, new Vector2(0, 150), new Vector2(800, 110), 54, Color.Black, TextAlignment.MiddleLeft);
        Label(card, "Message", builder.Message, new Vector2(0, 10), new Vector2(800, 160), 42, Color.FromBytes(60, 60, 60), TextAlignment.UpperLeft);
        // The button centres are 210 units apart and each is 190 wide, which leaves a gap of 20
        // between them.
        Action(card, "Negative", builder.NegativeText, new Vector2(120, -180), BUTTON_NEGATIVE, builder.NegativeListener);
        Action(card, "Positive", builder.PositiveText, new Vector2(330, -180), BUTTON_POSITIVE, builder.PositiveListener);
    }

    public void Dismiss()
    {
        if (root != null) GameObject.Destroy(root);
        // Clearing the field makes IsShowing false at once and turns a repeated Dismiss into a
        // no-op.
        root = null;
    }

    static RectTransform Stretch(RectTransform t)
    {
        // Anchors at the parent's opposite corners with no extra size make the rectangle cover its
        // parent.
        t.AnchorMin = Vector2.Zero;
        t.AnchorMax = Vector2.One;
        t.SizeDelta = Vector2.Zero;
        return t;
    }

    static Text Label(RectTransform parent, string name, string content, Vector2 position, Vector2 size, float fontSize, Color color,
        TextAlignment alignment)
    {
        var t = new GameObject(name, parent).Transform;
        t.AnchoredPosition = position;
        t.SizeDelta = size;
        var text = t.GameObject.AddComponent<Text>();
        text.Content = content;
        text.Font = DialogFont;
        text.FontSize = fontSize;
        text.Color = color;
        text.Alignment = alignment;
        text.RaycastTarget = false;
        return text;
    }

    void Action(RectTransform card, string name, string label, Vector2 position, int which, IDialogClickListener? listener)
    {
        var t = new GameObject(name, card).Transform;
        t.AnchoredPosition = position;
        t.SizeDelta = new Vector2(190, 100);
        // Alpha zero keeps the button's background invisible, so the player sees only its label.
        t.GameObject.AddComponent<Image>().Color = new Color(1f, 1f, 1f, 0f);
        t.GameObject.AddComponent<Button>().OnClick.AddListener(() =>
        {
            // Dismiss comes first so that the listener finds IsShowing false and may call Show on
            // this dialog again; in the other order, Dismiss would remove what the listener had
            // just shown.
            Dismiss();
            listener?.OnClick(this, which);
        });
        var text = Label(t, "Text", label.ToUpperInvariant(), Vector2.Zero, new Vector2(190, 100), 40, Accent, TextAlignment.MiddleCenter);
        text.Transform.AnchorMin = text.Transform.AnchorMax = new Vector2(0.5f, 0.5f);
    }
}
