using HairSalon.ArtGen.Core;
using HairSalon.ArtGen.Items;
using SkiaSharp;

namespace HairSalon.ArtGen.Interface;

/// <summary>
/// The interface's candy look (y down): glossy round and pill buttons with a darker base under them, round badges,
/// and white icons with a soft shade. Icons are paths in a 100-unit box centred on the origin.
/// </summary>
public static class Candy
{
    /// <summary>A round button of <paramref name="size"/> pixels (shadow included) with a white icon.</summary>
    public static SKBitmap RoundButton(int size, SKColor color, SKPath icon)
    {
        using var surface = new Surface(size, size);
        var c = surface.Canvas;
        float r = size * 0.44f, cx = size / 2f, cy = size / 2f - size * 0.03f;
        using var shadow = Paints.Soft(new SKColor(90, 40, 60, 70), size * 0.03f);
        c.DrawCircle(cx, cy + size * 0.06f, r, shadow);
        using var body = new SKPath();
        body.AddCircle(cx, cy, r);
        Body(c, body, color, size * 0.04f);
        DrawIcon(c, icon, cx, cy - size * 0.01f, r * 1.08f / 100f, color);
        return surface.Take();
    }

    /// <summary>A wide pill button with a white icon in its middle.</summary>
    public static SKBitmap PillButton(int width, int height, SKColor color, SKPath? icon)
    {
        using var surface = new Surface(width, height);
        var c = surface.Canvas;
        float inset = height * 0.06f, depth = height * 0.06f;
        var rect = new SKRect(inset, inset, width - inset, height - inset - depth);
        using var shadow = Paints.Soft(new SKColor(90, 40, 60, 70), height * 0.03f);
        c.DrawRoundRect(new SKRect(rect.Left, rect.Top + depth, rect.Right, rect.Bottom + depth), rect.Height / 2, rect.Height / 2, shadow);
        using var body = Ink.RoundRect(rect.Left, rect.Top, rect.Right, rect.Bottom, rect.Height / 2);
        Body(c, body, color, depth);
        if (icon != null) DrawIcon(c, icon, rect.MidX, rect.MidY, rect.Height * 0.8f / 100f, color);
        return surface.Take();
    }

    /// <summary>A nine-sliceable candy pill (no icon), for buttons that carry a text of the game's.</summary>
    public static SKBitmap SlicedPill(int width, int height, SKColor color)
    {
        using var surface = new Surface(width, height);
        var c = surface.Canvas;
        float depth = 10;
        var rect = new SKRect(6, 4, width - 6, height - 6 - depth);
        using var body = Ink.RoundRect(rect.Left, rect.Top, rect.Right, rect.Bottom, 56);
        // A flat face: the sliced middle stretches, so no gradient may run across it.
        using var baseFill = Paints.Fill(Colors.Darken(color, 0.28f));
        c.Save();
        c.Translate(0, depth);
        c.DrawPath(body, baseFill);
        c.Restore();
        using var face = Paints.Fill(color);
        c.DrawPath(body, face);
        using var gloss = Paints.Fill(new SKColor(255, 255, 255, 80));
        c.DrawRoundRect(new SKRect(rect.Left + 18, rect.Top + 10, rect.Right - 18, rect.Top + 40), 15, 15, gloss);
        using var rim = Paints.Stroke(Colors.Lighten(color, 0.5f), 5);
        c.DrawPath(body, rim);
        return surface.Take();
    }

    /// <summary>A round badge: a soft white disc with a coloured ring, holding a coloured picture.</summary>
    public static SKBitmap Badge(int size, SKColor color, Action<SKCanvas, float, float, float> picture)
    {
        using var surface = new Surface(size, size);
        var c = surface.Canvas;
        float r = size * 0.45f, cx = size / 2f, cy = size / 2f;
        using var shadow = Paints.Soft(new SKColor(90, 40, 60, 50), size * 0.025f);
        c.DrawCircle(cx, cy + size * 0.025f, r, shadow);
        using var disc = Paints.Fill(Paints.Radial(new SKPoint(cx - r * 0.3f, cy - r * 0.4f), r * 1.6f, SKColors.White, Colors.Mix(SKColors.White, color, 0.18f)));
        c.DrawCircle(cx, cy, r, disc);
        using var ring = Paints.Stroke(color, size * 0.05f);
        c.DrawCircle(cx, cy, r - size * 0.025f, ring);
        picture(c, cx, cy, r * 0.72f / 50f);
        return surface.Take();
    }

    /// <summary>The glossy body of a button: a darker base a little lower, a gradient face, a light rim and a top gloss.</summary>
    public static void Body(SKCanvas c, SKPath shape, SKColor color, float depth)
    {
        shape.GetBounds(out var b);
        using var baseFill = Paints.Fill(Colors.Darken(color, 0.3f));
        c.Save();
        c.Translate(0, depth);
        c.DrawPath(shape, baseFill);
        c.Restore();
        using var face = Paints.Fill(Paints.Linear(new SKPoint(0, b.Top), new SKPoint(0, b.Bottom),
            Colors.Lighten(color, 0.35f), color, Colors.Darken(color, 0.08f)));
        c.DrawPath(shape, face);
        using var rim = Paints.Stroke(Colors.Lighten(color, 0.55f), Math.Max(3f, b.Height * 0.035f));
        c.Save();
        c.ClipPath(shape, SKClipOperation.Intersect, true);
        c.DrawPath(shape, rim);
        using var gloss = Paints.Fill(Paints.Linear(new SKPoint(0, b.Top), new SKPoint(0, b.Top + b.Height * 0.45f),
            new SKColor(255, 255, 255, 150), new SKColor(255, 255, 255, 0)));
        c.DrawOval(new SKRect(b.Left + b.Width * 0.14f, b.Top + b.Height * 0.05f, b.Right - b.Width * 0.14f, b.Top + b.Height * 0.46f), gloss);
        c.Restore();
    }

    /// <summary>Draws a white icon path (100-unit box) at (cx, cy), with a shade of the button's colour under it.</summary>
    public static void DrawIcon(SKCanvas c, SKPath icon, float cx, float cy, float scale, SKColor color)
    {
        c.Save();
        c.Translate(cx, cy);
        c.Scale(scale);
        using var shade = Paints.Fill(Colors.WithAlpha(Colors.Darken(color, 0.4f), 150));
        c.Save();
        c.Translate(0, 5);
        c.DrawPath(icon, shade);
        c.Restore();
        using var white = Paints.Fill(SKColors.White);
        c.DrawPath(icon, white);
        c.Restore();
    }

    /// <summary>A stroked line as a fillable outline, so icons made of strokes can be filled and shaded like shapes.</summary>
    public static SKPath Stroked(SKPath line, float width)
    {
        using var paint = Paints.Stroke(SKColors.White, width);
        var outline = new SKPath();
        paint.GetFillPath(line, outline);
        return outline;
    }

    public static SKPath Star(float cx, float cy, float outer, float inner)
    {
        var p = new SKPath();
        for (int i = 0; i < 10; i++)
        {
            float a = -MathF.PI / 2 + i * MathF.PI / 5, r = i % 2 == 0 ? outer : inner;
            var pt = new SKPoint(cx + r * MathF.Cos(a), cy + r * MathF.Sin(a));
            if (i == 0) p.MoveTo(pt);
            else p.LineTo(pt);
        }
        p.Close();
        using var round = SKPathEffect.CreateCorner(outer * 0.12f);
        using var paint = new SKPaint { PathEffect = round, Style = SKPaintStyle.Fill };
        var rounded = new SKPath();
        paint.GetFillPath(p, rounded);
        p.Dispose();
        return rounded;
    }

    public static SKPath Heart(float cx, float cy, float size)
    {
        var p = new SKPath();
        p.MoveTo(cx, cy + size * 0.9f);
        p.CubicTo(cx - size * 1.3f, cy + size * 0.05f, cx - size * 0.75f, cy - size * 1.05f, cx, cy - size * 0.4f);
        p.CubicTo(cx + size * 0.75f, cy - size * 1.05f, cx + size * 1.3f, cy + size * 0.05f, cx, cy + size * 0.9f);
        p.Close();
        return p;
    }
}
