using HairSalon.Platform.Core;

namespace HairSalon.Platform.Rendering;

/// <summary>
/// A texture kept as readable RGBA8 pixels. Storage is row-major from the top row (as images are encoded);
/// <see cref="GetPixel"/> counts rows from the bottom, as the game expects. A backend uploads it once and
/// again whenever <see cref="Version"/> changes.
/// </summary>
public sealed class Texture2D
{
    static int nextId;

    public Texture2D(string name, int width, int height, byte[]? pixels = null)
    {
        if (width <= 0 || height <= 0) throw new ArgumentException($"Texture {name} has no pixels ({width} x {height}).");
        Name = name;
        Width = width;
        Height = height;
        Pixels = pixels ?? new byte[width * height * 4];
        if (Pixels.Length != width * height * 4) throw new ArgumentException($"Texture {name}: pixel data does not match {width} x {height}.");
        Id = Interlocked.Increment(ref nextId);
    }

    public int Id { get; }
    public string Name { get; }
    public int Width { get; }
    public int Height { get; }
    /// <summary>RGBA8, top row first.</summary>
    public byte[] Pixels { get; }
    public int Version { get; private set; }

    /// <summary>The pixel at column x and row y, rows counted from the bottom; outside coordinates are clamped.</summary>
    public Color GetPixel(int x, int y)
    {
        x = Math.Clamp(x, 0, Width - 1);
        y = Math.Clamp(y, 0, Height - 1);
        int i = ((Height - 1 - y) * Width + x) * 4;
        return Color.FromBytes(Pixels[i], Pixels[i + 1], Pixels[i + 2], Pixels[i + 3]);
    }

    public void SetPixel(int x, int y, Color c)
    {
        int i = ((Height - 1 - y) * Width + x) * 4;
        Pixels[i] = ToByte(c.R);
        Pixels[i + 1] = ToByte(c.G);
        Pixels[i + 2] = ToByte(c.B);
        Pixels[i + 3] = ToByte(c.A);
    }

    /// <summary>Tells the backend that <see cref="Pixels"/> changed.</summary>
    public void Apply() => Version++;

    static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}
