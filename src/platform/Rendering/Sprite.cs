using HairSalon.Platform.Core;

namespace HairSalon.Platform.Rendering;

/// <summary>
/// A named rectangle of a texture. <see cref="Rect"/> is in texture pixels from the bottom-left,
/// <see cref="Pivot"/> in pixels from the rectangle's bottom-left, <see cref="Border"/> the nine-slice
/// margins (left, bottom, right, top) in pixels.
/// </summary>
public sealed class Sprite
{
    public Sprite(string name, Texture2D texture, Rect rect, Vector2 pivot, Vector4 border = default)
    {
        Name = name;
        Texture = texture;
        Rect = rect;
        Pivot = pivot;
        Border = border;
        Uv = new Vector4(rect.X / texture.Width, (texture.Height - rect.YMax) / texture.Height,
            rect.XMax / texture.Width, (texture.Height - rect.Y) / texture.Height);
    }

    /// <summary>A sprite covering the whole texture, pivot in the centre.</summary>
    public static Sprite Whole(string name, Texture2D texture) =>
        new(name, texture, new Rect(0, 0, texture.Width, texture.Height), new Vector2(texture.Width / 2f, texture.Height / 2f));

    public string Name { get; }
    public Texture2D Texture { get; }
    public Rect Rect { get; }
    public Vector2 Pivot { get; }
    public Vector4 Border { get; }

    /// <summary>Pivot as a fraction of the rectangle.</summary>
    public Vector2 NormalizedPivot => new(Pivot.X / Rect.Width, Pivot.Y / Rect.Height);

    /// <summary>Texture coordinates of the rectangle, u right and v down from the texture's top-left corner.</summary>
    public Vector4 Uv { get; }

    public override string ToString() => Name;
}
