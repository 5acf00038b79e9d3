using System.Buffers.Binary;
using StbImageSharp;
using StbImageWriteSharp;

namespace HairSalon.Platform.Rendering;

/// <summary>PNG to and from <see cref="Texture2D"/> in managed code only, so headless runs need no native library.</summary>
public static class ImageCodec
{
    static ReadOnlySpan<byte> PngSignature => [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    /// <summary>
    /// Decodes a PNG (or any format stb reads) to RGBA8, top row first, now; the texture can still let its pixels
    /// go after upload and decode them again.
    /// </summary>
    /// <exception cref="InvalidDataException">The bytes are not a readable image.</exception>
    public static Texture2D Decode(string name, byte[] data)
    {
        var image = DecodeImage(name, data);
        return new Texture2D(name, image.Width, image.Height, () => DecodeImage(name, data).Data, image.Data);
    }

    /// <summary>
    /// A texture of a PNG whose pixels are decoded only when first needed; the file's chunks are checked now,
    /// so a cut or malformed file is refused here. Other formats are decoded at once.
    /// </summary>
    /// <exception cref="InvalidDataException">The bytes are not a readable image.</exception>
    public static Texture2D Open(string name, byte[] data)
    {
        if (!data.AsSpan().StartsWith(PngSignature)) return Decode(name, data);
        var (width, height) = PngSize(name, data);
        return new Texture2D(name, width, height, () => DecodeImage(name, data).Data);
    }

    public static byte[] EncodePng(Texture2D texture)
    {
        using var stream = new MemoryStream();
        new ImageWriter().WritePng(texture.Pixels, texture.Width, texture.Height,
            StbImageWriteSharp.ColorComponents.RedGreenBlueAlpha, stream);
        return stream.ToArray();
    }

    static ImageResult DecodeImage(string name, byte[] data)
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
        return image;
    }

    // Walks the chunks up to the end marker: each must fit in the file, and the header must come first.
    static (int Width, int Height) PngSize(string name, byte[] data)
    {
        int width = 0, height = 0;
        int at = PngSignature.Length;
        while (at + 12 <= data.Length)
        {
            uint length = BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(at));
            var type = data.AsSpan(at + 4, 4);
            if (length > (uint)(data.Length - at - 12)) break;
            if (at == PngSignature.Length)
            {
                if (!type.SequenceEqual("IHDR"u8) || length < 8) break;
                width = BinaryPrimitives.ReadInt32BigEndian(data.AsSpan(at + 8));
                height = BinaryPrimitives.ReadInt32BigEndian(data.AsSpan(at + 12));
            }
            if (type.SequenceEqual("IEND"u8))
            {
                if (width <= 0 || height <= 0) throw new InvalidDataException($"Image {name} has no pixels.");
                if ((long)width * height * 4 > Array.MaxLength) throw new InvalidDataException($"Image {name} is too large ({width} x {height}).");
                return (width, height);
            }
            at += 12 + (int)length;
        }
        throw new InvalidDataException($"Image {name} could not be decoded: its chunks are cut short or malformed.");
    }
}
