/*
 * Checks which characters TrueTypeFile finds in a font, using shipped fonts, a collection built in
 * memory and broken data. Load takes a path and Read takes bytes with a name. For a collection,
 * the Data of the resulting font must itself be readable as a plain font, which the test proves by
 * reading it a second time.
 */
using System.Buffers.Binary;
using HairSalon.Desktop.Text;

namespace Desktop.Tests;

public class TrueTypeFileTests
{
    static readonly string Fonts = Path.Combine(AppContext.BaseDirectory, "Resources", "Fonts");

    [Theory]
    [InlineData("Quicksand-Bold.ttf", 'A', true)]
    [InlineData("Quicksand-Bold.ttf", 'é', true)]
    [InlineData("Quicksand-Bold.ttf", 'П', false)] // Cyrillic comes from the fallback
    [InlineData("Quicksand-Bold.ttf", 'Ω', false)]
    [InlineData("DejaVuSans.ttf", 'П', true)]
    [InlineData("DejaVuSans.ttf", 'Ω', true)]
    [InlineData("DejaVuSans.ttf", '✂', true)]
    [InlineData("DejaVuSans.ttf", '中', false)] // Chinese needs a system font
    public void KnowsWhichCharactersAShippedFontHas(string file, char c, bool expected)
    {
        var font = TrueTypeFile.Load(Path.Combine(Fonts, file));

        Assert.Equal(expected, font.Contains(c));
    }

    [Fact]
    public void TheFirstFaceOfACollectionBecomesAStandaloneFont()
    {
        byte[] single = File.ReadAllBytes(Path.Combine(Fonts, "Quicksand-Bold.ttf"));
        byte[] collection = WrapInCollection(single);

        var font = TrueTypeFile.Read("wrapped", collection);

        Assert.True(font.Contains('Q'));
        Assert.False(font.Contains('П'));
        // The rebuilt font reads back as a plain font with the same tables.
        var again = TrueTypeFile.Read("again", font.Data);
        Assert.True(again.Contains('Q'));
        // Bytes 4 and 5 of a font hold its number of tables, so this compares the table count of
        // the source with that of the rebuilt font.
        Assert.Equal(BinaryPrimitives.ReadUInt16BigEndian(single.AsSpan(4)), BinaryPrimitives.ReadUInt16BigEndian(font.Data.AsSpan(4)));
    }

    /// <summary>
    /// The cases are no data at all, a header that breaks off after six bytes, and a directory
    /// whose only table is glyf.
    /// </summary>
    [Theory]
    [InlineData(new byte[0])]
    [InlineData(new byte[] { 0, 1, 0, 0, 0, 0 })]
    [InlineData(new byte[] { 0, 1, 0, 0, 0, 1, 0, 0, 0, 0, 0, 0, (byte)'g', (byte)'l', (byte)'y', (byte)'f', 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0 })]
    public void BrokenFontsAreInvalidData(byte[] bytes)
    {
        // Assert.Throws accepts only this exact type, so an index or range error escaping from the
        // reader fails the test.
        Assert.Throws<InvalidDataException>(() => TrueTypeFile.Read("broken", bytes));
    }

    /// <summary>A one-font collection: the ttcf header, then the font with its table offsets moved along.</summary>
    static byte[] WrapInCollection(byte[] font)
    {
        // Four fields of 4 bytes: the tag, the version, the number of fonts and the offset of the
        // one font.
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
            // Table offsets count from the start of the file, so each must grow by the 16 bytes
            // put in front. The 16-byte table records follow the font's own 12-byte header and
            // keep the offset at byte 8; for i = 1 that is 16 + 12 + 16 + 8 = 52.
            var offset = result.AsSpan(header + 12 + i * 16 + 8, 4);
            BinaryPrimitives.WriteUInt32BigEndian(offset, BinaryPrimitives.ReadUInt32BigEndian(offset) + header);
        }
        return result;
    }
}
