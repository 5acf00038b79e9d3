/*
 * Draws each backdrop in list order, hands it to the ResourceWriter under the folder's path, and
 * returns all bitmaps with their names for further use.
 */
using HairSalon.ArtGen.Core;
using SkiaSharp;

namespace HairSalon.ArtGen.Backdrops;

/// <summary>The "Backdrops" folder: one full-screen picture per scene and the photo backgrounds.</summary>
public static class BackdropsGenerator
{
    public const string FOLDER = "Backdrops";

    public static List<(string Name, SKBitmap Bitmap)> Write(ResourceWriter writer)
    {
        // The entries hold functions, not bitmaps, so a picture is drawn only when the loop
        // reaches it.
        List<(string, Func<SKBitmap>)> all =
        [
            ("salon", SalonBackdrop.Draw),
            ("selection", ShellBackdrops.Selection),
            ("loading", ShellBackdrops.Loading),
            .. PhotoBackdrops.All,
        ];
        var written = new List<(string, SKBitmap)>();
        foreach (var (name, draw) in all)
        {
            var bitmap = draw();
            writer.Sprite("Backdrops", $"{FOLDER}/{name}", bitmap);
            written.Add((name, bitmap));
        }
        return written;
    }
}
