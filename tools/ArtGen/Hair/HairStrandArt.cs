/*
 * Draws the strand textures and their white gloss overlays. Both kinds of shape use a position t
 * that runs from 0 at the root to 1 at the tip, and YAt turns it into a pixel row. Straight hair
 * is one closed outline filled with a gradient. Curls are thick strokes along the half-turns of a
 * helix, drawn far side first. The overlays reuse the same geometry, so they line up with the
 * strand beneath as long as both go through the shared helpers.
 */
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
    const float CX = WIDTH / 2f;

    /// <summary>
    /// Disposing the surface releases just its canvas, so the bitmap returned by Take stays usable.
    /// </summary>
    public static SKBitmap Strand(StrandShape shape, HairColor color)
    {
        using var surface = new Surface(WIDTH, HEIGHT);
        if (shape == StrandShape.Straight) DrawStraight(surface.Canvas, color);
        else DrawRinglet(surface.Canvas, color, shape);
        return surface.Take();
    }

    /// <summary>The white gloss overlay drawn over a strand of the given shape.</summary>
    public static SKBitmap Highlights(StrandShape shape)
    {
        using var surface = new Surface(WIDTH, HEIGHT);
        var canvas = surface.Canvas;
        if (shape == StrandShape.Straight)
        {
            using var lockPath = StraightPath();
            canvas.Save();
            // The clip keeps the blurred bands from glowing beyond the edge of the lock.
            canvas.ClipPath(lockPath, SKClipOperation.Intersect, true);
            GlossBand(canvas, -7f, 7f, 190);
            GlossBand(canvas, 8f, 3f, 110);
            canvas.Restore();
        }
        else
        {
            var (turns, amplitude, band) = Helix(shape);
            // Gloss goes on the half-turns that face the viewer; the far ones stay matt.
            foreach (var (run, t) in HalfTurns(turns, amplitude, true))
            {
                using var paint = Paints.Stroke(new SKColor(255, 255, 255, 170), band * Taper(t) * 0.26f);
                paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 1.6f);
                canvas.Save();
                // Canvas y points down, so the negative shift moves the gloss to the upper part of
                // the band, as if lit from above.
                canvas.Translate(0, -band * Taper(t) * 0.16f);
                canvas.DrawPath(run, paint);
                canvas.Restore();
                run.Dispose();
            }
        }
        return surface.Take();
    }

    /// <summary>Half-width of the straight lock at t (0 root, 1 tip).</summary>
    static float HalfWidth(float t) => (18f + 5f * MathF.Sin(MathF.PI * t)) * (1f - 0.93f * SmoothStep(0.78f, 1f, t));

    /// <summary>The lock bends gently, so straight hair is not ruler-straight.</summary>
    static float CentreX(float t) => CX + 3f * MathF.Sin(MathF.PI * t);

    /// <summary>
    /// Turns the direction around, since canvas y points down: t = 0 gives 294 and t = 1 gives 6, a
    /// margin of 6 pixels at both ends.
    /// </summary>
    static float YAt(float t) => HEIGHT - 6f - t * (HEIGHT - 12f);

    /// <summary>
    /// Runs up the left edge, around the tip, down the right edge and back across the root. The
    /// caller disposes the path.
    /// </summary>
    static SKPath StraightPath()
    {
        var path = new SKPath();
        const int steps = 60;
        path.MoveTo(CentreX(0) - HalfWidth(0), YAt(0));
        for (int i = 1; i <= steps; i++)
        {
            float t = i / (float)steps;
            path.LineTo(CentreX(t) - HalfWidth(t), YAt(t));
        }
        path.QuadTo(CentreX(1), YAt(1) - 5f, CentreX(1) + HalfWidth(1), YAt(1));
        for (int i = steps; i >= 0; i--)
        {
            float t = i / (float)steps;
            path.LineTo(CentreX(t) + HalfWidth(t), YAt(t));
        }
        // The control point at 304 lies below the bitmap, but the curve reaches just halfway
        // towards it: 294 / 2 + 304 / 2 = 299, inside the 300 rows.
        path.QuadTo(CX, HEIGHT + 4f, CentreX(0) - HalfWidth(0), YAt(0));
        path.Close();
        return path;
    }

    static void DrawStraight(SKCanvas canvas, HairColor color)
    {
        using var path = StraightPath();
        using var fill = Paints.Fill(LengthGradient(color));
        canvas.DrawPath(path, fill);
        canvas.Save();
        canvas.ClipPath(path, SKClipOperation.Intersect, true);
        // Shades across the width, dark at both edges with a faint light left of the middle, which
        // makes the flat shape look round.
        using var shade = Paints.Fill(Paints.Linear(new SKPoint(CX - 24, 0), new SKPoint(CX + 24, 0),
            [Shadow(90), Shadow(0), new SKColor(255, 255, 255, 30), Shadow(0), Shadow(120)], [0f, 0.3f, 0.45f, 0.62f, 1f]));
        canvas.DrawRect(0, 0, WIDTH, HEIGHT, shade);
        // Fine hairs: the offsets -9.5 and 10 are light, the others a darkened root colour.
        foreach (float offset in new[] { -14f, -9.5f, -5f, 5.5f, 10f, 14.5f })
        {
            using var line = StrandLine(offset, 0.06f, 0.9f);
            bool light = offset is -9.5f or 10f;
            using var paint = Paints.Stroke(light ? new SKColor(255, 255, 255, 45) : Colors.WithAlpha(Colors.Darken(color.Root, 0.5f), 80), 1.3f);
            canvas.DrawPath(line, paint);
        }
        // The clip is lifted before the outline is drawn; otherwise the outer half of the stroke
        // would be cut away.
        canvas.Restore();
        using var outline = Paints.Stroke(Outline(color), 2.1f);
        canvas.DrawPath(path, outline);
    }

    /// <summary>
    /// Traces a line along the lock at a fixed share of its half-width. An offset of 10.5 stays
    /// halfway between centre and edge, so the lines draw together at the tip instead of crossing
    /// the outline.
    /// </summary>
    static SKPath StrandLine(float offset, float from, float to)
    {
        var path = new SKPath();
        const int steps = 40;
        for (int i = 0; i <= steps; i++)
        {
            float t = from + (to - from) * i / steps;
            float x = CentreX(t) + offset * HalfWidth(t) / 21f;
            if (i == 0) path.MoveTo(x, YAt(t));
            else path.LineTo(x, YAt(t));
        }
        return path;
    }

    static void GlossBand(SKCanvas canvas, float offset, float width, byte alpha)
    {
        using var band = StrandLine(offset, 0.12f, 0.86f);
        using var paint = Paints.Stroke(SKColors.White, width);
        // The gradient covers the same range, 0.12 to 0.86, as the line. The gloss starts
        // invisible, peaks at 45 percent and ends at a third of the alpha: 190 falls to 63. The
        // shader replaces the white set above.
        paint.Shader = Paints.Linear(new SKPoint(0, YAt(0.12f)), new SKPoint(0, YAt(0.86f)),
            [new SKColor(255, 255, 255, 0), new SKColor(255, 255, 255, alpha), new SKColor(255, 255, 255, (byte)(alpha / 3))],
            [0f, 0.45f, 1f]);
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, width * 0.35f);
        canvas.DrawPath(band, paint);
    }

    /// <summary>A ringlet as a helix seen from the front: half-turns facing the viewer drawn over those facing away.</summary>
    static void DrawRinglet(SKCanvas canvas, HairColor color, StrandShape shape)
    {
        var (turns, amplitude, band) = Helix(shape);
        var outline = Outline(color);
        // A dark spindle behind the coils, so the gaps between half-turns show hair instead of
        // transparency.
        using var core = new SKPath();
        core.MoveTo(CX - 10, HEIGHT - 4);
        core.CubicTo(CX - 13, HEIGHT * 0.6f, CX - 10, HEIGHT * 0.25f, CX - 3, 14);
        core.QuadTo(CX, 8, CX + 3, 14);
        core.CubicTo(CX + 10, HEIGHT * 0.25f, CX + 13, HEIGHT * 0.6f, CX + 10, HEIGHT - 4);
        core.Close();
        using (var coreFill = Paints.Fill(Colors.Darken(color.Root, 0.2f))) canvas.DrawPath(core, coreFill);
        // The far half-turns must be drawn first, because the near ones cover their ends.
        foreach (bool facing in new[] { false, true })
        {
            var runs = HalfTurns(turns, amplitude, facing);
            foreach (var (run, t) in runs)
            {
                float width = band * Taper(t);
                var tone = ColorAt(color, t);
                // The rim is 4.4 wider than the band painted over it, which leaves 2.2 pixels
                // visible on each side as an outline.
                using var rim = Paints.Stroke(outline, width + 4.4f);
                canvas.DrawPath(run, rim);
                using var fill = Paints.Stroke(facing ? tone : Colors.Darken(tone, 0.28f), width);
                canvas.DrawPath(run, fill);
                if (!facing) continue;
                using var shade = Paints.Stroke(Colors.WithAlpha(Colors.Darken(tone, 0.35f), 110), width * 0.3f);
                canvas.Save();
                // Moves the shade towards the lower edge. It reaches 0.28 + 0.15 = 0.43 of the
                // width from the centre line, so it stays inside the band, which reaches 0.5.
                canvas.Translate(0, width * 0.28f);
                canvas.DrawPath(run, shade);
                canvas.Restore();
                using var strands = Paints.Stroke(new SKColor(255, 255, 255, 40), 1.2f);
                canvas.Save();
                canvas.Translate(0, -width * 0.18f);
                canvas.DrawPath(run, strands);
                canvas.Restore();
            }
            foreach (var (run, _) in runs) run.Dispose();
        }
    }

    /// <summary>
    /// Amplitude, half the band and the 2.2 rim together must stay below 32, half the texture
    /// width, or the coils are cut off. Big curls reach 15 + 13 + 2.2 = 30.2, small ones 12 + 9.5 +
    /// 2.2 = 23.7.
    /// </summary>
    static (float Turns, float Amplitude, float Band) Helix(StrandShape shape) =>
        shape == StrandShape.SmallCurl ? (7.5f, 12f, 19f) : (3.6f, 15f, 26f);

    /// <summary>Width factor along the strand: full at the root, narrowing at the tip.</summary>
    static float Taper(float t) => 1f - 0.45f * SmoothStep(0.6f, 1f, t);

    /// <summary>The helix split into half-turns that face the viewer (or face away), each with its position along the strand.</summary>
    static List<(SKPath Run, float T)> HalfTurns(float turns, float amplitude, bool facing)
    {
        // Samples the helix at 601 points and collects neighbouring points of the wanted side into
        // one path. The caller disposes the paths.
        var runs = new List<(SKPath, float)>();
        const int steps = 600;
        const float from = 0.03f, to = 0.97f;
        SKPath? run = null;
        float runStart = 0;
        for (int i = 0; i <= steps; i++)
        {
            float t = from + (to - from) * i / steps;
            float phase = 2 * MathF.PI * turns * t;
            // The sine gives the sideways position and the cosine the depth, so a positive cosine
            // means the near side. The side changes where the sine is at its extreme, at the left
            // and right edges of the coil.
            bool front = MathF.Cos(phase) > 0;
            float x = CX + amplitude * Taper(t) * MathF.Sin(phase);
            float y = YAt(t);
            if (front == facing)
            {
                if (run == null)
                {
                    run = new SKPath();
                    run.MoveTo(x, y);
                    runStart = t;
                }
                else run.LineTo(x, y);
            }
            else if (run != null)
            {
                // Colour and thickness are constant within a half-turn, so its middle position
                // stands for the whole run.
                runs.Add((run, (runStart + t) / 2));
                run = null;
            }
        }
        // A run still open at the last sample would otherwise be lost, leaving the tip without its
        // final piece.
        if (run != null) runs.Add((run, (runStart + to) / 2));
        return runs;
    }

    static SKShader LengthGradient(HairColor color) =>
        Paints.Linear(new SKPoint(0, HEIGHT), new SKPoint(0, 0), [color.Root, color.Middle, color.Tip], [0f, 0.45f, 1f]);

    /// <summary>
    /// Uses the same stops as LengthGradient, so curls and straight strands of one colour match. At
    /// t = 0.725 it returns an even mix of middle and tip.
    /// </summary>
    static SKColor ColorAt(HairColor color, float t) =>
        t < 0.45f ? Colors.Mix(color.Root, color.Middle, t / 0.45f) : Colors.Mix(color.Middle, color.Tip, (t - 0.45f) / 0.55f);

    static SKColor Outline(HairColor color) => Colors.Darken(color.Root, 0.36f);

    static SKColor Shadow(byte alpha) => new(30, 14, 20, alpha);

    /// <summary>
    /// Eases from 0 at a to 1 at b, flat at both ends so widths change without a kink. a and b must
    /// differ. Taper at t = 0.8 gets 0.5 and returns 1 - 0.45 * 0.5 = 0.775.
    /// </summary>
    static float SmoothStep(float a, float b, float x)
    {
        float t = Math.Clamp((x - a) / (b - a), 0f, 1f);
        return t * t * (3 - 2 * t);
    }
}
