using System.Text;
using HairSalon.Platform.Core;

namespace HairSalon.Desktop.Text;

/// <summary>
/// The glyphs text is drawn with: the game's rounded face first, DejaVu Sans for the characters it lacks
/// (Cyrillic, Greek, ...), then system fonts for any other script.
/// </summary>
public sealed class FontLibrary : IDisposable
{
    /// <summary>Atlas size in pixels: text up to about this size stays sharp at full resolution.</summary>
    public const int AtlasSize = 96;
    const string PrimaryFile = "Quicksand-Bold.ttf";
    const string FallbackFile = "DejaVuSans.ttf";

    /// <summary>Latin with Latin-1 and Extended-A, Greek, Cyrillic (without its two oversized combining signs),
    /// and common punctuation and symbols.</summary>
    static readonly (int First, int Last)[] PreloadedRanges =
    [
        (0x20, 0x7E), (0xA0, 0xFF), (0x100, 0x17F), (0x370, 0x3FF), (0x400, 0x487), (0x48A, 0x4FF), (0x2010, 0x2027), (0x2030, 0x203A),
        (0x20AC, 0x20AC), (0x2122, 0x2122), (0x2190, 0x2193), (0x2605, 0x2606), (0x2661, 0x2665), (0x2702, 0x2702),
    ];

    readonly FontFace? primary;
    readonly FontFace? fallback;
    readonly SystemFontFallback system = new(AtlasSize);
    readonly HashSet<string> unknownFamilies = new();
    bool warnedFallback;

    public FontLibrary(string fontFolder)
    {
        var primaryFile = TryLoad(Path.Combine(fontFolder, PrimaryFile));
        var fallbackFile = TryLoad(Path.Combine(fontFolder, FallbackFile));
        var wanted = new List<int>();
        foreach (var (first, last) in PreloadedRanges)
            for (int c = first; c <= last; c++) wanted.Add(c);
        if (primaryFile != null) primary = TryCreate(primaryFile, wanted.FindAll(primaryFile.Contains));
        if (fallbackFile != null)
            fallback = TryCreate(fallbackFile, wanted.FindAll(c => fallbackFile.Contains(c) && primaryFile?.Contains(c) != true));
        if (primary == null && fallback == null) Log.Error($"No font could be loaded from {fontFolder}: text will not show.");
    }

    public string PrimaryName => primary?.Name ?? fallback?.Name ?? "none";

    /// <summary>Notes once that a family other than the shipped one is drawn with the shipped face.</summary>
    public void CheckFamily(string family)
    {
        if (family == "Quicksand" || !unknownFamilies.Add(family)) return;
        Log.Warning($"Font {family} is not shipped with the game; its text is drawn in {PrimaryName}.");
    }

    public bool TryGetGlyph(int codepoint, out FontFace? face, out int index)
    {
        if (primary != null && primary.TryGetGlyph(codepoint, out index))
        {
            face = primary;
            return true;
        }
        if (fallback != null && fallback.TryGetGlyph(codepoint, out index))
        {
            if (!warnedFallback && primary != null)
            {
                warnedFallback = true;
                Log.Warning($"Font {primary.Name} has no {Describe(codepoint)}; {fallback.Name} draws the characters it lacks.");
            }
            face = fallback;
            return true;
        }
        return system.TryGetGlyph(codepoint, out face, out index);
    }

    /// <summary>Once a frame: brings in system fonts for characters the frame's text asked for.</summary>
    public void EndFrame() => system.Resolve();

    static string Describe(int codepoint) => $"'{new Rune(codepoint)}' (U+{codepoint:X4})";

    static TrueTypeFile? TryLoad(string path)
    {
        try
        {
            return TrueTypeFile.Load(path);
        }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Log.Error($"Font {path} could not be read: {e.Message}");
            return null;
        }
    }

    static FontFace? TryCreate(TrueTypeFile file, List<int> codepoints)
    {
        if (codepoints.Count == 0) return null;
        try
        {
            return new FontFace(file, codepoints.ToArray(), AtlasSize);
        }
        catch (InvalidDataException e)
        {
            Log.Error(e.Message);
            return null;
        }
    }

    public void Dispose()
    {
        primary?.Dispose();
        fallback?.Dispose();
        system.Dispose();
    }
}
