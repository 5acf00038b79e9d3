/*
 * Draws spray cans from simple shapes, with every measure multiplied by one scale. Thumbnail picks
 * the colours for a spray and calls Can, which paints the striped body, then shoulder, cap and
 * nozzle, and a trail of coloured puffs if asked. A positive ColorIndex marks a pre-coloured
 * strand, whose colours come from HairPalette; otherwise the spray's own list is used.
 */
using HairSalon.ArtGen.Core;
using HairSalon.ArtGen.Hair;
using SkiaSharp;

namespace HairSalon.ArtGen.Items;

/// <summary>Spray cans: the tool picture and one thumbnail per spray that shows the colours it gives.</summary>
public static class SprayArt
{
    public const int WIDTH = 160;
    public const int HEIGHT = 200;

    /// <summary>A can centred at (x, y): its body striped with the colours, a cap in the first colour.</summary>
    public static void Can(SKCanvas c, float x, float y, float s, IReadOnlyList<SKColor> colors, bool mist)
    {
        float w = 48 * s, top = y - 62 * s, bottom = y + 88 * s;
        using var body = Ink.RoundRect(x - w, top, x + w, bottom, 22 * s);
        c.Save();
        c.ClipPath(body, SKClipOperation.Intersect, true);
        float band = (bottom - top) / colors.Count;
        for (int i = 0; i < colors.Count; i++)
        {
            using var fill = Paints.Fill(Paints.Linear(new SKPoint(x - w, 0), new SKPoint(x + w, 0),
                Colors.Darken(colors[i], 0.12f), Colors.Lighten(colors[i], 0.2f), colors[i], Colors.Darken(colors[i], 0.18f)));
            // The extra pixel runs under the next stripe and prevents hairline gaps; below the
            // last stripe the clip cuts it off.
            c.DrawRect(x - w, top + band * i, 2 * w, band + 1, fill);
        }
        using var shine = Paints.Fill(new SKColor(255, 255, 255, 110));
        c.DrawRoundRect(new SKRect(x - w * 0.62f, top + 10 * s, x - w * 0.38f, bottom - 14 * s), 6 * s, 6 * s, shine);
        // The clip must end before the rim is drawn, or the outer half of that stroke would be
        // lost.
        c.Restore();
        using var rim = Paints.Stroke(new SKColor(80, 50, 70), 5 * s);
        c.DrawPath(body, rim);
        using var shoulder = Ink.RoundRect(x - w * 0.78f, top - 20 * s, x + w * 0.78f, top + 6 * s, 10 * s);
        Ink.Shape(c, shoulder, Colors.Hex("#E6ECF4"), 5 * s, false);
        using var cap = Ink.RoundRect(x - w * 0.42f, top - 48 * s, x + w * 0.42f, top - 16 * s, 9 * s);
        Ink.Shape(c, cap, colors[0], 5 * s);
        using var nozzle = Ink.RoundRect(x + w * 0.3f, top - 42 * s, x + w * 0.75f, top - 30 * s, 4 * s);
        Ink.Shape(c, nozzle, Colors.Hex("#E6ECF4"), 4 * s, false);
        if (!mist) return;
        // Two more puffs than colours, at most six: one colour gives 3, three give 5 and six give
        // 6. The modulo below repeats colours from the start.
        int puffs = Math.Min(colors.Count + 2, 6);
        for (int i = 0; i < puffs; i++)
        {
            var color = colors[i % colors.Count];
            using var puff = Paints.Soft(color.WithAlpha(200), 3 * s);
            c.DrawCircle(x + w * 0.95f + i * 9 * s, top - 50 * s - (i % 2) * 12 * s, (9 - i * 0.6f) * s, puff);
        }
    }

    public static SKBitmap Thumbnail(Spray spray)
    {
        using var surface = new Surface(WIDTH, HEIGHT);
        var c = surface.Canvas;
        if (spray.ColorIndex > 0)
        {
            var hair = HairPalette.ByNumber(spray.ColorIndex);
            // Tip comes first, so it colours the top stripe and the cap; the catalogue lists the
            // same colours from root to tip.
            Can(c, 68, 118, 0.82f, [hair.Tip, hair.Middle, hair.Root], true);
            Ink.Sparkle(c, 126, 150, 18, Colors.Hex("#FFE066"));
            Ink.Sparkle(c, 126, 150, 9, SKColors.White);
        }
        else
        {
            Can(c, 68, 118, 0.82f, spray.Colors, true);
        }
        return surface.Take();
    }
}
