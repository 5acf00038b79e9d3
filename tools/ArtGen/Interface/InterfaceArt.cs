using SkiaSharp;

namespace HairSalon.ArtGen.Interface;

/// <summary>The interface pictures of one run, by group, for the contact sheet's boards.</summary>
public sealed class InterfaceArt
{
    public List<(string Group, string Name, SKBitmap Bitmap, int[]? Border)> Items { get; } = [];

    public void Add(string group, string name, SKBitmap bitmap, int[]? border) => Items.Add((group, name, bitmap, border));

    public IEnumerable<(string Name, SKBitmap Bitmap, int[]? Border)> In(string group) =>
        Items.Where(i => i.Group == group).Select(i => (i.Name, i.Bitmap, i.Border));

    public SKBitmap this[string name] => Items.First(i => i.Name == name).Bitmap;
}
