/*
 * Paints the salon's hair tools with SkiaSharp vector calls and pairs each painter with its sprite
 * name in a table. Draw gives a painter the canvas of a fresh square surface and returns the
 * finished bitmap. The painters keep no state between calls and work back to front, so the order
 * of calls decides which part covers which. Their coordinates are absolute pixels laid out for a
 * 256-pixel square, so changing SIZE alone would move the canvas edge without scaling the art.
 */
using HairSalon.ArtGen.Core;
using SkiaSharp;

namespace HairSalon.ArtGen.Items;

/// <summary>The thirteen hair-tool pictures (256 x 256), drawn big and simple so they read on a small toggle.</summary>
public static class ToolArt
{
    public const int SIZE = 256;

    public static readonly (string Name, Action<SKCanvas> Draw)[] Tools =
    [
        ("tool_soap", Soap),
        ("tool_shower", Shower),
        ("tool_towel", Towel),
        ("tool_hairDryer", HairDryer),
        ("tool_comb", Comb),
        ("tool_scissors", Scissors),
        ("tool_growLotion", GrowLotion),
        ("tool_razor", Razor),
        ("tool_shaver", Shaver),
        ("tool_curlerSmall", CurlerSmall),
        ("tool_curlerBig", CurlerBig),
        ("tool_straightener", Straightener),
        ("tool_hairSpray", HairSpray),
    ];

    /// <summary>
    /// Accepts any painter, not just those in Tools. The bitmap is taken before the using
    /// declaration disposes the surface on return.
    /// </summary>
    public static SKBitmap Draw(Action<SKCanvas> draw)
    {
        using var surface = new Surface(SIZE, SIZE);
        draw(surface.Canvas);
        return surface.Take();
    }

    static void Soap(SKCanvas c)
    {
        // The tilt applies to the bar and its translucent highlight only. Restore comes before the
        // bubbles, so their centres are plain canvas positions.
        c.Save();
        c.RotateDegrees(-12, 128, 150);
        using var bar = Ink.RoundRect(48, 118, 208, 206, 36);
        Ink.Shape(c, bar, Colors.Hex("#FF8FB8"));
        using var top = Ink.RoundRect(66, 128, 190, 160, 16);
        using var topFill = Paints.Fill(new SKColor(255, 255, 255, 90));
        c.DrawPath(top, topFill);
        c.Restore();
        Ink.Bubble(c, 92, 92, 30);
        Ink.Bubble(c, 146, 70, 22);
        Ink.Bubble(c, 186, 98, 16);
        Ink.Bubble(c, 120, 40, 12);
    }

    static void Shower(SKCanvas c)
    {
        using var pipe = new SKPath();
        pipe.MoveTo(206, 30);
        pipe.QuadTo(206, 60, 176, 70);
        // The same curve is stroked twice: 30 wide in the outline colour, then 18 wide in the fill
        // colour, which leaves a 6-pixel rim on each side.
        using var pipeLine = Paints.Stroke(Ink.OutlineOf(Colors.Hex("#9FB4C8")), 30);
        c.DrawPath(pipe, pipeLine);
        using var pipeFill = Paints.Stroke(Colors.Hex("#C8D8E8"), 18);
        c.DrawPath(pipe, pipeFill);
        c.Save();
        c.RotateDegrees(-28, 130, 100);
        using var head = new SKPath();
        head.MoveTo(70, 120);
        head.CubicTo(70, 60, 190, 60, 190, 120);
        head.Close();
        Ink.Shape(c, head, Colors.Hex("#5EC8E8"));
        c.Restore();
        using var drop = Paints.Fill(Colors.Hex("#4FA8F0"));
        using var dropRim = Paints.Stroke(Colors.Hex("#2A6AB8"), 3);
        // The seed is a constant, so the scatter does not depend on anything that changes between
        // runs. Each pass takes the x jitter before the y jitter; reordering or adding calls moves
        // the later drops.
        var rng = new Rng(11);
        for (int i = 0; i < 9; i++)
        {
            // Columns advance by 16 while i % 3 cycles through rows at 150, 178 and 206. For i = 4
            // the drop sits at (124, 178) before jitter.
            float x = 60 + i * 16 + rng.Range(-4, 4), y = 150 + (i % 3) * 28 + rng.Range(0, 10);
            using var d = Drop(x, y, 9);
            c.DrawPath(d, drop);
            c.DrawPath(d, dropRim);
        }
    }

    /// <summary>
    /// Builds a teardrop whose round part is centred on (x, y), with its tip 2.1 radii above. With
    /// r = 9 the tip is 18.9 above y and the bottom 9 below it. The caller owns the returned path
    /// and must dispose it.
    /// </summary>
    public static SKPath Drop(float x, float y, float r)
    {
        var p = new SKPath();
        p.MoveTo(x, y - r * 2.1f);
        p.CubicTo(x + r * 0.4f, y - r * 1.2f, x + r, y - r * 0.6f, x + r, y);
        // Sweeps from the right side through the bottom to the left, since positive angles run
        // clockwise with y pointing down. Passing false continues the current contour instead of
        // starting a new one.
        p.ArcTo(new SKRect(x - r, y - r, x + r, y + r), 0, 180, false);
        p.CubicTo(x - r, y - r * 0.6f, x - r * 0.4f, y - r * 1.2f, x, y - r * 2.1f);
        p.Close();
        return p;
    }

    static void Towel(SKCanvas c)
    {
        using var back = Ink.RoundRect(40, 70, 216, 200, 26);
        Ink.Shape(c, back, Colors.Hex("#6FD6C0"));
        // Covers the back layer from y = 110 down, leaving a 40-pixel band of the darker colour
        // showing above it.
        using var fold = Ink.RoundRect(40, 110, 216, 200, 26);
        Ink.Shape(c, fold, Colors.Hex("#8EE6D2"), gloss: false);
        c.Save();
        // The stripes are square-ended and span the full width, and the lower one (172 to 178)
        // reaches the rounded bottom corners, which begin at 174. The clip trims it to the fold.
        c.ClipPath(fold, SKClipOperation.Intersect, true);
        using var stripe = Paints.Fill(new SKColor(255, 255, 255, 210));
        c.DrawRect(40, 150, 176, 12, stripe);
        c.DrawRect(40, 172, 176, 6, stripe);
        c.Restore();
        // Stroked after the stripes, which run over both side edges, and after Restore, because
        // the clip would cut off the half of the stroke lying outside the fold.
        using var rim = Paints.Stroke(Ink.OutlineOf(Colors.Hex("#8EE6D2")), Ink.LINE);
        c.DrawPath(fold, rim);
        Ink.Sparkle(c, 196, 58, 14, new SKColor(255, 255, 255));
    }

    static void HairDryer(SKCanvas c)
    {
        var pink = Colors.Hex("#FF7FAE");
        using var handle = new SKPath();
        handle.MoveTo(104, 140);
        handle.LineTo(146, 140);
        handle.LineTo(140, 226);
        handle.QuadTo(124, 236, 110, 226);
        handle.Close();
        Ink.Shape(c, handle, Colors.Hex("#B98AF0"));
        using var nozzle = Ink.RoundRect(150, 72, 230, 132, 14);
        Ink.Shape(c, nozzle, pink);
        // Drawn after the handle and nozzle so that it hides their joins: the circle reaches x =
        // 180 and y = 172, while the nozzle starts at 150 and the handle at 140.
        using var body = Ink.Circle(110, 102, 70);
        Ink.Shape(c, body, pink);
        using var vent = Ink.Circle(110, 102, 38);
        Ink.Shape(c, vent, Colors.Hex("#FFD6E6"), 5, false);
        using var grill = Paints.Stroke(Colors.Hex("#E0709A"), 5);
        for (int i = -1; i <= 1; i++) c.DrawLine(84, 102 + i * 14, 136, 102 + i * 14, grill);
        using var air = Paints.Stroke(Colors.Hex("#9AD8FF"), 6);
        foreach (float y in new[] { 84f, 102f, 120f }) c.DrawLine(238, y, 252, y - 2, air);
    }

    static void Comb(SKCanvas c)
    {
        c.Save();
        c.RotateDegrees(-30, 128, 128);
        var purple = Colors.Hex("#9C7BF0");
        using var comb = new SKPath();
        comb.AddRoundRect(new SKRect(24, 86, 232, 124), 18, 18);
        // Teeth are 9 wide at a step of 14.5, leaving gaps of 5.5. The last runs from 214 to 223,
        // inside the spine's right end at 232. Starting at 110 overlaps the spine by 14, so the
        // shapes join.
        for (int i = 0; i < 13; i++) comb.AddRoundRect(new SKRect(40 + i * 14.5f, 110, 49 + i * 14.5f, 178), 4.5f, 4.5f);
        // Simplify merges the overlapping spine and teeth into one silhouette, so the outline does
        // not cut across each joint. It returns null on failure; the fallback is a copy, so
        // disposing merged never disposes comb a second time.
        var merged = comb.Simplify() ?? new SKPath(comb);
        Ink.Shape(c, merged, purple, 5);
        merged.Dispose();
        c.Restore();
    }

    static void Scissors(SKCanvas c)
    {
        var steel = Colors.Hex("#D7E1EC");
        var red = Colors.Hex("#FF6B7A");
        // Mirrors one upright blade by turning it 16 degrees each way about the pivot. Both blades
        // are finished before the handles start, so the handles lie on top.
        foreach (float side in new[] { -1f, 1f })
        {
            c.Save();
            c.RotateDegrees(side * 16, 128, 128);
            using var blade = new SKPath();
            blade.MoveTo(118, 130);
            blade.LineTo(138, 130);
            blade.QuadTo(140, 60, 128, 18);
            blade.QuadTo(116, 60, 118, 130);
            blade.Close();
            Ink.Shape(c, blade, steel, 5);
            c.Restore();
        }
        foreach (float side in new[] { -1f, 1f })
        {
            using var loop = Ink.Oval(128 + side * 46, 190, 34, 40);
            using var hole = Ink.Oval(128 + side * 46, 190, 17, 22);
            loop.AddPath(hole);
            // Even-odd filling leaves the inner oval empty, because points there lie inside two
            // contours. The finger hole is therefore transparent rather than painted.
            loop.FillType = SKPathFillType.EvenOdd;
            Ink.Shape(c, loop, red, 5);
            using var arm = Paints.Stroke(Ink.OutlineOf(red), 20);
            c.DrawLine(128, 134, 128 + side * 30, 160, arm);
            using var armFill = Paints.Stroke(red, 10);
            c.DrawLine(128, 134, 128 + side * 30, 160, armFill);
        }
        // Comes last to cover the point where both arms and blades cross.
        using var pin = Ink.Circle(128, 130, 10);
        Ink.Shape(c, pin, Colors.Hex("#FFD24D"), 4, false);
    }

    static void GrowLotion(SKCanvas c)
    {
        using var bottle = new SKPath();
        bottle.MoveTo(100, 70);
        bottle.LineTo(156, 70);
        bottle.LineTo(156, 96);
        bottle.CubicTo(214, 110, 214, 236, 128, 236);
        bottle.CubicTo(42, 236, 42, 110, 100, 96);
        bottle.Close();
        Ink.Shape(c, bottle, Colors.Hex("#7EE08A"));
        using var label = Ink.RoundRect(84, 138, 172, 196, 14);
        Ink.Shape(c, label, Colors.Hex("#FFF6D6"), 4, false);
        using var arrow = new SKPath();
        arrow.MoveTo(128, 146);
        arrow.LineTo(148, 170);
        arrow.LineTo(136, 170);
        arrow.LineTo(136, 188);
        arrow.LineTo(120, 188);
        arrow.LineTo(120, 170);
        arrow.LineTo(108, 170);
        arrow.Close();
        using var arrowFill = Paints.Fill(Colors.Hex("#3DB856"));
        c.DrawPath(arrow, arrowFill);
        // Overlaps the bottle's neck by 4 pixels, from 70 to 74, and is painted later to hide the
        // neck's top edge.
        using var cap = Ink.RoundRect(92, 34, 164, 74, 12);
        Ink.Shape(c, cap, Colors.Hex("#FF9EC8"));
        Ink.Sparkle(c, 206, 60, 18, Colors.Hex("#FFE066"));
        Ink.Sparkle(c, 46, 100, 12, Colors.Hex("#FFE066"));
    }

    static void Razor(SKCanvas c)
    {
        c.Save();
        c.RotateDegrees(35, 128, 128);
        using var handle = Ink.RoundRect(114, 100, 142, 236, 14);
        Ink.Shape(c, handle, Colors.Hex("#5EA8FF"));
        using var grip = Paints.Stroke(new SKColor(255, 255, 255, 140), 4);
        for (int i = 0; i < 4; i++) c.DrawLine(120, 170 + i * 14, 136, 170 + i * 14, grip);
        // Painted over the handle, whose top at 100 is tucked under the head's lower edge at 104.
        using var head = Ink.RoundRect(62, 56, 194, 104, 18);
        Ink.Shape(c, head, Colors.Hex("#D7E1EC"));
        using var blade = Paints.Stroke(Colors.Hex("#7A8CA8"), 5);
        c.DrawLine(78, 72, 178, 72, blade);
        c.DrawLine(78, 86, 178, 86, blade);
        c.Restore();
    }

    static void Shaver(SKCanvas c)
    {
        using var body = new SKPath();
        body.MoveTo(82, 96);
        body.CubicTo(82, 240, 174, 240, 174, 96);
        body.Close();
        Ink.Shape(c, body, Colors.Hex("#4FC7B8"));
        using var head = Ink.RoundRect(66, 40, 190, 100, 26);
        Ink.Shape(c, head, Colors.Hex("#D7E1EC"));
        using var foil = Paints.Stroke(Colors.Hex("#8A9CB8"), 3);
        for (int i = 0; i < 9; i++) c.DrawLine(82 + i * 11.5f, 54, 82 + i * 11.5f, 86, foil);
        using var button = Ink.Circle(128, 150, 16);
        Ink.Shape(c, button, Colors.Hex("#FFD24D"), 4, false);
        using var buzz = Paints.Stroke(Colors.Hex("#FFB0D0"), 5);
        c.DrawLine(44, 52, 30, 40, buzz);
        c.DrawLine(212, 52, 226, 40, buzz);
        c.DrawLine(40, 76, 24, 76, buzz);
        c.DrawLine(216, 76, 232, 76, buzz);
    }

    static void CurlerSmall(SKCanvas c) => Roller(c, 34, Colors.Hex("#FF8FC0"), 3);

    static void CurlerBig(SKCanvas c) => Roller(c, 56, Colors.Hex("#FFC845"), 2);

    /// <summary>A hair roller seen at an angle, with a curl of hair wound round it.</summary>
    static void Roller(SKCanvas c, float radius, SKColor color, int turns)
    {
        c.Save();
        c.RotateDegrees(-20, 128, 128);
        // The corner radius equals half the height, so the ends are semicircles. Radius 34 spans y
        // 94 to 162, and radius 56 spans 72 to 184.
        using var body = Ink.RoundRect(40, 128 - radius, 216, 128 + radius, radius);
        Ink.Shape(c, body, color);
        using var holes = Paints.Fill(Colors.Darken(color, 0.25f));
        for (int i = 0; i < 5; i++)
        {
            // Rows lie on the axis and half a radius either side, and hole size grows with the
            // roller: about 5.7 for radius 34 and 8.2 for 56.
            for (int k = -1; k <= 1; k++) c.DrawCircle(70 + i * 28, 128 + k * radius * 0.5f, radius * 0.11f + 2, holes);
        }
        using var end = Ink.Oval(216, 128, radius * 0.35f, radius);
        Ink.Shape(c, end, Colors.Lighten(color, 0.3f), 5, false);
        using var curl = Paints.Stroke(Colors.Hex("#B0703F"), 9);
        using var curlRim = Paints.Stroke(Colors.Hex("#6A3A20"), 15);
        using var wave = new SKPath();
        wave.MoveTo(20, 128 + radius + 30);
        for (int i = 0; i < turns; i++)
        {
            // Spreads the turns over 150 pixels: three start at 60, 110 and 160, two at 60 and
            // 135. The float literal keeps the division from truncating.
            float x = 60 + i * 150f / turns;
            wave.QuadTo(x, 128 + radius + 24, x + 18, 128);
            // A quadratic curve reaches only halfway to its control point, so with radius 34 the
            // crest is 25 above the axis, not 50. Each turn ends back on the axis, where the next
            // one begins.
            wave.QuadTo(x + 30, 128 - radius - 16, x + 40, 128);
        }
        c.DrawPath(wave, curlRim);
        c.DrawPath(wave, curl);
        c.Restore();
    }

    static void Straightener(SKCanvas c)
    {
        var purple = Colors.Hex("#B48CF0");
        foreach (float side in new[] { -1f, 1f })
        {
            c.Save();
            // The pivot is near the bottom of the arms, so they overlap at the hinge and splay
            // apart towards the top. Each plate is drawn inside the same rotation and stays
            // aligned with its arm.
            c.RotateDegrees(side * 9, 128, 228);
            using var arm = Ink.RoundRect(128 + side * 8 - 20, 30, 128 + side * 8 + 20, 228, 18);
            Ink.Shape(c, arm, purple);
            using var plate = Ink.RoundRect(128 + side * 8 - 12, 42, 128 + side * 8 + 12, 130, 8);
            Ink.Shape(c, plate, Colors.Hex("#FFB36B"), 4, false);
            c.Restore();
        }
        using var hinge = Ink.Circle(128, 222, 18);
        Ink.Shape(c, hinge, Colors.Hex("#FF7FAE"), 5);
        using var heat = Paints.Stroke(Colors.Hex("#FF9A5C"), 5);
        foreach (float x in new[] { 58f, 198f })
        {
            using var w = new SKPath();
            w.MoveTo(x, 110);
            // The control points sit on opposite sides of x, which bends the rising line into an
            // S.
            w.QuadTo(x - 10, 95, x, 80);
            w.QuadTo(x + 10, 65, x, 50);
            c.DrawPath(w, heat);
        }
    }

    static void HairSpray(SKCanvas c) => SprayArt.Can(c, 128, 140, 1f, [Colors.Hex("#FF7FAE"), Colors.Hex("#B48CF0"), Colors.Hex("#5EC8E8")], true);
}
