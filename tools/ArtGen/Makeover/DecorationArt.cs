/*
 * Paints hair clips and face stickers, each on its own small square bitmap. Decoration and Sticker
 * pick a drawing method from an array by zero-based index, run it on a fresh surface and take the
 * bitmap before the surface is disposed. The drawing methods use fixed pixel positions with the
 * origin at the top left, so a change of canvas size does not rescale them. Clips receive their
 * main colour from the variants table, while stickers carry their own colours.
 */
using HairSalon.ArtGen.Core;
using HairSalon.ArtGen.Items;
using SkiaSharp;

namespace HairSalon.ArtGen.Makeover;

/// <summary>Free decorations (hair clips in three colours each) and face stickers, placed wherever the child drops them.</summary>
public static class DecorationArt
{
    public const int DECORATION = 140;
    public const int STICKER = 120;

    /// <summary>
    /// Row i holds the colours for Decorations[i], so both lists must keep the same order and
    /// length. Three colours to a row agree with Variants: 3 in ItemCatalog.Decorations.
    /// </summary>
    static readonly string[][] variants =
    [
        ["#FF6FA0", "#5EB8FF", "#FFD84D"],
        ["#F5C542", "#D7E1EC", "#FF8FC0"],
        ["#FFFFFF", "#FF9EC4", "#C9B0F5"],
        ["#B48CF0", "#6FD6B0", "#FF8A5C"],
        ["#F2404E", "#8E5BD6", "#1FB5B0"],
    ];

    public static readonly Action<SKCanvas, SKColor>[] Decorations = [BowClip, StarClip, FlowerClip, ButterflyClip, HeartGem];
    public static readonly Action<SKCanvas>[] Stickers = [StarSticker, HeartSticker, RainbowSticker, MoonSticker, StrawberrySticker, SparkleSticker];

    /// <summary>
    /// Both indexes start at 0, while the catalogue's numbers start at 1. Decoration(1, 2) draws
    /// StarClip in #FF8FC0, and an index outside the table throws.
    /// </summary>
    public static SKBitmap Decoration(int index, int variant)
    {
        using var surface = new Surface(DECORATION, DECORATION);
        Decorations[index](surface.Canvas, Colors.Hex(variants[index][variant]));
        return surface.Take();
    }

    public static SKBitmap Sticker(int index)
    {
        using var surface = new Surface(STICKER, STICKER);
        Stickers[index](surface.Canvas);
        return surface.Take();
    }

    static void BowClip(SKCanvas c, SKColor color) => TopArt.Bow(c, 70, 66, 46, color);

    static void StarClip(SKCanvas c, SKColor color)
    {
        // The metal bar is drawn first so that the star lies on top of it.
        using var clip = Ink.RoundRect(26, 96, 114, 112, 8);
        Ink.Shape(c, clip, Colors.Hex("#D7E1EC"), 4, false);
        using var star = Art.Star(70, 62, 52);
        Ink.Shape(c, star, color, 5);
    }

    static void FlowerClip(SKCanvas c, SKColor color) => Art.Flower(c, 70, 70, 58, color, Colors.Hex("#FFC83D"), 6);

    static void ButterflyClip(SKCanvas c, SKColor color)
    {
        foreach (float side in new[] { -1f, 1f })
        {
            // Multiplying by side mirrors the wings about x = 70: the upper pair is centred at 40
            // and 100 and meets in the middle. The body is drawn last to cover that seam.
            using var up = Ink.Oval(70 + side * 30, 52, 30, 34);
            Ink.Shape(c, up, color, 4);
            using var low = Ink.Oval(70 + side * 24, 94, 22, 22);
            Ink.Shape(c, low, Colors.Lighten(color, 0.3f), 4, false);
        }
        using var body = Ink.RoundRect(63, 34, 77, 112, 7);
        Ink.Shape(c, body, Colors.Hex("#6A4A5A"), 3, false);
    }

    static void HeartGem(SKCanvas c, SKColor color)
    {
        using var heart = Art.Heart(70, 74, 54);
        Ink.Shape(c, heart, color, 5);
        using var facet = Paints.Stroke(new SKColor(255, 255, 255, 120), 4);
        // The facet lines are not clipped to the heart, so their ends have to be moved by hand if
        // the heart changes size.
        c.DrawLine(70, 50, 70, 118, facet);
        c.DrawLine(36, 60, 104, 60, facet);
    }

    static void StarSticker(SKCanvas c)
    {
        using var star = Art.Star(60, 64, 54);
        Ink.Shape(c, star, Colors.Hex("#FFD84D"), 5);
    }

    static void HeartSticker(SKCanvas c)
    {
        using var heart = Art.Heart(60, 62, 50);
        Ink.Shape(c, heart, Colors.Hex("#FF4F7B"), 5);
    }

    static void RainbowSticker(SKCanvas c)
    {
        string[] bands = ["#FF6B7A", "#FFA24D", "#FFE066", "#6FD68A", "#5EB8FF"];
        for (int i = 0; i < bands.Length; i++)
        {
            // Each band is 9 wide and its radius is 9 smaller than the last, so neighbours touch
            // without gaps. The radii run 46, 37, 28, 19, 10 about the shared centre (60, 76).
            using var band = Paints.Stroke(Colors.Hex(bands[i]), 9);
            // Butt caps end the bands flat at y = 76, where the clouds then cover the feet of the
            // outer ones.
            band.StrokeCap = SKStrokeCap.Butt;
            c.DrawArc(new SKRect(14 + i * 9, 30 + i * 9, 106 - i * 9, 122 - i * 9), 180, 180, false, band);
        }
        using var cloud = Paints.Fill(SKColors.White);
        using var cloudRim = Paints.Stroke(Colors.Hex("#9AB0D0"), 3);
        foreach (float x in new[] { 18f, 102f })
        {
            c.DrawCircle(x, 80, 15, cloud);
            c.DrawCircle(x, 80, 15, cloudRim);
        }
    }

    static void MoonSticker(SKCanvas c)
    {
        using var moon = Ink.Circle(60, 60, 48);
        using var bite = Ink.Circle(82, 46, 40);
        // Cutting the offset circle away leaves a crescent open to the upper right. If the path
        // operation fails, a full moon is drawn.
        using var crescent = moon.Op(bite, SKPathOp.Difference) ?? new SKPath(moon);
        Ink.Shape(c, crescent, Colors.Hex("#FFE48A"), 5);
        Ink.Sparkle(c, 92, 86, 12, Colors.Hex("#FFD84D"));
    }

    static void StrawberrySticker(SKCanvas c)
    {
        using var berry = new SKPath();
        berry.MoveTo(60, 110);
        // The two curves mirror each other about x = 60: control points 10 and 14 on the left
        // answer 110 and 106 on the right.
        berry.CubicTo(10, 80, 14, 30, 60, 34);
        berry.CubicTo(106, 30, 110, 80, 60, 110);
        berry.Close();
        Ink.Shape(c, berry, Colors.Hex("#F2404E"), 5);
        using var seed = Paints.Fill(Colors.Hex("#FFE066"));
        foreach (var (x, y) in new[] { (44f, 58f), (62f, 54f), (78f, 62f), (52f, 78f), (70f, 82f), (60f, 96f) }) c.DrawOval(x, y, 3, 4.5f, seed);
        // Drawn after the berry so that the leaves cover its top edge.
        using var leaf = Art.Star(60, 32, 24, 0.5f);
        Ink.Shape(c, leaf, Colors.Hex("#5FB86A"), 4, false);
    }

    static void SparkleSticker(SKCanvas c)
    {
        Ink.Sparkle(c, 56, 60, 48, Colors.Hex("#B48CF0"));
        // The paler sparkle shares the first one's centre and is smaller, so the violet one
        // beneath remains as an edge. Swapping the two calls would hide it.
        Ink.Sparkle(c, 56, 60, 38, Colors.Hex("#F2E8FF"));
        Ink.Sparkle(c, 96, 26, 16, Colors.Hex("#FFD84D"));
        Ink.Sparkle(c, 96, 98, 12, Colors.Hex("#FF8FC0"));
    }
}
