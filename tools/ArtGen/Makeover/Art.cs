/*
 * Shared drawing helpers for the makeover pictures: surfaces in rig coordinates, thumbnails, and
 * small ornaments. Down shifts the canvas so that callers draw around the head centre instead of
 * the bitmap's corner, while Thumbnail uses OpaqueBounds to crop a finished picture before scaling
 * it. Heart and Star return paths that the caller colours and disposes; Flower, Gem and Pearl
 * paint straight onto the given canvas, sizing their outlines from the radius with a minimum so
 * that small ones stay readable.
 */
using HairSalon.ArtGen.Core;
using HairSalon.ArtGen.Items;
using SkiaSharp;

namespace HairSalon.ArtGen.Makeover;

/// <summary>Surfaces and shapes of the makeover art. Rig surfaces draw with the head centre at (0, 0) and y pointing down.</summary>
public static class Art
{
    public const int THUMBNAIL = 160;

    /// <summary>A surface for a rig rectangle; a point of the rig at (x, y) is drawn at (x, -y).</summary>
    public static Surface Down(Region r)
    {
        var surface = new Surface(r.Width, r.Height);
        // The rig's y points up, so its Top edge is drawn at -Top. With Left = -100 and Top = 50,
        // the rig's corner (-100, 50) is drawn at (-100, -50) and lands on pixel (0, 0).
        surface.Canvas.Translate(-r.Left, r.Top);
        return surface;
    }

    /// <summary>A thumbnail: the picture's visible part, scaled to fill the square with a small margin.</summary>
    public static SKBitmap Thumbnail(SKBitmap picture, int size = THUMBNAIL, float margin = 10)
    {
        var bounds = OpaqueBounds(picture);
        using var surface = new Surface(size, size);
        // The smaller ratio keeps the proportions and fits both sides. At the defaults 140 pixels
        // are usable: visible bounds of 280 x 140 give 0.5, so a 140 x 70 picture centred at (10,
        // 45). Small pictures are enlarged the same way.
        float scale = Math.Min((size - 2 * margin) / bounds.Width, (size - 2 * margin) / bounds.Height);
        float w = bounds.Width * scale, h = bounds.Height * scale;
        var dest = new SKRect((size - w) / 2, (size - h) / 2, (size + w) / 2, (size + h) / 2);
        using var image = SKImage.FromBitmap(picture);
        using var paint = new SKPaint { IsAntialias = true };
        surface.Canvas.DrawImage(image, bounds, dest, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), paint);
        return surface.Take();
    }

    /// <summary>
    /// Scans each pixel for the smallest rectangle around the visible ones, in the picture's own
    /// pixels.
    /// </summary>
    public static SKRect OpaqueBounds(SKBitmap b)
    {
        int left = b.Width, top = b.Height, right = -1, bottom = -1;
        for (int y = 0; y < b.Height; y++)
        {
            for (int x = 0; x < b.Width; x++)
            {
                // Nearly transparent pixels don't count, so the faint fringe of a soft edge can't
                // widen the crop.
                if (b.GetPixel(x, y).Alpha < 16) continue;
                left = Math.Min(left, x);
                right = Math.Max(right, x);
                top = Math.Min(top, y);
                bottom = Math.Max(bottom, y);
            }
        }
        // Right and bottom are exclusive, hence the + 1: a single pixel at (5, 7) gives a 1 x 1
        // rectangle. With nothing visible the whole picture is returned, which spares Thumbnail a
        // division by a negative size.
        return right < 0 ? new SKRect(0, 0, b.Width, b.Height) : new SKRect(left, top, right + 1, bottom + 1);
    }

    /// <summary>
    /// Two mirrored curves run from the bottom tip, 0.9 of size below y, up to the notch 0.45 above
    /// it and back.
    /// </summary>
    public static SKPath Heart(float x, float y, float size)
    {
        var p = new SKPath();
        p.MoveTo(x, y + size * 0.9f);
        p.CubicTo(x - size * 1.3f, y + size * 0.05f, x - size * 0.75f, y - size * 1.05f, x, y - size * 0.45f);
        p.CubicTo(x + size * 0.75f, y - size * 1.05f, x + size * 1.3f, y + size * 0.05f, x, y + size * 0.9f);
        p.Close();
        return p;
    }

    /// <summary>A five-pointed star with softly rounded points.</summary>
    public static SKPath Star(float x, float y, float outer, float inner = 0.45f, float turn = 0)
    {
        var p = new SKPath();
        for (int i = 0; i < 10; i++)
        {
            // Even steps are points and odd ones notches, 36 degrees apart, starting straight up
            // at -90. The inner value is a share of outer, not a length: outer 48 with 0.45 puts
            // the notches at 21.6.
            float r = i % 2 == 0 ? outer : outer * inner;
            float a = (-90 + turn + i * 36) * MathF.PI / 180;
            if (i == 0) p.MoveTo(x + r * MathF.Cos(a), y + r * MathF.Sin(a));
            else p.LineTo(x + r * MathF.Cos(a), y + r * MathF.Sin(a));
        }
        p.Close();
        using var effect = SKPathEffect.CreateCorner(outer * 0.12f);
        using var paint = new SKPaint { PathEffect = effect, Style = SKPaintStyle.Fill };
        var rounded = new SKPath();
        // The corner effect belongs to the paint, so the rounded outline has to be baked into a
        // new path for callers to fill and stroke it like any other.
        paint.GetFillPath(p, rounded);
        p.Dispose();
        return rounded;
    }

    /// <summary>A flower of round petals around a centre.</summary>
    public static void Flower(SKCanvas c, float x, float y, float r, SKColor petal, SKColor middle, int petals = 5, float turn = 0)
    {
        for (int i = 0; i < petals; i++)
        {
            float a = (turn + i * 360f / petals) * MathF.PI / 180;
            using var p = Ink.Circle(x + MathF.Cos(a) * r * 0.62f, y + MathF.Sin(a) * r * 0.62f, r * 0.46f);
            Ink.Shape(c, p, petal, Math.Max(2, r * 0.09f), false);
        }
        // Drawn last to cover the petals' inner ends, which reach to 0.16 r from the centre.
        // Outwards the petals reach 1.08 r, a little beyond the radius passed in.
        using var m = Ink.Circle(x, y, r * 0.36f);
        Ink.Shape(c, m, middle, Math.Max(2, r * 0.08f));
    }

    /// <summary>A faceted round gem.</summary>
    public static void Gem(SKCanvas c, float x, float y, float r, SKColor color)
    {
        using var g = Ink.Circle(x, y, r);
        Ink.Shape(c, g, color, Math.Max(2, r * 0.16f));
        using var shine = Paints.Fill(new SKColor(255, 255, 255, 220));
        c.DrawCircle(x - r * 0.35f, y - r * 0.35f, r * 0.25f, shine);
    }

    /// <summary>
    /// The light sits up and to the left; the gradient's 1.5 r about reaches the opposite rim, so
    /// the darkest tone falls there.
    /// </summary>
    public static void Pearl(SKCanvas c, float x, float y, float r, SKColor color)
    {
        using var fill = Paints.Fill(Paints.Radial(new SKPoint(x - r * 0.35f, y - r * 0.4f), r * 1.5f,
            SKColors.White, color, Colors.Darken(color, 0.2f)));
        c.DrawCircle(x, y, r, fill);
        using var rim = Paints.Stroke(Colors.Darken(color, 0.45f), Math.Max(1.5f, r * 0.12f));
        c.DrawCircle(x, y, r, rim);
    }
}
