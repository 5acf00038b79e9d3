using System.Text;
using HairSalon.Platform.Core;

namespace HairSalon.Desktop.Text;

/// <summary>
/// Characters that no shipped font has (Chinese, Japanese, Korean, ...). The first time text asks for one,
/// a lookup among the system's fonts starts off the frame; a frame end after it completes brings the font in,
/// and the character is drawn from then on. Each character is looked up once.
/// </summary>
public sealed class SystemFontFallback(Func<int, Task<FontFile?>> lookup, int boxSize) : IDisposable
{
    /// <summary>How long a caller that must know now waits for a lookup.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);
    readonly List<FontFace> faces = new();
    readonly Dictionary<int, Task<FontFile?>> lookups = new();
    readonly List<int> running = new();
    readonly HashSet<string> reported = new();
    bool warnedMissing;

    public IReadOnlyList<FontFace> Faces => faces;

    public bool TryGetGlyph(int codepoint, out FontFace? face, out ushort glyph)
    {
        foreach (var candidate in faces)
            if (candidate.TryGetGlyph(codepoint, out glyph))
            {
                face = candidate;
                return true;
            }
        if (!lookups.ContainsKey(codepoint))
        {
            lookups[codepoint] = lookup(codepoint);
            running.Add(codepoint);
        }
        face = null;
        glyph = 0;
        return false;
    }

    /// <summary>Whether a system font draws the character, waiting for its lookup if need be.</summary>
    public bool Covers(int codepoint)
    {
        if (TryGetGlyph(codepoint, out _, out _)) return true;
        var task = lookups[codepoint];
        try
        {
            if (!task.Wait(Patience)) return false;
        }
        catch (AggregateException)
        {
            // Reported below like any failed lookup.
        }
        Complete();
        return TryGetGlyph(codepoint, out _, out _);
    }

    /// <summary>Once a frame: takes in the lookups that completed and rasterises glyphs asked for.</summary>
    public void EndFrame()
    {
        if (running.Count > 0) Complete();
        foreach (var face in faces) face.Atlas.Rebuild();
    }

    void Complete()
    {
        for (int i = running.Count - 1; i >= 0; i--)
        {
            int codepoint = running[i];
            var task = lookups[codepoint];
            if (!task.IsCompleted) continue;
            running.RemoveAt(i);
            if (!task.IsCompletedSuccessfully)
            {
                var problem = task.Exception?.InnerException ?? new TaskCanceledException();
                if (reported.Add(problem.Message)) Log.Warning($"{problem.Message} Text goes on with the other fonts.");
            }
            else if (task.Result is not { } file) WarnMissing(codepoint);
            else if (!faces.Exists(f => f.File == file)) Add(file, codepoint);
        }
    }

    void Add(FontFile file, int codepoint)
    {
        faces.Add(new FontFace(file, boxSize));
        Log.Info($"System font {file.Name} draws {Describe(codepoint)} and the characters its script needs.");
    }

    void WarnMissing(int codepoint)
    {
        if (warnedMissing) return;
        warnedMissing = true;
        Log.Warning($"No font here has {Describe(codepoint)}; such characters are left out of the text " +
            "(a system font for the script, such as Noto CJK for Chinese, Japanese and Korean, brings them in).");
    }

    static string Describe(int codepoint) =>
        Rune.IsValid(codepoint) ? $"'{new Rune(codepoint)}' (U+{codepoint:X4})" : $"U+{codepoint:X4}";

    public void Dispose()
    {
        foreach (var face in faces) face.Dispose();
        faces.Clear();
    }
}
