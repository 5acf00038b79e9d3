/*
 * Paints three photo backgrounds in code, each by its own function listed in All under the name it
 * is saved as. Every function layers shapes from back to front on a new surface and softens the
 * result at the end, so a later call covers an earlier one. Coordinates are written for a picture
 * 1080 wide and 1920 high. Random placement comes from fixed seeds, so the pictures repeat; adding
 * or reordering a draw from a generator shifts all values after it.
 */
using HairSalon.ArtGen.Core;
using SkiaSharp;

namespace HairSalon.ArtGen.Backdrops;

/// <summary>The backgrounds a photo can use: a pink studio, a flower garden and a starry stage.</summary>
public static class PhotoBackdrops
{
    public static readonly (string Name, Func<SKBitmap> Draw)[] All = [("photo_1", Studio), ("photo_2", Garden), ("photo_3", Stage)];

    static SKBitmap Studio()
    {
        using var surface = new Surface(Scenery.WIDTH, Scenery.HEIGHT);
        var c = surface.Canvas;
        Scenery.VerticalGradient(c, (0f, "#FFD9E6"), (0.6f, "#FFE9F0"), (1f, "#FAD2E0"));
        Scenery.Light(c, 540, 820, 820, 170);
        Scenery.Bokeh(c, 41, 24, new SKRect(0, 0, 1080, 1920), 40, 130, ["#FFFFFF", "#FFB3CF", "#FFD58F"], 70);
        var rng = new Rng(3);
        for (int strand = 0; strand < 5; strand++)
        {
            // The five cords hang at x 80, 310, 540, 770 and 1000, each with its own random
            // length.
            float x = 80 + strand * 230, length = rng.Range(260, 520);
            using var cord = Paints.Stroke(new SKColor(255, 255, 255, 160), 3);
            c.DrawLine(x, 0, x, length, cord);
            // Stars sit every 90 pixels from y 60 while above the cord's end, so a length of 260
            // holds three and one of 520 holds six.
            for (float y = 60; y < length; y += 90)
            {
                using var star = Interface.Candy.Star(x, y, 22, 10);
                using var fill = Paints.Fill(Colors.WithAlpha(Colors.Hex(strand % 2 == 0 ? "#FFD58F" : "#FFFFFF"), 210));
                c.DrawPath(star, fill);
            }
        }
        Scenery.Sparkles(c, 13, 36, new SKRect(20, 200, 1060, 1880), 8, 20, "#FFFFFF", 210);
        return Scenery.Soften(surface.Take(), 1.4f);
    }

    static SKBitmap Garden()
    {
        using var surface = new Surface(Scenery.WIDTH, Scenery.HEIGHT);
        var c = surface.Canvas;
        Scenery.VerticalGradient(c, (0f, "#BFE3FF"), (0.55f, "#E8F6FF"), (0.62f, "#E9F7E4"), (1f, "#CDEBC4"));
        Scenery.Light(c, 820, 260, 500, 160);
        Scenery.Cloud(c, 240, 300, 180, 200);
        Scenery.Cloud(c, 820, 520, 140, 180);
        using var far = Paints.Fill(Colors.Hex("#C8E9C0"));
        c.DrawOval(new SKRect(-300, 1120, 700, 1700), far);
        using var near = Paints.Fill(Colors.Hex("#B8E0B0"));
        c.DrawOval(new SKRect(400, 1180, 1500, 1760), near);
        using var ground = Paints.Fill(Colors.Hex("#AEDBA6"));
        // The opaque ground starts at 1480 and hides the lower parts of both ovals, leaving only
        // their tops as hills.
        c.DrawRect(new SKRect(0, 1480, 1080, 1920), ground);
        var rng = new Rng(17);
        string[] petals = ["#FFB3C8", "#FFFFFF", "#FFD58F", "#CDB8FF"];
        for (int i = 0; i < 46; i++)
        {
            // Flowers may start at 1380, 100 above the ground's edge, so some of them stand on the
            // hills.
            float x = rng.Range(20, 1060), y = rng.Range(1380, 1900), r = rng.Range(10, 20);
            using var petal = Paints.Fill(Colors.WithAlpha(Colors.Hex(petals[i % petals.Length]), 230));
            for (int k = 0; k < 5; k++)
            {
                float a = k * MathF.Tau / 5;
                // Petals lie 72 degrees apart at distance r. With radius 0.7r neighbours overlap
                // but leave a hole reaching about 0.43r from the middle, which the heart of 0.5r
                // covers.
                c.DrawCircle(x + r * MathF.Cos(a), y + r * MathF.Sin(a), r * 0.7f, petal);
            }
            using var heart = Paints.Fill(Colors.Hex("#FFE27A"));
            c.DrawCircle(x, y, r * 0.5f, heart);
        }
        Scenery.Bokeh(c, 5, 14, new SKRect(0, 600, 1080, 1400), 30, 80, ["#FFFFFF"], 70);
        return Scenery.Soften(surface.Take(), 1.6f);
    }

    static SKBitmap Stage()
    {
        using var surface = new Surface(Scenery.WIDTH, Scenery.HEIGHT);
        var c = surface.Canvas;
        Scenery.VerticalGradient(c, (0f, "#6F6BB8"), (0.55f, "#A68ED6"), (1f, "#E8B8DA"));
        Scenery.Light(c, 540, 700, 900, 120);
        Scenery.Sparkles(c, 23, 60, new SKRect(20, 20, 1060, 1300), 6, 18, "#FFF6D8", 230);
        foreach (float side in new[] { -1f, 1f })
        {
            using var curtain = new SKPath();
            // The side's sign mirrors one outline about x 540: inner edges 230 and 850, and top
            // corners 190 and 890, both 190 from their own border.
            float edge = side < 0 ? 0 : 1080, inner = side < 0 ? 230 : 850;
            curtain.MoveTo(edge, 0);
            curtain.LineTo(inner + side * 40, 0);
            curtain.CubicTo(inner - side * 60, 600, inner + side * 80, 1100, inner, 1920);
            curtain.LineTo(edge, 1920);
            curtain.Close();
            using var fill = Paints.Fill(Paints.Linear(new SKPoint(edge, 0), new SKPoint(inner, 0), Colors.Hex("#E86E9C"), Colors.Hex("#F59AB8")));
            c.DrawPath(curtain, fill);
            using var fold = Paints.Stroke(new SKColor(255, 255, 255, 60), 10);
            // The 0.9 scales only the distance from the border, so folds lean outwards on both
            // sides: the middle left one goes from x 115 to 103.5.
            for (int k = 1; k < 4; k++) c.DrawLine(edge + (inner - edge) * k / 4f, 0, edge + (inner - edge) * k / 4f * 0.9f, 1920, fold);
        }
        using var valance = Paints.Fill(Colors.Hex("#E86E9C"));
        // Circles of radius 90 set 135 apart overlap, so their lower edge forms an unbroken row of
        // scallops over the curtain tops.
        for (int i = 0; i < 8; i++) c.DrawCircle(67 + i * 135, 20, 90, valance);
        using var floor = Paints.Fill(Paints.Linear(new SKPoint(0, 1660), new SKPoint(0, 1920), Colors.Hex("#F6D2E6"), Colors.Hex("#E9B6D4")));
        // The floor comes after the curtains and covers their lower ends from 1660 down.
        c.DrawRect(new SKRect(0, 1660, 1080, 1920), floor);
        return Scenery.Soften(surface.Take(), 1.4f);
    }
}
