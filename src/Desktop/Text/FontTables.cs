using System.Buffers.Binary;

namespace HairSalon.Desktop.Text;

/// <summary>
/// Bounds check of a font's table directory. The font library accepts a file cut short inside its last
/// tables and reads past what is there later, so a table that runs past the end of the file is refused here.
/// </summary>
public static class FontTables
{
    const uint Collection = 0x74746366; // "ttcf"

    /// <summary>What is wrong with the directory, or null when every table lies inside the file.</summary>
    public static string? Problem(ReadOnlySpan<byte> font)
    {
        if (font.Length < 12) return "the file is too short to be a font";
        if (U32(font, 0) != Collection) return FaceProblem(font, 0);
        long faces = U32(font, 8);
        if (12 + faces * 4 > font.Length) return "its collection header runs past the end of the file";
        for (int i = 0; i < faces; i++)
            if (FaceProblem(font, U32(font, 12 + i * 4)) is { } problem) return problem;
        return null;
    }

    static string? FaceProblem(ReadOnlySpan<byte> font, long offset)
    {
        if (offset + 12 > font.Length) return "its table directory lies past the end of the file";
        uint version = U32(font, (int)offset);
        if (version is not (0x00010000 or 0x4F54544F or 0x74727565)) // 1.0, "OTTO", "true"
            return "it is not a TrueType or OpenType font";
        int tables = BinaryPrimitives.ReadUInt16BigEndian(font[((int)offset + 4)..]);
        if (offset + 12 + tables * 16L > font.Length) return "its table directory runs past the end of the file";
        for (int i = 0; i < tables; i++)
        {
            int record = (int)offset + 12 + i * 16;
            if ((long)U32(font, record + 8) + U32(font, record + 12) > font.Length)
                return $"its '{Tag(U32(font, record))}' table runs past the end of the file";
        }
        return null;
    }

    static string Tag(uint tag)
    {
        Span<char> name = [(char)(tag >> 24), (char)((tag >> 16) & 0xFF), (char)((tag >> 8) & 0xFF), (char)(tag & 0xFF)];
        foreach (ref char c in name)
            if (c is < ' ' or > '~') c = '?';
        return new string(name);
    }

    static uint U32(ReadOnlySpan<byte> data, int offset) => BinaryPrimitives.ReadUInt32BigEndian(data[offset..]);
}
