using Raylib_cs;
using RlFont = Raylib_cs.Font;

namespace HairSalon.Desktop.Text;

/// <summary>A font rasterised into a glyph atlas for a set of characters, with a lookup by character.</summary>
public sealed unsafe class FontFace : IDisposable
{
    readonly Dictionary<int, int> glyphByCodepoint = new();
    RlFont font;

    /// <exception cref="InvalidDataException">The rasteriser could not load the font.</exception>
    public FontFace(TrueTypeFile file, int[] codepoints, int size)
    {
        Name = file.Name;
        font = Raylib.LoadFontFromMemory(".ttf", file.Data, size, codepoints, codepoints.Length);
        if (!Raylib.IsFontValid(font) || font.GlyphCount == 0) throw new InvalidDataException($"Font {Name} could not be rasterised.");
        // Text is drawn well below the atlas size in a small window: mipmaps keep it smooth.
        Raylib.GenTextureMipmaps(ref font.Texture);
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Trilinear);
        for (int i = 0; i < font.GlyphCount; i++) glyphByCodepoint.TryAdd(font.Glyphs[i].Value, i);
    }

    public string Name { get; }
    public int BaseSize => font.BaseSize;
    public uint TextureId => font.Texture.Id;
    public int TextureWidth => font.Texture.Width;
    public int TextureHeight => font.Texture.Height;
    public int Padding => font.GlyphPadding;

    public bool TryGetGlyph(int codepoint, out int index) => glyphByCodepoint.TryGetValue(codepoint, out index);

    /// <summary>Horizontal advance of a glyph at the atlas size.</summary>
    public float Advance(int index)
    {
        var glyph = font.Glyphs[index];
        return glyph.AdvanceX != 0 ? glyph.AdvanceX : font.Recs[index].Width;
    }

    public GlyphInfo Glyph(int index) => font.Glyphs[index];

    public Rectangle Rect(int index) => font.Recs[index];

    public void Dispose()
    {
        if (font.GlyphCount == 0) return;
        Raylib.UnloadFont(font);
        font = default;
    }
}
