using System.Text;
using HarfBuzzSharp;
using Buffer = HarfBuzzSharp.Buffer;

namespace HairSalon.Desktop.Text;

/// <summary>
/// Lines with right-to-left text: put in visual order by <see cref="BidiOrder"/>, then each run shaped by
/// HarfBuzz in its direction with the font that has its characters (which also mirrors brackets and places
/// vowel points). Characters no font has yet are left out. Lines are kept once shaped, until a font comes in.
/// </summary>
public sealed class TextShaper : IDisposable
{
    /// <summary>More lines than a screen shows; text that changes every frame only refills the store.</summary>
    const int MaxKept = 512;
    readonly FontLibrary fonts;
    readonly Buffer buffer = new();
    readonly List<DirectionalRun> runs = new();
    readonly List<(int Start, int Length, FontFace Face)> pieces = new();
    readonly List<ShapedGlyph> glyphs = new();
    readonly Dictionary<string, ShapedLine> kept = new(StringComparer.Ordinal);
    readonly Dictionary<string, ShapedLine>.AlternateLookup<ReadOnlySpan<char>> keptBySpan;
    int faceCount;

    public TextShaper(FontLibrary fonts)
    {
        this.fonts = fonts;
        keptBySpan = kept.GetAlternateLookup<ReadOnlySpan<char>>();
    }

    public ShapedLine Shape(ReadOnlySpan<char> line)
    {
        if (faceCount != fonts.FaceCount)
        {
            faceCount = fonts.FaceCount;
            kept.Clear();
        }
        if (keptBySpan.TryGetValue(line, out var known)) return known;
        if (kept.Count >= MaxKept) kept.Clear();
        float width = ShapeInto(line);
        var shaped = new ShapedLine(glyphs.ToArray(), width);
        keptBySpan[line] = shaped;
        return shaped;
    }

    float ShapeInto(ReadOnlySpan<char> line)
    {
        glyphs.Clear();
        BidiOrder.VisualRuns(line, runs);
        float pen = 0;
        foreach (var run in runs)
        {
            Split(line, run);
            if (run.RightToLeft)
                for (int i = pieces.Count - 1; i >= 0; i--) pen = ShapePiece(line, pieces[i], Direction.RightToLeft, pen);
            else
                foreach (var piece in pieces) pen = ShapePiece(line, piece, Direction.LeftToRight, pen);
        }
        return pen;
    }

    /// <summary>The run's stretches of characters that one font draws, in logical order.</summary>
    void Split(ReadOnlySpan<char> line, DirectionalRun run)
    {
        pieces.Clear();
        int end = run.Start + run.Length;
        for (int i = run.Start; i < end;)
        {
            Rune.DecodeFromUtf16(line[i..end], out var rune, out int units);
            if (fonts.TryGetGlyph(rune.Value, out var face, out _))
            {
                if (pieces.Count > 0 && pieces[^1] is var last && last.Face == face && last.Start + last.Length == i)
                    pieces[^1] = (last.Start, last.Length + units, face!);
                else
                    pieces.Add((i, units, face!));
            }
            i += units;
        }
    }

    float ShapePiece(ReadOnlySpan<char> line, (int Start, int Length, FontFace Face) piece, Direction direction, float pen)
    {
        buffer.ClearContents();
        // The whole line goes in as context, so letters at a piece's edges join as they would inside it.
        buffer.AddUtf16(line, piece.Start, piece.Length);
        buffer.Direction = direction;
        buffer.GuessSegmentProperties();
        piece.Face.Shaping.Shape(buffer);
        var infos = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        for (int i = 0; i < infos.Length; i++)
        {
            var position = positions[i];
            glyphs.Add(new ShapedGlyph(piece.Face, (ushort)infos[i].Codepoint, pen + position.XOffset / 64f, position.YOffset / 64f,
                (int)infos[i].Cluster));
            pen += position.XAdvance / 64f;
        }
        return pen;
    }

    public void Dispose() => buffer.Dispose();
}
