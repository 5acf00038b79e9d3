/*
 * Paints small coloured pictures from fixed coordinates centred on the origin, y down, reaching
 * less than 50 units each way. The methods share no state and never call one another; each builds
 * its paths, hands them to the Shape, Flat and Line helpers and disposes them on return. None of
 * them moves or scales the canvas, so the caller has to place and size it first. Paint order is
 * the layering: a part drawn later covers what lies beneath it, so reordering calls changes the
 * picture.
 */
using SkiaSharp;
using static HairSalon.ArtGen.Interface.Pictures;

namespace HairSalon.ArtGen.Interface;

/// <summary>The pictures in the round badges at the top of each window, telling what the window is about.</summary>
public static class BadgeIcons
{
    public static void Padlock(SKCanvas c)
    {
        using var shackle = new SKPath();
        // The arc runs from the left (-22, -22) over the top to (22, -22), so the next line
        // continues down the right leg. The left leg needs its own MoveTo back to the arc's start.
        shackle.AddArc(new SKRect(-22, -44, 22, 0), 180, 180);
        shackle.LineTo(22, -8);
        shackle.MoveTo(-22, -22);
        shackle.LineTo(-22, -8);
        Line(c, shackle, "#7A5AA8", 15);
        // The same path again at width 8 over width 15 leaves a darker edge of 3.5 units on each
        // side.
        Line(c, shackle, "#C8B6E8", 8);
        // Drawn after the shackle because its top at y -12 hides the leg ends at y -8.
        using var body = Rect(-34, -12, 34, 42, 12);
        Shape(c, body, "#A884E0");
        using var hole = new SKPath();
        hole.AddCircle(0, 8, 8);
        hole.AddRoundRect(new SKRect(-4, 8, 4, 28), 3, 3);
        Flat(c, hole, "#5B3E86");
    }

    public static void Bell(SKCanvas c)
    {
        using var bell = new SKPath();
        bell.MoveTo(-36, 26);
        bell.CubicTo(-26, 14, -28, -6, -24, -18);
        bell.CubicTo(-18, -40, 18, -40, 24, -18);
        bell.CubicTo(28, -6, 26, 14, 36, 26);
        bell.Close();
        Shape(c, bell, "#FFC940");
        using var clapper = new SKPath();
        clapper.AddCircle(0, 34, 9);
        Shape(c, clapper, "#F29A2E");
        using var knob = new SKPath();
        knob.AddCircle(0, -38, 6);
        Shape(c, knob, "#F29A2E");
    }

    public static void Heart(SKCanvas c)
    {
        using var heart = Candy.Heart(0, 0, 40);
        Shape(c, heart, "#FF6F9C");
        using var star = Candy.Star(30, -30, 15, 7);
        Shape(c, star, "#FFD23F");
    }

    /// <summary>
    /// Both bodies stand on y 44, so the pair shares a floor. The heads stop short of the bodies:
    /// the larger ends at y -10 above a body starting at -6, the smaller at 9 above 12.
    /// </summary>
    public static void Family(SKCanvas c)
    {
        using var mum = new SKPath();
        mum.AddRoundRect(new SKRect(-40, -6, -4, 44), 16, 16);
        Shape(c, mum, "#3CC5B4");
        using var mumHead = new SKPath();
        mumHead.AddCircle(-22, -24, 14);
        Shape(c, mumHead, "#F5C6A5");
        using var child = new SKPath();
        child.AddRoundRect(new SKRect(6, 12, 38, 44), 13, 13);
        Shape(c, child, "#FF8FB8");
        using var childHead = new SKPath();
        childHead.AddCircle(22, -2, 11);
        Shape(c, childHead, "#E9B48C");
        using var heart = Candy.Heart(18, -32, 9);
        Shape(c, heart, "#FF6F9C");
    }

    public static void Gallery(SKCanvas c)
    {
        using var card = Rect(-40, -32, 30, 26, 8);
        Shape(c, card, "#7CC4FF");
        using var sky = Rect(-32, -24, 22, 16, 4);
        Flat(c, sky, "#E6F4FF");
        // The points are x, y pairs; the first and last lie on the sky's bottom corners at y 16,
        // so the hills fill it from edge to edge.
        using var hills = Poly(-32, 16, -14, -4, -4, 6, 6, -2, 22, 16);
        Flat(c, hills, "#5FB86A");
        using var sun = new SKPath();
        sun.AddCircle(10, -12, 6);
        Flat(c, sun, "#FFD23F");
        using var shield = new SKPath();
        // The outline is mirrored about x = 26, from the top point down the right side to the tip
        // at y 46 and back up the left.
        shield.MoveTo(26, 4);
        shield.LineTo(46, 10);
        shield.CubicTo(46, 30, 38, 40, 26, 46);
        shield.CubicTo(14, 40, 6, 30, 6, 10);
        shield.Close();
        Shape(c, shield, "#4CCB6E");
        using var tick = new SKPath();
        tick.MoveTo(17, 24);
        tick.LineTo(24, 31);
        tick.LineTo(36, 17);
        Line(c, tick, "#FFFFFF", 6);
    }

    public static void NoWifi(SKCanvas c)
    {
        for (int i = 0; i < 3; i++)
        {
            using var arc = new SKPath();
            // Radii 16, 31 and 46 share the dot's centre (0, 18). Starting at 225 degrees and
            // sweeping 90 centres each arc on straight up, and a step of 15 with a stroke of 10
            // leaves gaps of 5.
            float r = 16 + i * 15;
            arc.AddArc(new SKRect(-r, 18 - r, r, 18 + r), 225, 90);
            Line(c, arc, "#6E86B8", 10);
        }
        using var dot = new SKPath();
        dot.AddCircle(0, 18, 8);
        Shape(c, dot, "#6E86B8");
        using var badge = new SKPath();
        badge.AddCircle(28, 28, 17);
        Shape(c, badge, "#FF5A6E");
        using var cross = new SKPath();
        cross.MoveTo(21, 21);
        cross.LineTo(35, 35);
        cross.MoveTo(35, 21);
        cross.LineTo(21, 35);
        Line(c, cross, "#FFFFFF", 6);
    }

    public static void Door(SKCanvas c)
    {
        using var frame = Rect(-32, -42, 24, 44, 6);
        Shape(c, frame, "#FFE3C8");
        // The right edge is 92 units tall and the left one 74, which makes the leaf look swung
        // open towards the viewer. It overshoots the frame by 2 above and 4 below.
        using var door = Poly(-24, -36, 8, -44, 8, 48, -24, 38);
        Shape(c, door, "#FF8A65");
        using var knob = new SKPath();
        knob.AddCircle(0, 4, 4.5f);
        Flat(c, knob, "#FFD23F");
        using var arrow = new SKPath();
        arrow.MoveTo(20, 0);
        arrow.LineTo(44, 0);
        // A new contour for the arrowhead; without the MoveTo the shaft's end would be joined to
        // the head's upper corner.
        arrow.MoveTo(34, -10);
        arrow.LineTo(44, 0);
        arrow.LineTo(34, 10);
        Line(c, arrow, "#E0507E", 7);
    }

    public static void Shapes(SKCanvas c)
    {
        using var square = Rect(-40, -40, -6, -6, 8);
        Shape(c, square, "#FF8FB8");
        using var circle = new SKPath();
        circle.AddCircle(23, -23, 17);
        Shape(c, circle, "#5BB8F0");
        using var triangle = Poly(-23, 6, -4, 40, -42, 40);
        Shape(c, triangle, "#4CCB6E");
        using var star = Candy.Star(23, 23, 20, 9);
        Shape(c, star, "#FFC940");
    }

    public static void Photos(SKCanvas c)
    {
        using var back = Rect(-40, -34, 24, 22, 6);
        // Turns the path itself about the origin, anticlockwise on screen, so the canvas stays
        // upright for the front photo.
        back.Transform(SKMatrix.CreateRotationDegrees(-12));
        Shape(c, back, "#D7B8FF");
        using var front = Rect(-24, -18, 42, 38, 6);
        Shape(c, front, "#FFFFFF");
        // Inset 8 at the top and sides but 14 at the bottom, like an instant photo. The heart sits
        // at this rectangle's centre, (9, 7).
        using var picture = Rect(-16, -10, 34, 24, 3);
        Flat(c, picture, "#BFE3FF");
        using var heart = Candy.Heart(9, 7, 11);
        Flat(c, heart, "#FF6F9C");
    }
}
