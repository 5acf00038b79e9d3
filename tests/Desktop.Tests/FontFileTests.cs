/*
 * Reads the shipped fonts through FontFile and checks which characters they contain, then feeds it
 * damaged bytes. Truncated and broken data must end in an InvalidDataException that carries the
 * name given to Read, and a missing file in a FileNotFoundException with its name. The damage is
 * made by patching big-endian fields of the font header and table directory, and WrapInCollection
 * builds a font collection from a single font.
 */
using System.Buffers.Binary;
using HairSalon.Desktop.Text;

namespace Desktop.Tests;

public class FontFileTests
{
    static readonly string Fonts = Path.Combine(AppContext.BaseDirectory, "Resources", "Fonts");

    [Theory]
    [InlineData("Quicksand-Bold.ttf", 'A', true)]
    [InlineData("Quicksand-Bold.ttf", 'é', true)]
    [InlineData("Quicksand-Bold.ttf", 'П', false)] // Cyrillic comes from the fallback
    [InlineData("Quicksand-Bold.ttf", 'Ω', false)]
    [InlineData("DejaVuSans.ttf", 'П', true)]
    [InlineData("DejaVuSans.ttf", 'Ω', true)]
    [InlineData("DejaVuSans.ttf", 'ש', true)]
    [InlineData("DejaVuSans.ttf", '✂', true)]
    [InlineData("DejaVuSans.ttf", '中', false)] // Chinese needs a system font
    public void KnowsWhichCharactersAShippedFontHas(string file, char c, bool expected)
    {
        using var font = FontFile.Load(Path.Combine(Fonts, file));

        Assert.Equal(expected, font.Contains(c));
    }

    [Fact]
    public void TheFirstFaceOfACollectionIsRead()
    {
        byte[] collection = WrapInCollection(File.ReadAllBytes(Path.Combine(Fonts, "Quicksand-Bold.ttf")));

        using var font = FontFile.Read("wrapped", collection);

        Assert.True(font.Contains('Q'));
        Assert.False(font.Contains('П'));
    }

    /// <summary>The font library opens files cut at 90 % and more; the table directory check refuses them.</summary>
    [Theory]
    [InlineData("Quicksand-Bold.ttf", 0.0)]
    [InlineData("Quicksand-Bold.ttf", 0.001)]
    [InlineData("Quicksand-Bold.ttf", 0.25)]
    [InlineData("Quicksand-Bold.ttf", 0.5)]
    [InlineData("Quicksand-Bold.ttf", 0.75)]
    [InlineData("Quicksand-Bold.ttf", 0.9)]
    [InlineData("Quicksand-Bold.ttf", 0.99)]
    [InlineData("DejaVuSans.ttf", 0.05)]
    [InlineData("DejaVuSans.ttf", 0.75)]
    [InlineData("DejaVuSans.ttf", 0.9)]
    [InlineData("DejaVuSans.ttf", 0.95)]
    [InlineData("DejaVuSans.ttf", 0.999)]
    public void TruncatedFontsAreRefusedByName(string file, double kept)
    {
        byte[] whole = File.ReadAllBytes(Path.Combine(Fonts, file));
        // The cast rounds down, and a share of 0.0 gives an empty array, so input without even a
        // header is covered.
        byte[] cut = whole[..(int)(whole.Length * kept)];

        var error = Assert.Throws<InvalidDataException>(() => FontFile.Read(file, cut));

        Assert.Contains(file, error.Message);
    }

    public static TheoryData<string, byte[]> BrokenFonts()
    {
        byte[] font = File.ReadAllBytes(Path.Combine(Fonts, "Quicksand-Bold.ttf"));
        var random = new byte[4096];
        // The fixed seed gives the same bytes on each run, so a failure can be repeated.
        new Random(7).NextBytes(random);
        var manyTables = font[..64];
        // Bytes 4 and 5 hold the table count. A directory of 1000 entries needs 12 + 1000 * 16 =
        // 16012 bytes, but only 64 are there.
        BinaryPrimitives.WriteUInt16BigEndian(manyTables.AsSpan(4), 1000);
        var pastTheEnd = (byte[])font.Clone();
        // The directory starts at byte 12, and an entry holds tag, checksum, offset and length, 4
        // bytes each. The table now starts 8 bytes before the end of the file, so its unchanged
        // length runs past it.
        BinaryPrimitives.WriteUInt32BigEndian(pastTheEnd.AsSpan(12 + 8), (uint)font.Length - 8); // first table's offset
        var hugeLength = (byte[])font.Clone();
        // Added to the table's offset in 32 bits, this length wraps round to one less than the
        // offset, so a bounds check has to work in a wider type or subtract.
        BinaryPrimitives.WriteUInt32BigEndian(hugeLength.AsSpan(12 + 12), uint.MaxValue);
        var collection = WrapInCollection(font);
        // The face offset at byte 12 now equals the file length, the first position that can no
        // longer be read.
        BinaryPrimitives.WriteUInt32BigEndian(collection.AsSpan(12), (uint)collection.Length);
        var noTables = font[..12];
        BinaryPrimitives.WriteUInt16BigEndian(noTables.AsSpan(4), 0);
        return new()
        {
            { "random bytes", random },
            { "zeros", new byte[4096] },
            { "a directory of 1000 tables", manyTables },
            { "a table past the end", pastTheEnd },
            { "a table longer than the file", hugeLength },
            { "a collection whose face lies past the end", collection },
            { "no tables", noTables },
            { "text", "hello, this is not a font at all"u8.ToArray() },
        };
    }

    [Theory]
    [MemberData(nameof(BrokenFonts))]
    public void BrokenFontsAreInvalidData(string what, byte[] bytes)
    {
        var error = Assert.Throws<InvalidDataException>(() => FontFile.Read(what, bytes));

        Assert.Contains(what, error.Message);
    }

    [Fact]
    public void AMissingFileIsNamed()
    {
        var error = Assert.Throws<FileNotFoundException>(() => FontFile.Load(Path.Combine(Fonts, "Nowhere.ttf")));

        Assert.Contains("Nowhere.ttf", error.Message);
    }

    /// <summary>A one-font collection: the ttcf header, then the font with its table offsets moved along.</summary>
    internal static byte[] WrapInCollection(byte[] font)
    {
        // The tag, the version, the font count and one face offset, 4 bytes each.
        const int header = 16;
        var result = new byte[header + font.Length];
        "ttcf"u8.CopyTo(result);
        BinaryPrimitives.WriteUInt32BigEndian(result.AsSpan(4), 0x00010000);
        BinaryPrimitives.WriteUInt32BigEndian(result.AsSpan(8), 1);
        BinaryPrimitives.WriteUInt32BigEndian(result.AsSpan(12), header);
        font.CopyTo(result, header);
        int tables = BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(4));
        for (int i = 0; i < tables; i++)
        {
            var offset = result.AsSpan(header + 12 + i * 16 + 8, 4);
            // Table offsets count from the start of the file, not of the face, so each grows by
            // the 16 bytes put in front. For the first table the field lies at 16 + 12 + 8 = 36.
            // Without this step the directory would point 16 bytes too early.
            BinaryPrimitives.WriteUInt32BigEndian(offset, BinaryPrimitives.ReadUInt32BigEndian(offset) + header);
        }
        return result;
    }
}
