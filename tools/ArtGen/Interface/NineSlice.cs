using SkiaSharp;

namespace HairSalon.ArtGen.Interface;

/// <summary>Draws a sliced sprite into a rectangle the way the game does: corners keep their size, edges and middle stretch.</summary>
public static class NineSlice
{
    /// <param name="border">Left, bottom, right, top in pixels, as in the sprite sidecar.</param>
    public static void Draw(SKCanvas canvas, SKBitmap bitmap, int[] border, SKRect dest)
    {
        int l = border[0], b = border[1], r = border[2], t = border[3];
        using var image = SKImage.FromBitmap(bitmap);
        var lattice = new SKLattice
        {
            XDivs = [l, bitmap.Width - r],
            YDivs = [t, bitmap.Height - b],
        };
        using var paint = new SKPaint { IsAntialias = true };
        canvas.DrawImageLattice(image, lattice, dest, SKFilterMode.Linear, paint);
    }
}
