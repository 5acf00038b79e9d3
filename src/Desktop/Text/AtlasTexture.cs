using Raylib_cs;

namespace HairSalon.Desktop.Text;

/// <summary>The GPU copy of a <see cref="GlyphAtlas"/>, uploaded again when the atlas changed.</summary>
public sealed unsafe class AtlasTexture(GlyphAtlas atlas) : IDisposable
{
    Texture2D texture;
    int version;

    public uint Id
    {
        get
        {
            if (version != atlas.Version) Upload();
            return texture.Id;
        }
    }

    void Upload()
    {
        Dispose();
        version = atlas.Version;
        fixed (byte* pixels = atlas.TakePixels())
        {
            var image = new Image
            {
                Data = pixels,
                Width = atlas.Width,
                Height = atlas.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedGrayAlpha,
            };
            texture = Raylib.LoadTextureFromImage(image);
        }
        // Text is drawn well below the atlas size in a small window: mipmaps keep it smooth.
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
    }

    public void Dispose()
    {
        if (texture.Id == 0) return;
        Raylib.UnloadTexture(texture);
        texture = default;
    }
}
