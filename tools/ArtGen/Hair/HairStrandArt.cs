using HairSalon.ArtGen.Core;
using SkiaSharp;

namespace HairSalon.ArtGen.Hair;

/// <summary>
/// Strand textures: the root sits at the bottom edge, the tip at the top. The game stretches a texture to the
/// strand's length, so every shape is drawn as a lock that still reads when squashed.
/// </summary>
public static class HairStrandArt
{
    public const int WIDTH = 64;
    public const int HEIGHT = 300;

    public static SKBitmap Strand(StrandShape shape, HairColor color)
    {
        using var surface = new Surface(WIDTH, HEIGHT);
        if (shape == StrandShape.Straight) StraightLock.Draw(surface.Canvas, color);
        else Ringlet.Draw(surface.Canvas, color, shape);
        return surface.Take();
    }

    /// <summary>The white gloss overlay drawn over a strand of the given shape.</summary>
    public static SKBitmap Highlights(StrandShape shape)
    {
        using var surface = new Surface(WIDTH, HEIGHT);
        if (shape == StrandShape.Straight) StraightLock.Highlights(surface.Canvas);
        else Ringlet.Highlights(surface.Canvas, shape);
        return surface.Take();
    }
}
