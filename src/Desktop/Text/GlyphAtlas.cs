using SkiaSharp;

namespace HairSalon.Desktop.Text;

/// <summary>
/// Glyphs of one font rasterised by SkiaSharp into grey-and-alpha pixels. Glyphs asked for and not yet
/// there are added by the next <see cref="Rebuild"/>, so they show from the following frame.
/// </summary>
public sealed class GlyphAtlas(SKFont font)
{
    /// <summary>Room around each glyph, so the smaller mipmap levels do not blend neighbours in.</summary>
    const int Padding = 4;
    const int SheetWidth = 2048;
    readonly Dictionary<ushort, AtlasGlyph> glyphs = new();
    readonly HashSet<ushort> pending = new();

    public int Width { get; private set; }
    public int Height { get; private set; }

    byte[] pixels = [];

    /// <summary>Changes whenever the pixels do.</summary>
    public int Version { get; private set; }

    public bool TryGet(ushort glyph, out AtlasGlyph placed)
    {
        if (glyphs.TryGetValue(glyph, out placed)) return true;
        pending.Add(glyph);
        return false;
    }

    public void Request(ushort glyph)
    {
        if (!glyphs.ContainsKey(glyph)) pending.Add(glyph);
    }

    /// <summary>The pixels of the last rebuild, two bytes each (grey, always white, and alpha), handed over once:
    /// the GPU keeps the only copy.</summary>
    public byte[] TakePixels()
    {
        var taken = pixels;
        pixels = [];
        return taken;
    }

    /// <summary>Rasterises every glyph again with the ones asked for since the last call; false when none were.</summary>
    public bool Rebuild()
    {
        if (pending.Count == 0) return false;
        var all = new List<ushort>(glyphs.Keys);
        all.AddRange(pending);
        pending.Clear();
        glyphs.Clear();
        var paths = new List<(ushort Glyph, SKPath Path, SKRectI Box)>();
        try
        {
            foreach (ushort glyph in all)
            {
                var path = font.GetGlyphPath(glyph) ?? new SKPath();
                var bounds = path.IsEmpty ? SKRectI.Empty : SKRectI.Ceiling(path.Bounds);
                // A damaged glyph can claim any size: it is left out rather than filling the sheet.
                if (bounds.Width > font.Size * 4 || bounds.Height > font.Size * 4) bounds = SKRectI.Empty;
                if (!bounds.IsEmpty) bounds.Inflate(Padding, Padding);
                paths.Add((glyph, path, bounds));
            }
            paths.Sort((a, b) => b.Box.Height.CompareTo(a.Box.Height));
            Place(paths);
            Draw(paths);
        }
        finally
        {
            foreach (var entry in paths) entry.Path.Dispose();
        }
        Version++;
        return true;
    }

    void Place(List<(ushort Glyph, SKPath Path, SKRectI Box)> paths)
    {
        int x = 0, y = 0, rowHeight = 0;
        foreach (var (glyph, _, box) in paths)
        {
            if (box.IsEmpty)
            {
                glyphs[glyph] = default;
                continue;
            }
            if (x + box.Width > SheetWidth)
            {
                x = 0;
                y += rowHeight;
                rowHeight = 0;
            }
            glyphs[glyph] = new AtlasGlyph(x, y, box.Width, box.Height, box.Left, box.Top);
            x += box.Width;
            rowHeight = Math.Max(rowHeight, box.Height);
        }
        Width = SheetWidth;
        Height = Math.Max(1, y + rowHeight);
    }

    void Draw(List<(ushort Glyph, SKPath Path, SKRectI Box)> paths)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(Width, Height, SKColorType.Alpha8, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        using (var paint = new SKPaint { IsAntialias = true, Color = SKColors.White })
        {
            canvas.Clear(SKColors.Transparent);
            foreach (var (glyph, path, box) in paths)
            {
                if (box.IsEmpty) continue;
                var placed = glyphs[glyph];
                canvas.Save();
                canvas.Translate(placed.X - box.Left, placed.Y - box.Top);
                canvas.DrawPath(path, paint);
                canvas.Restore();
            }
        }
        var alpha = bitmap.GetPixelSpan();
        pixels = new byte[alpha.Length * 2];
        for (int i = 0; i < alpha.Length; i++)
        {
            pixels[i * 2] = 255;
            pixels[i * 2 + 1] = alpha[i];
        }
    }
}
