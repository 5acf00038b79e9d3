using System.Text;
using HairSalon.Desktop.Rendering;
using HairSalon.Platform.Rendering;
using Raylib_cs;
using RlColor = Raylib_cs.Color;

namespace HairSalon.Desktop.Text;

/// <summary>
/// Lays out and draws text in a box given in target space (y down): lines broken by <see cref="TextLayout"/>,
/// right-to-left lines ordered and shaped by <see cref="TextShaper"/>, aligned in the box, the whole block
/// turned about the box's top-left corner.
/// </summary>
public sealed class TextRenderer : IDisposable
{
    /// <summary>Distance between baselines as a multiple of the font size.</summary>
    const float LineSpacing = 1.15f;
    readonly FontLibrary fonts;
    readonly TextShaper shaper;
    readonly List<TextLine> lines = new();
    readonly Func<int, float> advance;
    float scale;

    public TextRenderer(FontLibrary fonts)
    {
        this.fonts = fonts;
        shaper = new TextShaper(fonts);
        advance = Advance;
    }

    public FontLibrary Fonts => fonts;

    /// <summary>Draws <paramref name="text"/> in a box of <paramref name="size"/> whose top-left corner is at
    /// <paramref name="topLeft"/>, its top edge turned <paramref name="degrees"/> clockwise.</summary>
    public void Draw(ReadOnlySpan<char> text, Vector2 topLeft, float degrees, Vector2 size, float fontSize,
        TextAlignment alignment, bool wrap, RlColor color)
    {
        if (text.IsEmpty || fontSize <= 0 || color.A == 0) return;
        scale = fontSize / FontLibrary.AtlasSize;
        TextLayout.BreakLines(text, size.X, wrap, advance, lines);
        float lineHeight = fontSize * LineSpacing;
        float blockHeight = fontSize + lineHeight * (lines.Count - 1);
        float y = Vertical(alignment) switch
        {
            0 => 0,
            1 => (size.Y - blockHeight) / 2f,
            _ => size.Y - blockHeight,
        };
        Rlgl.PushMatrix();
        Rlgl.Translatef(topLeft.X, topLeft.Y, 0);
        if (degrees != 0) Rlgl.Rotatef(degrees, 0, 0, 1);
        foreach (var line in lines)
        {
            var slice = text.Slice(line.Start, line.Length);
            var shaped = BidiOrder.HasRightToLeft(slice) ? shaper.Shape(slice) : null;
            float width = shaped != null ? shaped.Width * scale : line.Width;
            float x = Horizontal(alignment) switch
            {
                0 => 0,
                1 => (size.X - width) / 2f,
                _ => size.X - width,
            };
            float baseline = y + fonts.Ascent * scale;
            if (shaped != null) DrawShaped(shaped, x, baseline, color);
            else DrawLine(slice, x, baseline, color);
            y += lineHeight;
        }
        Rlgl.PopMatrix();
    }

    void DrawLine(ReadOnlySpan<char> text, float x, float baseline, RlColor color)
    {
        int i = 0;
        while (i < text.Length)
        {
            Rune.DecodeFromUtf16(text[i..], out var rune, out int units);
            i += units;
            if (!fonts.TryGetGlyph(rune.Value, out var face, out ushort glyph)) continue;
            DrawGlyph(face!, glyph, x, baseline, color);
            x += face!.Advance(glyph) * scale;
        }
    }

    void DrawShaped(ShapedLine shaped, float x, float baseline, RlColor color)
    {
        foreach (var g in shaped.Glyphs) DrawGlyph(g.Face, g.Glyph, x + g.X * scale, baseline - g.Rise * scale, color);
    }

    void DrawGlyph(FontFace face, ushort glyph, float penX, float baseline, RlColor color)
    {
        if (glyph == 0 || !face.Atlas.TryGet(glyph, out var g) || g.Width == 0) return;
        float left = penX + g.Left * scale, top = baseline + g.Top * scale;
        float right = left + g.Width * scale, bottom = top + g.Height * scale;
        float w = face.Atlas.Width, h = face.Atlas.Height;
        QuadBatch.Add(face.Texture.Id, new Vector2(left, top), new Vector2(left, bottom), new Vector2(right, bottom), new Vector2(right, top),
            g.X / w, g.Y / h, (g.X + g.Width) / w, (g.Y + g.Height) / h, color);
    }

    float Advance(int codepoint)
    {
        if (!fonts.TryGetGlyph(codepoint, out var face, out ushort glyph)) return 0;
        return face!.Advance(glyph) * scale;
    }

    /// <summary>0 top, 1 middle, 2 bottom.</summary>
    static int Vertical(TextAlignment a) => (int)a / 3;

    /// <summary>0 left, 1 centre, 2 right.</summary>
    static int Horizontal(TextAlignment a) => (int)a % 3;

    public void Dispose() => shaper.Dispose();
}
