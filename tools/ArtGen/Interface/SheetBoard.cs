/*
 * Queues named pictures and lays them out as one square contact-sheet entry. Add and Break just
 * append to a list; Render walks it in order with a pen position and the height of the current
 * row, and NewRow moves that pen to the start of the next row. The list holds the caller's bitmaps
 * themselves, so they must stay undisposed until Render has run.
 */
using HairSalon.ArtGen.Core;
using SkiaSharp;

namespace HairSalon.ArtGen.Interface;

/// <summary>
/// A square board for the contact sheet that shows many pictures at a reduced scale with small names, left to right
/// in rows, so a whole family of resources takes one big cell.
/// </summary>
public sealed class SheetBoard(string name)
{
    public const int SIZE = 704;
    const int GAP = 8;
    const int LABEL = 12;
    /// <summary>
    /// A null Bitmap marks a forced row break; its name and scale are then ignored.
    /// </summary>
    readonly List<(string Name, SKBitmap? Bitmap, float Scale)> items = [];

    public void Add(string label, SKBitmap bitmap, float scale) => items.Add((label, bitmap, scale));

    /// <summary>Starts the next picture on a new row.</summary>
    public void Break() => items.Add(("", null, 0));

    public SheetEntry Render(string group)
    {
        using var surface = new Surface(SIZE, SIZE);
        var c = surface.Canvas;
        c.Clear(new SKColor(250, 244, 236));
        using var typeface = SKTypeface.Default;
        using var font = new SKFont(typeface, 9.5f);
        using var ink = Paints.Fill(new SKColor(70, 50, 60));
        using var cell = Paints.Fill(new SKColor(240, 232, 226));
        float x = GAP, y = GAP, rowHeight = 0;
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        foreach (var item in items)
        {
            if (item.Bitmap == null)
            {
                // A break on a still empty row does nothing, so a leading or doubled break leaves
                // no blank row.
                if (x > GAP) NewRow(ref x, ref y, ref rowHeight);
                continue;
            }
            float w = item.Bitmap.Width * item.Scale, h = item.Bitmap.Height * item.Scale;
            // The wider of picture and name sets the cell, so a long name under a narrow picture
            // doesn't run into its neighbour.
            float cellWidth = Math.Max(w, font.MeasureText(item.Name) + 2);
            // The x > GAP test keeps a picture wider than the board on the row it starts, where
            // the board's edge cuts it off.
            if (x + cellWidth > SIZE - GAP && x > GAP) NewRow(ref x, ref y, ref rowHeight);
            var dest = SKRect.Create(x + (cellWidth - w) / 2, y, w, h);
            c.DrawRoundRect(SKRect.Inflate(dest, 2, 2), 4, 4, cell);
            using var image = SKImage.FromBitmap(item.Bitmap);
            c.DrawImage(image, dest, sampling);
            c.DrawText(item.Name, x + cellWidth / 2, y + h + LABEL - 2, SKTextAlign.Center, font, ink);
            x += cellWidth + GAP;
            rowHeight = Math.Max(rowHeight, h + LABEL);
        }
        // Overflow is reported, not fatal: the entry is still returned, with whatever lies below
        // the edge cut off.
        if (y + rowHeight > SIZE) Console.WriteLine($"ArtGen: the contact sheet board \"{name}\" overflows by {y + rowHeight - SIZE:0} px.");
        return new SheetEntry(group, name, surface.Take(), Large: true);
    }

    static void NewRow(ref float x, ref float y, ref float rowHeight)
    {
        x = GAP;
        y += rowHeight + GAP;
        rowHeight = 0;
    }
}
