using SkiaSharp;

namespace HairSalon.ArtGen.Core;

/// <summary>A rectangle in y-up coordinates: the part of a rig that one sprite covers.</summary>
public sealed record Region(float Left, float Bottom, float Right, float Top)
{
    public int Width => (int)MathF.Round(Right - Left);
    public int Height => (int)MathF.Round(Top - Bottom);
    public SKPoint Centre => new((Left + Right) / 2, (Bottom + Top) / 2);

    /// <summary>Where a point of the rig lies in the sprite, normalized from the bottom-left.</summary>
    public (float X, float Y) PivotOf(SKPoint p) => ((p.X - Left) / (Right - Left), (p.Y - Bottom) / (Top - Bottom));

    /// <summary>A surface whose canvas draws in the rig's coordinates.</summary>
    public Surface CreateSurface()
    {
        var surface = new Surface(Width, Height);
        surface.Canvas.Translate(-Left, Top);
        surface.Canvas.Scale(1, -1);
        return surface;
    }
}
