/*
 * Draws the makeover items, writes them as sprites and builds the catalogue that lists the panels.
 * Write runs the four drawing steps in turn; they send their pictures through Put, which saves the
 * sprite, adjusts its contact sheet entry and hands the bitmap back for the lists in MakeoverArt.
 * Those lists are filled in item order, since LookPreview later finds pictures by position.
 * Applied hair pictures are kept off the sheet one by one and shown as one Mosaic per colour
 * instead.
 */
using HairSalon.ArtGen.Characters;
using HairSalon.ArtGen.Core;
using HairSalon.ArtGen.Hair;
using SkiaSharp;

namespace HairSalon.ArtGen.Makeover;

/// <summary>
/// Every makeover panel's thumbnails and applied sprites under the game's templates, the applicators' own
/// pictures, and "model/ItemPanels", which lists each panel's thumbnails.
/// </summary>
public static class MakeoverGenerator
{
    public const string CATALOGUE = "model/ItemPanels";
    const int CELL = 104;
    const int HAIR_CELL = 236;
    const string MAKEUP = "Makeup";
    const string COLOURS = "Hair and eye colours";
    const string HAIR = "Hair colour pictures, characters 1 to 6";
    const string CLOTHES = "Tops, bottoms, waist pieces and wings";
    const string ACCESSORIES = "Jewellery, hats, glasses, decorations and stickers";

    /// <summary>
    /// The returned MakeoverArt holds live bitmaps that LookPreview still draws from, so they are
    /// not disposed here.
    /// </summary>
    public static MakeoverArt Write(ResourceWriter writer, SKBitmap sunHat, IReadOnlyList<CharacterParts> characters)
    {
        var art = new MakeoverArt();
        WriteMakeup(writer, art);
        WriteColours(writer, art, characters);
        WriteClothes(writer, art);
        WriteAccessories(writer, art, sunHat);
        writer.Json(CATALOGUE, Catalogue());
        return art;
    }

    static void WriteMakeup(ResourceWriter w, MakeoverArt art)
    {
        var p = ItemCatalog.Mascara;
        // Item i takes colour i, so MakeupArt.Mascaras needs at least as many entries as the panel
        // has items, or the index throws. The three loops after this one pair items and colours
        // the same way.
        for (int i = 0; i < p.Items.Length; i++)
        {
            Put(w, MAKEUP, p.Thumbnail(p.Items[i]), MakeupArt.MascaraThumbnail(MakeupArt.Mascaras[i]));
            art.Lashes.Add(Put(w, MAKEUP, p.Applied(p.Items[i]), MakeupArt.Lashes(MakeupArt.Mascaras[i])));
        }
        p = ItemCatalog.Lipstick;
        for (int i = 0; i < p.Items.Length; i++)
        {
            Put(w, MAKEUP, p.Thumbnail(p.Items[i]), MakeupArt.LipstickThumbnail(MakeupArt.Lipsticks[i]));
            // Each lipstick has two fits: Applied gets 0 for the small lips and 1 for the full
            // ones, which LookPreview uses for characters 5 and 6.
            art.LipsSmall.Add(Put(w, MAKEUP, p.Applied(p.Items[i], 0), MakeupArt.Lips(MakeupArt.Lipsticks[i], false)));
            art.LipsBig.Add(Put(w, MAKEUP, p.Applied(p.Items[i], 1), MakeupArt.Lips(MakeupArt.Lipsticks[i], true)));
        }
        p = ItemCatalog.EyeShadow;
        for (int i = 0; i < p.Items.Length; i++)
        {
            Put(w, MAKEUP, p.Thumbnail(p.Items[i]), MakeupArt.CompactThumbnail(MakeupArt.Shadows[i], false));
            art.Shadows.Add(Put(w, MAKEUP, p.Applied(p.Items[i]), MakeupArt.Shadow(MakeupArt.Shadows[i])));
        }
        p = ItemCatalog.Blush;
        for (int i = 0; i < p.Items.Length; i++)
        {
            Put(w, MAKEUP, p.Thumbnail(p.Items[i]), MakeupArt.CompactThumbnail(MakeupArt.Blushes[i], true));
            art.Blushes.Add(Put(w, MAKEUP, p.Applied(p.Items[i]), MakeupArt.Blush(MakeupArt.Blushes[i])));
        }
        // The position in this array is the kind passed to Sponge: 0 gives lipstick the round
        // puff, 1 mascara the wedge, 2 eye shadow the pebble and 3 blush the heart. Reordering the
        // array would swap the shapes.
        var sponges = new[] { (ItemCatalog.Lipstick, "lipstickSponge"), (ItemCatalog.Mascara, "mascaraSponge"), (ItemCatalog.EyeShadow, "eyeShadowSponge"), (ItemCatalog.Blush, "blushSponge") };
        for (int i = 0; i < sponges.Length; i++)
        {
            var (panel, name) = sponges[i];
            // The sponge is drawn afresh at each size instead of scaling one bitmap, so both
            // pictures keep sharp outlines.
            Put(w, MAKEUP, panel.Thumbnail(ItemCatalog.SPONGE), MakeupArt.Sponge(i, Art.THUMBNAIL));
            Put(w, MAKEUP, $"{ItemCatalog.APPLICATORS}/{name}", MakeupArt.Sponge(i, 200));
        }
        Put(w, MAKEUP, $"{ItemCatalog.APPLICATORS}/mascaraWand", MakeupArt.MascaraWand());
        Put(w, MAKEUP, $"{ItemCatalog.APPLICATORS}/eyeShadowBrush", MakeupArt.Brush(false));
        Put(w, MAKEUP, $"{ItemCatalog.APPLICATORS}/blushBrush", MakeupArt.Brush(true));
    }

    static void WriteColours(ResourceWriter w, MakeoverArt art, IReadOnlyList<CharacterParts> characters)
    {
        var p = ItemCatalog.HairColour;
        var mosaics = new List<SheetEntry>();
        for (int i = 0; i < p.Items.Length; i++)
        {
            // HairColours holds palette numbers, so position i is first turned into a number and
            // then looked up as a colour.
            var colour = HairPalette.ByNumber(ColourArt.HairColours[i]);
            Put(w, COLOURS, p.Thumbnail(p.Items[i]), ColourArt.HairThumbnail(colour));
            // ToArray runs the lazy Select once, so each sprite is written once, at this point.
            // Cast.All has to run in character order, because LookPreview reads the array by
            // Look.Index - 1. Passing false drops the single pictures from the sheet.
            var pictures = Cast.All.Select(look => Put(w, COLOURS, p.Applied(p.Items[i], character: look.Index), ColourArt.Hair(look, colour), false)).ToArray();
            art.Hair.Add(pictures);
            mosaics.Add(new SheetEntry(HAIR, $"item_8_{p.Items[i]}_1..6 ({colour.Name})", Mosaic(pictures, characters), Cell: HAIR_CELL));
        }
        p = ItemCatalog.EyeColour;
        for (int i = 0; i < p.Items.Length; i++)
        {
            Put(w, COLOURS, p.Thumbnail(p.Items[i]), ColourArt.EyeThumbnail(ColourArt.EyeColours[i]));
            art.Eyes.Add(Put(w, COLOURS, p.Applied(p.Items[i]), ColourArt.Eyes(ColourArt.EyeColours[i])));
        }
        // Held back until now so that the mosaics follow the thumbnails and eyes on the sheet.
        // They bypass Put and so keep HAIR_CELL as their cell size.
        w.Sheet.AddRange(mosaics);
    }

    static void WriteClothes(ResourceWriter w, MakeoverArt art)
    {
        Slot(w, CLOTHES, ItemCatalog.Tops, TopArt.Draw, art.Tops);
        Slot(w, CLOTHES, ItemCatalog.Bottoms, BottomArt.Bottom, art.Bottoms);
        Slot(w, CLOTHES, ItemCatalog.Waist, BottomArt.Waist, art.Waists);
        Slot(w, CLOTHES, ItemCatalog.Wings, WingArt.Draw, art.Wings);
    }

    static void WriteAccessories(ResourceWriter w, MakeoverArt art, SKBitmap sunHat)
    {
        Slot(w, ACCESSORIES, ItemCatalog.Necklaces, JewelleryArt.Necklace, art.Necklaces);
        var p = ItemCatalog.Earrings;
        for (int i = 0; i < p.Items.Length; i++)
        {
            // The thumbnail shows a single earring but the applied sprite a pair, so this panel
            // cannot share one drawing through Slot.
            Put(w, ACCESSORIES, p.Thumbnail(p.Items[i]), Art.Thumbnail(JewelleryArt.Single(i)));
            art.Earrings.Add(Put(w, ACCESSORIES, p.Applied(p.Items[i]), JewelleryArt.EarringPair(i)));
        }
        p = ItemCatalog.Hats;
        // Counts the drawn hats, not the items: the panel's last item is the sun hat, which
        // arrives as a finished bitmap. Items must therefore be one longer than HeadwearArt.Hats.
        for (int i = 0; i < HeadwearArt.Hats.Length; i++)
        {
            var hat = HeadwearArt.Hat(i);
            Put(w, ACCESSORIES, p.Thumbnail(p.Items[i]), Art.Thumbnail(hat));
            art.Hats.Add(Put(w, ACCESSORIES, p.Applied(p.Items[i]), hat));
        }
        // The sun hat gets only a thumbnail here and is not added to art.Hats, which is why
        // LookPreview takes it as a separate argument.
        Put(w, ACCESSORIES, p.Thumbnail(p.Items[^1]), Art.Thumbnail(sunHat));
        Slot(w, ACCESSORIES, ItemCatalog.Sunglasses, HeadwearArt.Sunglasses, art.Glasses);
        p = ItemCatalog.Decorations;
        for (int i = 0; i < p.Items.Length; i++)
        {
            Put(w, ACCESSORIES, p.Thumbnail(p.Items[i]), Art.Thumbnail(DecorationArt.Decoration(i, 0)));
            // Variants count from 1 in sprite paths but from 0 in Decoration, so variant 2 is
            // drawing 1. Only variant 1, the one on the thumbnail, is kept, so that
            // art.Decorations has one picture per item.
            for (int v = 1; v <= p.Variants; v++)
            {
                var picture = Put(w, ACCESSORIES, p.Applied(p.Items[i], variant: v), DecorationArt.Decoration(i, v - 1));
                if (v == 1) art.Decorations.Add(picture);
            }
        }
        Slot(w, ACCESSORIES, ItemCatalog.Stickers, DecorationArt.Sticker, art.Stickers);
    }

    /// <summary>A panel whose thumbnails are its applied pictures, trimmed and fitted into the thumbnail square.</summary>
    static void Slot(ResourceWriter w, string group, ItemPanel p, Func<int, SKBitmap> draw, List<SKBitmap> into)
    {
        // The item position is also the drawing number, so draw must accept each position in the
        // panel. It runs once per item and both sprites come from that bitmap.
        for (int i = 0; i < p.Items.Length; i++)
        {
            var picture = draw(i);
            Put(w, group, p.Thumbnail(p.Items[i]), Art.Thumbnail(picture));
            into.Add(Put(w, group, p.Applied(p.Items[i]), picture));
        }
    }

    /// <summary>Writes the sprite; on the contact sheet it takes a small cell, or none when a mosaic shows it.</summary>
    static SKBitmap Put(ResourceWriter w, string group, string path, SKBitmap bitmap, bool show = true)
    {
        // Sprite leaves its new entry at the end of the sheet. The next lines resize or remove
        // that last entry, so nothing may be added to the sheet in between.
        w.Sprite(group, path, bitmap);
        if (show) w.Sheet[^1] = w.Sheet[^1] with { Cell = CELL };
        else w.Sheet.RemoveAt(w.Sheet.Count - 1);
        return bitmap;
    }

    /// <summary>The six characters' pictures of one hair colour, three by two, each with her head in front to show the fit.</summary>
    static SKBitmap Mosaic(SKBitmap[] pictures, IReadOnlyList<CharacterParts> characters)
    {
        int w = pictures[0].Width, h = pictures[0].Height;
        using var big = new Surface(w * 3, h * 2);
        for (int i = 0; i < pictures.Length; i++)
        {
            // The remainder gives the column and the whole division the row: i = 4 lands at (w,
            // h), the middle of the second row.
            float x = i % 3 * w, y = i / 3 * h;
            big.Canvas.DrawBitmap(pictures[i], x, y);
            var c = characters[i];
            // Listed from back to front, since each piece is painted over the ones before it.
            foreach (var (piece, region) in new[] { (c.SkinBack, Rig.SkinBackRegion), (c.Whites, Rig.WhitesRegion), (c.Pupils, Rig.PupilsRegion), (c.Head, Rig.HeadRegion), (c.NeutralFace, Rig.FaceRegion) })
            {
                // Rig heights grow upwards and canvas heights downwards, hence the reversed
                // subtraction for y. A piece whose top is 60 below the top of the hair is drawn 60
                // pixels down.
                big.Canvas.DrawBitmap(piece, x + region.Left - Rig.HairRegion.Left, y + Rig.HairRegion.Top - region.Top);
            }
        }
        using var full = big.Take();
        // Halves the 3w by 2h picture to 1.5w by h, with mipmaps to keep fine strands smooth. The
        // surface width is a whole number, so for an odd w the target rectangle is half a pixel
        // wider.
        using var surface = new Surface(w * 3 / 2, h);
        using var image = SKImage.FromBitmap(full);
        using var paint = new SKPaint { IsAntialias = true };
        surface.Canvas.DrawImage(image, new SKRect(0, 0, w * 3 / 2f, h), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), paint);
        return surface.Take();
    }

    static object Catalogue() => new Dictionary<string, object>
    {
        ["panels"] = ItemCatalog.All.Select(p =>
        {
            var panel = new Dictionary<string, object>
            {
                ["panel"] = p.Panel,
                ["applicator"] = p.Applicator,
                ["templates"] = p.Templates,
                ["thumbnails"] = p.Thumbnails,
                ["items"] = p.Items,
            };
            // Both keys are written only when they apply, so a reader of the catalogue has to
            // accept panels without them.
            if (p.Sponge != null) panel["sponge"] = p.Sponge;
            if (p.Variants > 0) panel["variants"] = p.Variants;
            return panel;
        }).ToArray(),
    };
}
