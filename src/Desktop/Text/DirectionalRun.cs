namespace HairSalon.Desktop.Text;

/// <summary>A slice of a line (in UTF-16 units) written in one direction.</summary>
public readonly record struct DirectionalRun(int Start, int Length, bool RightToLeft);
