/*
 * Draws necklaces and earrings as bitmaps in the character's coordinates with y growing downwards.
 * Necklace, EarringPair and Single each open a surface for the matching rig region and call a
 * drawing method chosen by zero-based index. Necklaces place their parts along the half ellipse
 * computed by Chain, and some draw it as a line through ChainLine first. Earrings start from Lobe
 * and are drawn with side -1 or 1, one call for each ear.
 */
using HairSalon.ArtGen.Characters;
using HairSalon.ArtGen.Core;
using HairSalon.ArtGen.Items;
using SkiaSharp;

namespace HairSalon.ArtGen.Makeover;

/// <summary>Necklaces lying round the base of the neck and pairs of earrings hanging from the ear lobes.</summary>
public static class JewelleryArt
{
    public static readonly Action<SKCanvas>[] Necklaces = [Pearls, HeartPendant, StarPendant, Beads, Lei, GemCollar];
    public static readonly Action<SKCanvas, float>[] Earrings = [PearlDrop, Hoop, HeartDrop, StarDrop, Cherries, Daisy];

    public static SKBitmap Necklace(int index)
    {
        using var surface = Art.Down(Rig.NecklaceRegion);
        Necklaces[index](surface.Canvas);
        return surface.Take();
    }

    /// <summary>
    /// Both earrings share one bitmap, so they stay at the right distance from each other when it
    /// is laid over the face.
    /// </summary>
    public static SKBitmap EarringPair(int index)
    {
        using var surface = Art.Down(Rig.EarringsRegion);
        foreach (float side in new[] { -1f, 1f }) Earrings[index](surface.Canvas, side);
        return surface.Take();
    }

    /// <summary>One earring of the pair, for its thumbnail.</summary>
    public static SKBitmap Single(int index)
    {
        using var surface = Art.Down(Rig.EarringsRegion);
        Earrings[index](surface.Canvas, 1);
        return surface.Take();
    }

    /// <summary>Points along the necklace's curve round the neck, from one side to the other.</summary>
    static SKPoint[] Chain(int count, float sag = 0)
    {
        var points = new SKPoint[count];
        for (int i = 0; i < count; i++)
        {
            // t runs from 0 to 1 and the angle from pi down to 0, so the points go from x = -96
            // through the lowest point to x = 96. The ends stay at y = 342 and the middle reaches
            // 438 + sag: Chain(9) has its fifth point at (0, 438). count must be at least 2, since
            // 1 would divide zero by zero.
            float t = i / (count - 1f);
            float a = MathF.PI * (1 - t);
            points[i] = new SKPoint(MathF.Cos(a) * 96, 342 + MathF.Sin(a) * (96 + sag));
        }
        return points;
    }

    static void ChainLine(SKCanvas c, SKColor color, float sag = 0)
    {
        using var path = new SKPath();
        // Forty points are close enough for straight segments to look like a curve. The dark
        // stroke goes first and shows 1.75 wide on each side of the lighter one.
        var points = Chain(40, sag);
        path.MoveTo(points[0]);
        foreach (var p in points.Skip(1)) path.LineTo(p);
        using var dark = Paints.Stroke(Colors.Darken(color, 0.45f), 8);
        c.DrawPath(path, dark);
        using var light = Paints.Stroke(color, 4.5f);
        c.DrawPath(path, light);
    }

    static void Pearls(SKCanvas c)
    {
        // Neighbouring points are about 19 apart and each pearl has size 12, so the row looks
        // closed.
        foreach (var p in Chain(17)) Art.Pearl(c, p.X, p.Y, 12, Colors.Hex("#FFF6F0"));
    }

    static void HeartPendant(SKCanvas c)
    {
        ChainLine(c, Colors.Hex("#F5C542"));
        // The chain's lowest point is y = 438, so the heart is centred 24 below it.
        using var heart = Art.Heart(0, 462, 32);
        Ink.Shape(c, heart, Colors.Hex("#FF4F7B"), 5);
    }

    static void StarPendant(SKCanvas c)
    {
        ChainLine(c, Colors.Hex("#D7E1EC"));
        using var star = Art.Star(0, 468, 38);
        Ink.Shape(c, star, Colors.Hex("#FFE066"), 5);
    }

    static void Beads(SKCanvas c)
    {
        string[] colors = ["#FF6B7A", "#FFA24D", "#FFE066", "#6FD68A", "#5EB8FF", "#B48CF0"];
        var points = Chain(15);
        for (int i = 0; i < points.Length; i++) Art.Gem(c, points[i].X, points[i].Y, 13, Colors.Hex(colors[i % colors.Length]));
    }

    static void Lei(SKCanvas c)
    {
        string[] colors = ["#FF8FC0", "#FFE066", "#FFFFFF", "#FFA072"];
        // The sag of 8 lowers the middle of the garland to 446 and leaves its ends in place.
        var points = Chain(11, 8);
        for (int i = 0; i < points.Length; i++)
        {
            Art.Flower(c, points[i].X, points[i].Y, 24, Colors.Hex(colors[i % colors.Length]), Colors.Hex("#FFB03D"), 5, i * 23);
        }
    }

    static void GemCollar(SKCanvas c)
    {
        ChainLine(c, Colors.Hex("#F5C542"));
        var points = Chain(9);
        // The two end points are skipped, so seven drops hang from the nine points. The middle
        // one, i = 4, is longer than the rest.
        for (int i = 1; i < points.Length - 1; i++)
        {
            var p = points[i];
            float len = i == points.Length / 2 ? 34 : 20;
            using var drop = ToolArt.Drop(p.X, p.Y + len, len * 0.5f);
            // Turns the drop upside down about a line at 0.6 of its length. For the middle drop, y
            // = 472 is reflected at 458.4 and lands on 444.8, just below the chain.
            drop.Transform(SKMatrix.CreateScale(1, -1, p.X, p.Y + len * 0.6f));
            Ink.Shape(c, drop, i % 2 == 0 ? Colors.Hex("#B48CF0") : Colors.Hex("#7FD0FF"), 4);
        }
    }

    /// <summary>
    /// The rig's lobe height is negated because these canvases have y growing downwards. side must
    /// be -1 or 1, as it scales the distance from the centre line.
    /// </summary>
    static SKPoint Lobe(float side) => new(side * Rig.EAR_X, -Rig.EAR_LOBE_Y);

    static void Hook(SKCanvas c, SKPoint lobe, float length)
    {
        using var hook = Paints.Stroke(Colors.Hex("#C89A3A"), 4);
        c.DrawLine(lobe.X, lobe.Y, lobe.X, lobe.Y + length, hook);
    }

    static void PearlDrop(SKCanvas c, float side)
    {
        var l = Lobe(side);
        Art.Pearl(c, l.X, l.Y, 9, Colors.Hex("#FFF6F0"));
        Hook(c, l, 24);
        // This pearl's top is 23 below the lobe and the hook ends at 24, so the pearl has to be
        // drawn after the hook to hide its end.
        Art.Pearl(c, l.X, l.Y + 38, 15, Colors.Hex("#FFE8F0"));
    }

    static void Hoop(SKCanvas c, float side)
    {
        var l = Lobe(side);
        using var dark = Paints.Stroke(Colors.Hex("#A8781E"), 11);
        using var gold = Paints.Stroke(Colors.Hex("#F5C542"), 6);
        // The circle's centre lies one radius below the lobe, so the top of the hoop touches the
        // lobe.
        c.DrawCircle(l.X, l.Y + 34, 34, dark);
        c.DrawCircle(l.X, l.Y + 34, 34, gold);
    }

    static void HeartDrop(SKCanvas c, float side)
    {
        var l = Lobe(side);
        Hook(c, l, 22);
        using var heart = Art.Heart(l.X, l.Y + 44, 22);
        Ink.Shape(c, heart, Colors.Hex("#FF6FA0"), 4);
    }

    static void StarDrop(SKCanvas c, float side)
    {
        var l = Lobe(side);
        Hook(c, l, 20);
        using var star = Art.Star(l.X, l.Y + 46, 28, 0.45f, side * 8);
        Ink.Shape(c, star, Colors.Hex("#FFE066"), 4);
    }

    static void Cherries(SKCanvas c, float side)
    {
        var l = Lobe(side);
        using var stem = Paints.Stroke(Colors.Hex("#4F9A3A"), 5);
        using var s1 = new SKPath();
        // The stems do not use side beyond Lobe, so both ears get the same cherries, not a
        // mirrored pair. The fruits are drawn afterwards and cover the stem ends.
        s1.MoveTo(l.X, l.Y);
        s1.QuadTo(l.X - 16, l.Y + 20, l.X - 18, l.Y + 46);
        c.DrawPath(s1, stem);
        using var s2 = new SKPath();
        s2.MoveTo(l.X, l.Y);
        s2.QuadTo(l.X + 14, l.Y + 24, l.X + 16, l.Y + 52);
        c.DrawPath(s2, stem);
        using var a = Ink.Circle(l.X - 18, l.Y + 58, 15);
        Ink.Shape(c, a, Colors.Hex("#F2404E"), 4);
        using var b = Ink.Circle(l.X + 16, l.Y + 64, 15);
        Ink.Shape(c, b, Colors.Hex("#F2404E"), 4);
    }

    static void Daisy(SKCanvas c, float side)
    {
        var l = Lobe(side);
        Art.Flower(c, l.X, l.Y + 6, 22, SKColors.White, Colors.Hex("#FFC83D"), 6);
        // The with expression changes a copy, so l still marks the lobe for the second flower. The
        // hook runs from 24 to 42 below the lobe, linking the upper flower to the lower one, which
        // is drawn over its end.
        Hook(c, l with { Y = l.Y + 24 }, 18);
        Art.Flower(c, l.X, l.Y + 56, 16, Colors.Hex("#FF9EC4"), Colors.Hex("#FFC83D"), 5);
    }
}
