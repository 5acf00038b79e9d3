/*
 * Encodes generated content and stores it below the root folder, with the file extension added
 * here rather than by the caller. Sprite, Atlas, Json and Wav all end in WriteBytes, which creates
 * missing folders, overwrites an existing file and keeps the totals. Sprite and Atlas also record
 * their pictures in Sheet for the contact sheet.
 */
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using SkiaSharp;

namespace HairSalon.ArtGen.Core;

/// <summary>Writes sprites, atlases, documents and sounds under the resources folder by resource path.</summary>
public sealed class ResourceWriter(string root)
{
    static readonly JsonSerializerOptions jsonOptions = new()
    {
        WriteIndented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>
    /// Holds references to the bitmaps themselves, so they must stay undisposed until the contact
    /// sheet has been drawn.
    /// </summary>
    public List<SheetEntry> Sheet { get; } = [];
    public long BytesWritten { get; private set; }
    public int FilesWritten { get; private set; }

    public void Sprite(string group, string path, SKBitmap bitmap, float pivotX = 0.5f, float pivotY = 0.5f, int[]? border = null, bool backdrop = false)
    {
        WriteBytes(path + ".png", EncodePng(bitmap));
        // A centred sprite without a border gets no sidecar. A hair strand with pivot 0.5, 0.05
        // gets one, and a border alone also forces one, with the default pivot written in it.
        if (pivotX != 0.5f || pivotY != 0.5f || border != null)
        {
            var sidecar = new Dictionary<string, object> { ["pivot"] = new[] { pivotX, pivotY } };
            if (border != null) sidecar["border"] = border;
            Json(path + ".sprite", sidecar);
        }
        Sheet.Add(new SheetEntry(group, Path.GetFileName(path), bitmap, backdrop));
    }

    public void Atlas(string group, string path, IReadOnlyList<AtlasSprite> sprites, int maxWidth = 2048)
    {
        var (atlas, records) = AtlasPacker.Pack(sprites, maxWidth);
        WriteBytes(path + ".png", EncodePng(atlas));
        Json(path + ".atlas", new Dictionary<string, object> { ["sprites"] = records });
        // A picture packed into several atlases is shown once.
        foreach (var s in sprites)
            if (!Sheet.Exists(e => ReferenceEquals(e.Bitmap, s.Bitmap))) Sheet.Add(new SheetEntry(group, s.Name, s.Bitmap));
    }

    public void Json(string path, object document)
    {
        string text = JsonSerializer.Serialize(document, document.GetType(), jsonOptions) + "\n";
        WriteBytes(path + ".json", Encoding.UTF8.GetBytes(text));
    }

    public void Wav(string path, float[] samples, int sampleRate) => WriteBytes(path + ".wav", WavEncoder.Encode(samples, sampleRate));

    /// <summary>
    /// Static and outside the totals, so ContactSheet can encode its page without a writer.
    /// </summary>
    public static byte[] EncodePng(SKBitmap bitmap)
    {
        using var image = SKImage.FromBitmap(bitmap);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    void WriteBytes(string relative, byte[] bytes)
    {
        string full = Path.Combine(root, relative.Replace('/', Path.DirectorySeparatorChar));
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        File.WriteAllBytes(full, bytes);
        // Counts writes, so storing the same path twice adds to both totals twice.
        BytesWritten += bytes.Length;
        FilesWritten++;
    }
}
