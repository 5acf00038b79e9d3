using HairSalon.Platform.Core;

namespace HairSalon.Platform.Rendering;

/// <summary>
/// A texture of RGBA8 pixels. Storage is row-major from the top row (as images are encoded);
/// <see cref="GetPixel"/> counts rows from the bottom, as the game expects. A backend uploads it once and
/// again whenever <see cref="Version"/> changes. A texture loaded from an image decodes its pixels when they
/// are first needed and lets them go once the backend holds its own copy, unless the game reads or writes them.
/// </summary>
public sealed class Texture2D
{
    static int nextId;
    readonly Func<byte[]>? decode;
    byte[]? pixels;
    bool keepPixels;

    public Texture2D(string name, int width, int height, byte[]? pixels = null) : this(name, width, height, null, pixels ?? new byte[width * height * 4])
    {
    }

    /// <summary>
    /// A texture whose pixels <paramref name="decode"/> gives, as often as they are needed again; <paramref name="pixels"/>,
    /// when already decoded, are used until they are let go.
    /// </summary>
    public Texture2D(string name, int width, int height, Func<byte[]>? decode, byte[]? pixels = null)
    {
        if (width <= 0 || height <= 0) throw new ArgumentException($"Texture {name} has no pixels ({width} x {height}).");
        if (pixels != null && pixels.Length != width * height * 4) throw new ArgumentException($"Texture {name}: pixel data does not match {width} x {height}.");
        Name = name;
        Width = width;
        Height = height;
        this.decode = decode;
        this.pixels = pixels;
        Id = Interlocked.Increment(ref nextId);
    }

    public int Id { get; }
    public string Name { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>RGBA8, top row first.</summary>
    public byte[] Pixels => pixels ??= Decode();

    /// <summary>Whether the pixels are held in memory now.</summary>
    public bool HasPixels => pixels != null;

    public int Version { get; private set; }

    /// <summary>The pixel at column x and row y, rows counted from the bottom; outside coordinates are clamped.</summary>
    public Color GetPixel(int x, int y)
    {
        keepPixels = true;
        x = Math.Clamp(x, 0, Width - 1);
        y = Math.Clamp(y, 0, Height - 1);
        int i = ((Height - 1 - y) * Width + x) * 4;
        var p = Pixels;
        return Color.FromBytes(p[i], p[i + 1], p[i + 2], p[i + 3]);
    }

    public void SetPixel(int x, int y, Color c)
    {
        keepPixels = true;
        int i = ((Height - 1 - y) * Width + x) * 4;
        var p = Pixels;
        p[i] = ToByte(c.R);
        p[i + 1] = ToByte(c.G);
        p[i + 2] = ToByte(c.B);
        p[i + 3] = ToByte(c.A);
    }

    /// <summary>Tells the backend that <see cref="Pixels"/> changed; changed pixels are kept from then on.</summary>
    public void Apply()
    {
        keepPixels = true;
        Version++;
    }

    /// <summary>
    /// Called by a backend once it holds its own copy: pixels that can be decoded again and that the game never
    /// read, wrote or applied are let go.
    /// </summary>
    public void ReleasePixels()
    {
        if (decode != null && !keepPixels) pixels = null;
    }

    byte[] Decode()
    {
        try
        {
            var decoded = decode?.Invoke();
            if (decoded != null && decoded.Length == Width * Height * 4) return decoded;
            if (decode != null) Log.Error($"Texture {Name} decoded to the wrong size; it is drawn transparent.");
        }
        catch (InvalidDataException e)
        {
            Log.Error($"{e.Message}; it is drawn transparent.");
        }
        return new byte[Width * Height * 4];
    }

    static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}
