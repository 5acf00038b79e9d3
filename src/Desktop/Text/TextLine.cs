namespace HairSalon.Desktop.Text;

/// <summary>One laid-out line: a slice of the text (in UTF-16 units) and its width.</summary>
public readonly record struct TextLine(int Start, int Length, float Width);
