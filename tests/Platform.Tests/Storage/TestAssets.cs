using HairSalon.Platform.Core;
using HairSalon.Platform.Rendering;

namespace HairSalon.Platform.Tests.Storage;

/// <summary>Builds small PNG and WAVE files for resource tests.</summary>
public static class TestAssets
{
    /// <summary>A PNG of the given size filled with <paramref name="fill"/>; <paramref name="paint"/> sets pixels in image coordinates (y down).</summary>
    public static byte[] Png(int width, int height, Color fill, params (int x, int y, Color color)[] paint)
    {
        var texture = new Texture2D("test", width, height);
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
                texture.SetPixel(x, y, fill);
        foreach (var (x, y, color) in paint) texture.SetPixel(x, height - 1 - y, color);
        return ImageCodec.EncodePng(texture);
    }

    /// <summary>A 16-bit PCM WAVE file; <paramref name="extraChunk"/> goes before the data chunk.</summary>
    public static byte[] Wav(int sampleRate, int channels, short[] samples, byte[]? extraChunk = null, int bits = 16)
    {
        using var stream = new MemoryStream();
        using var w = new BinaryWriter(stream);
        w.Write("RIFF"u8);
        w.Write(0);
        w.Write("WAVE"u8);
        w.Write("fmt "u8);
        w.Write(16);
        w.Write((short)1);
        w.Write((short)channels);
        w.Write(sampleRate);
        w.Write(sampleRate * channels * bits / 8);
        w.Write((short)(channels * bits / 8));
        w.Write((short)bits);
        if (extraChunk != null)
        {
            w.Write("LIST"u8);
            w.Write(extraChunk.Length);
            w.Write(extraChunk);
            if (extraChunk.Length % 2 == 1) w.Write((byte)0);
        }
        w.Write("data"u8);
        w.Write(samples.Length * 2);
        foreach (var s in samples) w.Write(s);
        w.Flush();
        var bytes = stream.ToArray();
        BitConverter.TryWriteBytes(bytes.AsSpan(4), bytes.Length - 8);
        return bytes;
    }
}
