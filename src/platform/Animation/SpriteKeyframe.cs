using HairSalon.Platform.Rendering;

namespace HairSalon.Platform.Animation;

/// <summary>A sprite shown from a time in seconds until the next key.</summary>
public readonly record struct SpriteKeyframe(float Time, Sprite? Sprite);
