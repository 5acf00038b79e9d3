namespace HairSalon.Desktop.Text;

/// <summary>A glyph placed on a line, at the atlas size: its pen position from the line's left end, its rise
/// above the baseline, and the UTF-16 index of the character it came from.</summary>
public readonly record struct ShapedGlyph(FontFace Face, ushort Glyph, float X, float Rise, int Cluster);
