/*
 * Supplies the shared look of the item pictures: a shaded fill with a darker outline of the same
 * colour, a few path builders, and ready-made sparkles and bubbles. The path builders only make
 * geometry, which a caller then passes to Shape or draws with its own paints. Nothing is kept
 * between calls, so the order of drawing on the canvas alone decides what covers what.
 */
using HairSalon.ArtGen.Core;
using SkiaSharp;

namespace HairSalon.ArtGen.Items;

/// <summary>Drawing helpers for item pictures (y down): outlined, shaded shapes in the game's look.</summary>
public static class Ink
{
    public const float LINE = 6f;

    public static SKColor OutlineOf(SKColor c) => Colors.Darken(c, 0.55f);

    /// <summary>Fills with a top-to-bottom gradient of the colour, outlines it and adds a gloss at the upper left.</summary>
    public static void Shape(SKCanvas canvas, SKPath path, SKColor color, float line = LINE, bool gloss = true)
    {
        // Gradient and gloss are placed from the path's own bounds, so the shading follows the
        // shape to any position and size.
        path.GetBounds(out var b);
        using var fill = Paints.Fill(Paints.Linear(new SKPoint(0, b.Top), new SKPoint(0, b.Bottom),
            Colors.Lighten(color, 0.25f), color, Colors.Darken(color, 0.15f)));
        canvas.DrawPath(path, fill);
        if (gloss) Paints.Gloss(canvas, path, new SKPoint(b.Left + b.Width * 0.3f, b.Top + b.Height * 0.25f), Math.Max(b.Width, b.Height) * 0.45f, 110);
        // The stroke comes last to cover the edges of fill and gloss. It is centred on the path,
        // so half of it lies outside: 3 pixels at the default LINE, which the picture needs as
        // margin.
        using var stroke = Paints.Stroke(OutlineOf(color), line);
        canvas.DrawPath(path, stroke);
    }

    /// <summary>
    /// The caller owns the returned path and disposes it; the same holds for Circle and Oval.
    /// </summary>
    public static SKPath RoundRect(float left, float top, float right, float bottom, float radius)
    {
        var p = new SKPath();
        p.AddRoundRect(new SKRect(left, top, right, bottom), radius, radius);
        return p;
    }

    public static SKPath Circle(float x, float y, float r)
    {
        var p = new SKPath();
        p.AddCircle(x, y, r);
        return p;
    }

    public static SKPath Oval(float x, float y, float rx, float ry)
    {
        var p = new SKPath();
        p.AddOval(new SKRect(x - rx, y - ry, x + rx, y + ry));
        return p;
    }

    public static void Sparkle(SKCanvas canvas, float x, float y, float size, SKColor color)
    {
        using var path = new SKPath();
        // The centre is the control point of all four curves, which pulls the sides inward: with
        // size 28 a side passes just 7 pixels right and 7 above the centre.
        path.MoveTo(x, y - size);
        path.QuadTo(x, y, x + size, y);
        path.QuadTo(x, y, x, y + size);
        path.QuadTo(x, y, x - size, y);
        path.QuadTo(x, y, x, y - size);
        path.Close();
        using var fill = Paints.Fill(color);
        canvas.DrawPath(path, fill);
    }

    public static void Bubble(SKCanvas canvas, float x, float y, float r)
    {
        using var fill = Paints.Fill(Paints.Radial(new SKPoint(x - r * 0.3f, y - r * 0.3f), r * 1.3f,
            new SKColor(255, 255, 255, 235), new SKColor(220, 240, 255, 200), new SKColor(190, 215, 245, 220)));
        canvas.DrawCircle(x, y, r, fill);
        // The rim is 12% of the radius but at least 2 pixels: radius 20 gives 2.4, while radius 9
        // would give 1.08 and is raised to 2.
        using var rim = Paints.Stroke(new SKColor(120, 150, 200), Math.Max(2f, r * 0.12f));
        canvas.DrawCircle(x, y, r, rim);
        using var shine = Paints.Fill(SKColors.White);
        canvas.DrawCircle(x - r * 0.35f, y - r * 0.35f, r * 0.22f, shine);
    }
}
