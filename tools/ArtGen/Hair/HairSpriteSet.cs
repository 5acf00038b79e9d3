using SkiaSharp;

namespace HairSalon.ArtGen.Hair;

/// <summary>The drawn strand textures by shape and colour number, and the overlay the game lays on each shape.</summary>
public sealed class HairSpriteSet
{
    public Dictionary<StrandShape, SKBitmap[]> Series { get; } = [];
    public Dictionary<StrandShape, SKBitmap> Overlays { get; } = [];
}
