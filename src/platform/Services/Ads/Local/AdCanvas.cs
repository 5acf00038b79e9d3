using HairSalon.Platform.Core;
using HairSalon.Platform.Rendering;
using HairSalon.Platform.UI;

namespace HairSalon.Platform.Services.Ads.Local;

/// <summary>
/// The top-most canvas the local ad network draws its creatives on, kept across scene loads, and the few
/// drawn shapes they are made of. Canvas units follow the 1080-wide reference, three to a density-independent unit.
/// </summary>
internal sealed class AdCanvas
{
    public const int SortingOrder = 30000;
    public const float UnitsPerDp = 3f;
    public static readonly Color Ink = Color.FromBytes(40, 32, 60);
    public static readonly Color Paper = Color.FromBytes(255, 251, 244);
    public static readonly Color Accent = Color.FromBytes(255, 122, 89);
    public static readonly Color Calm = Color.FromBytes(92, 107, 192);
    GameObject? root;

    public RectTransform Root
    {
        get
        {
            if (root == null || root.IsDestroyed) root = Create();
            return root.Transform;
        }
    }

    static GameObject Create()
    {
        var go = new GameObject("LocalAdNetwork");
        go.AddComponent<Canvas>().SortingOrder = SortingOrder;
        go.AddComponent<CanvasScaler>();
        GameObject.DontDestroyOnLoad(go);
        return go;
    }

    /// <summary>A solid rectangle anchored and pivoted at <paramref name="anchor"/> of its parent.</summary>
    public static RectTransform Box(RectTransform parent, string name, Color color, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var go = new GameObject(name, parent);
        go.AddComponent<Image>().Color = color;
        var t = go.Transform;
        t.AnchorMin = t.AnchorMax = t.Pivot = anchor;
        t.AnchoredPosition = position;
        t.SizeDelta = size;
        return t;
    }

    /// <summary>A solid rectangle over the whole parent; it takes every touch on it.</summary>
    public static RectTransform Cover(RectTransform parent, string name, Color color)
    {
        var t = Box(parent, name, color, new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        t.AnchorMin = Vector2.Zero;
        t.AnchorMax = Vector2.One;
        return t;
    }

    public static Text Label(RectTransform parent, string content, float fontSize, Color color, Vector2 anchor, Vector2 position, Vector2 size,
        TextAlignment alignment = TextAlignment.MiddleCenter)
    {
        var go = new GameObject("Label", parent);
        var text = go.AddComponent<Text>();
        text.Content = content;
        text.FontSize = fontSize;
        text.Color = color;
        text.Alignment = alignment;
        text.RaycastTarget = false;
        var t = go.Transform;
        t.AnchorMin = t.AnchorMax = t.Pivot = anchor;
        t.AnchoredPosition = position;
        t.SizeDelta = size;
        return text;
    }

    public static Button Button(RectTransform parent, string name, string label, Color color, Vector2 anchor, Vector2 position, Vector2 size,
        Action onClick)
    {
        var box = Box(parent, name, color, anchor, position, size);
        var button = box.GameObject.AddComponent<Button>();
        button.OnClick.AddListener(onClick);
        Label(box, label, size.Y * 0.45f, Color.White, new Vector2(0.5f, 0.5f), Vector2.Zero, size);
        return button;
    }

    /// <summary>The anchor point (and pivot) of a banner position.</summary>
    public static Vector2 AnchorOf(AdPosition position) => position switch
    {
        AdPosition.Top => new Vector2(0.5f, 1f),
        AdPosition.TopLeft => new Vector2(0f, 1f),
        AdPosition.TopRight => new Vector2(1f, 1f),
        AdPosition.BottomLeft => new Vector2(0f, 0f),
        AdPosition.BottomRight => new Vector2(1f, 0f),
        AdPosition.Center => new Vector2(0.5f, 0.5f),
        _ => new Vector2(0.5f, 0f),
    };
}
