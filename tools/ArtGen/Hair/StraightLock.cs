using HairSalon.ArtGen.Core;
using SkiaSharp;

namespace HairSalon.ArtGen.Hair;

/// <summary>
/// A straight lock: three overlapping tapered wisps that share one rounded root and part towards the tip, filled
/// with many fine hairs and feathered at the edge. The game squashes a texture to the strand's length (a short lock
/// on the crown shows at a fifth of the texture's height), so nothing here relies on a hard outline or a shape
/// that only reads at full length: neighbouring locks blend into one mass instead of showing as separate sticks.
/// </summary>
public static class StraightLock
{
    const float W = HairStrandArt.WIDTH, H = HairStrandArt.HEIGHT, CX = W / 2f;
    const int HAIRS = 34;

    /// <summary>One wisp: root offset, tip offset, reach (1 = the texture's top) and half-width at the root.</summary>
    readonly record struct Wisp(float Root, float Tip, float Reach, float Width);

    static readonly Wisp[] wisps =
    [
        new(-8.5f, -10f, 0.92f, 16f),
        new(8f, 10.5f, 0.86f, 16f),
        new(0f, 2.5f, 1f, 22f),
    ];

    public static void Draw(SKCanvas canvas, HairColor color)
    {
        using var shape = Silhouette();
        // The root-to-tip shading is kept gentle: where many locks overlap, a strong one shows every tip as a seam.
        using (var fill = Paints.Fill(Paints.Linear(new SKPoint(0, H), new SKPoint(0, 0),
            [Colors.Mix(color.Root, color.Middle, 0.35f), color.Middle, Colors.Mix(color.Middle, color.Tip, 0.6f)], [0f, 0.5f, 1f])))
        {
            fill.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 0.7f);
            canvas.DrawPath(shape, fill);
        }
        canvas.Save();
        canvas.ClipPath(shape, SKClipOperation.Intersect, true);
        // Soft shade at the sides and between the wisps gives the lock roundness without a rim.
        using (var sides = Paints.Fill(Paints.Linear(new SKPoint(CX - 27, 0), new SKPoint(CX + 27, 0),
            [Shade(color, 70), Shade(color, 0), Shade(color, 0), Shade(color, 80)], [0f, 0.22f, 0.78f, 1f])))
            canvas.DrawRect(0, 0, W, H, sides);
        using (var root = Paints.Fill(Paints.Linear(new SKPoint(0, H), new SKPoint(0, H - 40), Shade(color, 90), Shade(color, 0))))
            canvas.DrawRect(0, 0, W, H, root);
        var rng = new Rng(17);
        for (int i = 0; i < HAIRS; i++)
        {
            var wisp = wisps[i % wisps.Length];
            float across = rng.Range(-0.85f, 0.85f);
            float from = rng.Range(0f, 0.25f), to = wisp.Reach * rng.Range(0.7f, 0.97f);
            using var line = Line(wisp, across, from, to);
            bool light = i % 3 == 1;
            using var paint = Paints.Stroke(light ? new SKColor(255, 255, 255, (byte)rng.Range(26, 48)) : Shade(color, (byte)rng.Range(35, 75)),
                rng.Range(0.7f, 1.4f));
            canvas.DrawPath(line, paint);
        }
        canvas.Restore();
    }

    /// <summary>The gloss a light would leave on the lock: two soft bands along the main wisp.</summary>
    public static void Highlights(SKCanvas canvas)
    {
        using var shape = Silhouette();
        canvas.Save();
        canvas.ClipPath(shape, SKClipOperation.Intersect, true);
        GlossBand(canvas, wisps[2], -0.32f, 6f, 110);
        GlossBand(canvas, wisps[1], 0.1f, 3.5f, 90);
        GlossBand(canvas, wisps[0], -0.1f, 3f, 70);
        canvas.Restore();
    }

    static SKPath Silhouette()
    {
        SKPath? union = null;
        foreach (var wisp in wisps)
        {
            using var path = Outline(wisp);
            if (union == null) union = new SKPath(path);
            else
            {
                var next = union.Op(path, SKPathOp.Union);
                union.Dispose();
                union = next;
            }
        }
        return union!;
    }

    static SKPath Outline(Wisp wisp)
    {
        const int steps = 48;
        var path = new SKPath();
        var right = new List<SKPoint>();
        for (int i = 0; i <= steps; i++)
        {
            float t = wisp.Reach * i / steps;
            float x = Centre(wisp, t), hw = HalfWidth(wisp, t), y = Y(t);
            if (i == 0) path.MoveTo(x - hw, y);
            else path.LineTo(x - hw, y);
            right.Add(new SKPoint(x + hw, y));
        }
        for (int i = right.Count - 1; i >= 0; i--) path.LineTo(right[i]);
        // A rounded root, so the lock meets the scalp (or draws the top of the head) softly.
        float r = HalfWidth(wisp, 0);
        path.ArcTo(new SKRect(Centre(wisp, 0) - r, Y(0) - r * 0.6f, Centre(wisp, 0) + r, Y(0) + r * 0.6f), 0, 180, false);
        path.Close();
        return path;
    }

    static SKPath Line(Wisp wisp, float across, float from, float to)
    {
        var path = new SKPath();
        const int steps = 40;
        for (int i = 0; i <= steps; i++)
        {
            float t = from + (to - from) * i / steps;
            float x = Centre(wisp, t) + across * HalfWidth(wisp, t);
            if (i == 0) path.MoveTo(x, Y(t));
            else path.LineTo(x, Y(t));
        }
        return path;
    }

    static void GlossBand(SKCanvas canvas, Wisp wisp, float across, float width, byte alpha)
    {
        using var band = Line(wisp, across, 0.1f, wisp.Reach * 0.8f);
        using var paint = Paints.Stroke(SKColors.White, width);
        paint.Shader = Paints.Linear(new SKPoint(0, Y(0.1f)), new SKPoint(0, Y(wisp.Reach * 0.8f)),
            [new SKColor(255, 255, 255, 0), new SKColor(255, 255, 255, alpha), new SKColor(255, 255, 255, 0)], [0f, 0.45f, 1f]);
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, width * 0.45f);
        canvas.DrawPath(band, paint);
    }

    /// <summary>The wisp's middle: it leaves the root straight and parts from the others towards the tip, with a gentle bend.</summary>
    static float Centre(Wisp wisp, float t)
    {
        float s = t / wisp.Reach;
        return CX + wisp.Root + (wisp.Tip - wisp.Root) * s * s + 2.5f * MathF.Sin(MathF.PI * s);
    }

    /// <summary>
    /// Rounded in from the root, full over most of the length, then narrowing to a fine point. The narrower root
    /// keeps a squashed lock from ending in a flat, square-cornered cut.
    /// </summary>
    static float HalfWidth(Wisp wisp, float t)
    {
        float s = Math.Clamp(t / wisp.Reach, 0f, 1f);
        float root = 0.4f + 0.6f * MathF.Sqrt(Math.Clamp(s / 0.18f, 0f, 1f));
        return wisp.Width * root * (1f + 0.1f * MathF.Sin(MathF.PI * s)) * MathF.Pow(1f - MathF.Pow(s, 2.4f), 0.75f);
    }

    static float Y(float t) => H - 8f - t * (H - 12f);

    static SKColor Shade(HairColor color, byte alpha) => Colors.WithAlpha(Colors.Darken(color.Root, 0.45f), alpha);
}
