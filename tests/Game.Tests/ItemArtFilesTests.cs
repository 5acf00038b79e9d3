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

    static readonly string[] slotItems = ["DressTop", "Earings", "Neckless", "Wings"];

    public static TheoryData<string> Applicators => [.. templates.Keys];

    static JsonElement Panel(string applicator) =>
        ResourceFiles.Json(CATALOGUE).GetProperty("panels").EnumerateArray().Single(p => p.GetProperty("applicator").GetString() == applicator);

    static string[] Items(JsonElement panel) => [.. panel.GetProperty("items").EnumerateArray().Select(i => i.GetString()!)];

    /// <summary>Every sprite one thumbnail can load: per character for hair, per variant for decorations, A and B for lipsticks.</summary>
    static IEnumerable<string> AppliedPaths(string applicator, string item)
    {
        foreach (var template in templates[applicator])
        {
            if (applicator == "HairColor")
            {
                for (int n = 1; n <= 6; n++) yield return string.Format(CultureInfo.InvariantCulture, template, item, n);
            }
            else if (applicator == "Accessory")
            {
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
        var slot = tag == "hat"
            ? rig.GetProperty("parts").EnumerateArray().Single(p => p.GetProperty("name").GetString() == "hat")
            : rig.GetProperty("slots").EnumerateArray().Single(s => s.GetProperty("tag").GetString() == tag);
        var size = slot.GetProperty("size");
        return (size[0].GetInt32(), size[1].GetInt32());
    }

    static int Opaque(ImageResult image)
    {
        int n = 0;
        for (int i = 3; i < image.Data.Length; i += 4) if (image.Data[i] > 128) n++;
        return n;
    }

    static void AssertDrawn(string resource, ImageResult image)
    {
        int opaque = Opaque(image);
        Assert.True(opaque >= image.Width * image.Height / 100, $"{resource} is nearly blank ({opaque} opaque pixels)");
        var colours = new HashSet<int>();
        for (int i = 0; i < image.Data.Length; i += 4)
        {
            if (image.Data[i + 3] > 128) colours.Add(image.Data[i] << 16 | image.Data[i + 1] << 8 | image.Data[i + 2]);
        }
        Assert.True(colours.Count > 8, $"{resource} is one flat colour");
    }

    [Theory]
    [MemberData(nameof(Applicators))]
    public void EveryThumbnailHasItsAppliedPictureUnderTheGamesTemplate(string applicator)
    {
        var panel = Panel(applicator);
        var items = Items(panel);
        Assert.True(items.Length >= counts[applicator], $"{applicator} offers only {items.Length} items");
        Assert.Equal(items.Length, items.Distinct().Count());
        string folder = panel.GetProperty("thumbnails").GetString()!;
        foreach (var item in items)
        {
            string thumbnail = $"{folder}/{item}";
            var thumb = ResourceFiles.Png(thumbnail);
            AssertDrawn(thumbnail, thumb);
            Assert.InRange(thumb.Width, 120, 256);
            foreach (var path in AppliedPaths(applicator, item)) AssertDrawn(path, ResourceFiles.Png(path));
        }
        if (panel.TryGetProperty("sponge", out _)) AssertDrawn($"{folder}/sponge", ResourceFiles.Png($"{folder}/sponge"));
    }

    [Theory]
    [MemberData(nameof(Applicators))]
    public void SlotPicturesAreExactlyTheirSlotsSize(string applicator)
    {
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
        var slots = ResourceFiles.Json(RIG).GetProperty("slots").EnumerateArray().ToDictionary(s => s.GetProperty("tag").GetString()!);
        foreach (var applicator in slotItems)
        {
            var numbers = Items(Panel(applicator)).Select(i =>
            {
                Assert.True(int.TryParse(i[^2..], NumberStyles.None, CultureInfo.InvariantCulture, out int n), $"{i} does not end in its item number");
                return n;
            }).ToList();
            Assert.Equal(numbers.Count, numbers.Distinct().Count());
            var offsets = slots[slotTags[applicator]].GetProperty("offsetsByIndex").EnumerateArray()
                .ToDictionary(o => o.GetProperty("index").GetInt32(), o => o.GetProperty("offset"));
            foreach (int n in numbers)
            {
                Assert.True(offsets.TryGetValue(n, out var offset), $"{applicator} slot has no offset for item {n}");
                Assert.Equal(0, offset[0].GetDouble());
                Assert.Equal(0, offset[1].GetDouble());
            }
        }
    }

    [Fact]
    public void EarringsAndHatsShareTheirFolderWithoutACollision()
    {
        Assert.Equal(GamePlayManager.earingsItemsPath, GamePlayManager.hatsItemsPath);
        var earrings = Items(Panel("Earings"));
        var hats = Items(Panel("Hat"));
        Assert.Contains(GamePlayManager.hatName, hats);
        Assert.Empty(earrings.Intersect(hats));
        var folder = Path.GetDirectoryName(ResourceFiles.PathOf(string.Format(CultureInfo.InvariantCulture, GamePlayManager.hatsItemsPath, "x"), ".png"))!;
        var files = Directory.GetFiles(folder, "*.png").Select(Path.GetFileNameWithoutExtension).ToHashSet();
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
        float top = head.GetProperty("center")[1].GetSingle() + head.GetProperty("radius")[1].GetSingle();
        float chin = head.GetProperty("radius")[1].GetSingle() - head.GetProperty("center")[1].GetSingle();
        float left = slot.GetProperty("position")[0].GetSingle() - slot.GetProperty("size")[0].GetSingle() * slot.GetProperty("pivot")[0].GetSingle();
        float upper = slot.GetProperty("position")[1].GetSingle() + slot.GetProperty("size")[1].GetSingle() * (1 - slot.GetProperty("pivot")[1].GetSingle());
        foreach (var item in Items(Panel("HairColor")))
        {
            string path = string.Format(CultureInfo.InvariantCulture, GamePlayManager.hairColorItemsPath, item, index);
            var image = ResourceFiles.Png(path);
            byte Alpha(float x, float y) => image.Data[((int)(upper - y) * image.Width + (int)(x - left)) * 4 + 3];
            Assert.True(Alpha(0, top + 8) > 200, $"{path} leaves the top of the head bare");
            Assert.Equal(0, Alpha(0, -chin - 60));
        }
        string first = string.Format(CultureInfo.InvariantCulture, GamePlayManager.hairColorItemsPath, "1", index);
        string other = string.Format(CultureInfo.InvariantCulture, GamePlayManager.hairColorItemsPath, "1", index % 6 + 1);
        Assert.NotEqual(ResourceFiles.Png(first).Data, ResourceFiles.Png(other).Data);
    }
}
