/*
 * Checks how mixed Hebrew and Latin lines become positioned glyphs. The tests shape a line and use
 * each glyph's Cluster, an index into the source string, to turn the glyphs back into text in
 * screen order. Glyph faces tell which font was chosen, and the atlas gives the drawn size of
 * vowel points once EndFrame has run. The last test builds its own library whose Hebrew font
 * arrives late.
 */
using HairSalon.Desktop.Text;

namespace Desktop.Tests;

public sealed class TextShaperTests : IDisposable
{
    static readonly string Fonts = Path.Combine(AppContext.BaseDirectory, "Resources", "Fonts");
    /// <summary>
    /// The second argument supplies a font asynchronously; here it answers null at once, so only
    /// the fonts in the folder count.
    /// </summary>
    readonly FontLibrary fonts = new(Fonts, _ => Task.FromResult<FontFile?>(null));
    readonly TextShaper shaper;

    public TextShaperTests() => shaper = new TextShaper(fonts);

    [Fact]
    public void AMixedLineIsDrawnInVisualOrderWithMirroredBrackets()
    {
        const string line = "שלום Anna 123 (אבג)!";

        var (glyphs, width) = shaper.Shape(line);

        // The first strong letter is Hebrew, so the line runs right to left: the logical last
        // character, '!', comes out leftmost, while "Anna 123" keeps its own left-to-right order.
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
        var plain = shaper.Shape("שלום");
        var (glyphs, pointed) = shaper.Shape("שָׁלוֹם"); // shin with qamats and shin dot, vav with holam
        fonts.EndFrame(); // rasterises the points

        Assert.Equal(plain.Width, pointed, 1f);
        // A zero advance marks a glyph that does not move the pen, which is how points are told
        // from letters.
        var points = glyphs.Where(g => g.Face.Advance(g.Glyph) == 0).ToList();
        // Qamats, shin dot and holam.
        Assert.Equal(3, points.Count);
        Assert.Equal(plain.Glyphs.Length, glyphs.Length - points.Count);
        foreach (var point in points)
        {
            // A point shares its cluster with the letter it belongs to, so the one glyph there
            // with an advance is that letter.
            var letter = glyphs.Single(g => g.Cluster == point.Cluster && g.Face.Advance(g.Glyph) > 0);
            Assert.True(point.Face.Atlas.TryGet(point.Glyph, out var ink));
            // Ink starts Left pixels from the glyph position: with X 20, Left 3 and Width 4 the
            // middle is 25. It must fall within the letter's advance.
            float middle = point.X + ink.Left + ink.Width / 2f;
            Assert.InRange(middle, letter.X, letter.X + letter.Face.Advance(letter.Glyph));
        }
    }

    [Fact]
    public void CharactersNoFontHasAreLeftOut()
    {
        const string line = "שלום 美 Anna";

        var glyphs = shaper.Shape(line).Glyphs;

        Assert.DoesNotContain(glyphs, g => line[g.Cluster] == '美');
        // The space after the missing character belongs to the left-to-right run with Anna, so it
        // stays and leads the line on screen.
        Assert.Equal(" Anna םולש", new string(glyphs.Select(g => line[g.Cluster]).ToArray()));
    }

    [Fact]
    public void ALineShapedBeforeItsFontCameInIsShapedAgainAfter()
    {
        var folder = Directory.CreateTempSubdirectory("fonts").FullName;
        try
        {
            // Only the primary face is copied, so Hebrew can come from nowhere but the pending
            // task.
            File.Copy(Path.Combine(Fonts, FontLibrary.PrimaryFile), Path.Combine(folder, FontLibrary.PrimaryFile));
            using var hebrew = FontFile.Load(Path.Combine(Fonts, FontLibrary.FallbackFile));
            var pending = new TaskCompletionSource<FontFile?>();
            using var latinOnly = new FontLibrary(folder, _ => pending.Task);
            using var shaping = new TextShaper(latinOnly);
            const string line = "שלום Anna";

            // Without Hebrew glyphs only Anna and the space remain, and the space lies to the
            // right because the line still runs right to left.
            Assert.Equal("Anna ", new string(shaping.Shape(line).Glyphs.Select(g => line[g.Cluster]).ToArray()));
            pending.SetResult(hebrew);
            latinOnly.EndFrame();

            // Shapes the same string again, so a result remembered from before the font arrived
            // would fail here. EndFrame comes after SetResult to let the library take the finished
            // font in.
            Assert.Equal("Anna םולש", new string(shaping.Shape(line).Glyphs.Select(g => line[g.Cluster]).ToArray()));
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }

    /// <summary>
    /// Fails the test if the face lacks the character, so a missing glyph is never compared as if
    /// it were a real one.
    /// </summary>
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
