/*
 * Pairs each category name with a ring colour and a drawing method in one table, which is the only
 * public way to reach the drawings. The methods use fixed coordinates around the origin, y down,
 * reaching no further than about 50 units, and leave the canvas transform alone, so the caller
 * positions and scales it. Parts are painted back to front, and mirrored ones come from a loop
 * over a sign or an x offset. No state passes between the methods.
 */
using SkiaSharp;
using static HairSalon.ArtGen.Interface.Pictures;

namespace HairSalon.ArtGen.Interface;

/// <summary>The pictures of the categories window, one per kind of item strip panel.</summary>
public static class CategoryIcons
{
    /// <summary>
    /// Draw holds the method itself, so nothing is painted until a caller invokes it with a canvas.
    /// A new category needs an entry here as well as its method.
    /// </summary>
    public static readonly (string Name, string Ring, Action<SKCanvas> Draw)[] All =
    [
        ("tools", "#FF8FB8", Scissors),
        ("hairColor", "#B48CF0", SprayCan),
        ("eyeColor", "#6EC6FF", Eye),
        ("makeup", "#FF6F9C", Lipstick),
        ("clothes", "#5ED1B8", Dress),
        ("jewelry", "#FFC940", Necklace),
        ("wings", "#9EDCFF", Wings),
        ("hats", "#F2A65A", Hat),
        ("glasses", "#FF7A9E", Glasses),
        ("stickers", "#8AD46A", Sticker),
    ];

    static void Scissors(SKCanvas c)
    {
        // Each blade runs through the pivot to the ring on the other side, so the two cross like an X.
        foreach (float side in new[] { -1f, 1f })
        {
            using var arm = new SKPath();
            arm.MoveTo(side * 34, -42);
            // With side = -1 the blade runs from (-34, -42) to (18, 22), crossing x = 0 at about y
            // 0. The second pass mirrors it and lies on top in the lighter grey.
            arm.LineTo(-side * 18, 22);
            Line(c, arm, side < 0 ? "#AEBBC8" : "#C3CFDB", 11);
            using var ring = new SKPath();
            ring.AddCircle(-side * 22, 30, 13);
            Line(c, ring, "#E0507E", 8);
        }
        // The white glints follow the middle of each blade and stop 4 units short of the centre
        // line on either side.
        using var edge = new SKPath();
        edge.MoveTo(-31, -38);
        edge.LineTo(-4, -6);
        edge.MoveTo(31, -38);
        edge.LineTo(4, -6);
        Line(c, edge, "#FFFFFF", 3);
        // Drawn last to cover the point where the blades cross.
        using var pin = new SKPath();
        pin.AddCircle(0, -2, 5);
        Flat(c, pin, "#7A6270");
    }

    static void SprayCan(SKCanvas c)
    {
        using var body = Rect(-20, -12, 20, 44, 8);
        Shape(c, body, "#B48CF0");
        using var cap = Rect(-12, -26, 12, -12, 4);
        Shape(c, cap, "#FF8FB8");
        // Exactly as wide as the can, with square corners, so the stripe runs from edge to edge.
        using var stripe = Rect(-20, 10, 20, 22, 0);
        Flat(c, stripe, "#FFFFFF");
        string[] mist = ["#FF6F9C", "#FFC940", "#5ED1B8", "#6EC6FF"];
        for (int i = 0; i < 4; i++)
        {
            using var dot = new SKPath();
            // The dots step right by 6 and alternate in height while drifting up: (22, -34), (28,
            // -26), (34, -38), (40, -30). The loop count has to match the number of colours in
            // mist.
            dot.AddCircle(22 + i * 6, -34 + (i % 2) * 10 - i * 2, 5);
            Flat(c, dot, mist[i]);
        }
    }

    static void Eye(SKCanvas c)
    {
        using var white = new SKPath();
        white.MoveTo(-44, 4);
        // A quadratic curve reaches only halfway to its control point, so the upper lid peaks at y
        // -18, not -40, just above the iris top at -15.
        white.QuadTo(0, -40, 44, 4);
        white.QuadTo(0, 40, -44, 4);
        white.Close();
        Shape(c, white, "#FFFFFF");
        using var iris = new SKPath();
        iris.AddCircle(0, 4, 19);
        Shape(c, iris, "#3FA7E8");
        using var pupil = new SKPath();
        pupil.AddCircle(0, 4, 9);
        Flat(c, pupil, "#26324A");
        using var glint = new SKPath();
        glint.AddCircle(6, -3, 4.5f);
        Flat(c, glint, "#FFFFFF");
        using var lashes = new SKPath();
        foreach (var (x, y) in new[] { (-26f, -12f), (-8f, -20f), (10f, -20f), (27f, -12f) })
        {
            lashes.MoveTo(x, y);
            // Scaling x by 1.2 fans the lashes outwards: the one at -26 ends at -31.2, while the
            // one at 10 moves only to 12.
            lashes.LineTo(x * 1.2f, y - 12);
        }
        Line(c, lashes, "#3A2A34", 4);
    }

    static void Lipstick(SKCanvas c)
    {
        // The left side stops at y -34 and the right at -46, which gives the slanted tip. Collar
        // and tube follow in that order, each overlapping the part above by 2 units to hide the
        // join.
        using var bullet = Poly(-12, -10, -12, -34, 12, -46, 12, -10);
        Shape(c, bullet, "#FF4F7E");
        using var collar = Rect(-16, -12, 16, 4, 3);
        Shape(c, collar, "#FFD23F");
        using var tube = Rect(-18, 2, 18, 44, 6);
        Shape(c, tube, "#FF8FB8");
    }

    static void Dress(SKCanvas c)
    {
        // One closed outline, mirrored about x = 0: neckline, right strap and side, hem, then back
        // up the left. The hem's control point at y 50 makes it sag to 46.
        using var dress = new SKPath();
        dress.MoveTo(-14, -42);
        dress.LineTo(-4, -30);
        dress.LineTo(4, -30);
        dress.LineTo(14, -42);
        dress.LineTo(20, -36);
        dress.LineTo(14, -6);
        dress.LineTo(40, 42);
        dress.QuadTo(0, 50, -40, 42);
        dress.LineTo(-14, -6);
        dress.LineTo(-20, -36);
        dress.Close();
        Shape(c, dress, "#5ED1B8");
        // Two units wider on each side than the waist at x 14, so it covers the dress edge there.
        using var belt = Rect(-16, -10, 16, -2, 3);
        Flat(c, belt, "#FFFFFF");
        using var heart = Candy.Heart(0, 20, 8);
        Flat(c, heart, "#FF8FB8");
    }

    static void Necklace(SKCanvas c)
    {
        using var chain = new SKPath();
        // Angles grow clockwise from the right, so 20 to 160 degrees is the lower part of the
        // oval: a hanging chain.
        chain.AddArc(new SKRect(-38, -52, 38, 20), 20, 140);
        Line(c, chain, "#F2B233", 5);
        for (int i = 0; i < 7; i++)
        {
            float a = (25 + i * 21.5f) * MathF.PI / 180;
            using var bead = new SKPath();
            // The centre (0, -16) and radii 38 and 36 repeat the chain's oval, so change both
            // together. Beads run from 25 to 154 degrees, within the chain's ends, and the fourth
            // hangs almost in the middle at 89.5.
            bead.AddCircle(38 * MathF.Cos(a), -16 + 36 * MathF.Sin(a), 5);
            Shape(c, bead, "#FFFFFF");
        }
        using var gem = Candy.Heart(0, 30, 16);
        Shape(c, gem, "#FF4F7E");
    }

    static void Wings(SKCanvas c)
    {
        // Each x is multiplied by side, so one set of numbers gives both wings.
        foreach (float side in new[] { -1f, 1f })
        {
            using var upper = new SKPath();
            upper.MoveTo(side * 3, -4);
            upper.CubicTo(side * 18, -52, side * 52, -50, side * 46, -16);
            upper.CubicTo(side * 42, 0, side * 20, 4, side * 3, 2);
            upper.Close();
            Shape(c, upper, "#9EDCFF");
            using var lower = new SKPath();
            lower.MoveTo(side * 3, 4);
            lower.CubicTo(side * 38, 4, side * 40, 36, side * 18, 40);
            lower.CubicTo(side * 6, 42, side * 2, 22, side * 3, 4);
            lower.Close();
            Shape(c, lower, "#D7B8FF");
        }
        // Painted last: its half-width of 5 covers the wing roots at 3 units from the middle.
        using var body = Rect(-5, -20, 5, 36, 5);
        Shape(c, body, "#8C6BC8");
    }

    static void Hat(SKCanvas c)
    {
        using var brim = new SKPath();
        brim.AddOval(new SKRect(-46, 6, 46, 34));
        Shape(c, brim, "#F7D58A");
        using var crown = new SKPath();
        // The crown's flat base lies at y 20, the middle of the brim's oval, so the front half of
        // the brim stays visible below it.
        crown.MoveTo(-26, 20);
        crown.CubicTo(-28, -30, 28, -30, 26, 20);
        crown.Close();
        Shape(c, crown, "#F7D58A");
        using var band = Rect(-26, 4, 26, 14, 3);
        Flat(c, band, "#B48CF0");
        using var flower = Candy.Star(18, 8, 10, 6);
        Shape(c, flower, "#FFFFFF");
    }

    static void Glasses(SKCanvas c)
    {
        foreach (float x in new[] { -22f, 22f })
        {
            using var lens = Candy.Heart(x, 2, 19);
            Shape(c, lens, "#FF7A9E");
            using var shine = new SKPath();
            // The shine is left of the middle on both lenses, not mirrored, so the light seems to
            // come from one side.
            shine.AddCircle(x - 7, -4, 4);
            Flat(c, shine, "#FFFFFF");
        }
        using var bridge = new SKPath();
        bridge.MoveTo(-8, -6);
        bridge.QuadTo(0, -12, 8, -6);
        // The side arms are separate contours in the bridge's path, so one Line call strokes all
        // three in the same colour and width.
        bridge.MoveTo(-40, -8);
        bridge.LineTo(-48, -14);
        bridge.MoveTo(40, -8);
        bridge.LineTo(48, -14);
        Line(c, bridge, "#B03C66", 5);
    }

    static void Sticker(SKCanvas c)
    {
        // The face is built around this centre: the smile's oval and the pair of eyes are both
        // centred on x = -4, so moving the star means moving them too.
        using var star = Candy.Star(-4, 2, 44, 21);
        Shape(c, star, "#8AD46A");
        using var peel = Poly(18, 20, 36, 20, 18, 38);
        Shape(c, peel, "#FFFFFF");
        using var smile = new SKPath();
        // From 20 to 160 degrees is the bottom of the oval, which curves the mouth upwards at its
        // ends.
        smile.AddArc(new SKRect(-14, -2, 6, 14), 20, 140);
        Line(c, smile, "#2F6B2A", 4);
        foreach (float x in new[] { -11f, 3f })
        {
            using var eye = new SKPath();
            eye.AddCircle(x, -6, 3);
            Flat(c, eye, "#2F6B2A");
        }
    }
}
