namespace HairSalon.Desktop.Text;

/// <summary>A glyph's padded box in the atlas and where that box sits from the pen on the baseline (y down).</summary>
public readonly record struct AtlasGlyph(int X, int Y, int Width, int Height, float Left, float Top);
