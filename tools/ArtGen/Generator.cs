/*
 * Produces the whole set of resources in one pass through a shared ResourceWriter. Later steps
 * consume what earlier ones return: the hair sprites, characters, hat and makeover results feed
 * the previews and the shell, so the calls can't be reordered freely.
 */
using HairSalon.ArtGen.Audio;
using HairSalon.ArtGen.Characters;
using HairSalon.ArtGen.Core;
using HairSalon.ArtGen.Hair;
using HairSalon.ArtGen.Interface;
using HairSalon.ArtGen.Items;
using HairSalon.ArtGen.Makeover;
using HairSalon.ArtGen.Promo;

namespace HairSalon.ArtGen;

/// <summary>Runs every generator in a fixed order.</summary>
public static class Generator
{
    public static int Run(string outDir, string? contactSheet, bool noVoices, string? fontDir)
    {
        var writer = new ResourceWriter(outDir);
        var hairSprites = HairSpritesGenerator.Write(writer);
        var characters = CharacterGenerator.Write(writer);
        RigWriter.Write(writer);
        var hat = ItemsGenerator.Write(writer);
        var makeover = MakeoverGenerator.Write(writer, hat, characters);
        var previews = new List<SheetEntry>();
        foreach (var parts in characters)
        {
            var layout = HairLayouts.For(parts.Look);
            HairLayoutWriter.Write(writer, parts.Look, layout);
            var eyebrows = CharacterGenerator.BorrowedEyebrows(characters, parts);
            // Index 3 is also the character RigWriter marks as wearing the hat, so the two checks
            // must agree.
            previews.Add(new SheetEntry("Dressed characters", $"{parts.Look.Name} ({layout.Count} strands)",
                CharacterPreview.Render(parts, eyebrows, layout, hairSprites, parts.Look.Index == 3 ? hat : null), Cell: 352));
        }
        // Zip pairs by position, so previews must hold exactly one entry per character here; the
        // look previews are added only afterwards.
        var shell = ShellGenerator.Write(writer, outDir, fontDir, [.. characters.Zip(previews, (p, e) => (p.Look, e.Bitmap))]);
        previews.AddRange(LookPreview.Render(characters, hairSprites, makeover, hat));
        SoundGenerator.Write(writer, !noVoices);
        PromoBannerGenerator.Write(writer);
        // Comes last because writer.Sheet fills up while the generators run.
        if (contactSheet != null) ContactSheet.Write(contactSheet, [.. previews, .. writer.Sheet, .. shell]);
        Console.WriteLine($"ArtGen: {writer.FilesWritten} files, {writer.BytesWritten / 1024} KiB written to {outDir}.");
        return 0;
    }
}
