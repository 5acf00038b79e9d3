using SkiaSharp;
using ShapingFont = HarfBuzzSharp.Font;

namespace HairSalon.Desktop.Text;

/// <summary>
/// A validated font at the atlas size: its glyphs by character, their advances, its glyph atlas and its
/// shaping font. Sized so that ascent to descent fills the box, as text boxes are laid out.
/// </summary>
public sealed class FontFace : IDisposable
{
    readonly SKFont font;
    readonly Dictionary<int, ushort> glyphByCodepoint = new();
    readonly Dictionary<ushort, float> advanceByGlyph = new();

    public FontFace(FontFile file, int boxSize)
    {
        File = file;
        float ratio = 1, ascent = 0.8f;
        using (var probe = new SKFont(file.Typeface, boxSize))
        {
            probe.GetFontMetrics(out var metrics);
            float height = metrics.Descent - metrics.Ascent;
            // Damaged metrics would blow the glyphs up or shrink them away: keep the nominal size then.
            if (float.IsFinite(height) && height > boxSize / 4f && height < boxSize * 4f)
            {
                ratio = boxSize / height;
                ascent = -metrics.Ascent / height;
            }
        }
        font = new SKFont(file.Typeface, boxSize * ratio) { Edging = SKFontEdging.Antialias, Hinting = SKFontHinting.None };
        Ascent = ascent * boxSize;
        Atlas = new GlyphAtlas(font);
        Texture = new AtlasTexture(Atlas);
        Shaping = new ShapingFont(file.ShapingFace);
        int scale = (int)MathF.Round(font.Size * 64);
        Shaping.SetScale(scale, scale);
    }

    public FontFile File { get; }
    public string Name => File.Name;

    /// <summary>From the top of the box to the baseline, at the atlas size.</summary>
    public float Ascent { get; }

    public GlyphAtlas Atlas { get; }
    public AtlasTexture Texture { get; }

    /// <summary>Positions in 1/64 of an atlas pixel.</summary>
    public ShapingFont Shaping { get; }

    public bool TryGetGlyph(int codepoint, out ushort glyph)
    {
        if (!glyphByCodepoint.TryGetValue(codepoint, out glyph))
        {
            glyph = font.GetGlyph(codepoint);
            glyphByCodepoint[codepoint] = glyph;
        }
        return glyph != 0;
    }

    /// <summary>Horizontal advance at the atlas size.</summary>
    public float Advance(ushort glyph)
    {
        if (advanceByGlyph.TryGetValue(glyph, out float advance)) return advance;
        Span<ushort> glyphs = [glyph];
        Span<float> widths = [0f];
        font.GetGlyphWidths(glyphs, widths, Span<SKRect>.Empty, null);
        advance = float.IsFinite(widths[0]) ? widths[0] : 0;
        advanceByGlyph[glyph] = advance;
        return advance;
    }

    /// <summary>Puts the glyphs of these characters into the atlas now.</summary>
    public void Preload(IEnumerable<int> codepoints)
    {
        foreach (int c in codepoints)
            if (TryGetGlyph(c, out ushort glyph)) Atlas.Request(glyph);
        Atlas.Rebuild();
    }

    public void Dispose()
    {
        Texture.Dispose();
        Shaping.Dispose();
        font.Dispose();
    }
}
