/*
 * Checks when a texture holds decoded pixels and when ReleasePixels may drop them. Opened,
 * decoded, edited and newly made textures are released in turn, and HasPixels or a fresh read
 * shows what was kept. The other tests feed in damaged PNG data: a broken structure is refused on
 * opening, while broken pixel data comes to light at the first read.
 */
using HairSalon.Platform.Core;
using HairSalon.Platform.Hosting;
using HairSalon.Platform.Rendering;
using HairSalon.Platform.Tests.Storage;

namespace HairSalon.Platform.Tests.Rendering;

/// <summary>Images are decoded when first needed and kept in memory only while something may still read them.</summary>
public class TextureMemoryTests
{
    static readonly Color red = Color.FromBytes(255, 0, 0), blue = Color.FromBytes(0, 0, 255);

    [Fact]
    public void AnOpenedImageIsDecodedOnFirstUseAndLetGoAfterUploadUnlessTheGameReadsIt()
    {
        var png = TestAssets.Png(3, 2, red, (2, 1, blue));
        var drawnOnly = ImageCodec.Open("drawn", png);
        var readBack = ImageCodec.Open("read", png);

        Assert.Equal((3, 2), (drawnOnly.Width, drawnOnly.Height));
        Assert.False(drawnOnly.HasPixels);
        // Reading Pixels triggers the decoding but does not count as the game reading it back. The
        // copy is compared below with a second decoding.
        var uploaded = drawnOnly.Pixels.ToArray();
        drawnOnly.ReleasePixels();
        Assert.False(drawnOnly.HasPixels);
        Assert.Equal(uploaded, drawnOnly.Pixels);

        // The PNG's row 1 is the lower of two, and GetPixel counts y from the bottom, so the blue
        // pixel is at (2, 0). This read is what makes the release below keep the pixels.
        Assert.Equal(blue, readBack.GetPixel(2, 0));
        readBack.ReleasePixels();
        Assert.True(readBack.HasPixels);
        Assert.Equal(red, readBack.GetPixel(0, 0));

        var decodedAtOnce = ImageCodec.Decode("preloaded", png);
        Assert.True(decodedAtOnce.HasPixels);
        decodedAtOnce.ReleasePixels();
        Assert.False(decodedAtOnce.HasPixels);
        Assert.Equal(uploaded, decodedAtOnce.Pixels);

        var edited = ImageCodec.Open("edited", png);
        edited.Pixels[0] = 7;
        // After Apply the pixels must survive a release, because decoding the PNG again would lose
        // the edit.
        edited.Apply();
        edited.ReleasePixels();
        Assert.Equal(7, edited.Pixels[0]);

        // A texture made in code has no encoded image to decode again, so releasing must leave its
        // pixels alone.
        var made = new Texture2D("made", 2, 2);
        made.SetPixel(0, 0, blue);
        made.ReleasePixels();
        Assert.Equal(blue, made.GetPixel(0, 0));
    }

    [Fact]
    public void AnImageWhosePixelsTurnOutUnreadableIsLoggedAndDrawnTransparent()
    {
        using var host = new HeadlessHost();
        var png = TestAssets.Png(4, 4, red);
        // Spoil the compressed pixels but keep every chunk's frame intact.
        int data = png.AsSpan().IndexOf("IDAT"u8);
        for (int i = data + 4; i < data + 14; i++) png[i] ^= 0x5A;

        var texture = ImageCodec.Open("spoilt", png);

        // Opening succeeded above; the damage is met here, at the first read, and yields a clear
        // pixel and a logged error instead of an exception.
        Assert.Equal(Color.Clear, texture.GetPixel(1, 1));
        Assert.Contains(host.LogMessages, m => m.Level == LogLevel.Error && m.Message.Contains("spoilt"));
    }

    /// <summary>
    /// Cuts the file to half and to nine tenths of its length. Both must fail in Open itself,
    /// before any pixel is asked for.
    /// </summary>
    [Theory]
    [InlineData(0.5)]
    [InlineData(0.9)]
    public void ACutImageIsRefusedWhenOpened(double kept)
    {
        var png = TestAssets.Png(4, 4, red);
        Assert.Throws<InvalidDataException>(() => ImageCodec.Open("cut", png[..(int)(png.Length * kept)]));
    }
}
