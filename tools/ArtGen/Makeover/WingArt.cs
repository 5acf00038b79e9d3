/*
 * Paints pairs of wings, chosen by index through Draw, on a canvas set up for the wings region.
 * Every painter loops over side -1 and 1 and multiplies x by it, so one set of numbers serves both
 * halves. Butterfly, Fairy and Sparkle take their outlines from Upper and Lower and colour them
 * with Wing, then add details on top. Angel instead builds its wings feather by feather, where the
 * drawing order decides what overlaps what.
 */
using HairSalon.ArtGen.Characters;
using HairSalon.ArtGen.Core;
using HairSalon.ArtGen.Items;
using SkiaSharp;

namespace HairSalon.ArtGen.Makeover;

/// <summary>Wings behind the back, spreading out past both shoulders.</summary>
public static class WingArt
{
    /// <summary>
    /// The array position is the index Draw expects; an index outside it throws.
    /// </summary>
    public static readonly Action<SKCanvas>[] All = [Butterfly, Fairy, Angel, Sparkle];

    public static SKBitmap Draw(int index)
    {
        using var surface = Art.Down(Rig.WingsRegion);
        All[index](surface.Canvas);
        return surface.Take();
    }

    /// <summary>
    /// Side must be -1 or 1. Reach scales only the outer points, so the root near x 120 to 150
    /// stays at the shoulder: at 0.92 the tip moves from 510 to about 469, with its height
    /// unchanged.
    /// </summary>
    static SKPath Upper(float side, float reach = 1)
    {
        var p = new SKPath();
        p.MoveTo(side * 120, 470);
        p.CubicTo(side * 200, 230, side * 430 * reach, 160, side * 510 * reach, 230);
        p.CubicTo(side * 560 * reach, 300, side * 470 * reach, 470, side * 150, 540);
        p.Close();
        return p;
    }

    /// <summary>
    /// Follows the same rule as Upper: the root at x 130 is fixed, and reach 0.9 brings the outer
    /// point from 420 to 378.
    /// </summary>
    static SKPath Lower(float side, float reach = 1)
    {
        var p = new SKPath();
        p.MoveTo(side * 130, 520);
        p.CubicTo(side * 360 * reach, 520, side * 470 * reach, 620, side * 420 * reach, 730);
        p.CubicTo(side * 370 * reach, 810, side * 200, 760, side * 130, 600);
        p.Close();
        return p;
    }

    static void Wing(SKCanvas c, SKPath wing, SKColor inner, SKColor outer, byte alpha = 255)
    {
        wing.GetBounds(out var b);
        // The gradient starts on the edge nearest the body, which is the left bound for a wing at
        // positive x and the right bound otherwise. The bounds include the curve's control points:
        // Upper(1) spans x 120 to 560 and y 160 to 540, giving centre (120, 350) and radius 440.
        var centre = new SKPoint(b.MidX > 0 ? b.Left : b.Right, b.MidY);
        using var fill = Paints.Fill(Paints.Radial(centre, Math.Max(b.Width, b.Height),
            [inner.WithAlpha(alpha), outer.WithAlpha(alpha)], [0.1f, 0.9f]));
        c.DrawPath(wing, fill);
        // Alpha thins only the fill; the rim is made from the outer colour as passed, so
        // see-through wings keep a firm edge.
        using var rim = Paints.Stroke(Colors.Darken(outer, 0.5f), 6);
        c.DrawPath(wing, rim);
    }

    static void Butterfly(SKCanvas c)
    {
        foreach (float side in new[] { -1f, 1f })
        {
            using var up = Upper(side);
            Wing(c, up, Colors.Hex("#FFE066"), Colors.Hex("#FF8A5C"));
            using var low = Lower(side);
            Wing(c, low, Colors.Hex("#FFE066"), Colors.Hex("#FF6FA0"));
            using var spot = Paints.Fill(new SKColor(255, 255, 255, 230));
            using var spotRim = Paints.Stroke(Colors.Hex("#B0404E"), 4);
            // The first two spots fall on the upper wing and the third on the lower, so both wings
            // must be painted before them.
            foreach (var (x, y, r) in new[] { (400f, 270f, 30f), (300f, 330f, 18f), (340f, 680f, 24f) })
            {
                c.DrawCircle(side * x, y, r, spot);
                c.DrawCircle(side * x, y, r, spotRim);
            }
        }
    }

    static void Fairy(SKCanvas c)
    {
        foreach (float side in new[] { -1f, 1f })
        {
            using var up = Upper(side, 0.92f);
            Wing(c, up, Colors.Hex("#E6FBFF"), Colors.Hex("#7FD0FF"), 200);
            using var low = Lower(side, 0.9f);
            Wing(c, low, Colors.Hex("#F2E8FF"), Colors.Hex("#C9B0F5"), 200);
            using var vein = Paints.Stroke(new SKColor(255, 255, 255, 200), 4);
            for (int i = 0; i < 3; i++)
            {
                using var v = new SKPath();
                v.MoveTo(side * 140, 490);
                // The three veins share a root and fan out, ending at (380, 230), (420, 290) and
                // (460, 350) on the positive side.
                v.QuadTo(side * (260 + i * 40), 330 - i * 20, side * (380 + i * 40), 230 + i * 60);
                c.DrawPath(v, vein);
            }
            Ink.Sparkle(c, side * 420, 300, 18, SKColors.White);
            Ink.Sparkle(c, side * 330, 700, 12, SKColors.White);
        }
    }

    /// <summary>Rows of long feathers fanning out from the shoulders; the longest row lies at the back.</summary>
    static void Angel(SKCanvas c)
    {
        foreach (float side in new[] { -1f, 1f })
        {
            for (int row = 2; row >= 0; row--)
            {
                const int count = 7;
                // Counting down paints the outer feathers first, so each inner one overlaps its
                // neighbour.
                for (int i = count - 1; i >= 0; i--)
                {
                    // The float divisor matters: t runs from 0 to 1 in sixths, where integer
                    // division would give 0 for all but the last.
                    float t = i / (count - 1f);
                    float x = side * (140 + t * 210), y = 250 + t * 70 + row * 60;
                    float length = 100 + row * 45 + t * 25, width = 30 + row * 4;
                    // The feather is built pointing down, and the sign swings its tip outwards on
                    // both sides, by 25 degrees at the innermost and 55 at the outermost.
                    float angle = side * -(25 + t * 30);
                    using var feather = new SKPath();
                    feather.MoveTo(0, 0);
                    feather.CubicTo(width, length * 0.25f, width * 0.9f, length * 0.8f, 0, length);
                    feather.CubicTo(-width * 0.9f, length * 0.8f, -width, length * 0.25f, 0, 0);
                    feather.Close();
                    // Rotation comes first, about the feather's root at the origin, then the move
                    // to (x, y). In the other order the root would swing away from its place.
                    feather.Transform(SKMatrix.CreateRotationDegrees(angle).PostConcat(SKMatrix.CreateTranslation(x, y)));
                    var tone = row switch { 0 => SKColors.White, 1 => Colors.Hex("#F6F2FF"), _ => Colors.Hex("#E9E2FA") };
                    Ink.Shape(c, feather, tone, 4.5f, row == 0);
                }
            }
            Ink.Sparkle(c, side * 420, 220, 16, Colors.Hex("#FFE066"));
        }
    }

    static void Sparkle(SKCanvas c)
    {
        foreach (float side in new[] { -1f, 1f })
        {
            using var up = Upper(side, 0.96f);
            Wing(c, up, Colors.Hex("#F5E0FF"), Colors.Hex("#9B6BF0"));
            using var low = Lower(side, 0.96f);
            Wing(c, low, Colors.Hex("#FFE0F0"), Colors.Hex("#E05FA8"));
            // Separate fixed seeds give the two sides different scatters, each repeatable.
            var rng = new Rng(side > 0 ? 71UL : 72UL);
            for (int i = 0; i < 9; i++)
            {
                Ink.Sparkle(c, side * rng.Range(220, 460), rng.Range(230, 700), rng.Range(8, 16), i % 2 == 0 ? SKColors.White : Colors.Hex("#FFE066"));
            }
        }
    }
}
