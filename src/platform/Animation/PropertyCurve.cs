namespace HairSalon.Platform.Animation;

/// <summary>
/// A curve bound to a property of the object at <see cref="Path"/>: names of children separated by '/',
/// relative to the animated object; empty for the object itself.
/// </summary>
public sealed record PropertyCurve(string Path, AnimatedProperty Property, Curve Curve);
