/*
 * Decodes the interface pictures from the resource folder and measures them, with no scene
 * running. Lists of names feed the theories: one gives a size per picture, one names the buttons
 * and one names the cards whose middle stretches. VisibleSize measures the solid area for the size
 * tests, and Close compares pixels for the stretch test. A new picture must be added to the lists
 * that apply to it, or it goes unchecked here.
 */
using HairSalon.Platform.Rendering;
using HairSalon.Platform.Storage;

namespace HairSalon.Game.Tests.Shell;

/// <summary>The shell's pictures: every one decodes at the size its screens lay out, buttons fit a finger, sliced cards keep a middle.</summary>
public class InterfaceArtTests
{
    const string ART = "CommonArt/";

    public static TheoryData<string, int, int> Pictures()
    {
        var data = new TheoryData<string, int, int>();
        foreach (var b in new[] { "btnHome", "btnCamera", "btnAlbum", "btnCategories", "btnPlayAgain", "btnClose", "btnParents", "btnRate" }) data.Add(b, 200, 200);
        data.Add("btnOk", 300, 170);
        data.Add("btnCancel", 300, 170);
        foreach (var p in new[] { "pillGreen", "pillPink", "pillBlue" }) data.Add(p, 240, 150);
        foreach (var w in new[] { "windowGate", "windowRate", "windowParents", "windowCategories", "windowPermission", "windowAlbum", "windowNoConnection", "windowQuit" }) data.Add(w, 320, 320);
        data.Add("windowNotification", 240, 200);
        data.Add("parentsHeader", 320, 170);
        foreach (var b in new[] { "badgeGate", "badgeNotification", "badgeRate", "badgeParents", "badgePermission", "badgeNoConnection", "badgeQuit", "badgeCategories", "badgeAlbum" }) data.Add(b, 200, 200);
        foreach (var c in new[] { "tools", "hairColor", "eyeColor", "makeup", "clothes", "jewelry", "wings", "hats", "glasses", "stickers" }) data.Add("category_" + c, 160, 160);
        data.Add("albumEmpty", 440, 360);
        data.Add("photoFrame", 400, 480);
        data.Add("tick", 300, 300);
        data.Add("starFull", 160, 160);
        data.Add("starEmpty", 160, 160);
        data.Add("loadingLogo", 920, 560);
        data.Add("loadingBarBack", 240, 100);
        data.Add("loadingBarFill", 240, 100);
        data.Add("loadingBarHandle", 140, 140);
        for (int i = 1; i <= 6; i++) data.Add($"characterCard_{i}", 460, 600);
        return data;
    }

    [Theory]
    [MemberData(nameof(Pictures))]
    public void PictureDecodesAtItsSizeAndShowsSomething(string name, int width, int height)
    {
        var image = ResourceFiles.Png(ART + name);
        Assert.Equal((width, height), (image.Width, image.Height));
        var (w, h) = VisibleSize(image);
        // The division drops the remainder: a 200 pixel picture must show at least 67 pixels each
        // way, so an empty or nearly empty file fails.
        Assert.True(w > width / 3 && h > height / 3, $"{name} shows only {w} x {h} pixels");
    }

    /// <summary>
    /// The two rateUs pictures have no fixed size in the list above; here their solid area is
    /// checked.
    /// </summary>
    public static TheoryData<string> Buttons => new()
    {
        "btnHome", "btnCamera", "btnAlbum", "btnCategories", "btnPlayAgain", "btnClose", "btnParents", "btnRate", "btnOk", "btnCancel",
        "pillGreen", "pillPink", "pillBlue", "rateUs_en", "rateUs_jp",
    };

    /// <summary>The solid part, not just the file, must be at least 140 logical pixels each way.</summary>
    [Theory]
    [MemberData(nameof(Buttons))]
    public void ButtonIsBigEnoughForASmallFinger(string name)
    {
        var (w, h) = VisibleSize(ResourceFiles.Png(ART + name));
        Assert.True(w >= 140 && h >= 140, $"{name} is {w} x {h} where it is solid");
    }

    public static TheoryData<string> SlicedCards => new()
    {
        "windowGate", "windowRate", "windowParents", "windowCategories", "windowPermission", "windowAlbum", "windowNoConnection", "windowQuit",
        "windowNotification", "parentsHeader", "pillGreen", "pillPink", "pillBlue", "photoFrame", "loadingBarBack", "loadingBarFill",
    };

    [Theory]
    [MemberData(nameof(SlicedCards))]
    public void SlicedCardLoadsWithABorderThatLeavesAMiddle(string name)
    {
        var sprite = new ResourceLoader(ResourceFiles.Root).Load<Sprite>(ART + name);
        Assert.NotNull(sprite);
        var b = sprite.Border;
        // Border holds left, bottom, right and top in X, Y, Z and W. The sums below must stay
        // under the size: in a card 320 wide, borders of 160 and 160 would leave nothing to
        // stretch.
        Assert.True(b.X > 0 && b.Y > 0 && b.Z > 0 && b.W > 0, $"{name} has no border on every side: {b}");
        Assert.True(b.X + b.Z < sprite.Rect.Width, $"{name}: left and right borders leave no middle");
        Assert.True(b.Y + b.W < sprite.Rect.Height, $"{name}: bottom and top borders leave no middle");
    }

    /// <summary>The middle column and row of a sliced card stretch, so they must not change along the stretch.</summary>
    [Theory]
    [MemberData(nameof(SlicedCards))]
    public void SlicedMiddleIsTheSameAlongItsStretch(string name)
    {
        var image = ResourceFiles.Png(ART + name);
        var sprite = new ResourceLoader(ResourceFiles.Root).Load<Sprite>(ART + name)!;
        int left = (int)sprite.Border.X, right = image.Width - (int)sprite.Border.Z;
        // Image rows run from the top, so the top border W gives the first middle row and the
        // bottom border Y is taken off the height.
        int top = (int)sprite.Border.W, bottom = image.Height - (int)sprite.Border.Y;
        for (int y = 0; y < image.Height; y++)
        {
            // Pixels are compared with the first middle column, not with their neighbour, so a
            // slow gradient can't slip through in small steps.
            for (int x = left; x < right; x++) Assert.True(Close(image, x, y, left, y), $"{name} changes along row {y} at column {x}");
        }
        for (int x = 0; x < image.Width; x++)
        {
            for (int y = top; y < bottom; y++) Assert.True(Close(image, x, y, x, top), $"{name} changes along column {x} at row {y}");
        }
    }

    static bool Close(StbImageSharp.ImageResult image, int x, int y, int x0, int y0)
    {
        // Byte offsets of the two pixels in the RGBA data; for width 320, pixel (2, 1) starts at
        // byte 1288.
        int a = (y * image.Width + x) * 4, b = (y0 * image.Width + x0) * 4;
        for (int k = 0; k < 4; k++)
        {
            // A difference of up to 6 per channel, alpha included, passes as equal.
            if (Math.Abs(image.Data[a + k] - image.Data[b + k]) > 6) return false;
        }
        return true;
    }

    /// <summary>Width and height of the box around the pixels that are more than half opaque.</summary>
    internal static (int Width, int Height) VisibleSize(StbImageSharp.ImageResult image)
    {
        // The limits start outside any image, so the first solid pixel sets all four; maxX stays
        // -1 when none is found.
        int minX = int.MaxValue, minY = int.MaxValue, maxX = -1, maxY = -1;
        for (int y = 0; y < image.Height; y++)
        {
            for (int x = 0; x < image.Width; x++)
            {
                if (image.Data[(y * image.Width + x) * 4 + 3] <= 128) continue;
                minX = Math.Min(minX, x);
                maxX = Math.Max(maxX, x);
                minY = Math.Min(minY, y);
                maxY = Math.Max(maxY, y);
            }
        }
        // Both ends belong to the box, hence the + 1: columns 30 to 169 make 140.
        return maxX < 0 ? (0, 0) : (maxX - minX + 1, maxY - minY + 1);
    }
}
