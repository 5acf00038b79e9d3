namespace HairSalon.Platform.Rendering;

/// <summary>
/// A font by family name. The backend finds the file (shipped in the resources or among the system's fonts);
/// headless runs measure text with the approximate advance below.
/// </summary>
public sealed class Font(string name)
{
    public static readonly Font Default = new("Quicksand");

    public string Name { get; } = name;

    /// <summary>Average advance of a glyph as a fraction of the font size, for headless layout.</summary>
    public float AverageAdvance { get; init; } = 0.55f;
}
