using SkiaSharp;

namespace HairSalon.ArtGen.Core;

/// <summary>A transparent RGBA bitmap with its canvas.</summary>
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
