using HarfBuzzSharp;
using SkiaSharp;

namespace HairSalon.Desktop.Text;

/// <summary>
/// A font that SkiaSharp has opened and whose tables all lie inside the file: only such a font is
/// rasterised or shaped. Safe to create on any thread.
/// </summary>
public sealed class FontFile : IDisposable
{
    /// <summary>Larger than any font the game draws with (a CJK collection is about 30 MiB).</summary>
    public const long MaxBytes = 128L << 20;

    readonly SKData data;
    readonly Blob blob;

    FontFile(string name, SKData data, SKTypeface typeface, int index)
    {
        Name = name;
        this.data = data;
        Typeface = typeface;
        blob = new Blob(data.Data, (int)data.Size, MemoryMode.ReadOnly);
        ShapingFace = new Face(blob, index);
    }

    public string Name { get; }
    public SKTypeface Typeface { get; }

    /// <summary>The same font for HarfBuzz.</summary>
    public Face ShapingFace { get; }

    public bool Contains(int codepoint) => Typeface.ContainsGlyph(codepoint);

    /// <exception cref="IOException">The file cannot be read.</exception>
    /// <exception cref="UnauthorizedAccessException">The file cannot be read.</exception>
    /// <exception cref="InvalidDataException">The file is damaged or not a font.</exception>
    public static FontFile Load(string path)
    {
        string name = Path.GetFileName(path);
        var info = new FileInfo(path);
        if (!info.Exists) throw new FileNotFoundException($"Font {name} is missing.", path);
        if (info.Length > MaxBytes) throw new InvalidDataException($"Font {name} is too large ({info.Length} bytes).");
        return Read(name, File.ReadAllBytes(path));
    }

    /// <summary>Face <paramref name="index"/> of a font or font collection.</summary>
    /// <exception cref="InvalidDataException">The bytes are damaged or not a font.</exception>
    public static FontFile Read(string name, ReadOnlySpan<byte> bytes, int index = 0)
    {
        if (FontTables.Problem(bytes) is { } problem) throw new InvalidDataException($"Font {name} is damaged: {problem}.");
        var data = SKData.CreateCopy(bytes);
        var typeface = SKTypeface.FromData(data, index);
        if (typeface == null || typeface.GlyphCount == 0)
        {
            typeface?.Dispose();
            data.Dispose();
            throw new InvalidDataException($"Font {name} is damaged: it could not be opened.");
        }
        return new FontFile(name, data, typeface, index);
    }

    public void Dispose()
    {
        ShapingFace.Dispose();
        blob.Dispose();
        Typeface.Dispose();
        data.Dispose();
    }
}
