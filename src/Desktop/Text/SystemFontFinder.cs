using SkiaSharp;

namespace HairSalon.Desktop.Text;

/// <summary>
/// Finds an installed font that has a character, through the system's font manager (fontconfig, DirectWrite
/// or Core Text). Thread-safe and slow: called off the frame. Each font is read and checked once; a damaged
/// one throws its <see cref="InvalidDataException"/> again for every character it would have drawn.
/// </summary>
public sealed class SystemFontFinder : IDisposable
{
    readonly object gate = new();
    readonly Dictionary<string, FontFile> files = new();
    readonly Dictionary<string, InvalidDataException> failures = new();

    /// <summary>A font with <paramref name="codepoint"/>, or null when no installed font has it.</summary>
    /// <exception cref="InvalidDataException">The installed font that has it is damaged.</exception>
    public FontFile? Find(int codepoint)
    {
        using var match = SKFontManager.Default.MatchCharacter(codepoint);
        if (match == null || !match.ContainsGlyph(codepoint)) return null;
        string name = string.IsNullOrEmpty(match.PostScriptName) ? match.FamilyName : match.PostScriptName;
        lock (gate)
        {
            if (files.TryGetValue(name, out var known)) return known;
            if (failures.TryGetValue(name, out var failure)) throw failure;
            try
            {
                var file = Open(match, name);
                files[name] = file;
                return file;
            }
            catch (InvalidDataException e)
            {
                failures[name] = e;
                throw;
            }
        }
    }

    static FontFile Open(SKTypeface match, string name)
    {
        using var stream = match.OpenStream(out int index);
        if (stream == null || !stream.HasLength) throw new InvalidDataException($"System font {name} could not be opened.");
        long length = stream.Length;
        if (length <= 0 || length > FontFile.MaxBytes) throw new InvalidDataException($"System font {name} has an odd size ({length} bytes).");
        var bytes = new byte[length];
        if (stream.Read(bytes, bytes.Length) != bytes.Length) throw new InvalidDataException($"System font {name} could not be read whole.");
        return FontFile.Read(name, bytes, index);
    }

    public void Dispose()
    {
        lock (gate)
        {
            foreach (var file in files.Values) file.Dispose();
            files.Clear();
        }
    }
}
