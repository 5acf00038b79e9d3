using HairSalon.Desktop.Text;

namespace Desktop.Tests;

public sealed class TextShaperTests : IDisposable
{
    readonly FontLibrary fonts = new(Path.Combine(AppContext.BaseDirectory, "Resources", "Fonts"), _ => Task.FromResult<FontFile?>(null));
    readonly List<ShapedGlyph> glyphs = new();
    readonly TextShaper shaper;

    public TextShaperTests() => shaper = new TextShaper(fonts);

    [Fact]
    public void AMixedLineIsDrawnInVisualOrderWithMirroredBrackets()
    {
        const string line = "שלום Anna 123 (אבג)!";

        float width = shaper.Shape(line, glyphs);

        Assert.Equal("!)גבא( Anna 123 םולש", new string(glyphs.Select(g => line[g.Cluster]).ToArray()));
        Assert.Equal(glyphs.OrderBy(g => g.X).ToList(), glyphs); // left to right on screen
        Assert.True(width > glyphs[^1].X);
        // The ')' drawn first on the left is the logical '(' with its mirrored glyph, and the other way round.
        var first = glyphs[1];
        Assert.Equal(')', line[first.Cluster]);
        Assert.Equal(Glyph(first.Face, '('), first.Glyph);
        var opening = glyphs.Single(g => line[g.Cluster] == '(');
        Assert.Equal(Glyph(opening.Face, ')'), opening.Glyph);
        // Hebrew letters from the fallback, Latin and digits from the game's face.
        Assert.Equal(FontLibrary.FallbackFile, glyphs.Single(g => line[g.Cluster] == 'ש').Face.Name);
        Assert.Equal(FontLibrary.PrimaryFile, glyphs.Single(g => line[g.Cluster] == 'A').Face.Name);
    }

    [Fact]
    public void VowelPointsSitOnTheirLetterWithoutWideningTheWord()
    {
        float plain = shaper.Shape("שלום", glyphs);
        int letters = glyphs.Count;
        float pointed = shaper.Shape("שָׁלוֹם", glyphs); // shin with qamats and shin dot, vav with holam
        fonts.EndFrame(); // rasterises the points

        Assert.Equal(plain, pointed, 1f);
        var points = glyphs.Where(g => g.Face.Advance(g.Glyph) == 0).ToList();
        Assert.Equal(3, points.Count);
        Assert.Equal(letters, glyphs.Count - points.Count);
        foreach (var point in points)
        {
            var letter = glyphs.Single(g => g.Cluster == point.Cluster && g.Face.Advance(g.Glyph) > 0);
            Assert.True(point.Face.Atlas.TryGet(point.Glyph, out var ink));
            float middle = point.X + ink.Left + ink.Width / 2f;
            Assert.InRange(middle, letter.X, letter.X + letter.Face.Advance(letter.Glyph));
        }
    }

    [Fact]
    public void CharactersNoFontHasAreLeftOut()
    {
        const string line = "שלום 美 Anna";

        shaper.Shape(line, glyphs);

        Assert.DoesNotContain(glyphs, g => line[g.Cluster] == '美');
        Assert.Equal(" Anna םולש", new string(glyphs.Select(g => line[g.Cluster]).ToArray()));
    }

    static ushort Glyph(FontFace face, char c)
    {
        Assert.True(face.TryGetGlyph(c, out ushort glyph));
        return glyph;
    }

    public void Dispose()
    {
        shaper.Dispose();
        fonts.Dispose();
    }
}
