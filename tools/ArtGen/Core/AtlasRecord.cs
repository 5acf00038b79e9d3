using System.Text.Json.Serialization;

namespace HairSalon.ArtGen.Core;

/// <summary>One rectangle of an atlas index: top-left pixel, size, and the normalized pivot (y up).</summary>
public sealed record AtlasRecord(
    [property: JsonPropertyName("name")] string Name,
    [property: JsonPropertyName("x")] int X,
    [property: JsonPropertyName("y")] int Y,
    [property: JsonPropertyName("width")] int Width,
    [property: JsonPropertyName("height")] int Height,
    [property: JsonPropertyName("pivot")] float[] Pivot);
