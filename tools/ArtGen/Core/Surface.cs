using SkiaSharp;

namespace HairSalon.ArtGen.Core;

/// <summary>A transparent bitmap with a canvas whose origin can be moved to the piece's own reference point.</summary>
public sealed class Surface : IDisposable
{
    public Surface(int width, int height)
    {
        Bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        Bitmap.Erase(SKColors.Transparent);
        Canvas = new SKCanvas(Bitmap);
    }

    public SKBitmap Bitmap { get; }
    public SKCanvas Canvas { get; }
    public int Width => Bitmap.Width;
    public int Height => Bitmap.Height;

    /// <summary>Puts the origin at the given pixel and makes y point up, as in the game's coordinates.</summary>
    public void UseCentredYUp(float x, float y)
    {
        Canvas.ResetMatrix();
        Canvas.Translate(x, y);
        Canvas.Scale(1, -1);
    }

    /// <summary>Hands the drawn bitmap over; the surface must not be drawn on afterwards.</summary>
    public SKBitmap Take()
    {
        Canvas.Flush();
        Canvas.Dispose();
        return Bitmap;
    }

    public void Dispose()
    {
        Canvas.Dispose();
    }
}
