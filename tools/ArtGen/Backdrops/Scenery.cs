/*
 * Paints layers onto a canvas the caller supplies: full-screen washes, seeded scatters of glows
 * and sparkles, and single shapes such as clouds and flags. A layer lands on top of what is
 * already there, so the order of calls decides the depth: the gradient belongs first and the
 * vignette near the end. The scatters take their randomness from the seed they are given, so a
 * backdrop keeps its layout between runs. Soften comes last and works on the finished bitmap
 * instead of a canvas.
 */
using HairSalon.ArtGen.Core;
using HairSalon.ArtGen.Items;
using SkiaSharp;

namespace HairSalon.ArtGen.Backdrops;

/// <summary>
/// Drawing steps shared by the full-screen backdrops (1080 x 1920, y down). Everything is pale and low in contrast,
/// and each backdrop gets a light blur at the end, so the character in front of it stays the brightest thing on screen.
/// </summary>
public static class Scenery
{
    public const int WIDTH = 1080;
    public const int HEIGHT = 1920;

    public static SKRect Screen => new(0, 0, WIDTH, HEIGHT);

    /// <summary>
    /// At is a fraction of the screen height, 0 at the top and 1 at the bottom, so a stop at 0.45
    /// sits at y = 864.
    /// </summary>
    public static void VerticalGradient(SKCanvas c, params (float At, string Hex)[] stops)
    {
        using var fill = Paints.Fill(Paints.Linear(new SKPoint(0, 0), new SKPoint(0, HEIGHT),
            stops.Select(s => Colors.Hex(s.Hex)).ToArray(), stops.Select(s => s.At).ToArray()));
        c.DrawRect(Screen, fill);
    }

    /// <summary>Soft round glows scattered by a seeded generator.</summary>
    public static void Bokeh(SKCanvas c, ulong seed, int count, SKRect area, float minRadius, float maxRadius, string[] colors, byte alpha)
    {
        var rng = new Rng(seed);
        for (int i = 0; i < count; i++)
        {
            // The order of these draws (x, y, radius, then colour) is part of the layout: adding
            // or swapping one moves the glows after it. The area bounds the centres, so a glow can
            // reach past it by its radius.
            float x = rng.Range(area.Left, area.Right), y = rng.Range(area.Top, area.Bottom), r = rng.Range(minRadius, maxRadius);
            var color = Colors.Hex(colors[rng.Next(colors.Length)]);
            // An alpha of 60 gives 60 at the centre, 36 at 70 percent of the radius and 0 at the
            // rim, so the disc shows no hard edge.
            using var glow = Paints.Fill(Paints.Radial(new SKPoint(x, y), r,
                [Colors.WithAlpha(color, alpha), Colors.WithAlpha(color, (byte)(alpha * 0.6f)), Colors.WithAlpha(color, 0)], [0f, 0.7f, 1f]));
            c.DrawCircle(x, y, r, glow);
        }
    }

    public static void Sparkles(SKCanvas c, ulong seed, int count, SKRect area, float minSize, float maxSize, string hex, byte alpha)
    {
        var rng = new Rng(seed);
        for (int i = 0; i < count; i++)
        {
            Ink.Sparkle(c, rng.Range(area.Left, area.Right), rng.Range(area.Top, area.Bottom), rng.Range(minSize, maxSize),
                Colors.WithAlpha(Colors.Hex(hex), alpha));
        }
    }

    /// <summary>A white glow from a point, the room's soft light.</summary>
    public static void Light(SKCanvas c, float x, float y, float radius, byte alpha)
    {
        using var glow = Paints.Fill(Paints.Radial(new SKPoint(x, y), radius, new SKColor(255, 255, 255, alpha), new SKColor(255, 255, 255, 0)));
        c.DrawRect(Screen, glow);
    }

    /// <summary>Darkens the edges a little, which pulls the eye to the middle.</summary>
    public static void Vignette(SKCanvas c, byte alpha)
    {
        // The centre is (540, 864) and the radius 1440, so the first 792 pixels stay clear and the
        // sides at that height are untouched. The bottom corners, about 1186 pixels away, get
        // roughly 61 percent of the alpha.
        using var shade = Paints.Fill(Paints.Radial(new SKPoint(WIDTH / 2f, HEIGHT * 0.45f), HEIGHT * 0.75f,
            [new SKColor(120, 60, 80, 0), new SKColor(120, 60, 80, 0), new SKColor(120, 60, 80, alpha)], [0f, 0.55f, 1f]));
        c.DrawRect(Screen, shade);
    }

    public static void Cloud(SKCanvas c, float x, float y, float size, byte alpha)
    {
        // The size is half the cloud's width, and the blur grows with it. The translucent shapes
        // are drawn one by one, so the cloud is denser where they overlap.
        using var fill = Paints.Soft(new SKColor(255, 255, 255, alpha), size * 0.04f);
        c.DrawOval(new SKRect(x - size, y - size * 0.28f, x + size, y + size * 0.32f), fill);
        c.DrawCircle(x - size * 0.35f, y - size * 0.2f, size * 0.42f, fill);
        c.DrawCircle(x + size * 0.25f, y - size * 0.32f, size * 0.52f, fill);
    }

    /// <summary>A string of little flags sagging between two points.</summary>
    public static void Bunting(SKCanvas c, SKPoint from, SKPoint to, float sag, int flags, string[] colors, byte alpha)
    {
        // A straight line plus a parabola that is 0 at both ends and reaches the full sag at t =
        // 0.5.
        SKPoint At(float t) => new(from.X + (to.X - from.X) * t, from.Y + (to.Y - from.Y) * t + sag * 4 * t * (1 - t));
        using var line = new SKPath();
        line.MoveTo(from);
        for (int i = 1; i <= 40; i++) line.LineTo(At(i / 40f));
        using var cord = Paints.Stroke(new SKColor(255, 255, 255, alpha), 5);
        c.DrawPath(line, cord);
        for (int i = 0; i < flags; i++)
        {
            // A flag fills the middle 70 percent of its slot, which leaves gaps between
            // neighbours.
            float t0 = (i + 0.15f) / flags, t1 = (i + 0.85f) / flags;
            var a = At(t0);
            var b = At(t1);
            var mid = At((t0 + t1) / 2);
            using var flag = new SKPath();
            flag.MoveTo(a);
            flag.LineTo(b);
            // The tip hangs 1.1 times the flag's horizontal width below the cord, so the string
            // must run from left to right; the other way round the flags would point up.
            flag.LineTo(mid.X, mid.Y + (b.X - a.X) * 1.1f);
            flag.Close();
            using var fill = Paints.Fill(Colors.WithAlpha(Colors.Hex(colors[i % colors.Length]), alpha));
            c.DrawPath(flag, fill);
        }
    }

    /// <summary>Blurs the finished picture slightly and makes it opaque.</summary>
    public static SKBitmap Soften(SKBitmap sharp, float sigma)
    {
        var soft = new SKBitmap(new SKImageInfo(WIDTH, HEIGHT, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(soft);
        // Clamp repeats the border pixels, so the blur doesn't mix transparency into the screen's
        // edges.
        using var blur = SKImageFilter.CreateBlur(sigma, sigma, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { ImageFilter = blur };
        canvas.Clear(SKColors.White);
        canvas.DrawBitmap(sharp, 0, 0, paint);
        canvas.Flush();
        // Soften takes ownership of its input: the caller must not use the sharp bitmap
        // afterwards, and owns the returned one.
        sharp.Dispose();
        return soft;
    }
}
