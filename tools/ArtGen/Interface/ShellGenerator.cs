using HairSalon.ArtGen.Backdrops;
using HairSalon.ArtGen.Characters;
using HairSalon.ArtGen.Core;
using HairSalon.ArtGen.Languages;
using SkiaSharp;

namespace HairSalon.ArtGen.Interface;

/// <summary>
/// Everything the app shell's screens load: interface art, backdrops and the localisation files. Its pictures go on
/// the contact sheet as a few condensed boards instead of one cell each, to keep the sheet small.
/// </summary>
public static class ShellGenerator
{
    public static List<SheetEntry> Write(ResourceWriter writer, string outDir, string? fontDir, IReadOnlyList<(CharacterLook Look, SKBitmap Preview)> characters)
    {
        int firstEntry = writer.Sheet.Count;
        LocalizationWriter.Write(writer);
        using var fonts = new FontShelf(outDir, fontDir);
        var art = InterfaceGenerator.Write(writer, fonts, characters, outDir);
        var backdrops = BackdropsGenerator.Write(writer);
        writer.Sheet.RemoveRange(firstEntry, writer.Sheet.Count - firstEntry);
        return ShellSheet.Boards(art, backdrops);
    }
}
