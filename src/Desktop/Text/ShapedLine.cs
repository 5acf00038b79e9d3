namespace HairSalon.Desktop.Text;

/// <summary>A shaped line: its glyphs from left to right and its width, at the atlas size.</summary>
public sealed record ShapedLine(ShapedGlyph[] Glyphs, float Width);
