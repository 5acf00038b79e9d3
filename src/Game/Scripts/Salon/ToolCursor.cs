namespace HairSalon.Game;

/// <summary>
/// The picture of the tool in use, drawn under the finger above the hair so a child sees what she holds.
/// It lets every touch through and only follows what the tool loop tells it.
/// </summary>
public sealed class ToolCursor : Behaviour
{
    /// <summary>One picture per tool, indexed by <see cref="ToggleItemKind"/>.</summary>
    public Sprite?[] sprites = new Sprite?[(int)ToggleItemKind.None];
    public Image? image;

    public void Show(ToggleItemKind kind, Vector2 position)
    {
        if (image == null) return;
        int index = (int)kind;
        var sprite = index >= 0 && index < sprites.Length ? sprites[index] : null;
        if (sprite == null)
        {
            if (image.Enabled) image.Enabled = false;
            return;
        }
        if (image.Sprite != sprite) image.Sprite = sprite;
        if (!image.Enabled) image.Enabled = true;
        Transform.Position = position;
    }
}
