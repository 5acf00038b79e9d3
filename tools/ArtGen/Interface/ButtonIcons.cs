/*
 * Builds each button picture as one path for a single-colour fill, so inner detail has to come
 * from holes and gaps instead of a second colour. Strokes are first turned into outlines by
 * Candy.Stroked, overlapping parts are merged by Union, and openings are then cut with path
 * differences. Every method returns a new path that the caller owns, in the y-down box
 * Candy.DrawIcon expects.
 */
using SkiaSharp;

namespace HairSalon.ArtGen.Interface;

/// <summary>The white pictures of the wordless buttons, each in a 100-unit box centred on the origin.</summary>
public static class ButtonIcons
{
    public static SKPath Home()
    {
        var solid = new SKPath();
        using var roof = new SKPath();
        roof.MoveTo(-46, 0);
        roof.LineTo(0, -40);
        roof.LineTo(46, 0);
        using var roofOutline = Candy.Stroked(roof, 14);
        solid.AddPath(roofOutline);
        // The chimney's foot at y -16 ends inside the thick roof stroke, so the two merge without
        // a gap.
        solid.AddRect(new SKRect(20, -40, 32, -16));
        solid.AddRoundRect(new SKRect(-30, -8, 30, 40), 6, 6);
        using var house = Union(solid);
        using var door = new SKPath();
        door.AddRoundRect(new SKRect(-10, 12, 10, 40), 8, 8);
        // The door must be subtracted after the merge; added to the solid it would only be more
        // filled area. Op gives null on failure, and an empty path is returned then.
        return house.Op(door, SKPathOp.Difference) ?? new SKPath();
    }

    public static SKPath Camera()
    {
        using var body = new SKPath();
        body.AddRoundRect(new SKRect(-46, -22, 46, 36), 14, 14);
        body.AddRoundRect(new SKRect(-20, -36, 20, -12), 8, 8);
        using var holes = new SKPath();
        holes.AddCircle(0, 8, 21);
        holes.AddCircle(32, -10, 5);
        using var shell = Union(body);
        var cut = shell.Op(holes, SKPathOp.Difference) ?? new SKPath();
        // Put back after the cut: radius 12 inside the cleared radius 21 leaves an empty ring 9
        // wide around the lens.
        cut.AddCircle(0, 8, 12);
        return cut;
    }

    public static SKPath Album()
    {
        var p = new SKPath();
        using var back = new SKPath();
        back.AddRoundRect(new SKRect(-40, -34, 22, 18), 6, 6);
        back.Transform(SKMatrix.CreateRotationDegrees(-14));
        using var front = new SKPath();
        front.AddRoundRect(new SKRect(-26, -20, 44, 38), 6, 6);
        using var window = new SKPath();
        window.AddRect(new SKRect(-18, -12, 36, 22));
        using var frontRing = front.Op(window, SKPathOp.Difference) ?? new SKPath();
        // Subtracts the whole front photo, window included, so the back one cannot show through
        // the opening.
        using var backOnly = back.Op(front, SKPathOp.Difference) ?? new SKPath();
        p.AddPath(backOnly);
        p.AddPath(frontRing);
        // Mountains and a sun inside the front picture.
        p.MoveTo(-18, 22);
        p.LineTo(0, 0);
        p.LineTo(10, 10);
        p.LineTo(20, 2);
        p.LineTo(36, 22);
        p.Close();
        p.AddCircle(24, -3, 5);
        return p;
    }

    /// <summary>
    /// The four parts do not touch, so no merge is needed. The star's centre is 1.5 lower than the
    /// circle's because an upright star reaches 21 up but only about 17 down.
    /// </summary>
    public static SKPath Categories()
    {
        var p = new SKPath();
        p.AddRoundRect(new SKRect(-40, -40, -5, -5), 9, 9);
        p.AddCircle(22.5f, -22.5f, 18);
        p.AddRoundRect(new SKRect(-40, 5, -5, 40), 9, 9);
        using var star = Candy.Star(22.5f, 24, 21, 9);
        p.AddPath(star);
        return p;
    }

    public static SKPath PlayAgain()
    {
        // The arc ends at 20 + 285 = 305 degrees, near (17, -25), leaving an opening of 75 degrees
        // for the arrowhead.
        const float radius = 30, start = 20, sweep = 285;
        using var arc = new SKPath();
        arc.AddArc(new SKRect(-radius, -radius, radius, radius), start, sweep);
        using var ring = Candy.Stroked(arc, 16);
        // The head sits on the arc's end and points along it (clockwise, y down).
        float a = (start + sweep) * MathF.PI / 180;
        var end = new SKPoint(radius * MathF.Cos(a), radius * MathF.Sin(a));
        var along = new SKPoint(-MathF.Sin(a), MathF.Cos(a));
        var across = new SKPoint(MathF.Cos(a), MathF.Sin(a));
        using var head = new SKPath();
        head.MoveTo(end.X + along.X * 22, end.Y + along.Y * 22);
        // The base reaches 20 to each side of the arc's middle line, against 8 for the stroke, and
        // starts 4 units back so that it overlaps the ring.
        head.LineTo(end.X + across.X * 20 - along.X * 4, end.Y + across.Y * 20 - along.Y * 4);
        head.LineTo(end.X - across.X * 20 - along.X * 4, end.Y - across.Y * 20 - along.Y * 4);
        head.Close();
        // If the union fails, the result is the ring without its head. It is copied because the
        // using disposes ring on return.
        return ring.Op(head, SKPathOp.Union) ?? new SKPath(ring);
    }

    public static SKPath Cross()
    {
        using var lines = new SKPath();
        lines.MoveTo(-24, -24);
        lines.LineTo(24, 24);
        lines.MoveTo(24, -24);
        lines.LineTo(-24, 24);
        // The crossing strokes are merged so that the overlap in the middle leaves no inner edges.
        return Union(Candy.Stroked(lines, 19));
    }

    public static SKPath Tick()
    {
        using var line = new SKPath();
        line.MoveTo(-30, 2);
        line.LineTo(-9, 23);
        line.LineTo(31, -21);
        return Candy.Stroked(line, 19);
    }

    /// <summary>
    /// Gaps of 4 between heads and bodies and 3 between the two bodies keep the figures readable in
    /// one colour.
    /// </summary>
    public static SKPath Parents()
    {
        var p = new SKPath();
        p.AddCircle(-14, -26, 13);
        p.AddRoundRect(new SKRect(-34, -9, 6, 42), 16, 16);
        p.AddCircle(24, -2, 10);
        p.AddRoundRect(new SKRect(9, 12, 39, 42), 12, 12);
        using var heart = Candy.Heart(24, -32, 10);
        p.AddPath(heart);
        return Union(p);
    }

    /// <summary>
    /// Centred at y 2 because the upper point reaches 46 but the lower ones only about 37, which
    /// balances the star in the box.
    /// </summary>
    public static SKPath Rate() => Candy.Star(0, 2, 46, 20);

    /// <summary>Overlapping parts as one outline, so the shade under the icon has no seams.</summary>
    static SKPath Union(SKPath parts) => parts.Simplify() ?? new SKPath(parts);
}
