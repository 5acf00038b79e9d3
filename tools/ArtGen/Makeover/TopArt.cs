/*
 * Paints each top onto its own transparent-ready canvas and hands back the bitmap. Draw picks a
 * painter from All by index, and each painter builds one outline with Shirt, fills it with Base
 * and closes it with Finish. Patterns go through Clipped between those two calls, so the folds,
 * gloss and rim lie over them. Neck pieces, bows and emblems come after Finish, because they must
 * cover the rim or stand clear of the folds. The painters share no mutable state, only the
 * coordinate frame, so they can run in whichever order the caller likes.
 */
using HairSalon.ArtGen.Characters;
using HairSalon.ArtGen.Core;
using HairSalon.ArtGen.Items;
using SkiaSharp;

namespace HairSalon.ArtGen.Makeover;

/// <summary>
/// The eight tops. Each covers the whole shirt of the body sprite (a little wider, the same neckline),
/// so the same picture sits on every pair of shoulders.
/// </summary>
public static class TopArt
{
    /// <summary>
    /// The position in this array is the index that Draw takes, so reordering entries changes which
    /// picture an index gives. An index outside 0 to 7 throws.
    /// </summary>
    public static readonly Action<SKCanvas>[] All = [HeartTee, Sailor, Hoodie, DottyRuffle, StarSweater, PuffBlouse, Rainbow, Party];

    public static SKBitmap Draw(int index)
    {
        // The surface is disposed when the method ends, after Take has produced the bitmap to
        // return.
        using var surface = Art.Down(Rig.TopRegion);
        All[index](surface.Canvas);
        return surface.Take();
    }

    /// <summary>The body's shirt outline, grown by a few pixels; y down from the head centre.</summary>
    public static SKPath Shirt(float grow = 7)
    {
        var p = new SKPath();
        float g = grow;
        p.MoveTo(-74 - g, 338 - g);
        p.CubicTo(-160, 348 - g, -272 - g, 368 - g, -302 - g, 450);
        p.CubicTo(-332 - g, 540, -332 - g, 700, -337 - g, 905);
        p.LineTo(337 + g, 905);
        p.CubicTo(332 + g, 700, 332 + g, 540, 302 + g, 450);
        p.CubicTo(272 + g, 368 - g, 160, 348 - g, 74 + g, 338 - g);
        // The control points stay at y 404 whatever grow is, so the neckline hardly moves: with
        // grow 7 its lowest point is 331 / 4 + 404 * 3 / 4, about y 386.
        p.CubicTo(52, 404, -52, 404, -74 - g, 338 - g);
        p.Close();
        return p;
    }

    /// <summary>
    /// Lays the opaque ground that patterns are painted on: lighter at the shoulders, the plain
    /// colour midway, slightly darker at the hem. It has to come first, since it would cover
    /// anything already drawn inside the outline.
    /// </summary>
    static void Base(SKCanvas c, SKPath shirt, SKColor color)
    {
        using var fill = Paints.Fill(Paints.Linear(new SKPoint(0, 330), new SKPoint(0, 900),
            Colors.Lighten(color, 0.2f), color, Colors.Darken(color, 0.1f)));
        c.DrawPath(shirt, fill);
    }

    /// <summary>
    /// Adds the side folds, gloss and outline. The colour serves only as the base for the fold and
    /// rim shades, so a pale or many-coloured top can pass a different one from its fill, as Sailor
    /// and Rainbow do.
    /// </summary>
    static void Finish(SKCanvas c, SKPath shirt, SKColor color)
    {
        c.Save();
        c.ClipPath(shirt, SKClipOperation.Intersect, true);
        using var fold = Paints.Stroke(Colors.WithAlpha(Colors.Darken(color, 0.4f), 70), 5);
        foreach (float side in new[] { -1f, 1f })
        {
            using var l = new SKPath();
            l.MoveTo(side * 232, 560);
            l.QuadTo(side * 216, 700, side * 226, 860);
            c.DrawPath(l, fold);
        }
        Paints.Gloss(c, shirt, new SKPoint(-150, 430), 170, 70);
        c.Restore();
        // The rim is stroked after the clip is lifted; inside it, the outer half of the 6 pixel
        // line would be cut off.
        using var rim = Paints.Stroke(Colors.Darken(color, 0.5f), 6);
        c.DrawPath(shirt, rim);
    }

    static void Collar(SKCanvas c, SKColor color, float width = 18)
    {
        using var collar = new SKPath();
        collar.MoveTo(-80, 336);
        collar.CubicTo(-56, 414, 56, 414, 80, 336);
        using var line = Paints.Stroke(Colors.Darken(color, 0.45f), width + 8);
        c.DrawPath(collar, line);
        using var fill = Paints.Stroke(color, width);
        c.DrawPath(collar, fill);
    }

    /// <summary>
    /// Lets a pattern overrun the shirt and trims it to the outline. Patterns can therefore use
    /// plain rectangles from -360 to 360, wider than the hem's 344. Restore removes the clip, so
    /// later ornaments are free to cross the edge.
    /// </summary>
    static void Clipped(SKCanvas c, SKPath shirt, Action draw)
    {
        c.Save();
        c.ClipPath(shirt, SKClipOperation.Intersect, true);
        draw();
        c.Restore();
    }

    static void HeartTee(SKCanvas c)
    {
        var pink = Colors.Hex("#FF8FB8");
        using var shirt = Shirt();
        Base(c, shirt, pink);
        Finish(c, shirt, pink);
        Collar(c, SKColors.White);
        using var heart = Art.Heart(0, 560, 78);
        Ink.Shape(c, heart, Colors.Hex("#FF4F7B"), 6);
        Ink.Sparkle(c, 110, 480, 16, SKColors.White);
        Ink.Sparkle(c, -120, 640, 11, SKColors.White);
    }

    static void Sailor(SKCanvas c)
    {
        var white = Colors.Hex("#F8FAFF");
        var navy = Colors.Hex("#2F4FA8");
        using var shirt = Shirt();
        Base(c, shirt, white);
        Clipped(c, shirt, () =>
        {
            using var stripe = Paints.Fill(Colors.Hex("#5E8AE8"));
            // Seven stripes start at y 500 to 884, each 26 high with a gap of 38; the clip trims
            // the last at the hem.
            for (float y = 500; y < 905; y += 64) c.DrawRect(-360, y, 720, 26, stripe);
        });
        // A blue is passed instead of the near-white fill, so folds and rim come out as darker
        // blue.
        Finish(c, shirt, Colors.Hex("#9FB8F0"));
        using var collar = new SKPath();
        collar.MoveTo(-82, 336);
        collar.LineTo(-250, 400);
        collar.QuadTo(-200, 470, -120, 470);
        collar.LineTo(0, 520);
        collar.LineTo(120, 470);
        collar.QuadTo(200, 470, 250, 400);
        collar.LineTo(82, 336);
        collar.CubicTo(56, 414, -56, 414, -82, 336);
        collar.Close();
        Ink.Shape(c, collar, navy, 6, false);
        using var trim = Paints.Stroke(SKColors.White, 6);
        using var t = new SKPath();
        // The trim follows the collar's outer edge a little inside it: its point is at y 498, the
        // collar's at 520.
        t.MoveTo(-222, 408);
        t.QuadTo(-190, 452, -124, 452);
        t.LineTo(0, 498);
        t.LineTo(124, 452);
        t.QuadTo(190, 452, 222, 408);
        c.DrawPath(t, trim);
        // Drawn last so that the bow hides the points of both collar and trim.
        Bow(c, 0, 512, 44, Colors.Hex("#F2545B"));
    }

    /// <summary>
    /// Draws a bow centred on (x, y), with every measure a multiple of s; the loops reach 1.2 s
    /// sideways and the tails 1.2 s down. Side mirrors one half onto the other. Outlines never go
    /// below 3, which takes effect for loops when s is under 25 and for tails and knot when it is
    /// under 30.
    /// </summary>
    public static void Bow(SKCanvas c, float x, float y, float s, SKColor color)
    {
        foreach (float side in new[] { -1f, 1f })
        {
            using var loop = new SKPath();
            loop.MoveTo(x, y);
            loop.CubicTo(x + side * s * 0.6f, y - s * 0.9f, x + side * s * 1.3f, y - s * 0.6f, x + side * s * 1.2f, y);
            loop.CubicTo(x + side * s * 1.3f, y + s * 0.6f, x + side * s * 0.6f, y + s * 0.9f, x, y);
            loop.Close();
            Ink.Shape(c, loop, color, Math.Max(3, s * 0.12f));
            using var tail = new SKPath();
            tail.MoveTo(x, y);
            tail.LineTo(x + side * s * 0.7f, y + s * 1.2f);
            tail.LineTo(x + side * s * 0.3f, y + s * 1.1f);
            tail.Close();
            Ink.Shape(c, tail, color, Math.Max(3, s * 0.1f), false);
        }
        // The knot comes after both halves because it covers the spot where loops and tails meet.
        using var knot = Ink.Circle(x, y, s * 0.28f);
        Ink.Shape(c, knot, Colors.Lighten(color, 0.15f), Math.Max(3, s * 0.1f));
    }

    static void Hoodie(SKCanvas c)
    {
        var mint = Colors.Hex("#6FD6B0");
        // The hood is painted before the shirt, so the body hides its lower part and it shows only
        // above the shoulders and through the neck opening.
        using var hood = new SKPath();
        hood.MoveTo(-180, 420);
        hood.CubicTo(-200, 330, -120, 316, 0, 316);
        hood.CubicTo(120, 316, 200, 330, 180, 420);
        hood.Close();
        Ink.Shape(c, hood, Colors.Darken(mint, 0.12f), 6, false);
        using var shirt = Shirt();
        Base(c, shirt, mint);
        Clipped(c, shirt, () =>
        {
            using var pocket = Ink.RoundRect(-150, 690, 150, 820, 40);
            Ink.Shape(c, pocket, Colors.Darken(mint, 0.08f), 5, false);
            using var rib = Paints.Fill(Colors.Darken(mint, 0.15f));
            // The rib reaches y 910, past the hem at 905, so no strip of the base colour is left
            // under it.
            c.DrawRect(-360, 860, 720, 50, rib);
        });
        Finish(c, shirt, mint);
        Collar(c, Colors.Lighten(mint, 0.35f), 20);
        using var cord = Paints.Stroke(SKColors.White, 7);
        c.DrawLine(-34, 392, -44, 500, cord);
        c.DrawLine(34, 392, 44, 500, cord);
        using var tip = Paints.Fill(Colors.Hex("#FFD84D"));
        c.DrawCircle(-44, 506, 9, tip);
        c.DrawCircle(44, 506, 9, tip);
    }

    static void DottyRuffle(SKCanvas c)
    {
        var yellow = Colors.Hex("#FFD84D");
        using var shirt = Shirt();
        Base(c, shirt, yellow);
        Clipped(c, shirt, () =>
        {
            using var dot = Paints.Fill(new SKColor(255, 255, 255, 235));
            for (int row = 0; row < 9; row++)
            {
                for (int col = -6; col <= 6; col++)
                {
                    // Odd rows shift by 29, half the column step, which staggers the dots. Columns
                    // run past both sides and the clip cuts the surplus.
                    float x = col * 58 + (row % 2) * 29, y = 450 + row * 56;
                    c.DrawCircle(x, y, 12, dot);
                }
            }
        });
        Finish(c, shirt, yellow);
        using var ruffle = new SKPath();
        // Nine circles of radius 24 sit 24 apart across the neck, so neighbours overlap. The sine
        // drops the middle one to y 418 and leaves the ends at 340.
        for (int i = 0; i <= 8; i++)
        {
            float t = i / 8f;
            float x = -96 + 192 * t, y = 340 + MathF.Sin(t * MathF.PI) * 78;
            ruffle.AddCircle(x, y, 24);
        }
        // Merging the circles gives one scalloped outline instead of a line around each circle. If
        // Simplify returns null, a copy is used, so that the two using declarations never dispose
        // the same path.
        using var merged = ruffle.Simplify() ?? new SKPath(ruffle);
        Ink.Shape(c, merged, SKColors.White, 5, false);
    }

    static void StarSweater(SKCanvas c)
    {
        var lilac = Colors.Hex("#B48CF0");
        using var shirt = Shirt();
        Base(c, shirt, lilac);
        Clipped(c, shirt, () =>
        {
            using var knit = Paints.Stroke(Colors.WithAlpha(Colors.Darken(lilac, 0.25f), 90), 4);
            for (float x = -330; x <= 330; x += 26) c.DrawLine(x, 842, x, 905, knit);
            using var band = Paints.Stroke(Colors.WithAlpha(SKColors.White, 150), 14);
            c.DrawLine(-360, 760, 360, 760, band);
            c.DrawLine(-360, 792, 360, 792, band);
        });
        Finish(c, shirt, lilac);
        Collar(c, Colors.Darken(lilac, 0.1f), 22);
        using var star = Art.Star(0, 570, 88);
        Ink.Shape(c, star, Colors.Hex("#FFE066"), 6);
        Ink.Sparkle(c, -130, 500, 14, SKColors.White);
        Ink.Sparkle(c, 140, 640, 12, SKColors.White);
    }

    static void PuffBlouse(SKCanvas c)
    {
        var coral = Colors.Hex("#FF8A7A");
        using var shirt = Shirt();
        Base(c, shirt, coral);
        Finish(c, shirt, coral);
        // The puffs reach beyond the shirt's sides, so they are drawn unclipped and after Finish,
        // covering the rim at the shoulders.
        foreach (float side in new[] { -1f, 1f })
        {
            using var puff = Ink.Oval(side * 290, 470, 62, 82);
            Ink.Shape(c, puff, Colors.Lighten(coral, 0.12f), 6);
            using var gather = Paints.Stroke(Colors.WithAlpha(Colors.Darken(coral, 0.4f), 120), 4);
            c.DrawLine(side * 270, 410, side * 278, 530, gather);
            c.DrawLine(side * 305, 405, side * 310, 530, gather);
        }
        Collar(c, Colors.Hex("#FFF1E6"), 22);
        for (int i = 0; i < 4; i++)
        {
            using var button = Ink.Circle(0, 450 + i * 90, 14);
            Ink.Shape(c, button, Colors.Hex("#FFF1E6"), 4);
        }
    }

    static void Rainbow(SKCanvas c)
    {
        string[] bands = ["#FF6B7A", "#FFA24D", "#FFE066", "#6FD68A", "#5EB8FF", "#B48CF0"];
        using var shirt = Shirt();
        Base(c, shirt, SKColors.White);
        Clipped(c, shirt, () =>
        {
            for (int i = 0; i < 9; i++)
            {
                using var band = Paints.Fill(Colors.Hex(bands[i % bands.Length]));
                // Bands are 65 high at a step of 64, and the one pixel overlap prevents seams.
                // Nine bands cover y 330 to 907, the whole shirt; after the sixth the colours
                // start again.
                c.DrawRect(-360, 330 + i * 64, 720, 65, band);
            }
        });
        Finish(c, shirt, Colors.Hex("#B48CF0"));
        Collar(c, SKColors.White);
    }

    static void Party(SKCanvas c)
    {
        var purple = Colors.Hex("#8E5BD6");
        using var shirt = Shirt();
        Base(c, shirt, purple);
        Clipped(c, shirt, () =>
        {
            // The constant seed keeps the scatter the same from run to run. Each sequin draws x, y
            // and radius in that order, so adding or reordering a call moves all later ones.
            var rng = new Rng(808);
            string[] sequins = ["#FFE066", "#FF8FC0", "#FFFFFF", "#7FE0FF"];
            for (int i = 0; i < 120; i++)
            {
                using var dot = Paints.Fill(Colors.Hex(sequins[i % sequins.Length]).WithAlpha(220));
                c.DrawCircle(rng.Range(-340, 340), rng.Range(360, 900), rng.Range(4, 8), dot);
            }
        });
        Finish(c, shirt, purple);
        Collar(c, Colors.Hex("#F5C542"), 16);
        Bow(c, 0, 420, 40, Colors.Hex("#FF6FA0"));
        Ink.Sparkle(c, -150, 560, 20, SKColors.White);
        Ink.Sparkle(c, 160, 700, 16, Colors.Hex("#FFE066"));
    }
}
