using System.Text;
using HairSalon.Platform.Core;

namespace HairSalon.Desktop.Text;

/// <summary>
/// Characters that no shipped font has (Chinese, Japanese, Korean, ...): looked up among the system's fonts
/// when text first asks for them, rasterised in a batch at the end of that frame and drawn from the next.
/// </summary>
public sealed class SystemFontFallback(int size) : IDisposable
{
    readonly List<SystemFontSource> sources = new();
    readonly HashSet<int> requested = new();
    readonly List<int> pending = new();
    bool warnedMissing;

    public bool TryGetGlyph(int codepoint, out FontFace? face, out int index)
    {
        foreach (var source in sources)
            if (source.Face != null && source.Face.TryGetGlyph(codepoint, out index))
            {
                face = source.Face;
                return true;
            }
        if (requested.Add(codepoint)) pending.Add(codepoint);
        face = null;
        index = 0;
        return false;
    }

    /// <summary>Finds fonts for the characters asked for since the last call and rebuilds the atlases that grew.</summary>
    public void Resolve()
    {
        if (pending.Count == 0) return;
        foreach (int codepoint in pending)
        {
            var source = FindSource(codepoint);
            if (source != null) source.Add(codepoint);
            else if (!warnedMissing)
            {
                warnedMissing = true;
                Log.Warning($"No font here has {Describe(codepoint)}; such characters are left out of the text " +
                    "(a system font for the script, such as Noto CJK for Chinese, Japanese and Korean, brings them in).");
            }
        }
        pending.Clear();
        foreach (var source in sources) source.Rebuild(size);
    }

    SystemFontSource? FindSource(int codepoint)
    {
        foreach (var source in sources)
            if (source.File.Contains(codepoint)) return source;
        string? path = SystemFontFinder.Find(codepoint);
        if (path == null) return null;
        foreach (var source in sources)
            if (source.Path == path) return null;
        try
        {
            var file = TrueTypeFile.Load(path);
            if (!file.Contains(codepoint)) return null;
            var source = new SystemFontSource(path, file);
            sources.Add(source);
            Log.Info($"System font {file.Name} draws {Describe(codepoint)} and the characters its script needs.");
            return source;
        }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Log.Warning($"System font {path} could not be read: {e.Message}");
            return null;
        }
    }

    static string Describe(int codepoint) =>
        Rune.IsValid(codepoint) ? $"'{new Rune(codepoint)}' (U+{codepoint:X4})" : $"U+{codepoint:X4}";

    public void Dispose()
    {
        foreach (var source in sources) source.Dispose();
        sources.Clear();
    }
}
