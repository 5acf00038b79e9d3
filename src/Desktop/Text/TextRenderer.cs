using System.Text;
using HairSalon.Desktop.Rendering;
using HairSalon.Platform.Rendering;
using Raylib_cs;
using RlColor = Raylib_cs.Color;

namespace HairSalon.Desktop.Text;

/// <summary>
/// Lays out and draws text in a box given in target space (y down): lines broken by <see cref="TextLayout"/>,
/// aligned in the box, the whole block turned about the box's top-left corner.
/// </summary>
public sealed class TextRenderer
{
    /// <summary>Distance between baselines as a multiple of the font size.</summary>
    const float LineSpacing = 1.15f;
    readonly FontLibrary fonts;
    readonly List<TextLine> lines = new();
    readonly Func<int, float> advance;
    float scale;

    public TextRenderer(FontLibrary fonts)
    {
        this.fonts = fonts;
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
            float x = Horizontal(alignment) switch
            {
                0 => 0,
                1 => (size.X - line.Width) / 2f,
                _ => size.X - line.Width,
            };
            DrawLine(text.Slice(line.Start, line.Length), x, y, color);
            y += lineHeight;
        }
        Rlgl.PopMatrix();
    }

    void DrawLine(ReadOnlySpan<char> text, float x, float y, RlColor color)
    {
        int i = 0;
        while (i < text.Length)
        {
            Rune.DecodeFromUtf16(text[i..], out var rune, out int units);
            i += units;
            if (!fonts.TryGetGlyph(rune.Value, out var face, out int index)) continue;
            var glyph = face!.Glyph(index);
            var rect = face.Rect(index);
            float pad = face.Padding;
            float glyphScale = scale * FontLibrary.AtlasSize / face.BaseSize;
            if (rune.Value != ' ')
            {
                float left = x + (glyph.OffsetX - pad) * glyphScale, top = y + (glyph.OffsetY - pad) * glyphScale;
                float right = left + (rect.Width + 2 * pad) * glyphScale, bottom = top + (rect.Height + 2 * pad) * glyphScale;
                float w = face.TextureWidth, h = face.TextureHeight;
                QuadBatch.Add(face.TextureId, new Vector2(left, top), new Vector2(left, bottom), new Vector2(right, bottom), new Vector2(right, top),
                    (rect.X - pad) / w, (rect.Y - pad) / h, (rect.X + rect.Width + pad) / w, (rect.Y + rect.Height + pad) / h, color);
            }
            x += face.Advance(index) * glyphScale;
        }
    }

    float Advance(int codepoint)
    {
        if (!fonts.TryGetGlyph(codepoint, out var face, out int index)) return 0;
        return face!.Advance(index) * scale * FontLibrary.AtlasSize / face.BaseSize;
    }

    /// <summary>0 top, 1 middle, 2 bottom.</summary>
    static int Vertical(TextAlignment a) => (int)a / 3;

    /// <summary>0 left, 1 centre, 2 right.</summary>
    static int Horizontal(TextAlignment a) => (int)a % 3;
}
