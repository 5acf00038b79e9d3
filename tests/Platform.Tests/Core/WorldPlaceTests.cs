/*
 * Moves or copies a sticker from canvas a to canvas b and compares its four world corners before
 * and after. Canvas and Sticker build the setup; Corners and SameCorners do the measuring. When
 * the world place is kept, the corners stay and the local values absorb the difference in scale;
 * otherwise the local values stay and the size on screen follows the new canvas.
 */
using HairSalon.Platform.Core;
using HairSalon.Platform.Hosting;
using HairSalon.Platform.UI;

namespace Platform.Tests.Core;

/// <summary>Moving an object between canvases of different scale while keeping where it is on screen.</summary>
public class WorldPlaceTests
{
    /// <summary>
    /// A scale of 2 gives a reference of 540 by 960, which the 1080-wide screen shows at double
    /// size.
    /// </summary>
    static RectTransform Canvas(string name, float scale)
    {
        var canvas = new GameObject(name);
        // The default screen is 1080 wide, so a narrower reference scales the canvas up.
        canvas.AddComponent<CanvasScaler>().ReferenceResolution = new Vector2(1080f / scale, 1920f / scale);
        canvas.AddComponent<Canvas>();
        return canvas.Transform;
    }

    static Vector2[] Corners(RectTransform t)
    {
        var corners = new Vector2[4];
        t.GetWorldCorners(corners);
        return corners;
    }

    static void SameCorners(Vector2[] expected, Vector2[] actual)
    {
        for (int i = 0; i < 4; i++)
            Assert.True(Vector2.Distance(expected[i], actual[i]) < 1e-2f, $"corner {i}: expected {expected[i]}, got {actual[i]}");
    }

    /// <summary>
    /// Off centre, turned, unevenly scaled and mirrored in y, so a mistake in any one of these
    /// shifts a corner.
    /// </summary>
    static RectTransform Sticker(RectTransform parent)
    {
        var t = new GameObject("sticker", parent).Transform;
        t.SizeDelta = new Vector2(100, 60);
        t.LocalPosition = new Vector2(30, -40);
        t.LocalAngle = 30;
        t.LocalScale = new Vector2(1.5f, -1f);
        return t;
    }

    [Theory]
    [InlineData(1f, 2f)]
    [InlineData(2f, 0.5f)]
    [InlineData(0.5f, 2f)]
    [InlineData(2f, 1f)]
    public void ReparentingKeepingTheWorldPlaceKeepsPositionAngleAndScaleOnScreen(float from, float to)
    {
        using var host = new HeadlessHost();
        var a = Canvas("a", from);
        var b = Canvas("b", to);
        // Turning b as well means that the sticker's local angle must change too, not only its
        // scale and position.
        b.LocalAngle = 90;
        var sticker = Sticker(a);
        var before = Corners(sticker);

        sticker.SetParent(b);

        Assert.Equal(b, sticker.Parent);
        SameCorners(before, Corners(sticker));
        // The local scale takes up the ratio of the canvases: from 1 to 2 it becomes (0.75, -0.5).
        Assert.Equal(new Vector2(1.5f * from / to, -from / to), sticker.LocalScale);

        sticker.SetParent(null);
        SameCorners(before, Corners(sticker));
        // Without a parent the local scale is the scale on screen, so coming from canvas scale 2
        // it is (3, -2).
        Assert.Equal(new Vector2(1.5f * from, -from), sticker.LocalScale);
    }

    [Theory]
    [InlineData(2f, 0.5f)]
    [InlineData(0.5f, 2f)]
    public void ReparentingWithoutKeepingTheWorldPlaceKeepsTheLocalPlace(float from, float to)
    {
        using var host = new HeadlessHost();
        var a = Canvas("a", from);
        var b = Canvas("b", to);
        var sticker = Sticker(a);

        sticker.SetParent(b, false);

        Assert.Equal(new Vector2(1.5f, -1f), sticker.LocalScale);
        Assert.Equal(30f, sticker.LocalAngle, 3);
        Assert.True(Vector2.Distance(new Vector2(30, -40), sticker.LocalPosition) < 1e-3f);
        var corners = Corners(sticker);
        // Corners 1 and 2 span the width. On a canvas of scale 0.5 that is 100 * 1.5 * 0.5 = 75.
        Assert.Equal(100 * 1.5f * to, Vector2.Distance(corners[1], corners[2]), 3);
        // Corners 0 and 1 span the height; the y scale of -1 mirrors it but leaves its length, so
        // scale 0.5 gives 30.
        Assert.Equal(60 * to, Vector2.Distance(corners[0], corners[1]), 3);
    }

    [Theory]
    [InlineData(2f, 0.5f, true)]
    [InlineData(0.5f, 2f, true)]
    [InlineData(2f, 0.5f, false)]
    public void InstantiatingUnderAnotherCanvasKeepsTheWorldPlaceWhenAsked(float from, float to, bool worldPositionStays)
    {
        using var host = new HeadlessHost();
        var a = Canvas("a", from);
        var b = Canvas("b", to);
        var sticker = Sticker(a);
        // Lets the test see that descendants of the copy land in the right place too.
        var child = new GameObject("child", sticker).Transform;
        child.LocalPosition = new Vector2(20, 0);

        var copy = GameObject.Instantiate(sticker.GameObject, b, worldPositionStays).Transform;

        if (worldPositionStays)
        {
            // Instantiate leaves the source where it was, so its current corners serve as the
            // expected ones.
            SameCorners(Corners(sticker), Corners(copy));
            SameCorners(Corners(child), Corners(copy.GetChild(0)));
        }
        else Assert.Equal(sticker.LocalScale, copy.LocalScale);
    }
}
