/*
 * Arranges sprite bitmaps on one transparent sheet and reports where each landed. Pack assigns
 * positions first, because the sheet can be sized only once the rows are known, then paints the
 * bitmaps and builds the records in the caller's order, not the packing order.
 */
using SkiaSharp;

namespace HairSalon.ArtGen.Core;

/// <summary>Shelf packing: sprites sorted by height go left to right in rows, so the layout depends only on the input.</summary>
public static class AtlasPacker
{
    const int PADDING = 2;

    public static (SKBitmap Atlas, List<AtlasRecord> Records) Pack(IReadOnlyList<AtlasSprite> sprites, int maxWidth)
    {
        var order = sprites.Select((s, i) => (s, i))
            .OrderByDescending(p => p.s.Bitmap.Height).ThenBy(p => p.i).Select(p => p.s).ToList();
        var placed = new List<(AtlasSprite Sprite, int X, int Y)>();
        int x = PADDING, y = PADDING, rowHeight = 0, width = 0;
        foreach (var s in order)
        {
            // The x > PADDING test stops a sprite wider than maxWidth from opening an empty row.
            // It gets a row to itself, and the sheet grows past maxWidth.
            if (x + s.Bitmap.Width + PADDING > maxWidth && x > PADDING)
            {
                x = PADDING;
                y += rowHeight + PADDING;
                rowHeight = 0;
            }
            placed.Add((s, x, y));
            x += s.Bitmap.Width + PADDING;
            width = Math.Max(width, x);
            rowHeight = Math.Max(rowHeight, s.Bitmap.Height);
        }
        int height = y + rowHeight + PADDING;
        var atlas = new SKBitmap(new SKImageInfo(RoundUp4(width), RoundUp4(height), SKColorType.Rgba8888, SKAlphaType.Premul));
        atlas.Erase(SKColors.Transparent);
        using (var canvas = new SKCanvas(atlas))
        {
            foreach (var p in placed) canvas.DrawBitmap(p.Sprite.Bitmap, p.X, p.Y);
        }
        // Looking up by reference keeps apart two sprites whose record values are equal.
        var records = sprites.Select(s =>
        {
            var p = placed.First(q => ReferenceEquals(q.Sprite, s));
            return new AtlasRecord(s.Name, p.X, p.Y, s.Bitmap.Width, s.Bitmap.Height, [Round(s.PivotX), Round(s.PivotY)]);
        }).ToList();
        return (atlas, records);
    }

    /// <summary>
    /// Integer division rounds up to a multiple of four: 5 gives 8 / 4 * 4 = 8, and 8 stays 8.
    /// </summary>
    static int RoundUp4(int v) => (v + 3) / 4 * 4;

    static float Round(float v) => MathF.Round(v, 4);
}
