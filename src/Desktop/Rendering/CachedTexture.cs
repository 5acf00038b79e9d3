using RlTexture = Raylib_cs.Texture2D;

namespace HairSalon.Desktop.Rendering;

/// <summary>A texture on the GPU, the engine version it holds and the last frame that drew it.</summary>
sealed class CachedTexture
{
    public RlTexture Texture;
    public int Version;
    public int LastUsed;
}
