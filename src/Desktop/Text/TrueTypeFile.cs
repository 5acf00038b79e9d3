/*
 * Parses just enough of a font to answer which characters it maps, and keeps bytes the rasteriser
 * can load. Read first turns a collection into a standalone font, then ReadCoverage picks the best
 * Unicode subtable of the cmap and one of the two format readers turns it into inclusive character
 * ranges. Contains searches those ranges, which do not change after construction. Multi-byte
 * values go through U16 and U32, which read big-endian as the format stores them.
 */
using System.Buffers.Binary;

namespace HairSalon.Desktop.Text;

/// <summary>
/// A TrueType or OpenType font read far enough to know which characters it has (its cmap). The first face of
/// a collection (.ttc) is rebuilt as a standalone font, since the rasteriser only reads single fonts.
/// </summary>
public sealed class TrueTypeFile
{
    /// <summary>
    /// Both ends are inclusive. The binary search in Contains depends on the sort at the end of
    /// ReadCoverage.
    /// </summary>
    readonly List<(int First, int Last)> ranges;

    TrueTypeFile(string name, byte[] data, List<(int, int)> ranges)
    {
        Name = name;
        Data = data;
        this.ranges = ranges;
    }

    public string Name { get; }

    /// <summary>A single font's bytes.</summary>
    public byte[] Data { get; }

    public static TrueTypeFile Load(string path) => Read(Path.GetFileNameWithoutExtension(path), File.ReadAllBytes(path));

    /// <exception cref="InvalidDataException">The bytes are not a font this reader understands.</exception>
    public static TrueTypeFile Read(string name, byte[] bytes)
    {
        // The parsing code does not check offsets itself: AsSpan throws on a read past the end,
        // and that becomes the InvalidDataException the font loaders catch.
        try
        {
            byte[] data = U32(bytes, 0) == 0x74746366 ? FirstFaceOfCollection(bytes) : bytes; // "ttcf"
            return new TrueTypeFile(name, data, ReadCoverage(data));
        }
        catch (Exception e) when (e is ArgumentOutOfRangeException or IndexOutOfRangeException)
        {
            throw new InvalidDataException($"Font {name} is truncated or not a TrueType font.", e);
        }
    }

    public bool Contains(int codepoint)
    {
        int lo = 0, hi = ranges.Count - 1;
        while (lo <= hi)
        {
            int mid = (lo + hi) >> 1;
            var (first, last) = ranges[mid];
            if (codepoint < first) hi = mid - 1;
            else if (codepoint > last) lo = mid + 1;
            else return true;
        }
        return false;
    }

    static List<(int, int)> ReadCoverage(byte[] font)
    {
        int cmap = FindTable(font, 0, 0x636D6170); // "cmap"
        int count = U16(font, cmap + 2);
        int best = -1, bestRank = 0;
        for (int i = 0; i < count; i++)
        {
            int record = cmap + 4 + i * 8;
            int platform = U16(font, record), encoding = U16(font, record + 2);
            // Subtable offsets count from the start of the cmap table, not of the file.
            int subtable = cmap + (int)U32(font, record + 4);
            int format = U16(font, subtable);
            // Full Unicode (format 12) beats the Basic Multilingual Plane (format 4).
            int rank = format == 12 && (platform == 0 || (platform == 3 && encoding == 10)) ? 2
                : format == 4 && (platform == 0 || (platform == 3 && encoding == 1)) ? 1 : 0;
            // Strictly greater, so the first of equally ranked subtables wins and one of rank 0 is
            // never chosen, leaving best at -1.
            if (rank > bestRank)
            {
                best = subtable;
                bestRank = rank;
            }
        }
        if (best < 0) throw new InvalidDataException("The font has no Unicode character map.");
        var ranges = new List<(int, int)>();
        if (bestRank == 2) ReadFormat12(font, best, ranges);
        else ReadFormat4(font, best, ranges);
        ranges.Sort();
        return ranges;
    }

    static void ReadFormat4(byte[] font, int table, List<(int, int)> ranges)
    {
        // The field stores twice the segment count, which is also the byte length of each parallel
        // array below.
        int segments = U16(font, table + 6) / 2;
        // The extra 2 skips the padding word between the end codes and the start codes.
        int ends = table + 14, starts = ends + segments * 2 + 2, deltas = starts + segments * 2, rangeOffsets = deltas + segments * 2;
        for (int s = 0; s < segments; s++)
        {
            int end = U16(font, ends + s * 2), start = U16(font, starts + s * 2);
            int delta = U16(font, deltas + s * 2), rangeOffset = U16(font, rangeOffsets + s * 2);
            // The segment at 0xFFFF only terminates the table and maps no real character.
            if (start == 0xFFFF) continue;
            // A segment may contain characters mapped to glyph 0, meaning missing, so it is split
            // into runs of characters that do have glyphs.
            int runStart = -1;
            for (int c = start; c <= end; c++)
            {
                int glyph;
                // The delta wraps modulo 65536, which lets it act as a negative: 0x41 + 0xFFE4 =
                // 0x10025, masked to glyph 0x25.
                if (rangeOffset == 0) glyph = (c + delta) & 0xFFFF;
                else
                {
                    // The range offset counts bytes from its own slot in the array, hence the
                    // slot's position in the sum. A stored 0 means missing and must not have the
                    // delta added.
                    glyph = U16(font, rangeOffsets + s * 2 + rangeOffset + (c - start) * 2);
                    if (glyph != 0) glyph = (glyph + delta) & 0xFFFF;
                }
                if (glyph != 0 && runStart < 0) runStart = c;
                if (glyph == 0 && runStart >= 0)
                {
                    ranges.Add((runStart, c - 1));
                    runStart = -1;
                }
            }
            if (runStart >= 0) ranges.Add((runStart, end));
        }
    }

    static void ReadFormat12(byte[] font, int table, List<(int, int)> ranges)
    {
        long groups = U32(font, table + 12);
        for (long g = 0; g < groups; g++)
        {
            int group = table + 16 + (int)(g * 12);
            int first = (int)U32(font, group), last = (int)U32(font, group + 4);
            // A group that starts at glyph 0 maps its first character to "missing".
            if (U32(font, group + 8) == 0) first++;
            // Drops a single-character group that the increment above has just emptied.
            if (first <= last) ranges.Add((first, last));
        }
    }

    static int FindTable(byte[] font, int offsetTable, uint tag)
    {
        int count = U16(font, offsetTable + 4);
        for (int i = 0; i < count; i++)
        {
            // The directory has a 12-byte header, then 16-byte records: tag, checksum, offset and
            // length.
            int record = offsetTable + 12 + i * 16;
            if (U32(font, record) == tag) return (int)U32(font, record + 8);
        }
        throw new InvalidDataException($"The font has no '{TagName(tag)}' table.");
    }

    /// <summary>Copies the first face's tables after a fresh table directory, so offsets start at 0.</summary>
    static byte[] FirstFaceOfCollection(byte[] collection)
    {
        int face = (int)U32(collection, 12);
        int count = U16(collection, face + 4);
        int headerSize = 12 + count * 16;
        long size = headerSize;
        // Each table is padded to a multiple of 4, so 10 bytes take 12. The copy loop must advance
        // by the same rounding to fit this size.
        for (int i = 0; i < count; i++) size += (U32(collection, face + 12 + i * 16 + 12) + 3) & ~3u;
        var font = new byte[size];
        // Brings over tags, checksums and lengths unchanged; only the offsets are rewritten below.
        Array.Copy(collection, face, font, 0, headerSize);
        int position = headerSize;
        for (int i = 0; i < count; i++)
        {
            int record = face + 12 + i * 16;
            int offset = (int)U32(collection, record + 8), length = (int)U32(collection, record + 12);
            // Table offsets in a collection count from the start of the whole file, so face is not
            // added here.
            Array.Copy(collection, offset, font, position, length);
            BinaryPrimitives.WriteUInt32BigEndian(font.AsSpan(12 + i * 16 + 8), (uint)position);
            position += (length + 3) & ~3;
        }
        return font;
    }

    static string TagName(uint tag) =>
        new([(char)(tag >> 24), (char)((tag >> 16) & 0xFF), (char)((tag >> 8) & 0xFF), (char)(tag & 0xFF)]);

    static int U16(byte[] data, int offset) => BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(offset, 2));

    static uint U32(byte[] data, int offset) => BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(offset, 4));
}
