using HarfBuzzSharp;
using SkiaSharp;

namespace HairSalon.ArtGen.Interface;

/// <summary>
/// One font face that draws shaped text: HarfBuzz orders and shapes the run (right to left for Hebrew, kerning for
/// Latin), Skia draws the glyphs. Text is centred on a point, with a candy outline under the fill.
/// </summary>
public sealed class Lettering : IDisposable
{
    readonly Blob blob;
    readonly Face face;
    readonly HarfBuzzSharp.Font font;

    Lettering(string path, int index, SKTypeface typeface)
    {
        Typeface = typeface;
        blob = Blob.FromFile(path);
        face = new Face(blob, index);
        font = new HarfBuzzSharp.Font(face);
        font.SetScale(face.UnitsPerEm, face.UnitsPerEm);
    }

    public SKTypeface Typeface { get; }

    /// <summary>The face at <paramref name="index"/> of a font file, or null when the file cannot be read.</summary>
    public static Lettering? FromFile(string path, int index = 0)
    {
        if (!File.Exists(path)) return null;
        var typeface = SKTypeface.FromFile(path, index);
        return typeface == null ? null : new Lettering(path, index, typeface);
    }

    /// <summary>Whether the face has a glyph for every letter of the text (spaces and punctuation aside).</summary>
    public bool Covers(string text) => text.Where(char.IsLetter).All(c => Typeface.ContainsGlyph(c));

    public float Measure(string text, float size) => Shape(text, size).Width;

    /// <summary>The largest size up to <paramref name="size"/> at which the text fits <paramref name="width"/>.</summary>
    public float Fit(string text, float size, float width) => Math.Min(size, size * width / Math.Max(1f, Measure(text, size)));

    /// <summary>Draws the text centred at (cx, cy): an outline of <paramref name="outlineWidth"/>, then the fill.</summary>
    public void Draw(SKCanvas canvas, string text, float cx, float cy, float size, SKColor fill, SKColor outline, float outlineWidth)
    {
        var run = Shape(text, size);
        using var skFont = new SKFont(Typeface, size) { Subpixel = true, Edging = SKFontEdging.Antialias };
        skFont.MeasureText("Hg", out var bounds);
        using var builder = new SKTextBlobBuilder();
        var buffer = builder.AllocatePositionedRun(skFont, run.Glyphs.Length);
        run.Glyphs.CopyTo(buffer.Glyphs);
        run.Positions.CopyTo(buffer.Positions);
        using var blobText = builder.Build();
        if (blobText == null) return;
        float x = cx - run.Width / 2, y = cy - (bounds.Top + bounds.Bottom) / 2;
        if (outlineWidth > 0)
        {
            using var stroke = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = outlineWidth, StrokeJoin = SKStrokeJoin.Round, Color = outline };
            canvas.DrawText(blobText, x, y, stroke);
        }
        using var paint = new SKPaint { IsAntialias = true, Color = fill };
        canvas.DrawText(blobText, x, y, paint);
    }

    (ushort[] Glyphs, SKPoint[] Positions, float Width) Shape(string text, float size)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text);
        buffer.GuessSegmentProperties();
        font.Shape(buffer);
        var infos = buffer.GlyphInfos;
        var positions = buffer.GlyphPositions;
        float scale = size / face.UnitsPerEm, pen = 0;
        var glyphs = new ushort[infos.Length];
        var points = new SKPoint[infos.Length];
        for (int i = 0; i < infos.Length; i++)
        {
            glyphs[i] = (ushort)infos[i].Codepoint;
            points[i] = new SKPoint(pen + positions[i].XOffset * scale, -positions[i].YOffset * scale);
            pen += positions[i].XAdvance * scale;
        }
        return (glyphs, points, pen);
    }

    public void Dispose()
    {
        font.Dispose();
        face.Dispose();
        blob.Dispose();
        Typeface.Dispose();
    }
}
