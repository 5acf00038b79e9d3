/*
 * Makes one greedy pass over the text, rune by rune, and emits slices of it into the caller's
 * list. For the current line it tracks the end of its content without trailing spaces, and the
 * latest space it could break at with the widths measured there, so wrapping cuts back without
 * measuring again. What remains becomes the last line, so empty text still gives one line.
 */
using System.Text;

namespace HairSalon.Desktop.Text;

/// <summary>
/// Breaks text into lines: at every newline and, when wrapping, before a word that would cross the box's
/// width (a word wider than the box is broken between characters). Spaces at the end of a line do not count.
/// </summary>
public static class TextLayout
{
    /// <summary>Fills <paramref name="lines"/>; <paramref name="advance"/> gives a character's width.</summary>
    public static void BreakLines(ReadOnlySpan<char> text, float maxWidth, bool wrap, Func<int, float> advance, List<TextLine> lines)
    {
        lines.Clear();
        int lineStart = 0, contentEnd = 0, breakAt = -1, breakContentEnd = 0;
        float width = 0, contentWidth = 0, widthAtBreak = 0, widthAfterBreak = 0;
        int i = 0;
        while (i < text.Length)
        {
            Rune.DecodeFromUtf16(text[i..], out var rune, out int units);
            int c = rune.Value;
            if (c == '\n')
            {
                lines.Add(new TextLine(lineStart, contentEnd - lineStart, contentWidth));
                i += units;
                lineStart = contentEnd = i;
                breakAt = -1;
                width = contentWidth = 0;
                continue;
            }
            if (c == '\r')
            {
                // Leaves contentEnd alone, so the '\r' of a "\r\n" pair stays out of the slice.
                i += units;
                continue;
            }
            float w = advance(c);
            // Needs content on the line first, so a character wider than the box is still placed
            // instead of yielding empty lines.
            if (wrap && c != ' ' && width + w > maxWidth && contentEnd > lineStart)
            {
                if (breakAt >= 0)
                {
                    lines.Add(new TextLine(lineStart, breakContentEnd - lineStart, widthAtBreak));
                    lineStart = breakAt + 1;
                    // With "ab cd", 10 per character and a box of 40, 'd' would reach 50: "ab" is
                    // emitted with width 20, and 40 - 30 leaves 10 for the "c" carried over.
                    width -= widthAfterBreak;
                    if (contentEnd > lineStart) contentWidth -= widthAfterBreak;
                    else
                    {
                        contentEnd = lineStart;
                        contentWidth = 0;
                    }
                }
                else
                {
                    lines.Add(new TextLine(lineStart, i - lineStart, width));
                    lineStart = contentEnd = i;
                    width = contentWidth = 0;
                }
                breakAt = -1;
            }
            width += w;
            if (c == ' ')
            {
                // A leading space is no break, as cutting there would emit an empty line. In a run
                // of spaces the last one wins, so the next line starts after them all.
                if (contentEnd > lineStart)
                {
                    breakAt = i;
                    breakContentEnd = contentEnd;
                    widthAtBreak = contentWidth;
                    widthAfterBreak = width;
                }
            }
            else
            {
                contentEnd = i + units;
                contentWidth = width;
            }
            i += units;
        }
        lines.Add(new TextLine(lineStart, contentEnd - lineStart, contentWidth));
    }
}
