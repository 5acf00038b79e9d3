using SkiaSharp;

namespace HairSalon.ArtGen.Core;

/// <summary>A sprite waiting to be packed into an atlas; pivot normalized from the bottom-left, y up.</summary>
public sealed record AtlasSprite(string Name, SKBitmap Bitmap, float PivotX = 0.5f, float PivotY = 0.5f);
