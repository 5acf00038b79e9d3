/*
 * Checks the item pictures on disk against three sources: the item catalogue, the path templates
 * in GamePlayManager and the character rig, all without starting the game. A test takes an
 * applicator's panel, lists its item names, formats them into resource paths and decodes the PNG
 * files behind those paths. The first tests look at presence, size, numbering and names. The later
 * ones place pictures in rig coordinates and sample single pixels, to see that hair, tops and
 * earrings fit each character. The static tables are only read, so the tests can run in any order.
 */
using System.Globalization;
using System.Text.Json;
using StbImageSharp;

namespace HairSalon.Game.Tests;

/// <summary>
/// Every makeover thumbnail has the picture its applicator loads, at the path the game builds (case-sensitive),
/// and every slot picture is drawn for its slot's rectangle, so one item fits all six characters.
/// </summary>
public class ItemArtFilesTests
{
    const string CATALOGUE = "model/ItemPanels";
    const string RIG = "Gameplay/Characters/characterRig";

    /// <summary>The templates the game fills, by the applicator class a panel spawns.</summary>
    static readonly Dictionary<string, string[]> templates = new()
    {
        ["Mascara"] = [GamePlayManager.mascaraItemsPath],
        ["Lipstick"] = [GamePlayManager.lipstickSmallItemsPath, GamePlayManager.lipstickBigItemsPath],
        ["BlushBrush"] = [GamePlayManager.blushItemsPath],
        ["EyeShadeBrush"] = [GamePlayManager.eyeShadowItemsPath],
        ["HairColor"] = [GamePlayManager.hairColorItemsPath],
        ["EyeColor"] = [GamePlayManager.eyeColorItemsPath],
        ["Neckless"] = [GamePlayManager.necklessesItemsPath],
        ["DressTop"] = [GamePlayManager.dressesTopItemsPath],
        ["Wings"] = [GamePlayManager.wingsItemsPath],
        ["Sikot"] = [GamePlayManager.sikotItemsPath],
        ["Earings"] = [GamePlayManager.earingsItemsPath],
        ["Hat"] = [GamePlayManager.hatsItemsPath],
        ["Sunglasses"] = [GamePlayManager.sunglassesItemsPath],
        ["Accessory"] = [GamePlayManager.accessoriesItemsPath],
        ["DressBottom"] = [GamePlayManager.dressesBottomItemsPath],
        ["Waist"] = [GamePlayManager.waistItemsPath],
    };

    /// <summary>The applicators whose picture fills a fixed image of the character, and that image's slot tag (for hats, the piece).</summary>
    static readonly Dictionary<string, string> slotTags = new()
    {
        ["Mascara"] = "Eyelashes",
        ["Lipstick"] = "Lips",
        ["BlushBrush"] = "Cheek",
        ["EyeShadeBrush"] = "EyeShadow",
        ["HairColor"] = "Hair",
        ["EyeColor"] = "Eyes",
        ["Neckless"] = "Neckless",
        ["DressTop"] = "DressTop",
        ["Wings"] = "Wings",
        ["Earings"] = "Earings",
        ["DressBottom"] = "DressBottom",
        ["Waist"] = "Waist",
        ["Hat"] = "hat",
    };

    /// <summary>The minimum count of items per applicator.</summary>
    static readonly Dictionary<string, int> counts = new()
    {
        ["Mascara"] = 4, ["Lipstick"] = 6, ["BlushBrush"] = 5, ["EyeShadeBrush"] = 6, ["HairColor"] = 8, ["EyeColor"] = 6,
        ["Neckless"] = 6, ["DressTop"] = 8, ["Wings"] = 4, ["Sikot"] = 6, ["Earings"] = 6, ["Hat"] = 7, ["Sunglasses"] = 6,
        ["Accessory"] = 5, ["DressBottom"] = 6, ["Waist"] = 4,
    };

    /// <summary>
    /// Applicators whose item names must end in a two-digit number, because that number is looked
    /// up among the slot's offsetsByIndex. Each one also needs an entry in slotTags.
    /// </summary>
    static readonly string[] slotItems = ["DressTop", "Earings", "Neckless", "Wings"];

    /// <summary>
    /// One theory case per key of templates. A new applicator therefore also needs an entry in
    /// counts, or the lookup there throws.
    /// </summary>
    public static TheoryData<string> Applicators => [.. templates.Keys];

    /// <summary>
    /// Single makes a missing panel, or two panels with the same applicator, fail the test instead
    /// of picking one.
    /// </summary>
    static JsonElement Panel(string applicator) =>
        ResourceFiles.Json(CATALOGUE).GetProperty("panels").EnumerateArray().Single(p => p.GetProperty("applicator").GetString() == applicator);

    static string[] Items(JsonElement panel) => [.. panel.GetProperty("items").EnumerateArray().Select(i => i.GetString()!)];

    /// <summary>Every sprite one thumbnail can load: per character for hair, per variant for decorations, A and B for lipsticks.</summary>
    static IEnumerable<string> AppliedPaths(string applicator, string item)
    {
        // Lipstick has two templates, so each lipstick item yields two paths; the other
        // applicators have one.
        foreach (var template in templates[applicator])
        {
            if (applicator == "HairColor")
            {
                // The second placeholder takes the character's index, so one hair colour stands
                // for six files.
                for (int n = 1; n <= 6; n++) yield return string.Format(CultureInfo.InvariantCulture, template, item, n);
            }
            else if (applicator == "Accessory")
            {
                // The variant is written with two digits, so item deco_02 gives the endings 01, 02
                // and 03.
                for (int v = 1; v <= 3; v++) yield return string.Format(CultureInfo.InvariantCulture, template, item, v.ToString("00", CultureInfo.InvariantCulture));
            }
            else
            {
                yield return string.Format(CultureInfo.InvariantCulture, template, item);
            }
        }
    }

    /// <summary>The rectangle of a slot by its tag; hats take the rectangle of the character's "hat" piece.</summary>
    static (int Width, int Height) SlotSize(string tag)
    {
        var rig = ResourceFiles.Json(RIG);
        // The hat is a part of the rig found by name, while the others are slots found by tag.
        // Single fails on an absent or doubled entry.
        var slot = tag == "hat"
            ? rig.GetProperty("parts").EnumerateArray().Single(p => p.GetProperty("name").GetString() == "hat")
            : rig.GetProperty("slots").EnumerateArray().Single(s => s.GetProperty("tag").GetString() == tag);
        var size = slot.GetProperty("size");
        // GetInt32 throws on a fractional size, so rig sizes must be whole numbers to be compared
        // with pixel counts.
        return (size[0].GetInt32(), size[1].GetInt32());
    }

    /// <summary>
    /// Counts the pixels that are more than half opaque. It expects four bytes per pixel with alpha
    /// last, so the alphas sit at 3, 7, 11 and so on.
    /// </summary>
    static int Opaque(ImageResult image)
    {
        int n = 0;
        for (int i = 3; i < image.Data.Length; i += 4) if (image.Data[i] > 128) n++;
        return n;
    }

    /// <summary>
    /// Fails on a picture that loads but shows next to nothing, or only a plain fill.
    /// </summary>
    static void AssertDrawn(string resource, ImageResult image)
    {
        int opaque = Opaque(image);
        // At least one pixel in a hundred must be opaque; a 120 x 120 picture has 14400 pixels and
        // needs 144.
        Assert.True(opaque >= image.Width * image.Height / 100, $"{resource} is nearly blank ({opaque} opaque pixels)");
        var colours = new HashSet<int>();
        for (int i = 0; i < image.Data.Length; i += 4)
        {
            // Red, green and blue are packed into one integer so the set counts distinct colours:
            // 255, 128, 0 becomes 0xFF8000. Faint pixels are skipped, as their stored colour
            // hardly shows.
            if (image.Data[i + 3] > 128) colours.Add(image.Data[i] << 16 | image.Data[i + 1] << 8 | image.Data[i + 2]);
        }
        // Nine distinct colours are the least that passes.
        Assert.True(colours.Count > 8, $"{resource} is one flat colour");
    }

    [Theory]
    [MemberData(nameof(Applicators))]
    public void EveryThumbnailHasItsAppliedPictureUnderTheGamesTemplate(string applicator)
    {
        var panel = Panel(applicator);
        var items = Items(panel);
        Assert.True(items.Length >= counts[applicator], $"{applicator} offers only {items.Length} items");
        // The name is the key to the picture, so a repeated name would give two thumbnails the
        // same file.
        Assert.Equal(items.Length, items.Distinct().Count());
        string folder = panel.GetProperty("thumbnails").GetString()!;
        foreach (var item in items)
        {
            string thumbnail = $"{folder}/{item}";
            var thumb = ResourceFiles.Png(thumbnail);
            AssertDrawn(thumbnail, thumb);
            // Both bounds are allowed. Only the width is limited here.
            Assert.InRange(thumb.Width, 120, 256);
            foreach (var path in AppliedPaths(applicator, item)) AssertDrawn(path, ResourceFiles.Png(path));
        }
        // The sponge is a property of the panel and not one of its items, so the loop above misses
        // it. It lies in the same thumbnail folder.
        if (panel.TryGetProperty("sponge", out _)) AssertDrawn($"{folder}/sponge", ResourceFiles.Png($"{folder}/sponge"));
    }

    [Theory]
    [MemberData(nameof(Applicators))]
    public void SlotPicturesAreExactlyTheirSlotsSize(string applicator)
    {
        // Sikot, Sunglasses and Accessory have no slot tag, so their cases pass without checking a
        // size.
        if (!slotTags.TryGetValue(applicator, out var tag)) return;
        var (width, height) = SlotSize(tag);
        foreach (var item in Items(Panel(applicator)))
        {
            foreach (var path in AppliedPaths(applicator, item))
            {
                var image = ResourceFiles.Png(path);
                Assert.True(image.Width == width && image.Height == height, $"{path} is {image.Width} x {image.Height}, its slot {width} x {height}");
            }
        }
    }

    [Fact]
    public void SlotItemsEndInTheirNumberAndTheirSlotsHoldAZeroOffsetForEach()
    {
        // Keyed by tag; two slots with the same tag make ToDictionary throw.
        var slots = ResourceFiles.Json(RIG).GetProperty("slots").EnumerateArray().ToDictionary(s => s.GetProperty("tag").GetString()!);
        foreach (var applicator in slotItems)
        {
            var numbers = Items(Panel(applicator)).Select(i =>
            {
                // Takes the last two characters: top_05 gives 5, while top_5 gives "_5" and fails.
                // NumberStyles.None also refuses signs and spaces.
                Assert.True(int.TryParse(i[^2..], NumberStyles.None, CultureInfo.InvariantCulture, out int n), $"{i} does not end in its item number");
                return n;
            }).ToList();
            // Two items with the same number would share one offset entry.
            Assert.Equal(numbers.Count, numbers.Distinct().Count());
            // Maps each item number to its offset. A repeated index in the rig throws here.
            var offsets = slots[slotTags[applicator]].GetProperty("offsetsByIndex").EnumerateArray()
                .ToDictionary(o => o.GetProperty("index").GetInt32(), o => o.GetProperty("offset"));
            foreach (int n in numbers)
            {
                Assert.True(offsets.TryGetValue(n, out var offset), $"{applicator} slot has no offset for item {n}");
                // The pictures are already drawn to the slot's full rectangle, so any shift other
                // than zero would move them out of place.
                Assert.Equal(0, offset[0].GetDouble());
                Assert.Equal(0, offset[1].GetDouble());
            }
        }
    }

    [Fact]
    public void EarringsAndHatsShareTheirFolderWithoutACollision()
    {
        // Both templates lead to the same files, which is why the two panels may not share an item
        // name.
        Assert.Equal(GamePlayManager.earingsItemsPath, GamePlayManager.hatsItemsPath);
        var earrings = Items(Panel("Earings"));
        var hats = Items(Panel("Hat"));
        Assert.Contains(GamePlayManager.hatName, hats);
        Assert.Empty(earrings.Intersect(hats));
        // The "x" only fills the placeholder; GetDirectoryName then drops the file name and keeps
        // the folder.
        var folder = Path.GetDirectoryName(ResourceFiles.PathOf(string.Format(CultureInfo.InvariantCulture, GamePlayManager.hatsItemsPath, "x"), ".png"))!;
        var files = Directory.GetFiles(folder, "*.png").Select(Path.GetFileNameWithoutExtension).ToHashSet();
        // The expected subset comes first, so this fails on a PNG in the folder that neither panel
        // lists. A listed item without a picture is caught by the template test instead.
        Assert.Superset(files, new HashSet<string?>([.. earrings, .. hats]));
    }

    [Fact]
    public void BigLipsAreFullerThanSmallOnes()
    {
        foreach (var item in Items(Panel("Lipstick")))
        {
            string a = string.Format(CultureInfo.InvariantCulture, GamePlayManager.lipstickSmallItemsPath, item);
            string b = string.Format(CultureInfo.InvariantCulture, GamePlayManager.lipstickBigItemsPath, item);
            int small = Opaque(ResourceFiles.Png(a)), big = Opaque(ResourceFiles.Png(b));
            // Both pictures must have the size of the Lips slot, so their pixel counts compare
            // directly. With 1000 opaque pixels in the small one, the big one needs more than
            // 1400.
            Assert.True(big > small * 1.4, $"{b} covers {big} pixels, {a} {small}");
        }
    }

    [Theory]
    [MemberData(nameof(ResourceFilesTests.Characters), MemberType = typeof(ResourceFilesTests))]
    public void HairPicturesCoverTheirCharactersHeadTopAndLeaveTheNeckFree(int index)
    {
        var rig = ResourceFiles.Json(RIG);
        var slot = rig.GetProperty("slots").EnumerateArray().Single(s => s.GetProperty("tag").GetString() == "Hair");
        var head = rig.GetProperty("characters").EnumerateArray().Single(c => c.GetProperty("index").GetInt32() == index).GetProperty("headCollider");
        // Rig y points up, so the head's highest point is its centre plus its vertical radius.
        float top = head.GetProperty("center")[1].GetSingle() + head.GetProperty("radius")[1].GetSingle();
        // A distance below the rig's origin, not a coordinate: with centre 10 and radius 200 it is
        // 190, and the chin lies at y = -190.
        float chin = head.GetProperty("radius")[1].GetSingle() - head.GetProperty("center")[1].GetSingle();
        // Left edge of the hair slot. The position marks the pivot, so the part of the width left
        // of the pivot is taken off.
        float left = slot.GetProperty("position")[0].GetSingle() - slot.GetProperty("size")[0].GetSingle() * slot.GetProperty("pivot")[0].GetSingle();
        // Upper edge of the slot: the part of the height above the pivot is added.
        float upper = slot.GetProperty("position")[1].GetSingle() + slot.GetProperty("size")[1].GetSingle() * (1 - slot.GetProperty("pivot")[1].GetSingle());
        foreach (var item in Items(Panel("HairColor")))
        {
            string path = string.Format(CultureInfo.InvariantCulture, GamePlayManager.hairColorItemsPath, item, index);
            var image = ResourceFiles.Png(path);
            // Turns a rig point into a pixel, with rows counted downward from the upper edge. One
            // pixel is one rig unit, which holds because hair pictures have their slot's size. The
            // point must lie inside the picture, as no range is tested here.
            byte Alpha(float x, float y) => image.Data[((int)(upper - y) * image.Width + (int)(x - left)) * 4 + 3];
            // Samples the middle column 8 units above the head, where hair must be nearly solid.
            Assert.True(Alpha(0, top + 8) > 200, $"{path} leaves the top of the head bare");
            // Samples 60 units below the chin, where the picture must be fully clear so the neck
            // shows.
            Assert.Equal(0, Alpha(0, -chin - 60));
        }
        string first = string.Format(CultureInfo.InvariantCulture, GamePlayManager.hairColorItemsPath, "1", index);
        // The next character, wrapping round: 1 gives 2 and 6 gives 1. Equal bytes would mean two
        // characters share one hair drawing.
        string other = string.Format(CultureInfo.InvariantCulture, GamePlayManager.hairColorItemsPath, "1", index % 6 + 1);
        Assert.NotEqual(ResourceFiles.Png(first).Data, ResourceFiles.Png(other).Data);
    }

    /// <summary>A sprite placed by the rig: its pixels and where its top-left corner lies in rig coordinates (y up).</summary>
    sealed record Placed(ImageResult Image, int X, int Y, int Width, int Height, float Left, float Top)
    {
        /// <summary>
        /// Gives 0 outside the sprite, so callers may sample anywhere. Floor matters at the edge:
        /// half a unit left of the sprite gives pixel -1, where a plain cast would give 0 and read
        /// a pixel inside. X and Y move the lookup to the sprite's place within its atlas.
        /// </summary>
        public byte AlphaAt(float rigX, float rigY)
        {
            int px = (int)MathF.Floor(rigX - Left), py = (int)MathF.Floor(Top - rigY);
            if (px < 0 || py < 0 || px >= Width || py >= Height) return 0;
            return Image.Data[((Y + py) * Image.Width + X + px) * 4 + 3];
        }
    }

    /// <summary>
    /// Works out the top-left corner from position, size and pivot, the pivot being a fraction
    /// measured from the lower left. With y 20, height 100 and pivot 0.25 the top is 20 + 75 = 95.
    /// The rig's size must equal the pixel rectangle, since AlphaAt does no scaling.
    /// </summary>
    static Placed PlaceOf(ImageResult image, (int X, int Y, int Width, int Height) rect, JsonElement piece)
    {
        var position = piece.GetProperty("position");
        var size = piece.GetProperty("size");
        var pivot = piece.GetProperty("pivot");
        float left = position[0].GetSingle() - size[0].GetSingle() * pivot[0].GetSingle();
        float top = position[1].GetSingle() + size[1].GetSingle() * (1 - pivot[1].GetSingle());
        return new Placed(image, rect.X, rect.Y, rect.Width, rect.Height, left, top);
    }

    /// <summary>
    /// Cuts one body part out of the character's atlas. For character 1, "body" is the sprite
    /// character01_body in the atlas and the part bodyImage in the rig.
    /// </summary>
    static Placed Piece(int character, string part)
    {
        string atlas = $"Gameplay/Characters/character{character:00}Atlas";
        var rect = ResourceFiles.Atlas(atlas)[$"character{character:00}_{part}"];
        var piece = ResourceFiles.Json(RIG).GetProperty("parts").EnumerateArray().Single(p => p.GetProperty("name").GetString() == part + "Image");
        return PlaceOf(ResourceFiles.Png(atlas), rect, piece);
    }

    /// <summary>
    /// An item picture fills its own file, so its rectangle starts at 0, 0 and spans the whole
    /// image.
    /// </summary>
    static Placed SlotPicture(string tag, string resource)
    {
        var image = ResourceFiles.Png(resource);
        var slot = ResourceFiles.Json(RIG).GetProperty("slots").EnumerateArray().Single(s => s.GetProperty("tag").GetString() == tag);
        return PlaceOf(image, (0, 0, image.Width, image.Height), slot);
    }

    [Theory]
    [MemberData(nameof(ResourceFilesTests.Characters), MemberType = typeof(ResourceFilesTests))]
    public void EveryTopCoversTheCharactersShirt(int index)
    {
        var body = Piece(index, "body");
        foreach (var item in Items(Panel("DressTop")))
        {
            var top = SlotPicture("DressTop", string.Format(CultureInfo.InvariantCulture, GamePlayManager.dressesTopItemsPath, item));
            // Below the neck every opaque pixel of the body is shirt, and the top must hide it.
            for (float y = -430; y > -895; y -= 9)
            {
                // Sampling every 9 units gives 52 rows of 79 points, enough to find a visible gap
                // without testing every pixel.
                for (float x = -355; x < 355; x += 9)
                {
                    // Only fully opaque body pixels count, so the soft rim of the shirt is left
                    // out.
                    if (body.AlphaAt(x, y) == 255) Assert.True(top.AlphaAt(x, y) > 200, $"{item} shows character {index}'s shirt at ({x}, {y})");
                }
            }
        }
    }

    [Theory]
    [MemberData(nameof(ResourceFilesTests.Characters), MemberType = typeof(ResourceFilesTests))]
    public void EveryEarringHangsFromTheCharactersEars(int index)
    {
        var head = Piece(index, "head");
        foreach (var item in Items(Panel("Earings")))
        {
            var pair = SlotPicture("Earings", string.Format(CultureInfo.InvariantCulture, GamePlayManager.earingsItemsPath, item));
            // The rig's x is 0 in the middle of the head, so -1 means the left half of the picture
            // and 1 the right half.
            foreach (int side in new[] { -1, 1 })
            {
                // The highest point of each earring is where it meets the ear.
                var (x, y) = Topmost(pair, side);
                Assert.True(head.AlphaAt(x, y) == 255, $"{item} hangs in the air beside character {index}'s ear at ({x}, {y})");
            }
        }
    }

    /// <summary>
    /// Scans rows from the top and returns the first nearly solid pixel on the wanted side, as the
    /// rig coordinates of its centre. With Left at -250, column 20 gives x = -229.5, which is side
    /// -1. It reads the image from its first pixel and ignores X and Y, so it suits sprites from
    /// SlotPicture, not atlas pieces.
    /// </summary>
    static (float X, float Y) Topmost(Placed p, int side)
    {
        for (int py = 0; py < p.Height; py++)
        {
            for (int px = 0; px < p.Width; px++)
            {
                float x = p.Left + px + 0.5f;
                if (MathF.Sign(x) != side || p.Image.Data[(py * p.Image.Width + px) * 4 + 3] < 200) continue;
                return (x, p.Top - py - 0.5f);
            }
        }
        // Reached when that half has no pixel with alpha 200 or more.
        throw new Xunit.Sdk.XunitException("an earring is missing");
    }
}
