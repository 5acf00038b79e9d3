namespace HairSalon.Platform.Core;

/// <summary>A colour of a gradient (its alpha is ignored: alpha keys give the alpha) at a time in 0..1.</summary>
public readonly record struct GradientColorKey(Color Color, float Time);
