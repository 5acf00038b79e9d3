using SkiaSharp;

namespace HairSalon.ArtGen.Items;

/// <summary>One spray can of a spray panel: its thumbnail name, colours, and the pre-coloured strand it gives (0 for a tint).</summary>
public sealed record Spray(string Name, IReadOnlyList<SKColor> Colors, int ColorIndex);
