/*
 * Paints a blank pill, then the star on its left and the label, shrunk if needed, in the space to
 * the right.
 */
using HairSalon.ArtGen.Core;
using HairSalon.ArtGen.Items;
using SkiaSharp;

namespace HairSalon.ArtGen.Interface;

/// <summary>The rate button's picture for one language: a golden pill with a star and the language's "Rate Us".</summary>
public static class RateButtonArt
{
    public const int WIDTH = 440;
    public const int HEIGHT = 170;

    public static SKBitmap Draw(string label, Lettering face)
    {
        var gold = Colors.Hex("#FFB830");
        using var pill = Candy.PillButton(WIDTH, HEIGHT, gold, null);
        using var surface = new Surface(WIDTH, HEIGHT);
        var c = surface.Canvas;
        c.DrawBitmap(pill, 0, 0);
        using var star = Candy.Star(84, 72, 46, 21);
        Ink.Shape(c, star, Colors.Hex("#FFF3B0"), 5);
        Ink.Sparkle(c, 122, 34, 10, SKColors.White);
        // The label's room is 250 pixels, from 150 to 400. Text 500 wide at size 58 is drawn at
        // 29; the outline adds 6 pixels on each side.
        float room = WIDTH - 150 - 40;
        float size = face.Fit(label, 58, room);
        face.Draw(c, label, 150 + room / 2, 72, size, SKColors.White, Colors.Hex("#C26A10"), 12);
        return surface.Take();
    }
}
