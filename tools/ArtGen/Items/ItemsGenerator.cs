/*
 * Runs the item art from start to end: each picture is drawn by its art class and handed straight
 * to the resource writer under a group name and a resource path. The spray data goes out as JSON
 * in the same pass. Write returns the hat bitmap as well as writing it, so the caller can go on
 * using the picture without drawing it again.
 */
using HairSalon.ArtGen.Characters;
using HairSalon.ArtGen.Core;
using SkiaSharp;

namespace HairSalon.ArtGen.Items;

/// <summary>Tool pictures and toggles, spray thumbnails and data, particles, page dots and the hat of character 3.</summary>
public static class ItemsGenerator
{
    public const string TOOLS = "GamePlay/Tools";
    public const string PARTICLES = "GamePlay/Particles";
    public const string UI = "GamePlay/UI";
    public const string HAT = "GamePlay/Panel9_Accessories/Items/item_09_11";

    public static SKBitmap Write(ResourceWriter writer)
    {
        foreach (var (name, draw) in ToolArt.Tools) writer.Sprite("Tools", $"{TOOLS}/{name}", ToolArt.Draw(draw));
        writer.Sprite("Tools", $"{TOOLS}/toggle_off", UiArt.Toggle(false));
        writer.Sprite("Tools", $"{TOOLS}/toggle_on", UiArt.Toggle(true));
        // File names come from Spray.Name, which GameData also uses for its "filename" entries, so
        // pictures and JSON agree as long as both read SprayCatalog.
        foreach (var spray in SprayCatalog.All) writer.Sprite("Spray thumbnails", $"{SprayCatalog.FOLDER}/{spray.Name}", SprayArt.Thumbnail(spray));
        writer.Json("model/GameData", SprayCatalog.GameData());
        writer.Sprite("Particles", $"{PARTICLES}/waterDrop", ParticleArt.WaterDrop());
        writer.Sprite("Particles", $"{PARTICLES}/foam", ParticleArt.Foam());
        writer.Sprite("Particles", $"{PARTICLES}/airSwirl", ParticleArt.AirSwirl(), backdrop: true);
        writer.Sprite("Particles", $"{PARTICLES}/hairBit", ParticleArt.HairBit());
        writer.Sprite("Particles", $"{PARTICLES}/sparkle", ParticleArt.Sparkle(), backdrop: true);
        writer.Sprite("Particles", $"{PARTICLES}/mist", ParticleArt.Mist(), backdrop: true);
        writer.Sprite("Particles", $"{PARTICLES}/bubble", ParticleArt.Bubble(), backdrop: true);
        writer.Sprite("Particles", $"{PARTICLES}/hairBristle", ParticleArt.Bristle(), backdrop: true);
        writer.Sprite("Interface", $"{UI}/pageDot_off", UiArt.PageDot(false));
        writer.Sprite("Interface", $"{UI}/pageDot_on", UiArt.PageDot(true));
        // The border of 56 on all four sides has to fit the corners that PanelBackground draws;
        // change the two together.
        writer.Sprite("Interface", $"{UI}/panelBackground", UiArt.PanelBackground(), border: [56, 56, 56, 56]);
        // Kept in a local because the same bitmap is both written and returned; it is not disposed
        // here.
        var hat = HatArt.SunHat();
        writer.Sprite("Accessories", HAT, hat);
        return hat;
    }
}
