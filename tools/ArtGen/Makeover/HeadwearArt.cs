/*
 * Draws hats and sunglasses as bitmaps, choosing a drawing method from an array by zero-based
 * index. Hats are placed in head coordinates with y growing downwards, so their negative y values
 * lie above the origin. Sunglasses use a canvas whose origin is moved to its centre, which lets a
 * side of -1 or 1 mirror each lens. The glasses styles share Lenses and pass it a function that
 * builds one lens shape, and the two pairs of ears share Headband. Within each picture, later
 * calls cover earlier ones, so their order matters.
 */
using HairSalon.ArtGen.Characters;
using HairSalon.ArtGen.Core;
using HairSalon.ArtGen.Items;
using SkiaSharp;

namespace HairSalon.ArtGen.Makeover;

/// <summary>Hats and headbands drawn over the top of the head (the sun hat's rectangle), and sunglasses.</summary>
public static class HeadwearArt
{
    public const int GLASSES_WIDTH = 400;
    public const int GLASSES_HEIGHT = 170;

    /// <summary>
    /// The six entries answer the hat_01 to hat_06 names in ItemCatalog.Hats, with index 0 for
    /// number 01. The catalogue's further name there, item_09_11, has no drawing method in this
    /// list.
    /// </summary>
    public static readonly Action<SKCanvas>[] Hats = [Crown, FlowerCrown, Beret, PartyHat, BunnyEars, CatEars];
    public static readonly Action<SKCanvas>[] Glasses = [HeartShades, StarShades, RoundShades, CatEye, FlowerShades, Aviators];

    public static SKBitmap Hat(int index)
    {
        using var surface = Art.Down(Rig.HatRegion);
        Hats[index](surface.Canvas);
        return surface.Take();
    }

    public static SKBitmap Sunglasses(int index)
    {
        using var surface = new Surface(GLASSES_WIDTH, GLASSES_HEIGHT);
        // With the origin in the middle, x runs from -200 to 200 and y from -85 to 85. The lens
        // shapes and the arms, which reach 190, are placed for these limits.
        surface.Canvas.Translate(GLASSES_WIDTH / 2f, GLASSES_HEIGHT / 2f);
        Glasses[index](surface.Canvas);
        return surface.Take();
    }

    static void Crown(SKCanvas c)
    {
        var gold = Colors.Hex("#F5C542");
        using var crown = new SKPath();
        crown.MoveTo(-140, -240);
        crown.LineTo(-160, -360);
        crown.LineTo(-80, -300);
        crown.LineTo(0, -390);
        crown.LineTo(80, -300);
        crown.LineTo(160, -360);
        crown.LineTo(140, -240);
        crown.QuadTo(0, -222, -140, -240);
        crown.Close();
        // The corner effect is used only to compute geometry: GetFillPath writes the crown with
        // its corners rounded by 14 into soft, which Ink.Shape can then draw like another path.
        using var round = new SKPaint { PathEffect = SKPathEffect.CreateCorner(14) };
        using var soft = new SKPath();
        round.GetFillPath(crown, soft);
        Ink.Shape(c, soft, gold, 6);
        // The pearls sit on the sharp corner points of the first path and so cover the tips that
        // rounding has shortened.
        foreach (var (x, y) in new[] { (-160f, -360f), (0f, -390f), (160f, -360f) }) Art.Pearl(c, x, y, 14, Colors.Hex("#FFF6F0"));
        Art.Gem(c, 0, -270, 22, Colors.Hex("#FF4F7B"));
        Art.Gem(c, -86, -262, 15, Colors.Hex("#5EB8FF"));
        Art.Gem(c, 86, -262, 15, Colors.Hex("#6FD68A"));
    }

    static void FlowerCrown(SKCanvas c)
    {
        using var vine = Paints.Stroke(Colors.Hex("#5FB86A"), 12);
        using var arc = new SKPath();
        arc.AddArc(new SKRect(-240, -300, 240, -140), 190, 160);
        c.DrawPath(arc, vine);
        string[] colors = ["#FF8FC0", "#FFFFFF", "#FFE066", "#C9B0F5", "#FFA072"];
        for (int i = 0; i < 9; i++)
        {
            // Nine flowers run from 192 to 348 degrees, just inside the vine's 190 to 350. They
            // use the vine's own ellipse, with centre (0, -220) and radii 240 and 80, so the two
            // must change together. The middle flower, i = 4, is at 270 degrees and lands on (0,
            // -300).
            float a = (192 + i * 19.5f) * MathF.PI / 180;
            float x = MathF.Cos(a) * 240, y = -220 + MathF.Sin(a) * 80;
            // Odd positions have a smaller flower with a leaf behind it, which is why the leaf is
            // drawn before the flower.
            if (i % 2 == 1)
            {
                using var leaf = Ink.Oval(x, y - 24, 14, 26);
                Ink.Shape(c, leaf, Colors.Hex("#7ED36A"), 4, false);
            }
            Art.Flower(c, x, y, i % 2 == 0 ? 40 : 30, Colors.Hex(colors[i % colors.Length]), Colors.Hex("#FFB03D"), 5, i * 31);
        }
    }

    static void Beret(SKCanvas c)
    {
        var red = Colors.Hex("#F2545B");
        c.Save();
        // The beret, band and stalk tilt together about (0, -270), with the right side raised.
        // Restore ends the tilt, so the sparkle is placed in upright coordinates.
        c.RotateDegrees(-10, 0, -270);
        using var beret = Ink.Oval(20, -290, 250, 86);
        Ink.Shape(c, beret, red);
        using var band = Ink.RoundRect(-190, -232, 200, -200, 16);
        Ink.Shape(c, band, Colors.Darken(red, 0.15f), 5, false);
        using var stalk = Ink.RoundRect(8, -396, 30, -366, 8);
        Ink.Shape(c, stalk, Colors.Darken(red, 0.1f), 4, false);
        c.Restore();
        Ink.Sparkle(c, -150, -330, 14, SKColors.White);
    }

    static void PartyHat(SKCanvas c)
    {
        using var cone = new SKPath();
        cone.MoveTo(-110, -236);
        cone.LineTo(10, -390);
        cone.LineTo(110, -236);
        cone.QuadTo(0, -214, -110, -236);
        cone.Close();
        Ink.Shape(c, cone, Colors.Hex("#5EB8FF"), 6, false);
        c.Save();
        // The stripes are longer than the cone is wide, and the clip trims them to its edge. They
        // are 18 thick and start 30 apart, so blue shows between them.
        c.ClipPath(cone, SKClipOperation.Intersect, true);
        string[] stripes = ["#FFE066", "#FF8FC0", "#6FD68A"];
        for (int i = 0; i < 6; i++)
        {
            using var band = Paints.Stroke(Colors.Hex(stripes[i % 3]), 18);
            c.DrawLine(-140, -250 - i * 30, 140, -300 - i * 30, band);
        }
        c.Restore();
        using var rim = Paints.Stroke(Colors.Darken(Colors.Hex("#5EB8FF"), 0.5f), 6);
        // The stripes paint over the inside of the cone's edge, so the rim is stroked again once
        // the clip is gone.
        c.DrawPath(cone, rim);
        // Drawn last to cover the point of the cone at (10, -390).
        using var pompom = Ink.Circle(10, -392, 24);
        Ink.Shape(c, pompom, Colors.Hex("#FF6FA0"), 5);
    }

    static void Headband(SKCanvas c, SKColor color)
    {
        // One arc is stroked twice, 30 wide in the dark shade and 20 wide in the colour, which
        // leaves a 5-wide border on each side. Callers draw their ears first so that the band
        // passes over the lower part of them.
        using var band = new SKPath();
        band.AddArc(new SKRect(-236, -290, 236, -50), 198, 144);
        using var dark = Paints.Stroke(Colors.Darken(color, 0.5f), 30);
        c.DrawPath(band, dark);
        using var fill = Paints.Stroke(color, 20);
        c.DrawPath(band, fill);
    }

    static void BunnyEars(SKCanvas c)
    {
        var pink = Colors.Hex("#FFB3CF");
        foreach (float side in new[] { -1f, 1f })
        {
            c.Save();
            // Each ear leans outwards by 14 degrees about a point near its base. Save and Restore
            // keep the first ear's turn from adding to the second's.
            c.RotateDegrees(side * 14, side * 80, -260);
            using var ear = Ink.Oval(side * 80, -336, 44, 84);
            Ink.Shape(c, ear, SKColors.White, 6);
            using var inner = Ink.Oval(side * 80, -330, 22, 60);
            Ink.Shape(c, inner, pink, 4, false);
            c.Restore();
        }
        Headband(c, pink);
    }

    static void CatEars(SKCanvas c)
    {
        var lilac = Colors.Hex("#B48CF0");
        foreach (float side in new[] { -1f, 1f })
        {
            using var ear = new SKPath();
            ear.MoveTo(side * 60, -262);
            ear.LineTo(side * 150, -390);
            ear.LineTo(side * 190, -222);
            ear.Close();
            // As with the crown, the paint only rounds the triangle's corners into soft. The pink
            // inner triangle keeps sharp corners and gets no outline.
            using var round = new SKPaint { PathEffect = SKPathEffect.CreateCorner(20) };
            using var soft = new SKPath();
            round.GetFillPath(ear, soft);
            Ink.Shape(c, soft, lilac, 6);
            using var inner = new SKPath();
            inner.MoveTo(side * 90, -262);
            inner.LineTo(side * 148, -350);
            inner.LineTo(side * 172, -244);
            inner.Close();
            using var innerFill = Paints.Fill(Colors.Hex("#FFB3CF"));
            c.DrawPath(inner, innerFill);
        }
        Headband(c, lilac);
        Ink.Sparkle(c, 0, -300, 14, Colors.Hex("#FFE066"));
    }

    /// <summary>Two tinted lenses with a shine, joined by a bridge, with the arms' stubs at the sides.</summary>
    static void Lenses(SKCanvas c, Func<float, SKPath> lens, SKColor frame, SKColor tint)
    {
        // The bridge and the arms are drawn before the lenses, which then cover their inner ends.
        // The arms reuse the dark paint and have no coloured core.
        using var bridge = Paints.Stroke(Colors.Darken(frame, 0.4f), 14);
        c.DrawLine(-40, -14, 40, -14, bridge);
        using var bridgeFill = Paints.Stroke(frame, 7);
        c.DrawLine(-40, -14, 40, -14, bridgeFill);
        c.DrawLine(-190, -22, -150, -16, bridge);
        c.DrawLine(190, -22, 150, -16, bridge);
        foreach (float side in new[] { -1f, 1f })
        {
            // lens is called once with -1 and once with 1 and must return a new path each time,
            // because it is disposed at the end of the pass.
            using var shape = lens(side);
            // Both rims are centred on the lens edge and the glass then tints their inner halves.
            // Outside the glass, 6 of frame colour and 4 more of the dark shade stay visible.
            using var rimDark = Paints.Stroke(Colors.Darken(frame, 0.45f), 20);
            c.DrawPath(shape, rimDark);
            using var rim = Paints.Stroke(frame, 12);
            c.DrawPath(shape, rim);
            shape.GetBounds(out var b);
            using var glass = Paints.Fill(Paints.Linear(new SKPoint(0, b.Top), new SKPoint(0, b.Bottom),
                tint.WithAlpha(235), Colors.Lighten(tint, 0.3f).WithAlpha(215)));
            c.DrawPath(shape, glass);
            c.Save();
            c.ClipPath(shape, SKClipOperation.Intersect, true);
            using var shine = Paints.Stroke(new SKColor(255, 255, 255, 170), 9);
            // The shine is placed in fractions of the lens's bounds, so it fits each shape, and it
            // slants the same way on both lenses. For the right lens of RoundShades, with bounds
            // 40 to 152 and -66 to 46, it runs from (62.4, -4.4) to (96, -49.2).
            c.DrawLine(b.Left + b.Width * 0.2f, b.Top + b.Height * 0.55f, b.Left + b.Width * 0.5f, b.Top + b.Height * 0.15f, shine);
            c.Restore();
        }
    }

    static void HeartShades(SKCanvas c) =>
        Lenses(c, side => Art.Heart(side * 96, -8, 58), Colors.Hex("#FF6FA0"), Colors.Hex("#C0306A"));

    static void StarShades(SKCanvas c) =>
        Lenses(c, side => Art.Star(side * 96, -4, 70, 0.55f, side * 6), Colors.Hex("#FFD84D"), Colors.Hex("#E07A30"));

    static void RoundShades(SKCanvas c) =>
        Lenses(c, side => Ink.Circle(side * 96, -10, 56), Colors.Hex("#5EB8FF"), Colors.Hex("#2A4A9A"));

    static void CatEye(SKCanvas c)
    {
        Lenses(c, side =>
        {
            // Multiplying x by side mirrors the lens. It also reverses the direction in which the
            // edge is traced, which makes no difference to filling or stroking a single closed
            // contour.
            var p = new SKPath();
            p.MoveTo(side * 40, -34);
            p.QuadTo(side * 110, -56, side * 176, -62);
            p.QuadTo(side * 160, 40, side * 96, 44);
            p.QuadTo(side * 36, 40, side * 40, -34);
            p.Close();
            return p;
        }, Colors.Hex("#8E5BD6"), Colors.Hex("#4A2A7A"));
        // The gems go on after Lenses, near the outer tips at x = 176, and would have to follow if
        // those points move.
        Art.Gem(c, -168, -58, 10, Colors.Hex("#FFE066"));
        Art.Gem(c, 168, -58, 10, Colors.Hex("#FFE066"));
    }

    static void FlowerShades(SKCanvas c)
    {
        Lenses(c, side => Ink.Circle(side * 96, -8, 48), Colors.Hex("#6FD68A"), Colors.Hex("#2A7A6A"));
        foreach (float side in new[] { -1f, 1f })
        {
            for (int i = 0; i < 8; i++)
            {
                float a = i * MathF.PI / 4;
                // Eight petals ring each lens at steps of 45 degrees. With radius 16 at distance
                // 62 they span 46 to 78 from the centre, so they overlap the lens of radius 48 and
                // its rim, which still shows between them.
                using var petal = Ink.Circle(side * 96 + MathF.Cos(a) * 62, -8 + MathF.Sin(a) * 62, 16);
                Ink.Shape(c, petal, i % 2 == 0 ? Colors.Hex("#FF9EC4") : Colors.Hex("#FFE066"), 4, false);
            }
        }
    }

    static void Aviators(SKCanvas c) =>
        Lenses(c, side =>
        {
            var p = new SKPath();
            p.MoveTo(side * 44, -40);
            p.LineTo(side * 156, -40);
            p.CubicTo(side * 166, 10, side * 140, 54, side * 100, 54);
            p.CubicTo(side * 56, 54, side * 36, 10, side * 44, -40);
            p.Close();
            return p;
        }, Colors.Hex("#F5C542"), Colors.Hex("#FF7A5C"));
}
