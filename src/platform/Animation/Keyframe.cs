namespace HairSalon.Platform.Animation;

/// <summary>A value at a time in seconds (or, in a particle's life curve, at a fraction of its life).</summary>
public readonly record struct Keyframe(float Time, float Value);
