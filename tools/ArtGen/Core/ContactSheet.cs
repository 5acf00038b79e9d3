/*
 * Draws the given entries onto one tall page and saves it as a PNG. Write goes over the groups
 * twice: first to add up the page height, then to draw the titles, cells, pictures and names. Both
 * passes take their sizes from CellOf and Rows, so a change to the row layout has to reach both or
 * the page is cut off or left with a gap.
 */
using SkiaSharp;

namespace HairSalon.ArtGen.Core;

/// <summary>Every generated sprite in a grid, scaled to fit its cell, with its name underneath, grouped by kind.</summary>
public static class ContactSheet
{
    const int CELL = 176;
    const int LABEL = 30;
    const int COLUMNS = 16;
    const int HEADER = 44;

    public static void Write(string path, IReadOnlyList<SheetEntry> entries)
    {
        // GroupBy keeps groups in the order their first entry appears, so the caller's order
        // decides the order on the page.
        var groups = entries.GroupBy(e => e.Group).ToList();
        int height = 20;
        foreach (var g in groups) height += HEADER + Rows(g) * (CellOf(g) + LABEL);
        int width = COLUMNS * CELL + 20;
        using var surface = new Surface(width, height);
        var canvas = surface.Canvas;
        canvas.Clear(new SKColor(250, 244, 236));
        using var typeface = SKTypeface.Default;
        using var titleFont = new SKFont(typeface, 26);
        using var nameFont = new SKFont(typeface, 11);
        using var ink = Paints.Fill(new SKColor(70, 50, 60));
        using var checkerA = Paints.Fill(new SKColor(236, 228, 222));
        using var checkerB = Paints.Fill(new SKColor(246, 240, 234));
        using var dark = Paints.Fill(new SKColor(120, 96, 110));
        using var sampling = new SKPaint { IsAntialias = true };
        int y = 20;
        foreach (var g in groups)
        {
            canvas.DrawText(g.Key, 12, y + 30, SKTextAlign.Left, titleFont, ink);
            y += HEADER;
            // The usable width is 16 * 176 = 2816 pixels, so a 352 pixel cell gives 8 columns and
            // a large one of 704 gives 4. A cell wider than 2816 would give zero columns and a
            // division by zero.
            int i = 0, size = CellOf(g), columns = COLUMNS * CELL / size;
            foreach (var e in g)
            {
                float cx = 10 + i % columns * size, cy = y + i / columns * (size + LABEL);
                var cell = new SKRect(cx + 4, cy + 4, cx + size - 4, cy + size - 4);
                canvas.DrawRoundRect(cell, 10, 10, checkerA);
                canvas.DrawRoundRect(SKRect.Inflate(cell, -6, -6), 8, 8, e.DarkBackdrop ? dark : checkerB);
                // Small pictures grow by at most 1.5. In a default cell 156 pixels remain for the
                // picture, so a 64 x 300 strand is scaled by 0.52 to about 33 x 156.
                float scale = Math.Min(1.5f, Math.Min((cell.Width - 12) / e.Bitmap.Width, (cell.Height - 12) / e.Bitmap.Height));
                float w = e.Bitmap.Width * scale, h = e.Bitmap.Height * scale;
                var dest = new SKRect(cell.MidX - w / 2, cell.MidY - h / 2, cell.MidX + w / 2, cell.MidY + h / 2);
                using var image = SKImage.FromBitmap(e.Bitmap);
                canvas.DrawImage(image, dest, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), sampling);
                DrawName(canvas, e.Name, cx + size / 2f, cy + size + 10, size, nameFont, ink);
                i++;
            }
            y += Rows(g) * (size + LABEL);
        }
        var bytes = ResourceWriter.EncodePng(surface.Take());
        // The full path is taken first because a bare file name has an empty directory part, which
        // CreateDirectory rejects.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, bytes);
    }

    /// <summary>
    /// The group's first entry decides for the whole group, and an explicit Cell wins over Large.
    /// </summary>
    static int CellOf(IGrouping<string, SheetEntry> g) => g.First().Cell > 0 ? g.First().Cell : g.First().Large ? CELL * 4 : CELL;

    /// <summary>
    /// Division rounded up: 17 entries in 16 columns give (17 + 15) / 16 = 2 rows.
    /// </summary>
    static int Rows(IGrouping<string, SheetEntry> g) => (g.Count() + COLUMNS * CELL / CellOf(g) - 1) / (COLUMNS * CELL / CellOf(g));

    /// <summary>Long names wrap once so they stay inside their cell.</summary>
    static void DrawName(SKCanvas canvas, string name, float x, float y, int cell, SKFont font, SKPaint ink)
    {
        if (font.MeasureText(name) <= cell - 6)
        {
            canvas.DrawText(name, x, y, SKTextAlign.Center, font, ink);
            return;
        }
        int cut = name.Length / 2;
        // Searches backwards from a little past the middle. For "character1_headBack_white" the
        // search starts at index 18 and finds the underscore at 10, so the lines are "character1_"
        // and "headBack_white". Without a separator after index 3 the name is cut in half.
        int underscore = name.LastIndexOfAny(['_', ' '], Math.Min(name.Length - 1, cut + 6));
        if (underscore > 3) cut = underscore + 1;
        canvas.DrawText(name[..cut], x, y, SKTextAlign.Center, font, ink);
        canvas.DrawText(name[cut..], x, y + 13, SKTextAlign.Center, font, ink);
    }
}
