using HairSalon.Platform.Core;
using HairSalon.Platform.Rendering;

namespace HairSalon.Platform.UI;

/// <summary>
/// A sprite, tinted by <see cref="Graphic.Color"/>, over the element's rectangle; without a sprite, a solid
/// rectangle of the colour. Quads follow the world matrix, so rotation and mirrored scale carry over.
/// </summary>
public sealed class Image : Graphic
{
    static readonly Vector4 FullUv = new(0f, 0f, 1f, 1f);
    float fillAmount = 1f;

    public Sprite? Sprite { get; set; }

    public ImageType Type { get; set; }

    public ImageFillOrigin FillOrigin { get; set; }

    /// <summary>Visible share of a filled image, 0..1, measured from <see cref="FillOrigin"/>.</summary>
    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = Mathf.Clamp01(value);
    }

    /// <summary>Simple and filled images keep the sprite's proportions inside the rectangle, placed by the pivot.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Sizes the rectangle to the sprite's pixels (one canvas unit per pixel).</summary>
    public void SetNativeSize()
    {
        if (Sprite != null) Transform.Size = Sprite.Rect.Size;
    }

    protected internal override void Populate(DrawList list)
    {
        var world = Transform.WorldMatrix;
        var rect = Transform.Rect;
        if (Type == ImageType.Sliced && Sprite != null && Sprite.Border != Vector4.Zero)
        {
            AddSliced(list, world, rect, Sprite);
            return;
        }
        var uv = Sprite?.Uv ?? FullUv;
        if (PreserveAspect && Sprite != null) rect = FitAspect(rect, Sprite.Rect, Transform.Pivot);
        if (Type == ImageType.Filled)
        {
            if (fillAmount <= 0f) return;
            float height = rect.Height * fillAmount;
            float vSpan = (uv.W - uv.Y) * fillAmount;
            if (FillOrigin == ImageFillOrigin.Top)
            {
                rect = new Rect(rect.X, rect.YMax - height, rect.Width, height);
                uv.W = uv.Y + vSpan;
            }
            else
            {
                rect = new Rect(rect.X, rect.Y, rect.Width, height);
                uv.Y = uv.W - vSpan;
            }
        }
        AddQuad(list, Sprite?.Texture, world, rect, uv, Color);
    }

    static Rect FitAspect(Rect rect, Rect sprite, Vector2 pivot)
    {
        if (sprite.Width <= 0f || sprite.Height <= 0f || rect.Height <= 0f) return rect;
        float spriteAspect = sprite.Width / sprite.Height;
        if (rect.Width / rect.Height > spriteAspect)
        {
            float width = rect.Height * spriteAspect;
            return new Rect(rect.X + (rect.Width - width) * pivot.X, rect.Y, width, rect.Height);
        }
        float height = rect.Width / spriteAspect;
        return new Rect(rect.X, rect.Y + (rect.Height - height) * pivot.Y, rect.Width, height);
    }

    // Borders (left, bottom, right, top) keep their pixel size, shrunk together when the rectangle is smaller
    // than the two borders of an axis; slices of no area are left out.
    void AddSliced(DrawList list, in Matrix3x2 world, Rect rect, Sprite sprite)
    {
        var b = sprite.Border;
        var s = sprite.Rect;
        float texWidth = sprite.Texture.Width, texHeight = sprite.Texture.Height;
        float shrinkX = b.X + b.Z > rect.Width ? rect.Width / (b.X + b.Z) : 1f;
        float shrinkY = b.Y + b.W > rect.Height ? rect.Height / (b.Y + b.W) : 1f;
        Span<float> xs = [rect.X, rect.X + b.X * shrinkX, rect.XMax - b.Z * shrinkX, rect.XMax];
        Span<float> ys = [rect.Y, rect.Y + b.Y * shrinkY, rect.YMax - b.W * shrinkY, rect.YMax];
        Span<float> us = [s.X / texWidth, (s.X + b.X) / texWidth, (s.XMax - b.Z) / texWidth, s.XMax / texWidth];
        // v runs down from the texture's top, so each horizontal line of the slices has its own v.
        Span<float> vs = [(texHeight - s.Y) / texHeight, (texHeight - s.Y - b.Y) / texHeight,
            (texHeight - s.YMax + b.W) / texHeight, (texHeight - s.YMax) / texHeight];
        for (int row = 0; row < 3; row++)
        {
            if (ys[row + 1] <= ys[row]) continue;
            for (int column = 0; column < 3; column++)
            {
                if (xs[column + 1] <= xs[column]) continue;
                var local = Rect.MinMax(xs[column], ys[row], xs[column + 1], ys[row + 1]);
                AddQuad(list, sprite.Texture, world, local, new Vector4(us[column], vs[row + 1], us[column + 1], vs[row]), Color);
            }
        }
    }
}
