using StbImageSharp;
using StbImageWriteSharp;

namespace HairSalon.Platform.Rendering;

/// <summary>PNG to and from <see cref="Texture2D"/> in managed code only, so headless runs need no native library.</summary>
public static class ImageCodec
{
    /// <summary>Decodes a PNG (or any format stb reads) to RGBA8, top row first.</summary>
    /// <exception cref="InvalidDataException">The bytes are not a readable image.</exception>
    public static Texture2D Decode(string name, byte[] data)
    {
        ImageResult image;
        try
        {
            image = ImageResult.FromMemory(data, StbImageSharp.ColorComponents.RedGreenBlueAlpha);
        }
        catch (Exception e) when (e is InvalidOperationException or IndexOutOfRangeException or ArgumentException)
        {
            // stb reports broken files as whatever failed first while reading them.
            throw new InvalidDataException($"Image {name} could not be decoded: {e.Message}", e);
        }
        if (image.Width <= 0 || image.Height <= 0) throw new InvalidDataException($"Image {name} has no pixels.");
        return new Texture2D(name, image.Width, image.Height, image.Data);
    }

    public static byte[] EncodePng(Texture2D texture)
    {
        using var stream = new MemoryStream();
        new ImageWriter().WritePng(texture.Pixels, texture.Width, texture.Height,
            StbImageWriteSharp.ColorComponents.RedGreenBlueAlpha, stream);
        return stream.ToArray();
    }
}
