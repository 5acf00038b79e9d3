using SkiaSharp;

namespace HairSalon.ArtGen.Hair;

/// <summary>A hair colour as a gradient from the root through the middle to the tip.</summary>
public sealed record HairColor(string Name, SKColor Root, SKColor Middle, SKColor Tip);
