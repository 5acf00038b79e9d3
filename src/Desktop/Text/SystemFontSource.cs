/*
 * Collects the characters drawn from one system font and, when Rebuild finds new ones, rasterises
 * the whole list again into a fresh FontFace.
 */
using HairSalon.Platform.Core;

namespace HairSalon.Desktop.Text;

/// <summary>One system font file and the characters rasterised from it so far.</summary>
public sealed class SystemFontSource(string path, TrueTypeFile file) : IDisposable
{
    readonly List<int> codepoints = new();
    bool dirty;

    public string Path { get; } = path;
    public TrueTypeFile File { get; } = file;
    public FontFace? Face { get; private set; }

    public void Add(int codepoint)
    {
        codepoints.Add(codepoint);
        dirty = true;
    }

    public void Rebuild(int size)
    {
        if (!dirty) return;
        // Cleared before the attempt, so a failed rasterisation is logged once and retried only
        // after another Add.
        dirty = false;
        try
        {
            var face = new FontFace(File, codepoints.ToArray(), size);
            // Disposed only once the new face exists; if its constructor throws, the earlier
            // glyphs stay drawable.
            Face?.Dispose();
            Face = face;
        }
        catch (InvalidDataException e)
        {
            Log.Warning(e.Message);
        }
    }

    public void Dispose() => Face?.Dispose();
}
