/*
 * Loads pictures, JSON documents, atlas indexes and sounds for tests and checks their format on
 * the way, so a missing or malformed file fails the calling test. Png and Json take a resource
 * path with forward slashes and no extension, which PathOf turns into a file path under Root.
 * Atlas builds on both of them, while Wav expects a finished file path.
 */
using System.Text.Json;
using StbImageSharp;

namespace HairSalon.Game.Tests;

/// <summary>Reads the resources copied next to the test assembly, by resource path as the game addresses them.</summary>
internal static class ResourceFiles
{
    public static string Root => Path.Combine(AppContext.BaseDirectory, "Resources");

    /// <summary>
    /// The extension is appended as it stands, so it must bring its own dot.
    /// </summary>
    public static string PathOf(string resource, string extension) =>
        Path.Combine(Root, resource.Replace('/', Path.DirectorySeparatorChar) + extension);

    public static ImageResult Png(string resource)
    {
        string path = PathOf(resource, ".png");
        Assert.True(File.Exists(path), $"missing sprite {resource}");
        // Asking for four components gives 4 bytes per pixel whatever the PNG itself stores.
        var image = ImageResult.FromMemory(File.ReadAllBytes(path), ColorComponents.RedGreenBlueAlpha);
        Assert.True(image.Width > 0 && image.Height > 0, $"{resource} has no pixels");
        return image;
    }

    public static JsonElement Json(string resource)
    {
        string path = PathOf(resource, ".json");
        Assert.True(File.Exists(path), $"missing document {resource}");
        // Clone detaches the element from its JsonDocument, so callers can keep it without holding
        // the document.
        return JsonDocument.Parse(File.ReadAllText(path)).RootElement.Clone();
    }

    /// <summary>The atlas index: sprite name to its rectangle (top-left x, y, width, height), checked against the PNG.</summary>
    public static Dictionary<string, (int X, int Y, int Width, int Height)> Atlas(string resource)
    {
        var image = Png(resource);
        var sprites = new Dictionary<string, (int, int, int, int)>();
        // The index lies beside the picture: resource "a/b" reads a/b.png and a/b.atlas.json.
        foreach (var s in Json(resource + ".atlas").GetProperty("sprites").EnumerateArray())
        {
            var rect = (s.GetProperty("x").GetInt32(), s.GetProperty("y").GetInt32(), s.GetProperty("width").GetInt32(), s.GetProperty("height").GetInt32());
            // Reaching the edge is allowed: in a picture 256 wide, x = 192 with width 64 ends at
            // 256 and passes.
            Assert.True(rect.Item1 >= 0 && rect.Item2 >= 0 && rect.Item1 + rect.Item3 <= image.Width && rect.Item2 + rect.Item4 <= image.Height,
                $"{s.GetProperty("name").GetString()} lies outside {resource}");
            Assert.Equal(2, s.GetProperty("pivot").GetArrayLength());
            // Add throws on a name it already has, so a duplicate sprite name fails the test.
            sprites.Add(s.GetProperty("name").GetString()!, rect);
        }
        return sprites;
    }

    /// <summary>The format fields of a WAV file: 16-bit PCM mono at 44100 or 22050 Hz, with a data chunk that fits the file.</summary>
    public static (int SampleRate, int Samples) Wav(string path)
    {
        Assert.True(File.Exists(path), $"missing sound {path}");
        var b = File.ReadAllBytes(path);
        // The reads below use fixed offsets into a 44-byte header, so this check has to come
        // first; a file with a header and no samples is refused too.
        Assert.True(b.Length > 44, $"{path} is too short");
        Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(b, 0, 4));
        Assert.Equal("WAVE", System.Text.Encoding.ASCII.GetString(b, 8, 4));
        Assert.Equal("fmt ", System.Text.Encoding.ASCII.GetString(b, 12, 4));
        Assert.Equal(1, BitConverter.ToInt16(b, 20));
        Assert.Equal(1, BitConverter.ToInt16(b, 22));
        int rate = BitConverter.ToInt32(b, 24);
        Assert.Contains(rate, new[] { 44100, 22050 });
        Assert.Equal(16, BitConverter.ToInt16(b, 34));
        Assert.Equal("data", System.Text.Encoding.ASCII.GetString(b, 36, 4));
        int data = BitConverter.ToInt32(b, 40);
        // The samples must run to the end of the file, so a further chunk after them fails here.
        Assert.Equal(b.Length - 44, data);
        // A mono 16-bit sample takes 2 bytes: 88200 bytes are 44100 samples, one second at 44100
        // Hz.
        return (rate, data / 2);
    }
}
