using System.Globalization;

namespace HairSalon.Game;

/// <summary>Shorter names first, then the ordinary culture-aware order: name2 sorts before name10.</summary>
public sealed class StringCompare : IComparer<string>
{
    public static readonly StringCompare Instance = new();

    public int Compare(string? x, string? y)
    {
        if (x == null || y == null) return string.Compare(x, y, StringComparison.Ordinal);
        if (x.Length != y.Length) return x.Length.CompareTo(y.Length);
        return string.Compare(x, y, CultureInfo.CurrentCulture, CompareOptions.None);
    }
}
