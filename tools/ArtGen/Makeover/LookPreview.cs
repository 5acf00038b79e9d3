/*
 * Dresses each character in one fixed makeover and returns one contact sheet entry per character,
 * so that the drawn items can be judged together. Render picks a row of the looks table by
 * character number, then hands CharacterPreview a callback that puts the matching MakeoverArt
 * pictures at each layer it names. MakeoverGenerator must have filled that MakeoverArt first,
 * because the rows hold positions in its lists.
 */
using HairSalon.ArtGen.Characters;
using HairSalon.ArtGen.Core;
using HairSalon.ArtGen.Hair;
using SkiaSharp;

namespace HairSalon.ArtGen.Makeover;

/// <summary>The six characters, each in one full makeover, put together by the salon's rig and slot rectangles.</summary>
public static class LookPreview
{
    public const string GROUP = "Makeover looks";
    const int CELL = 352;

    /// <summary>
    /// Rows follow character numbers: the first is for Look.Index 1. Only wings, hat, glasses,
    /// decoration and sticker may be -1; the other positions index their lists unchecked and would
    /// throw.
    /// </summary>
    static readonly MakeoverLook[] looks =
    [
        new(0, 0, 1, 0, 2, 0, 0, -1, 0, 0, 2, 0, 4, 0),
        new(1, 2, 0, 2, 3, -1, 2, 2, 1, 2, 1, 1, 6, 4, Sticker: 1),
        new(3, 3, 2, 4, 5, 1, -1, -1, 2, 1, 3, 2, 0, 1, Sticker: 0),
        new(4, 4, 3, 3, 1, -1, 4, 1, 5, 3, 0, 4, 1, 2, Decoration: 1),
        new(6, 5, 1, 1, 4, 3, 3, -1, 3, 0, 4, 3, 7, 3, Decoration: 2),
        new(7, 1, 0, 5, 0, 2, 5, 3, 4, 2, 5, 0, 3, 5),
    ];

    /// <summary>
    /// Rig heights grow upwards, so the + 6 sets the glasses slightly above the eye line.
    /// </summary>
    static readonly Region glasses = Around(new SKPoint(0, Rig.EYE_Y + 6), HeadwearArt.GLASSES_WIDTH, HeadwearArt.GLASSES_HEIGHT);

    public static List<SheetEntry> Render(IReadOnlyList<CharacterParts> characters, HairSpriteSet sprites, MakeoverArt art, SKBitmap sunHat)
    {
        var entries = new List<SheetEntry>();
        foreach (var parts in characters)
        {
            var look = looks[parts.Look.Index - 1];
            bool big = parts.Look.Index is 5 or 6;
            // The copy takes the new eye colour and leaves the caller's parts with their own
            // pupils.
            var dressed = parts with { Pupils = art.Eyes[look.EyeColour] };
            var eyebrows = CharacterGenerator.BorrowedEyebrows(characters, parts);
            // Character 3 gets the sun hat because her row has Hat -1; any other look without a
            // hat gets null.
            var hat = look.Hat >= 0 ? art.Hats[look.Hat] : parts.Look.Index == 3 ? sunHat : null;
            var bitmap = CharacterPreview.Render(dressed, eyebrows, HairLayouts.For(parts.Look), sprites, hat, (layer, put) =>
            {
                switch (layer)
                {
                    case "behind":
                        if (look.Wings >= 0) put(art.Wings[look.Wings], Rig.WingsRegion);
                        break;
                    case "body":
                        put(art.Tops[look.Top], Rig.TopRegion);
                        put(art.Bottoms[look.Bottom], Rig.BottomRegion);
                        put(art.Waists[look.Waist], Rig.WaistRegion);
                        break;
                    case "hairsBack":
                        put(art.Hair[look.HairColour][parts.Look.Index - 1], Rig.HairRegion);
                        put(art.Necklaces[look.Necklace], Rig.NecklaceRegion);
                        break;
                    case "head":
                        put(art.Blushes[look.Blush], Rig.CheekRegion);
                        put(art.Shadows[look.Shadow], Rig.EyeShadowRegion);
                        break;
                    case "face":
                        put((big ? art.LipsBig : art.LipsSmall)[look.Lipstick], Rig.LipsRegion);
                        put(art.Lashes[look.Mascara], Rig.LashesRegion);
                        if (look.Sticker >= 0) put(art.Stickers[look.Sticker], Around(new SKPoint(-150, -80), DecorationArt.STICKER, DecorationArt.STICKER));
                        break;
                    // A layer name not listed above ends here, so a further layer needs its own
                    // case or these pieces are put again.
                    default:
                        put(art.Earrings[look.Earrings], Rig.EarringsRegion);
                        if (look.Glasses >= 0) put(art.Glasses[look.Glasses], glasses);
                        if (look.Decoration >= 0) put(art.Decorations[look.Decoration], Around(new SKPoint(170, 190), DecorationArt.DECORATION, DecorationArt.DECORATION));
                        break;
                }
            });
            entries.Add(new SheetEntry(GROUP, parts.Look.Name, bitmap, Cell: CELL));
        }
        return entries;
    }

    /// <summary>
    /// The lower edge comes before the upper one because rig heights grow upwards. A box 100 wide
    /// centred on x = 170 runs from 120 to 220.
    /// </summary>
    static Region Around(SKPoint centre, int width, int height) =>
        new(centre.X - width / 2f, centre.Y - height / 2f, centre.X + width / 2f, centre.Y + height / 2f);
}
