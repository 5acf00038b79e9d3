/*
 * Paints the lower half of the outfit: skirts, trousers, and the separate waist pieces laid over
 * them. Bottom and Waist pick a painter from a table by index, give it a rig surface from Art.Down
 * and return the bitmap. The painters share one coordinate system, with y growing downwards from
 * the head centre, W as the waistline and 900 as the hem. Skirt supplies the common outline, Layer
 * shortens it for stacked skirts, and Band closes the top edge, so it is drawn after the cloth.
 */
using HairSalon.ArtGen.Characters;
using HairSalon.ArtGen.Core;
using HairSalon.ArtGen.Items;
using SkiaSharp;

namespace HairSalon.ArtGen.Makeover;

/// <summary>Skirts and trousers from the waist down, and the waist pieces worn over them.</summary>
public static class BottomArt
{
    /// <summary>
    /// The position in the array is the picture's index, so reordering or inserting an entry
    /// changes which picture an index gives.
    /// </summary>
    public static readonly Action<SKCanvas>[] Bottoms = [Tutu, Denim, Plaid, Dotty, Trousers, Tiers];
    public static readonly Action<SKCanvas>[] Waists = [Belt, Sash, Daisies, StarBelt];

    /// <summary>
    /// The waist's rig height with its sign turned, because these canvases have y pointing down.
    /// </summary>
    const float W = -Rig.WAIST_Y;

    /// <summary>
    /// The caller owns the returned bitmap; an index outside the table throws.
    /// </summary>
    public static SKBitmap Bottom(int index)
    {
        using var surface = Art.Down(Rig.BottomRegion);
        Bottoms[index](surface.Canvas);
        return surface.Take();
    }

    /// <summary>
    /// Works like Bottom but on the waist region; as both use rig coordinates, a piece drawn at W
    /// lines up with the band of the bottom under it.
    /// </summary>
    public static SKBitmap Waist(int index)
    {
        using var surface = Art.Down(Rig.WaistRegion);
        Waists[index](surface.Canvas);
        return surface.Take();
    }

    /// <summary>A skirt from the waist (wide enough for every body) flaring out to the given half width.</summary>
    static SKPath Skirt(float flare, int scallops = 0)
    {
        var p = new SKPath();
        p.MoveTo(-344, W - 16);
        p.LineTo(344, W - 16);
        p.CubicTo(360, W + 120, flare - 20, W + 220, flare, 900);
        if (scallops == 0)
        {
            p.LineTo(-flare, 900);
        }
        else
        {
            for (int i = 0; i < scallops; i++)
            {
                // Scallops run from right to left, continuing from the right side's end. With
                // flare 430 and 10 scallops each is 86 wide, the first going from 430 to 344. The
                // control point at 930 makes each one dip to 915, halfway.
                float x0 = flare - 2 * flare * i / scallops, x1 = flare - 2 * flare * (i + 1) / scallops;
                p.QuadTo((x0 + x1) / 2, 930, x1, 900);
            }
        }
        p.CubicTo(-flare + 20, W + 220, -360, W + 120, -344, W - 16);
        p.Close();
        return p;
    }

    /// <summary>
    /// Spans W - 24 to W + 22 and slightly more than the skirt's 344 half width, so it hides the
    /// raw top edge at W - 16.
    /// </summary>
    static void Band(SKCanvas c, SKColor color)
    {
        using var band = Ink.RoundRect(-350, W - 24, 350, W + 22, 18);
        Ink.Shape(c, band, color, 6, false);
    }

    static void Tutu(SKCanvas c)
    {
        var pink = Colors.Hex("#FFA8CC");
        // Each layer is narrower, shorter and paler than the one under it: flares 430, 404, 378
        // and lengths 1, 0.8, 0.6. Painting the longest first leaves its hem showing below the
        // others.
        for (int layer = 0; layer < 3; layer++)
        {
            using var s = Layer(430 - layer * 26, 12 - layer * 2, 1 - layer * 0.2f);
            Ink.Shape(c, s, Colors.Lighten(pink, layer * 0.15f), 6, layer == 2);
        }
        Band(c, Colors.Hex("#FF6FA0"));
        var rng = new Rng(61);
        // The sparkles aren't clipped to the skirt, so these ranges are what keeps them on it.
        for (int i = 0; i < 14; i++) Ink.Sparkle(c, rng.Range(-360, 360), rng.Range(680, 880), rng.Range(7, 13), SKColors.White);
    }

    /// <summary>A scalloped skirt shortened towards the waist, for layered and tiered skirts.</summary>
    static SKPath Layer(float flare, int scallops, float length)
    {
        var s = Skirt(flare, scallops);
        // Scales y around the waistline, so the waist stays put and the hem moves up: a point at W
        // + 100 with length 0.6 ends at W + 60. Widths don't change.
        s.Transform(SKMatrix.CreateScale(1, length, 0, W));
        return s;
    }

    static void Denim(SKCanvas c)
    {
        var blue = Colors.Hex("#5E8AE8");
        using var s = Skirt(400);
        Ink.Shape(c, s, blue);
        using var stitch = Paints.Stroke(Colors.Hex("#FFD27A"), 4);
        stitch.PathEffect = SKPathEffect.CreateDash([12, 9], 0);
        // One dashed paint serves the middle seam and both pockets; the seam starts at the band's
        // lower edge.
        c.DrawLine(0, W + 22, 0, 900, stitch);
        using var pocket = new SKPath();
        pocket.MoveTo(-250, W + 60);
        pocket.QuadTo(-180, W + 120, -130, W + 60);
        c.DrawPath(pocket, stitch);
        using var pocket2 = new SKPath();
        pocket2.MoveTo(250, W + 60);
        pocket2.QuadTo(180, W + 120, 130, W + 60);
        c.DrawPath(pocket2, stitch);
        Band(c, Colors.Darken(blue, 0.1f));
        // Has to follow the band, which would otherwise cover it.
        using var button = Ink.Circle(0, W, 14);
        Ink.Shape(c, button, Colors.Hex("#F5C542"), 4);
    }

    static void Plaid(SKCanvas c)
    {
        var red = Colors.Hex("#F2545B");
        using var s = Skirt(420);
        Ink.Shape(c, s, red, 6, false);
        c.Save();
        c.ClipPath(s, SKClipOperation.Intersect, true);
        using var dark = Paints.Fill(Colors.WithAlpha(Colors.Darken(red, 0.35f), 110));
        using var light = Paints.Stroke(new SKColor(255, 240, 200, 160), 5);
        // The stripes are translucent, so the check grows darker where columns and rows cross.
        // They run past the skirt on purpose and rely on the clip to trim them.
        for (float x = -420; x <= 420; x += 90) c.DrawRect(x, W, 34, 320, dark);
        for (float y = W + 40; y < 900; y += 90) c.DrawRect(-440, y, 880, 30, dark);
        for (float x = -380; x <= 420; x += 90) c.DrawLine(x, W, x, 900, light);
        using var pleat = Paints.Stroke(Colors.WithAlpha(Colors.Darken(red, 0.5f), 130), 5);
        // The pleats fan out with the skirt: the outermost goes from 304 at the waist to 384 at
        // the hem.
        for (int i = -4; i <= 4; i++) c.DrawLine(i * 76, W + 24, i * 96, 900, pleat);
        c.Restore();
        // Stroked after the clip is lifted, so the checks don't cover the outline and its outer
        // half isn't cut away.
        using var rim = Paints.Stroke(Colors.Darken(red, 0.55f), 6);
        c.DrawPath(s, rim);
        Band(c, Colors.Darken(red, 0.2f));
    }

    static void Dotty(SKCanvas c)
    {
        var lilac = Colors.Hex("#C9B0F5");
        using var s = Skirt(430, 10);
        Ink.Shape(c, s, lilac, 6, false);
        c.Save();
        c.ClipPath(s, SKClipOperation.Intersect, true);
        using var dot = Paints.Fill(Colors.Hex("#FFFFFF"));
        for (int row = 0; row < 6; row++)
        {
            // Odd rows shift by 28, half the spacing, for a staggered pattern. Columns reach 448
            // each way, beyond the flare of 430, so no side is left bare.
            for (int col = -8; col <= 8; col++) c.DrawCircle(col * 56 + (row % 2) * 28, W + 50 + row * 52, 11, dot);
        }
        c.Restore();
        Band(c, Colors.Hex("#8E5BD6"));
        TopArt.Bow(c, 250, W, 32, Colors.Hex("#8E5BD6"));
    }

    static void Trousers(SKCanvas c)
    {
        var purple = Colors.Hex("#7A5BD0");
        using var legs = new SKPath();
        legs.MoveTo(-344, W - 16);
        legs.LineTo(344, W - 16);
        legs.CubicTo(356, W + 120, 352, W + 220, 356, 900);
        // The gap between the legs is 48 wide at the hem and narrows to 16 below the crotch, where
        // the curve joins both legs into one path.
        legs.LineTo(24, 900);
        legs.LineTo(8, W + 150);
        legs.QuadTo(0, W + 136, -8, W + 150);
        legs.LineTo(-24, 900);
        legs.LineTo(-356, 900);
        legs.CubicTo(-352, W + 220, -356, W + 120, -344, W - 16);
        legs.Close();
        Ink.Shape(c, legs, purple);
        using var crease = Paints.Stroke(Colors.WithAlpha(Colors.Lighten(purple, 0.4f), 150), 5);
        c.DrawLine(-190, W + 60, -190, 900, crease);
        c.DrawLine(190, W + 60, 190, 900, crease);
        Band(c, Colors.Darken(purple, 0.15f));
        foreach (float x in new[] { -200f, 200f })
        {
            // The loops stand out 4 above and below the band, so they are drawn over it.
            using var loop = Ink.RoundRect(x - 10, W - 28, x + 10, W + 26, 6);
            Ink.Shape(c, loop, Colors.Darken(purple, 0.2f), 4, false);
        }
    }

    static void Tiers(SKCanvas c)
    {
        string[] colors = ["#7FD0FF", "#FF9EC4", "#FFE066"];
        for (int i = 0; i < 3; i++)
        {
            // The tiers go from long to short, with lengths 1, 0.7 and 0.4, so a strip of each
            // colour shows below the next.
            using var tier = Layer(420 - i * 20, 11 - i, 1 - i * 0.3f);
            Ink.Shape(c, tier, Colors.Hex(colors[i]), 6, i == 2);
            using var lace = Paints.Stroke(new SKColor(255, 255, 255, 200), 5);
            lace.PathEffect = SKPathEffect.CreateDash([4, 14], 0);
            // The factor must match the length given to Layer. The lace lies at W + 286, W + 196
            // and W + 106, which is 14 above each tier's hem line as long as 900 - W is 300.
            float y = W + 300 * (1 - i * 0.3f) - 14;
            c.DrawLine(-400 + i * 20, y, 400 - i * 20, y, lace);
        }
        Band(c, Colors.Hex("#FF8A7A"));
    }

    static void Belt(SKCanvas c)
    {
        var brown = Colors.Hex("#B0703F");
        using var belt = Ink.RoundRect(-348, W - 22, 348, W + 22, 14);
        Ink.Shape(c, belt, brown, 6);
        using var holes = Paints.Fill(Colors.Darken(brown, 0.45f));
        // Four holes at x 110 to 194, right of the buckle.
        for (int i = 0; i < 4; i++) c.DrawCircle(110 + i * 28, W, 5, holes);
        using var buckle = Art.Heart(0, W + 2, 34);
        Ink.Shape(c, buckle, Colors.Hex("#F5C542"), 6);
    }

    static void Sash(SKCanvas c)
    {
        var pink = Colors.Hex("#FF8FB8");
        using var sash = Ink.RoundRect(-348, W - 28, 348, W + 28, 24);
        Ink.Shape(c, sash, pink, 6);
        // The bow sits off centre and is painted last, over the sash.
        TopArt.Bow(c, 190, W, 46, Colors.Hex("#FF6FA0"));
    }

    static void Daisies(SKCanvas c)
    {
        using var chain = Paints.Stroke(Colors.Hex("#5FB86A"), 10);
        c.DrawLine(-340, W, 340, W, chain);
        string[] middles = ["#FFC83D", "#FF8FB8", "#FFC83D", "#7FD0FF"];
        for (int i = 0; i < 10; i++)
        {
            // Ten flowers from -315 to 315, evenly spread about the middle. They sit 6 above or
            // below the chain in turn, and each is turned 17 degrees further so that neighbours
            // don't look stamped.
            float x = -315 + i * 70;
            Art.Flower(c, x, W + (i % 2 == 0 ? -6 : 6), 30, SKColors.White, Colors.Hex(middles[i % middles.Length]), 6, i * 17);
        }
    }

    static void StarBelt(SKCanvas c)
    {
        var gold = Colors.Hex("#F5C542");
        using var belt = Ink.RoundRect(-348, W - 16, 348, W + 16, 14);
        Ink.Shape(c, belt, Colors.Hex("#FFF1C2"), 5);
        for (int i = -4; i <= 4; i++)
        {
            // The middle is left free for the star, whose points reach 48; the nearest gems start
            // at 61.
            if (i == 0) continue;
            // Comparing the remainder with 0 keeps both sides alike, since -3 % 2 is -1 and still
            // counts as odd.
            Art.Gem(c, i * 72, W, 11, i % 2 == 0 ? Colors.Hex("#7FD0FF") : Colors.Hex("#FF8FC0"));
        }
        using var star = Art.Star(0, W, 48);
        Ink.Shape(c, star, gold, 6);
    }
}
