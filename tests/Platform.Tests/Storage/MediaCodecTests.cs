/*
 * Tests the decoding of PNG images into textures and of WAV files into clips, using small files
 * that TestAssets builds in memory. Valid files are checked for orientation, length and sample
 * scaling. Damaged ones must raise InvalidDataException in both codecs, so a caller has a single
 * exception type to handle.
 */
using HairSalon.Platform.Audio;
using HairSalon.Platform.Core;
using HairSalon.Platform.Rendering;

namespace HairSalon.Platform.Tests.Storage;

public sealed class MediaCodecTests
{
    static readonly Color red = Color.FromBytes(255, 0, 0);
    static readonly Color blue = Color.FromBytes(0, 0, 255);

    [Fact]
    public void ADecodedTextureCountsRowsFromTheBottom()
    {
        // Image row 0 (the top of the picture) is red, the rest blue.
        var png = TestAssets.Png(2, 3, blue, (0, 0, red), (1, 0, red));

        var texture = ImageCodec.Decode("stripes", png);

        Assert.Equal((2, 3), (texture.Width, texture.Height));
        // With a height of 3, the top image row becomes y = 2, and y = 0 is the bottom row.
        // Encoding flips it back, so the bytes match the input.
        Assert.Equal(red, texture.GetPixel(0, 2));
        Assert.Equal(blue, texture.GetPixel(1, 0));
        Assert.Equal(ImageCodec.EncodePng(texture), png);
    }

    [Fact]
    public void BrokenImagesRaiseInvalidData()
    {
        var png = TestAssets.Png(4, 4, red);

        Assert.Throws<InvalidDataException>(() => ImageCodec.Decode("torn", png[..(png.Length / 2)]));
        Assert.Throws<InvalidDataException>(() => ImageCodec.Decode("text", "hello"u8.ToArray()));
    }

    /// <summary>
    /// Samples are counted over all channels: 44100 stereo samples make 22050 frames, which last
    /// 0.5 seconds at 44100 Hz.
    /// </summary>
    [Theory]
    [InlineData(44100, 1, 22050, 0.5f)]
    [InlineData(22050, 1, 22050, 1f)]
    [InlineData(44100, 2, 44100, 0.5f)]
    public void ClipLengthComesFromFramesAndRate(int rate, int channels, int samples, float seconds)
    {
        var clip = WavReader.Read("Bubble", TestAssets.Wav(rate, channels, new short[samples]));

        Assert.Equal(seconds, clip.Length, 5);
        Assert.Equal(rate, clip.SampleRate);
        Assert.Equal(channels, clip.Channels);
        Assert.Equal("Bubble", clip.Name);
    }

    [Fact]
    public void SamplesAreScaledAndOtherChunksSkipped()
    {
        var clip = WavReader.Read("x", TestAssets.Wav(44100, 1, [16384, -32768, 32767], extraChunk: [1, 2, 3]));

        // Samples are divided by 32768, so the lowest value gives exactly -1 and the highest stays
        // just below 1.
        Assert.Equal([0.5f, -1f, 32767 / 32768f], clip.Samples!);
    }

    public static TheoryData<string, byte[]> BrokenWaves()
    {
        var good = TestAssets.Wav(44100, 1, new short[100]);
        var longData = (byte[])good.Clone();
        // With the plain 44-byte header the data chunk's length is at offset 40. It now claims
        // 1000 bytes where 200 follow.
        BitConverter.TryWriteBytes(longData.AsSpan(40), 1000);
        var halfFrame = TestAssets.Wav(44100, 2, new short[3]);
        // Offset 12 holds the id of the format chunk. Renamed to "junk", it is skipped as unknown,
        // and no format is left.
        var noFormat = (byte[])good.Clone();
        "junk"u8.CopyTo(noFormat.AsSpan(12));
        return new()
        {
            { "data chunk longer than the file", longData },
            { "truncated file", good[..30] },
            { "not RIFF", "RIFX0000WAVEfmt "u8.ToArray() },
            { "8-bit samples", TestAssets.Wav(44100, 1, new short[10], bits: 8) },
            { "stereo data ending inside a frame", halfFrame },
            { "no format chunk", noFormat },
        };
    }

    [Theory]
    [MemberData(nameof(BrokenWaves))]
    public void BrokenWavesRaiseInvalidData(string why, byte[] bytes)
    {
        Assert.NotEmpty(why);
        Assert.Throws<InvalidDataException>(() => WavReader.Read("broken", bytes));
    }
}
