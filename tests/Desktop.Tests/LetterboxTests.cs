/*
 * Checks the mapping between a 1080 x 1920 logical picture, whose y runs up from the bottom, and
 * target pixels, whose y runs down from the top. Letterbox.Fit chooses one scale and an offset
 * that centres the picture in a window, and the tests send corners, points and a rectangle through
 * the resulting box in both directions. Identity covers a target of the picture's own size. The
 * last test is about PixelRect alone.
 */
using HairSalon.Desktop.Rendering;
using HairSalon.Platform.Core;

namespace Desktop.Tests;

public class LetterboxTests
{
    [Theory]
    [InlineData(540, 960, 0.5f, 0, 0)] // same aspect: no bars
    [InlineData(1080, 1920, 1f, 0, 0)]
    [InlineData(900, 960, 0.5f, 180, 0)] // wider: bars left and right
    [InlineData(540, 1200, 0.5f, 0, 120)] // taller: bars top and bottom
    [InlineData(1000, 1000, 0.5208333f, 218, 0)]
    public void FitKeepsAspectAndCentres(int windowWidth, int windowHeight, float scale, float offsetX, float offsetY)
    {
        // The tighter side sets the scale: for 900 x 960 it is the smaller of 900 / 1080 and 960 /
        // 1920, so 0.5. The picture is then 540 wide and each bar (900 - 540) / 2 = 180.
        var box = Letterbox.Fit(windowWidth, windowHeight, 1080, 1920);

        Assert.Equal(scale, box.Scale, 5);
        Assert.Equal(new Vector2(offsetX, offsetY), box.Offset);
        var viewport = box.Viewport;
        // The viewport has whole pixels, so its aspect only comes close to 1080 / 1920 = 0.5625;
        // in the 1000 x 1000 window the exact width would be 562.5.
        Assert.InRange(viewport.Width / (float)viewport.Height, 0.5625f - 0.002f, 0.5625f + 0.002f);
        Assert.True(viewport.X >= 0 && viewport.Y >= 0 && viewport.Right <= windowWidth && viewport.Bottom <= windowHeight);
    }

    [Theory]
    [InlineData(900, 960)]
    [InlineData(540, 1200)]
    [InlineData(333, 777)]
    public void LogicalCornersLandOnTheViewportWithYFlipped(int windowWidth, int windowHeight)
    {
        var box = Letterbox.Fit(windowWidth, windowHeight, 1080, 1920);
        var viewport = box.Viewport;

        var bottomLeft = box.LogicalToTarget(new Vector2(0, 0));
        var topRight = box.LogicalToTarget(new Vector2(1080, 1920));

        Assert.Equal(viewport.X, bottomLeft.X, 0.5f);
        Assert.Equal(viewport.Bottom, bottomLeft.Y, 0.5f);
        Assert.Equal(viewport.Right, topRight.X, 0.5f);
        Assert.Equal(viewport.Y, topRight.Y, 0.5f);
    }

    [Theory]
    [InlineData(540, 960, 270, 480, 540, 960)] // window centre is screen centre
    [InlineData(540, 960, 0, 0, 0, 1920)] // window top-left is logical top-left
    [InlineData(900, 960, 180, 960, 0, 0)] // bottom-left corner of a pillarboxed picture
    [InlineData(540, 1200, 540, 120, 1080, 1920)] // top-right corner of a letterboxed picture
    public void WindowPointsMapToLogicalPixels(int windowWidth, int windowHeight, float x, float y, float logicalX, float logicalY)
    {
        var box = Letterbox.Fit(windowWidth, windowHeight, 1080, 1920);

        // In the taller window the y of 120 is 1080 - 120 = 960 pixels above the picture's bottom
        // edge, and 960 / 0.5 gives 1920.
        var logical = box.TargetToLogical(new Vector2(x, y));

        Assert.Equal(logicalX, logical.X, 0.01f);
        Assert.Equal(logicalY, logical.Y, 0.01f);
        var back = box.LogicalToTarget(logical);
        Assert.Equal(x, back.X, 0.01f);
        Assert.Equal(y, back.Y, 0.01f);
    }

    [Theory]
    [InlineData(100, 480, false)] // left bar
    [InlineData(800, 480, false)] // right bar
    [InlineData(181, 480, true)]
    [InlineData(719, 959, true)]
    public void CoversOnlyThePicture(float x, float y, bool covered)
    {
        // The picture spans x from 180 to 720 here, so 181 and 719 lie just inside it.
        var box = Letterbox.Fit(900, 960, 1080, 1920);

        Assert.Equal(covered, box.Covers(new Vector2(x, y)));
    }

    [Fact]
    public void ClipRectanglesBecomeTargetPixelsFromTheTop()
    {
        var box = Letterbox.Fit(900, 960, 1080, 1920);

        var clip = box.ToTarget(new Rect(100, 200, 400, 600)); // logical, from the bottom-left

        // The rectangle's top edge, 200 + 600 = 800 logical, is 400 pixels above the bottom, and
        // the target rectangle starts there; x is 100 * 0.5 past the bar.
        Assert.Equal(new PixelRect(180 + 50, 960 - 400, 200, 300), clip);
    }

    [Fact]
    public void IdentityIsTheCaptureTarget()
    {
        var box = Letterbox.Identity(1080, 1920);

        Assert.Equal(new PixelRect(0, 0, 1080, 1920), box.Viewport);
        // Even with no scaling or bars y is flipped: 1920 - 10 = 1910.
        Assert.Equal(new Vector2(10, 1910), box.LogicalToTarget(new Vector2(10, 10)));
    }

    [Fact]
    public void PixelRectsIntersectToNothingWhenApart()
    {
        var a = new PixelRect(0, 0, 100, 100);

        Assert.Equal(new PixelRect(50, 60, 50, 40), a.Intersect(new PixelRect(50, 60, 200, 200)));
        // The plain difference of the edges would be 100 - 200 = -100, so the width has to be held
        // at 0.
        Assert.Equal(0, a.Intersect(new PixelRect(200, 200, 10, 10)).Width);
    }
}
