using HairSalon.ArtGen.Core;
using SkiaSharp;

namespace HairSalon.ArtGen.Hair;

/// <summary>
/// A curl as a helix seen from the front over a full body of hair: the half-turns facing away are the shadowed
/// body, the half-turns facing the viewer are round, lit coils. The body fills the gaps between the turns, so a
/// squashed curl reads as a springy lump of hair rather than a row of loose dashes, and no dark rim cuts the
/// mass of many overlapping curls into sticks.
/// </summary>
public static class Ringlet
{
    const float W = HairStrandArt.WIDTH, H = HairStrandArt.HEIGHT, CX = W / 2f;

    public static void Draw(SKCanvas canvas, HairColor color, StrandShape shape)
    {
        var (turns, amplitude, band) = Helix(shape);
        using (var body = Body(turns, amplitude, band))
        {
            using var fill = Paints.Fill(Paints.Linear(new SKPoint(0, H), new SKPoint(0, 0),
                [Colors.Darken(color.Root, 0.22f), Colors.Darken(color.Middle, 0.2f), Colors.Darken(color.Tip, 0.18f)], [0f, 0.5f, 1f]));
            fill.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 1.2f);
            canvas.DrawPath(body, fill);
        }
        var runs = HalfTurns(turns, amplitude, true);
        foreach (var (run, t) in runs)
        {
            float width = band * Taper(t);
            var tone = ColorAt(color, t);
            // A soft shadow under each coil separates it from the one below without an outline.
            using (var shadow = Paints.Stroke(Colors.WithAlpha(Colors.Darken(tone, 0.55f), 150), width + 3f))
            {
                shadow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2.2f);
                canvas.Save();
                canvas.Translate(0, width * 0.22f);
                canvas.DrawPath(run, shadow);
                canvas.Restore();
            }
            using (var fill = Paints.Stroke(tone, width)) canvas.DrawPath(run, fill);
            using (var under = Paints.Stroke(Colors.WithAlpha(Colors.Darken(tone, 0.3f), 120), width * 0.4f))
            {
                under.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 1.5f);
                canvas.Save();
                canvas.Translate(0, width * 0.26f);
                canvas.DrawPath(run, under);
                canvas.Restore();
            }
            using var hairs = Paints.Stroke(new SKColor(255, 255, 255, 34), 1f);
            foreach (float lift in new[] { -0.25f, 0.05f })
            {
                canvas.Save();
                canvas.Translate(0, width * lift);
                canvas.DrawPath(run, hairs);
                canvas.Restore();
            }
        }
        foreach (var (run, _) in runs) run.Dispose();
    }

    /// <summary>The gloss on the lit top of every coil facing the viewer.</summary>
    public static void Highlights(SKCanvas canvas, StrandShape shape)
    {
        var (turns, amplitude, band) = Helix(shape);
        foreach (var (run, t) in HalfTurns(turns, amplitude, true))
        {
            using var paint = Paints.Stroke(new SKColor(255, 255, 255, 80), band * Taper(t) * 0.3f);
            paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2.6f);
            canvas.Save();
            canvas.Translate(0, -band * Taper(t) * 0.18f);
            canvas.DrawPath(run, paint);
            canvas.Restore();
            run.Dispose();
        }
    }

    /// <summary>Turns, sideways swing and coil thickness of each curl size.</summary>
    static (float Turns, float Amplitude, float Band) Helix(StrandShape shape) =>
        shape == StrandShape.SmallCurl ? (4f, 10f, 19f) : (3.2f, 13f, 28f);

    /// <summary>
    /// The hair the coils wind round: one rounded lobe per half-turn, alternating sides, so the outline of a curl
    /// (and of a puff of many) is bumpy all the way to a round tip instead of a straight-sided stick.
    /// </summary>
    static SKPath Body(float turns, float amplitude, float band)
    {
        var path = new SKPath { FillType = SKPathFillType.Winding };
        int lobes = (int)MathF.Ceiling(turns * 2);
        float pitch = (H - 12f) * 0.92f / lobes;
        for (int k = 0; k < lobes; k++)
        {
            float t = 0.04f + 0.92f * (k + 0.5f) / lobes;
            float rx = (amplitude + band * 0.55f) * Taper(t);
            float side = k % 2 == 0 ? 1.5f : -1.5f;
            path.AddOval(new SKRect(CX + side - rx, Y(t) - pitch * 0.85f, CX + side + rx, Y(t) + pitch * 0.85f));
        }
        return path;
    }

    /// <summary>Width factor along the strand: full at the root, narrowing at the tip.</summary>
    static float Taper(float t) => 1f - 0.4f * SmoothStep(0.6f, 1f, t);

    /// <summary>The helix split into half-turns that face the viewer (or face away), each with its position along the strand.</summary>
    static List<(SKPath Run, float T)> HalfTurns(float turns, float amplitude, bool facing)
    {
        var runs = new List<(SKPath, float)>();
        const int steps = 600;
        const float from = 0.04f, to = 0.96f;
        SKPath? run = null;
        float runStart = 0;
        for (int i = 0; i <= steps; i++)
        {
            float t = from + (to - from) * i / steps;
            float phase = 2 * MathF.PI * turns * t;
            bool front = MathF.Cos(phase) > 0;
            float x = CX + amplitude * Taper(t) * MathF.Sin(phase);
            float y = Y(t);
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
                runs.Add((run, (runStart + t) / 2));
                run = null;
            }
        }
        if (run != null) runs.Add((run, (runStart + to) / 2));
        return runs;
    }

    static float Y(float t) => H - 6f - t * (H - 12f);

    static SKColor ColorAt(HairColor color, float t) =>
        t < 0.45f ? Colors.Mix(color.Root, color.Middle, t / 0.45f) : Colors.Mix(color.Middle, color.Tip, (t - 0.45f) / 0.55f);

    static float SmoothStep(float a, float b, float x)
    {
        float t = Math.Clamp((x - a) / (b - a), 0f, 1f);
        return t * t * (3 - 2 * t);
    }
}
