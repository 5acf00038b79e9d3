/*
 * Draws the rounded interface pieces: a tool toggle and a page dot, each in an on and an off look,
 * and a card for the item strip. Every method paints on its own surface and returns the bitmap
 * taken from it, so the calls are independent and may run in any order.
 */
using HairSalon.ArtGen.Core;
using SkiaSharp;

namespace HairSalon.ArtGen.Items;

/// <summary>Tool toggle backgrounds, page dots and the item strip's panel background.</summary>
public static class UiArt
{
    public const int TOGGLE = 240;

    public static SKBitmap Toggle(bool on)
    {
        using var surface = new Surface(TOGGLE, TOGGLE);
        var c = surface.Canvas;
        using var shadow = Paints.Soft(new SKColor(120, 60, 90, 70), 6);
        // Painted first and set lower than the tile, so it shows 6 pixels below the tile's bottom
        // edge at 226, before blur.
        c.DrawRoundRect(new SKRect(14, 20, 226, 232), 52, 52, shadow);
        using var tile = Ink.RoundRect(12, 10, 228, 226, 52);
        var face = on ? Colors.Hex("#FF8FB8") : Colors.Hex("#FFF4EC");
        using var fill = Paints.Fill(Paints.Linear(new SKPoint(0, 10), new SKPoint(0, 226),
            on ? [Colors.Hex("#FFB8D2"), face, Colors.Hex("#FF7A9E")] : [SKColors.White, face, Colors.Hex("#F6E4DA")]));
        c.DrawPath(tile, fill);
        using var rim = Paints.Stroke(on ? Colors.Hex("#E0507E") : Colors.Hex("#E2C8D6"), 7);
        c.DrawPath(tile, rim);
        using var inner = Paints.Stroke(new SKColor(255, 255, 255, on ? (byte)200 : (byte)255), 5);
        c.DrawRoundRect(new SKRect(26, 24, 214, 212), 42, 42, inner);
        if (on)
        {
            Ink.Sparkle(c, 200, 42, 14, SKColors.White);
            Ink.Sparkle(c, 40, 196, 10, SKColors.White);
        }
        return surface.Take();
    }

    public static SKBitmap PageDot(bool on)
    {
        using var surface = new Surface(44, 44);
        var color = on ? Colors.Hex("#FF6FA0") : Colors.Hex("#F2DCE6");
        // Both states share a 44-pixel canvas and centre, so switching them changes the dot's
        // radius without moving it.
        using var dot = Ink.Circle(22, 22, on ? 17 : 13);
        Ink.Shape(surface.Canvas, dot, color, 4, on);
        return surface.Take();
    }

    /// <summary>A rounded, softly bordered card; nine-sliced by the game with a 56-pixel border.</summary>
    public static SKBitmap PanelBackground()
    {
        using var surface = new Surface(160, 160);
        // The corner curves end 54 pixels in (6 + 48), just inside the 56-pixel slice border. A
        // larger radius or inset could push them into the stretched 48-pixel middle.
        using var card = Ink.RoundRect(6, 6, 154, 154, 48);
        using var fill = Paints.Fill(Paints.Linear(new SKPoint(0, 6), new SKPoint(0, 154), Colors.Hex("#FFF9F4"), Colors.Hex("#FFEDF2")));
        surface.Canvas.DrawPath(card, fill);
        using var rim = Paints.Stroke(Colors.Hex("#F4B8CC"), 8);
        surface.Canvas.DrawPath(card, rim);
        return surface.Take();
    }
}
