namespace HairSalon.Game.Scenes;

/// <summary>
/// A scene's full-screen picture behind everything else. It keeps its 1080 x 1920 size and stands on the bottom
/// edge, like the character, so what it frames stays behind her on any screen; a taller screen shows the screen's own
/// colour above it, which the pictures end in.
/// </summary>
public static class Backdrop
{
    static readonly Vector2 size = new(1080f, 1920f);

    /// <summary>Adds the picture at <paramref name="path"/> as the first child of <paramref name="screen"/>; without it the screen stays plain.</summary>
    public static Image? Add(RectTransform screen, string path)
    {
        var sprite = Resources.Load<Sprite>(path);
        if (sprite == null) return null;
        var backdrop = new GameObject("Backdrop", screen).Transform;
        backdrop.SetAsFirstSibling();
        backdrop.AnchorMin = backdrop.AnchorMax = backdrop.Pivot = new Vector2(0.5f, 0f);
        backdrop.SizeDelta = size;
        var image = backdrop.GameObject.AddComponent<Image>();
        image.Sprite = sprite;
        image.RaycastTarget = false;
        return image;
    }
}
