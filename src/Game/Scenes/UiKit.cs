namespace HairSalon.Game.Scenes;

/// <summary>The pieces the shell's screens and windows are laid out from; sizes and positions are canvas units (1080 x 1920, y up).</summary>
public static class UiKit
{
    public const string ART = "CommonArt/";
    public static readonly Color Ink = Color.FromBytes(92, 50, 110);
    public static readonly Color Dim = new(0.1f, 0.05f, 0.15f, 0.55f);

    public static RectTransform Node(string name, RectTransform parent, Vector2 position, Vector2 size)
    {
        var t = new GameObject(name, parent).Transform;
        t.AnchoredPosition = position;
        t.SizeDelta = size;
        return t;
    }

    public static RectTransform Stretched(string name, RectTransform parent)
    {
        var t = new GameObject(name, parent).Transform;
        t.AnchorMin = Vector2.Zero;
        t.AnchorMax = Vector2.One;
        t.SizeDelta = Vector2.Zero;
        return t;
    }

    /// <summary>A root canvas over the whole logical screen.</summary>
    public static RectTransform RootCanvas(string name, int sortingOrder = 0)
    {
        var root = new GameObject(name);
        var canvas = root.AddComponent<Canvas>();
        canvas.SortingOrder = sortingOrder;
        Scaler(root);
        canvas.FitToScreen();
        return root.Transform;
    }

    /// <summary>
    /// Fits the whole 1080 x 1920 layout on any screen: a taller screen gets more height, a wider one (a tablet)
    /// more width, so nothing is cut off.
    /// </summary>
    public static CanvasScaler Scaler(GameObject root)
    {
        var scaler = root.AddComponent<CanvasScaler>();
        scaler.MatchMode = ScreenMatchMode.Expand;
        return scaler;
    }

    /// <summary>The scene's root "Canvas" and its first child, the screen that moves when scenes slide.</summary>
    public static RectTransform SceneScreen(Color wall)
    {
        var canvas = RootCanvas("Canvas");
        var screen = Stretched("Screen", canvas);
        screen.GameObject.AddComponent<Image>().Color = wall;
        return screen;
    }

    /// <summary>An image of a "CommonArt" picture, sliced when the picture has borders; a missing picture shows as a soft block.</summary>
    public static Image Picture(RectTransform t, string art, bool sliced = false)
    {
        var image = t.GameObject.AddComponent<Image>();
        var sprite = Resources.Load<Sprite>(ART + art);
        if (sprite == null) image.Color = new Color(1f, 1f, 1f, 0.6f);
        image.Sprite = sprite;
        image.Type = sliced ? ImageType.Sliced : ImageType.Simple;
        image.PreserveAspect = !sliced;
        return image;
    }

    public static Image Picture(string name, RectTransform parent, string art, Vector2 position, Vector2 size, bool sliced = false)
    {
        var image = Picture(Node(name, parent, position, size), art, sliced);
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>A text filled from the language table by its key when it first runs.</summary>
    public static Text Label(string name, RectTransform parent, string key, Vector2 position, Vector2 size, float fontSize,
        TextAlignment alignment = TextAlignment.MiddleCenter, Color? color = null)
    {
        var text = Text(name, parent, key, position, size, fontSize, alignment, color);
        text.GameObject.AddComponent<LocalizedText>().key = key;
        return text;
    }

    public static Text Text(string name, RectTransform parent, string content, Vector2 position, Vector2 size, float fontSize,
        TextAlignment alignment = TextAlignment.MiddleCenter, Color? color = null)
    {
        var text = Node(name, parent, position, size).GameObject.AddComponent<Text>();
        text.Content = content;
        text.FontSize = fontSize;
        text.Alignment = alignment;
        text.Color = color ?? Ink;
        text.RaycastTarget = false;
        return text;
    }

    public static Button Button(string name, RectTransform parent, string art, Vector2 position, Vector2 size, bool sliced = false)
    {
        var t = Node(name, parent, position, size);
        Picture(t, art, sliced);
        return t.GameObject.AddComponent<Button>();
    }

    /// <summary>A pill button with a localised word on it.</summary>
    public static Button PillButton(string name, RectTransform parent, string art, string key, Vector2 position, Vector2 size)
    {
        var button = Button(name, parent, art, position, size, sliced: true);
        Label("Text", button.Transform, key, new Vector2(0, 6), size - new Vector2(60, 30), 52, color: Color.White);
        return button;
    }

    /// <summary>A full-screen layer that dims what is behind it and takes its taps.</summary>
    public static Image Dimmer(RectTransform parent)
    {
        var image = Stretched("Dim", parent).GameObject.AddComponent<Image>();
        image.Color = Dim;
        return image;
    }
}
