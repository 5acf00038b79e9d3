using HairSalon.Platform.Core;
using Raylib_cs;
using EngineTexture = HairSalon.Platform.Rendering.Texture2D;
using RlTexture = Raylib_cs.Texture2D;

namespace HairSalon.Desktop.Rendering;

/// <summary>
/// GPU copies of the engine's textures by id: uploaded on first use, updated when the texture's version
/// changes, unloaded once no frame has drawn them for a while. Once uploaded, a texture may let go of its
/// managed pixels (decoded again if it has to be uploaded again).
/// </summary>
public sealed unsafe class TextureCache : IDisposable
{
    const int UnusedFramesBeforeUnload = 300;
    readonly Dictionary<int, CachedTexture> entries = new();
    int frame;

    /// <summary>The GL texture to draw <paramref name="texture"/> with this frame.</summary>
    public uint Get(EngineTexture texture)
    {
        if (!entries.TryGetValue(texture.Id, out var entry))
        {
            entry = new CachedTexture { Texture = Upload(texture), Version = texture.Version };
            entries.Add(texture.Id, entry);
            texture.ReleasePixels();
        }
        else if (entry.Version != texture.Version)
        {
            fixed (byte* pixels = texture.Pixels) Raylib.UpdateTexture(entry.Texture, pixels);
            entry.Version = texture.Version;
        }
        entry.LastUsed = frame;
        // A texture the GPU refused draws as a plain tinted quad.
        return entry.Texture.Id != 0 ? entry.Texture.Id : Rlgl.GetTextureIdDefault();
    }

    /// <summary>Ends a frame: textures unused for long enough leave the GPU.</summary>
    public void EndFrame()
    {
        frame++;
        foreach (var (id, entry) in entries)
        {
            if (frame - entry.LastUsed < UnusedFramesBeforeUnload) continue;
            Raylib.UnloadTexture(entry.Texture);
            entries.Remove(id);
        }
    }

    static RlTexture Upload(EngineTexture texture)
    {
        RlTexture uploaded;
        fixed (byte* pixels = texture.Pixels)
        {
            var image = new Image
            {
                Data = pixels, Width = texture.Width, Height = texture.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8,
            };
            uploaded = Raylib.LoadTextureFromImage(image);
        }
        if (uploaded.Id == 0) Log.Warning($"Texture {texture.Name} ({texture.Width} x {texture.Height}) could not be uploaded.");
        Raylib.SetTextureFilter(uploaded, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(uploaded, TextureWrap.Clamp);
        return uploaded;
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values) Raylib.UnloadTexture(entry.Texture);
        entries.Clear();
    }
}
