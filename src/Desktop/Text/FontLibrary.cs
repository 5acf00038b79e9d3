using System.Globalization;
using System.Text;
using HairSalon.Platform.Core;

namespace HairSalon.Desktop.Text;

/// <summary>
/// The glyphs text is drawn with: the game's rounded face first, DejaVu Sans for the characters it lacks
/// (Cyrillic, Greek, Hebrew, ...), then system fonts for any other script. A font that is missing or
/// damaged is logged by name and the others carry on.
/// </summary>
public sealed class FontLibrary : IDisposable
{
    /// <summary>Atlas size in pixels: text up to about this size stays sharp at full resolution.</summary>
    public const int AtlasSize = 96;
    public const string PrimaryFile = "Quicksand-Bold.ttf";
    public const string FallbackFile = "DejaVuSans.ttf";

    /// <summary>Latin with Latin-1 and Extended-A, Greek, Cyrillic (without its two oversized combining signs),
    /// Hebrew, and common punctuation and symbols.</summary>
    static readonly (int First, int Last)[] PreloadedRanges =
    [
        (0x20, 0x7E), (0xA0, 0xFF), (0x100, 0x17F), (0x370, 0x3FF), (0x400, 0x487), (0x48A, 0x4FF), (0x5B0, 0x5F4),
        (0x2010, 0x2027), (0x2030, 0x203A), (0x20AA, 0x20AC), (0x2122, 0x2122), (0x2190, 0x2193), (0x2605, 0x2606),
        (0x2661, 0x2665), (0x2702, 0x2702),
    ];

    readonly FontFile?[] files;
    readonly FontFace? primary;
    readonly FontFace? fallback;
    readonly SystemFontFallback system;
    readonly SystemFontFinder? finder;
    readonly HashSet<string> unknownFamilies = new();
    bool warnedFallback;

    /// <summary>The shipped fonts in <paramref name="fontFolder"/>, with the system's fonts behind them.</summary>
    public FontLibrary(string fontFolder) : this(fontFolder, new SystemFontFinder()) { }

    /// <param name="lookup">Finds a system font for a character; its task may complete in a later frame.</param>
    public FontLibrary(string fontFolder, Func<int, Task<FontFile?>> lookup)
    {
        system = new SystemFontFallback(lookup, AtlasSize);
        var primaryFile = TryLoad(Path.Combine(fontFolder, PrimaryFile));
        var fallbackFile = TryLoad(Path.Combine(fontFolder, FallbackFile));
        files = [primaryFile, fallbackFile];
        var wanted = new List<int>();
        foreach (var (first, last) in PreloadedRanges)
            for (int c = first; c <= last; c++) wanted.Add(c);
        if (primaryFile != null)
        {
            primary = new FontFace(primaryFile, AtlasSize);
            primary.Preload(wanted.FindAll(primaryFile.Contains));
        }
        if (fallbackFile != null)
        {
            fallback = new FontFace(fallbackFile, AtlasSize);
            fallback.Preload(wanted.FindAll(c => fallbackFile.Contains(c) && primaryFile?.Contains(c) != true));
        }
        if (primary == null && fallback == null) Log.Error($"No shipped font could be loaded from {fontFolder}: text relies on system fonts.");
    }

    FontLibrary(string fontFolder, SystemFontFinder finder) : this(fontFolder, c => Task.Run(() => finder.Find(c))) =>
        this.finder = finder;

    /// <summary>Grows when a system font comes in, so text shaped before it is shaped again.</summary>
    public int FaceCount => system.Faces.Count;

    public string PrimaryName => primary?.Name ?? fallback?.Name ?? "none";

    /// <summary>From the top of a line's box to its baseline, at the atlas size: the same for every font on the line.</summary>
    public float Ascent => primary?.Ascent ?? fallback?.Ascent ?? system.Faces.FirstOrDefault()?.Ascent ?? AtlasSize * 0.8f;

    /// <summary>Notes once that a family other than the shipped one is drawn with the shipped face.</summary>
    public void CheckFamily(string family)
    {
        if (family == "Quicksand" || !unknownFamilies.Add(family)) return;
        Log.Warning($"Font {family} is not shipped with the game; its text is drawn in {PrimaryName}.");
    }

    public bool TryGetGlyph(int codepoint, out FontFace? face, out ushort glyph)
    {
        if (primary != null && primary.TryGetGlyph(codepoint, out glyph))
        {
            face = primary;
            return true;
        }
        if (fallback != null && fallback.TryGetGlyph(codepoint, out glyph))
        {
            if (!warnedFallback && primary != null)
            {
                warnedFallback = true;
                Log.Warning($"Font {primary.Name} has no {Describe(codepoint)}; {fallback.Name} draws the characters it lacks.");
            }
            face = fallback;
            return true;
        }
        return system.TryGetGlyph(codepoint, out face, out glyph);
    }

    /// <summary>
    /// Whether every visible character of <paramref name="text"/> has a glyph in some font here. Not for the
    /// frame: it waits for the system lookups it needs.
    /// </summary>
    public bool CanDraw(string text)
    {
        foreach (var rune in text.EnumerateRunes())
        {
            if (Rune.IsWhiteSpace(rune) || Rune.IsControl(rune) || Rune.GetUnicodeCategory(rune) == UnicodeCategory.Format) continue;
            int c = rune.Value;
            if (primary?.TryGetGlyph(c, out _) == true || fallback?.TryGetGlyph(c, out _) == true) continue;
            if (!system.Covers(c)) return false;
        }
        return true;
    }

    /// <summary>Once a frame: takes in system fonts found since the last frame and rasterises glyphs asked for.</summary>
    public void EndFrame()
    {
        primary?.Atlas.Rebuild();
        fallback?.Atlas.Rebuild();
        system.EndFrame();
    }

    static string Describe(int codepoint) => $"'{new Rune(codepoint)}' (U+{codepoint:X4})";

    static FontFile? TryLoad(string path)
    {
        try
        {
            return FontFile.Load(path);
        }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Log.Error($"{Message(e, path)} Text goes on with the other fonts.");
            return null;
        }
    }

    static string Message(Exception e, string path) =>
        e is InvalidDataException or FileNotFoundException ? e.Message : $"Font {Path.GetFileName(path)} could not be read: {e.Message}.";

    public void Dispose()
    {
        primary?.Dispose();
        fallback?.Dispose();
        system.Dispose();
        foreach (var file in files) file?.Dispose();
        finder?.Dispose();
    }
}
