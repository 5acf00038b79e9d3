/*
 * Turns the rig's rectangles and the cast's face measurements into one JSON document that tells
 * where to place pieces, makeover slots and head colliders. Write builds the piece list and the
 * collider list, then passes them with the result of Slots to ResourceWriter.Json. Part supplies
 * the common entry with position, size and pivot, and Slot reshapes such an entry for a makeover
 * image. Pieces and slots refer to one another by name only, so renaming one means changing the
 * "above" texts that mention it.
 */
using HairSalon.ArtGen.Core;
using HairSalon.ArtGen.Items;
using HairSalon.ArtGen.Makeover;
using SkiaSharp;

namespace HairSalon.ArtGen.Characters;

/// <summary>
/// "Gameplay/Characters/characterRig": where each piece's pivot goes relative to the character origin
/// (the head centre, y up, logical pixels), in drawing order, plus the head's hit ellipse per character.
/// </summary>
public static class RigWriter
{
    public static void Write(ResourceWriter writer)
    {
        // The {0} in the sprite names is written out literally, because these are plain strings
        // and nothing here formats them; one list therefore serves the whole cast. The hat's name
        // is a constant without a placeholder.
        var parts = new List<Dictionary<string, object>>
        {
            Part("bodyImage", "character{0}_body", Rig.BodyAnchor, Rig.BodyRegion),
            Layer("hairsBack"),
            Part("headBackSkinImage", "character{0}_headBack_skin", Rig.SkinBackRegion.Centre, Rig.SkinBackRegion),
            Part("headBackWhiteImage", "character{0}_headBack_white", Rig.WhitesRegion.Centre, Rig.WhitesRegion),
            Part("pupilsImage", "character{0}_pupils", Rig.PupilsRegion.Centre, Rig.PupilsRegion),
            Part("headImage", "character{0}_head", new SKPoint(0, 0), Rig.HeadRegion),
            Part("faceImage", "character{0}_happyFace", Rig.FaceRegion.Centre, Rig.FaceRegion),
            Part("eyebrowsImage", "character{0}_eyebrows_00.png", Rig.BrowRegion.Centre, Rig.BrowRegion),
            Layer("hairsFront"),
            Part("hat", ItemsGenerator.HAT, Rig.HatRegion.Centre, Rig.HatRegion),
        };
        // Chin is a positive distance below the origin, so the ellipse runs from -Chin to Top.
        // With Top 240 and Chin 200 the centre is at y = 20 and the vertical radius is 220, which
        // spans -200 to 240.
        var characters = Cast.All.Select(look => new Dictionary<string, object>
        {
            ["index"] = look.Index,
            ["headCollider"] = new Dictionary<string, object>
            {
                ["center"] = new[] { 0f, (look.Face.Top - look.Face.Chin) / 2f },
                ["radius"] = new[] { look.Face.Skull, (look.Face.Top + look.Face.Chin) / 2f },
            },
            ["wearsHat"] = look.Index == 3,
        }).ToArray();
        writer.Json(CharacterGenerator.FOLDER + "/characterRig", new Dictionary<string, object>
        {
            ["screenPosition"] = Point(Rig.ScreenPosition),
            ["hairLayerScale"] = Rig.HAIR_LAYER_SCALE,
            ["strandTemplateSize"] = new[] { Rig.STRAND_TEMPLATE_WIDTH, Rig.STRAND_TEMPLATE_HEIGHT },
            ["parts"] = parts,
            ["slots"] = Slots(),
            ["characters"] = characters,
        });
    }

    static Dictionary<string, object> Part(string name, string sprite, SKPoint pivot, Region region)
    {
        // The same point serves as position and as pivot, so the sprite covers its region
        // whichever point is chosen. A region's centre gives 0.5, 0.5; the head uses the origin
        // instead, so a region from y = -100 to 300 would give a vertical pivot of 0.25.
        var (px, py) = region.PivotOf(pivot);
        return new Dictionary<string, object>
        {
            ["name"] = name,
            ["sprite"] = sprite,
            ["position"] = Point(pivot),
            ["size"] = new[] { region.Width, region.Height },
            ["pivot"] = new[] { MathF.Round(px, 4), MathF.Round(py, 4) },
            ["scale"] = 1f,
        };
    }

    /// <summary>
    /// The makeover images, each with its collider tag, the piece it is drawn just above, and its rectangle.
    /// Every item sprite of a slot is exactly the slot's size, so each item's offset is zero on every character.
    /// </summary>
    static List<Dictionary<string, object>> Slots() =>
    [
        Slot("wings", "Wings", null, Rig.WingsRegion, ItemCatalog.Wings),
        Slot("dressTop", "DressTop", "bodyImage", Rig.TopRegion, ItemCatalog.Tops),
        Slot("dressBottom", "DressBottom", "dressTop", Rig.BottomRegion),
        Slot("waist", "Waist", "dressBottom", Rig.WaistRegion),
        Slot("hair", "Hair", "hairsBack", Rig.HairRegion),
        Slot("neckless", "Neckless", "hair", Rig.NecklaceRegion, ItemCatalog.Necklaces),
        Slot("pupilsImage", "Eyes", "headBackWhiteImage", Rig.PupilsRegion),
        Slot("cheek", "Cheek", "headImage", Rig.CheekRegion),
        Slot("eyeShadow", "EyeShadow", "cheek", Rig.EyeShadowRegion),
        Slot("lips", "Lips", "faceImage", Rig.LipsRegion),
        Slot("eyelashes", "Eyelashes", "lips", Rig.LashesRegion),
        Slot("earings", "Earings", "hairsFront", Rig.EarringsRegion, ItemCatalog.Earrings),
    ];

    /// <summary>
    /// Slots without an item panel get no "offsetsByIndex" key at all, and a null above is stored
    /// as an empty string.
    /// </summary>
    static Dictionary<string, object> Slot(string name, string tag, string? above, Region region, ItemPanel? items = null)
    {
        var slot = Part(name, "", region.Centre, region);
        // Part always adds these two keys, and they are taken out again because a slot entry
        // carries neither a sprite nor a scale.
        slot.Remove("sprite");
        slot.Remove("scale");
        slot["tag"] = tag;
        slot["above"] = above ?? "";
        if (items != null)
        {
            slot["offsetsByIndex"] = items.Items.Select(i => new Dictionary<string, object>
            {
                ["index"] = ItemCatalog.NumberOf(i),
                ["offset"] = new[] { 0f, 0f },
            }).ToArray();
        }
        return slot;
    }

    /// <summary>
    /// A layer holds strands rather than a picture, so it has no size or pivot. HairStyler.Add
    /// divides pixel lengths by the same scale constant; a different value here would change how
    /// long the strands appear.
    /// </summary>
    static Dictionary<string, object> Layer(string name) => new()
    {
        ["name"] = name,
        ["position"] = new[] { 0f, 0f },
        ["scale"] = Rig.HAIR_LAYER_SCALE,
    };

    static float[] Point(SKPoint p) => [p.X, p.Y];
}
