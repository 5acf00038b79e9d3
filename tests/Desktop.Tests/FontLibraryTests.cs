/*
 * Runs FontLibrary on a temporary folder that each test fills through Ship with whole, damaged or
 * no font files, and with a lookup function in place of the system's fonts. The tests ask for
 * glyphs and call EndFrame by hand, because a found font and newly needed glyph images are taken
 * in there. Log messages are collected in logged, and the characters asked of the lookup in
 * lookedUp. Both lists start empty for each test, since xUnit makes a new instance every time.
 */
using HairSalon.Desktop.Text;
using HairSalon.Platform.Core;

namespace Desktop.Tests;

public class FontLibraryTests : IDisposable
{
    static readonly string Fonts = Path.Combine(AppContext.BaseDirectory, "Resources", "Fonts");
    readonly string folder = Directory.CreateTempSubdirectory("fonts").FullName;
    readonly List<LogMessage> logged = new();
    readonly List<int> lookedUp = new();

    /// <summary>
    /// The log event is static, so Dispose has to take this handler off again; otherwise later
    /// tests would keep adding to this instance's list.
    /// </summary>
    public FontLibraryTests() => Log.MessageLogged += Capture;

    void Capture(LogMessage m) => logged.Add(m);

    static Task<FontFile?> NoSystemFont(int codepoint) => Task.FromResult<FontFile?>(null);

    /// <summary>
    /// Copies a font from the build output into the test folder, passing its bytes through damage
    /// first when that is given.
    /// </summary>
    void Ship(string file, Func<byte[], byte[]>? damage = null)
    {
        byte[] bytes = File.ReadAllBytes(Path.Combine(Fonts, file));
        File.WriteAllBytes(Path.Combine(folder, file), damage?.Invoke(bytes) ?? bytes);
    }

    /// <summary>
    /// The last column is a character that the intact font must still draw: a Cyrillic letter when
    /// the primary is broken, a Latin one when the fallback is.
    /// </summary>
    public static TheoryData<string, string, char> DamagedShippedFonts() => new()
    {
        { FontLibrary.PrimaryFile, "missing", 'Ж' },
        { FontLibrary.PrimaryFile, "truncated", 'Ж' },
        { FontLibrary.PrimaryFile, "garbage", 'Ж' },
        { FontLibrary.FallbackFile, "missing", 'A' },
        { FontLibrary.FallbackFile, "truncated", 'A' },
        { FontLibrary.FallbackFile, "garbage", 'A' },
    };

    [Theory]
    [MemberData(nameof(DamagedShippedFonts))]
    public void ADamagedShippedFontIsLoggedByNameAndTheOtherDrawsItsText(string broken, string how, char stillDrawn)
    {
        foreach (var file in new[] { FontLibrary.PrimaryFile, FontLibrary.FallbackFile })
        {
            // For "missing" no branch matches the broken file, so it is never written. Garbage
            // keeps the original length, so only the content is wrong.
            if (file != broken) Ship(file);
            else if (how == "truncated") Ship(file, b => b[..(b.Length * 9 / 10)]);
            else if (how == "garbage") Ship(file, b => Enumerable.Repeat((byte)0x5A, b.Length).ToArray());
        }

        using var fonts = new FontLibrary(folder, NoSystemFont);
        fonts.EndFrame();

        var error = Assert.Single(logged, m => m.Level == LogLevel.Error);
        Assert.Contains(broken, error.Message);
        Assert.True(fonts.TryGetGlyph(stillDrawn, out var face, out _));
        Assert.NotEqual(broken, face!.Name);
        // No EndFrame runs between the glyph request and this check, so the image must already
        // have been in the atlas after the first frame end.
        Assert.True(face.Atlas.TryGet(Glyph(face, stillDrawn), out var placed) && placed.Width > 0);
    }

    [Fact]
    public void WithNoShippedFontTextIsLeftOutAndNothingThrows()
    {
        // The primary is cut to 100 bytes and the fallback is not shipped at all, so both must
        // show up as errors below.
        Ship(FontLibrary.PrimaryFile, b => b[..100]);

        using var fonts = new FontLibrary(folder, NoSystemFont);
        fonts.EndFrame();

        Assert.False(fonts.TryGetGlyph('A', out _, out _));
        fonts.EndFrame();
        Assert.Contains(logged, m => m.Level == LogLevel.Error && m.Message.Contains(FontLibrary.PrimaryFile));
        Assert.Contains(logged, m => m.Level == LogLevel.Error && m.Message.Contains(FontLibrary.FallbackFile));
    }

    [Fact]
    public void AFallbackLookupThatCompletesLaterBringsItsFontInOnAFrameEnd()
    {
        Ship(FontLibrary.PrimaryFile);
        // Lets the test decide when the lookup finishes: the task stays open until SetResult.
        var pending = new TaskCompletionSource<FontFile?>();
        using var cyrillic = FontFile.Load(Path.Combine(Fonts, FontLibrary.FallbackFile));
        using var fonts = new FontLibrary(folder, c =>
        {
            lookedUp.Add(c);
            return pending.Task;
        });

        // Asks for the same letter in three frames while its lookup is pending; the lookup must
        // still be started only once.
        for (int frame = 0; frame < 3; frame++)
        {
            Assert.False(fonts.TryGetGlyph('Ж', out _, out _));
            fonts.EndFrame();
        }
        Assert.Equal(['Ж'], lookedUp);

        pending.SetResult(cyrillic);
        Assert.False(fonts.TryGetGlyph('Ж', out _, out _)); // taken in at the frame's end, not in the middle of drawing
        fonts.EndFrame();

        Assert.True(fonts.TryGetGlyph('Ж', out var face, out ushort glyph));
        Assert.Equal(FontLibrary.FallbackFile, face!.Name);
        Assert.False(face.Atlas.TryGet(glyph, out _)); // rasterised at the next frame end
        fonts.EndFrame();
        Assert.True(face.Atlas.TryGet(glyph, out var placed) && placed.Width > 0);
        Assert.True(fonts.TryGetGlyph('Я', out _, out _)); // the same script needs no second lookup
        Assert.Equal(['Ж'], lookedUp);
        Assert.Contains(logged, m => m.Level == LogLevel.Info && m.Message.Contains(FontLibrary.FallbackFile));
    }

    [Fact]
    public void ADamagedSystemFontIsLoggedOnceByNameAndTheGameGoesOn()
    {
        Ship(FontLibrary.PrimaryFile);
        Ship(FontLibrary.FallbackFile);
        // The lookup fails through its task instead of throwing, and the library has to take the
        // error from there.
        using var fonts = new FontLibrary(folder, c => Task.FromException<FontFile?>(
            new InvalidDataException("Font NotoSansCJK-Regular is damaged: its 'glyf' table runs past the end of the file.")));

        foreach (char c in "中文字")
        {
            Assert.False(fonts.TryGetGlyph(c, out _, out _));
            fonts.EndFrame();
        }

        // Three characters were asked for and none could be drawn, yet the damaged font may be
        // reported only once.
        var warning = Assert.Single(logged, m => m.Level == LogLevel.Warning && m.Message.Contains("NotoSansCJK-Regular"));
        Assert.Contains("goes on", warning.Message);
        Assert.True(fonts.TryGetGlyph('A', out _, out _));
    }

    /// <summary>
    /// Invisible characters such as U+200F and the line feed do not make a text undrawable, nor
    /// does an empty text, but a single character without a glyph does.
    /// </summary>
    [Theory]
    [InlineData("Hair Salon", true)]
    [InlineData("Привет · Γειά σου", true)]
    [InlineData("שלום (123)", true)]
    [InlineData("", true)]
    [InlineData("ok\u200F\n", true)]
    [InlineData("美发沙龙", false)]
    [InlineData("ヘアサロン", false)]
    [InlineData("헤어 살롱", false)]
    [InlineData("Salon 美", false)]
    public void TellsWhetherTheFontsCanDrawAText(string text, bool expected)
    {
        Ship(FontLibrary.PrimaryFile);
        Ship(FontLibrary.FallbackFile);
        using var fonts = new FontLibrary(folder, NoSystemFont);

        Assert.Equal(expected, fonts.CanDraw(text));
    }

    [Fact]
    public void CanDrawWaitsForTheSystemLookupItNeeds()
    {
        Ship(FontLibrary.PrimaryFile);
        using var cyrillic = FontFile.Load(Path.Combine(Fonts, FontLibrary.FallbackFile));
        using var fonts = new FontLibrary(folder, c =>
        {
            lookedUp.Add(c);
            // The font arrives from a pool thread, and the test never calls EndFrame, so CanDraw
            // itself must wait for the result and take the font in.
            return Task.Run(() => (FontFile?)cyrillic);
        });

        Assert.True(fonts.CanDraw("Привет"));
        Assert.True(fonts.TryGetGlyph('П', out var face, out _));
        Assert.Equal(FontLibrary.FallbackFile, face!.Name);
        Assert.Equal(['П'], lookedUp);
    }

    /// <summary>
    /// Glyph numbers belong to one face, so the number for an atlas query is asked of the face that
    /// owns the atlas.
    /// </summary>
    static ushort Glyph(FontFace face, char c)
    {
        Assert.True(face.TryGetGlyph(c, out ushort glyph));
        return glyph;
    }

    public void Dispose()
    {
        // Runs after the test body, whose using declarations have already disposed the font
        // library, so the folder is deleted last.
        Log.MessageLogged -= Capture;
        Directory.Delete(folder, true);
    }
}
