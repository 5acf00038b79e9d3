using HairSalon.ArtGen.Core;
using HairSalon.ArtGen.Items;
using SkiaSharp;

namespace HairSalon.ArtGen.Interface;

/// <summary>
/// Nine-sliced window cards: a cream card with a coloured header band and rim. Everything that varies along an edge
/// sits in the corners, so stretching the middle keeps the look at any window size.
/// </summary>
public static class WindowArt
{
    public const int SIZE = 320;
    // The shadow's rounded corners reach some 95 pixels in from each edge, so the borders go a little further.
    public const int SIDE = 100;
    public const int TOP = 138;
    const float RADIUS = 60;
    const float HEADER = 108;

    /// <summary>Left, bottom, right, top border of a window card, as the sprite sidecar stores it.</summary>
    public static int[] Border => [SIDE, SIDE, SIDE, TOP];

    public static SKBitmap Card(SKColor header)
    {
        using var surface = new Surface(SIZE, SIZE);
        var c = surface.Canvas;
        var rect = new SKRect(14, 10, SIZE - 14, SIZE - 22);
        using var shadow = Paints.Soft(new SKColor(90, 40, 60, 60), 7);
        c.DrawRoundRect(new SKRect(rect.Left, rect.Top + 10, rect.Right, rect.Bottom + 8), RADIUS, RADIUS, shadow);
        using var card = Ink.RoundRect(rect.Left, rect.Top, rect.Right, rect.Bottom, RADIUS);
        using var body = Paints.Fill(Colors.Hex("#FFFBF6"));
        c.DrawPath(card, body);
        c.Save();
        c.ClipPath(card, SKClipOperation.Intersect, true);
        using var band = Paints.Fill(Paints.Linear(new SKPoint(0, rect.Top), new SKPoint(0, rect.Top + HEADER),
            Colors.Lighten(header, 0.25f), header));
        c.DrawRect(new SKRect(rect.Left, rect.Top, rect.Right, rect.Top + HEADER), band);
        using var edge = Paints.Fill(Colors.Lighten(header, 0.6f));
        c.DrawRect(new SKRect(rect.Left, rect.Top + HEADER, rect.Right, rect.Top + HEADER + 6), edge);
        using var gloss = Paints.Fill(new SKColor(255, 255, 255, 70));
        c.DrawRect(new SKRect(rect.Left, rect.Top, rect.Right, rect.Top + 30), gloss);
        c.Restore();
        using var rim = Paints.Stroke(Colors.Darken(header, 0.15f), 7);
        c.DrawPath(card, rim);
        using var inner = Paints.Stroke(new SKColor(255, 255, 255, 200), 4);
        c.DrawRoundRect(SKRect.Inflate(rect, -9, -9), RADIUS - 9, RADIUS - 9, inner);
        return surface.Take();
    }

    /// <summary>The message popup: a small card without a header, a warm rim all round.</summary>
    public static SKBitmap Toast(SKColor rimColor)
    {
        using var surface = new Surface(240, 200);
        var c = surface.Canvas;
        var rect = new SKRect(12, 8, 228, 180);
        using var shadow = Paints.Soft(new SKColor(90, 40, 60, 60), 6);
        c.DrawRoundRect(new SKRect(rect.Left, rect.Top + 8, rect.Right, rect.Bottom + 8), 56, 56, shadow);
        using var card = Ink.RoundRect(rect.Left, rect.Top, rect.Right, rect.Bottom, 56);
        using var body = Paints.Fill(Colors.Hex("#FFFDF0"));
        c.DrawPath(card, body);
        using var rim = Paints.Stroke(rimColor, 9);
        c.DrawPath(card, rim);
        return surface.Take();
    }

    /// <summary>The parents' page's floating header: the card's header band alone, rounded at the bottom.</summary>
    public static SKBitmap HeaderStrip(SKColor header)
    {
        using var surface = new Surface(SIZE, 170);
        var c = surface.Canvas;
        using var shadow = Paints.Soft(new SKColor(90, 40, 60, 60), 7);
        c.DrawRoundRect(new SKRect(8, 0, SIZE - 8, 156), 56, 56, shadow);
        using var strip = new SKPath();
        strip.AddRoundRect(new SKRoundRect(new SKRect(8, 0, SIZE - 8, 148), 56, 56));
        strip.AddRect(new SKRect(8, 0, SIZE - 8, 60));
        using var shape = strip.Simplify() ?? new SKPath(strip);
        // The light runs out within the top border, so the stretched middle is one colour.
        using var band = Paints.Fill(Paints.Linear(new SKPoint(0, 0), new SKPoint(0, 56), Colors.Lighten(header, 0.25f), header));
        c.DrawPath(shape, band);
        using var rim = Paints.Stroke(Colors.Darken(header, 0.15f), 7);
        c.DrawPath(shape, rim);
        return surface.Take();
    }

    /// <summary>The track of a bar: rounded, cream, sunken at the top; its shading stays inside the borders.</summary>
    public static SKBitmap Track(int width, int height, SKColor rimColor)
    {
        using var surface = new Surface(width, height);
        var c = surface.Canvas;
        using var track = Ink.RoundRect(4, 4, width - 4, height - 4, 34);
        using var fill = Paints.Fill(Colors.Hex("#FFF1F4"));
        c.DrawPath(track, fill);
        using var sunk = Paints.Fill(new SKColor(200, 120, 150, 50));
        c.Save();
        c.ClipPath(track, SKClipOperation.Intersect, true);
        c.DrawRect(new SKRect(0, 0, width, 26), sunk);
        c.Restore();
        using var rim = Paints.Stroke(rimColor, 6);
        c.DrawPath(track, rim);
        return surface.Take();
    }
}
