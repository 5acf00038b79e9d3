/*
 * Checks the geometry, texture coordinates and colour of the quads that an Image draws in its
 * simple, filled and sliced forms. Each test sets up one image, and the Quads helper runs a frame
 * and picks the quads out of the draw list. Screen Y grows upwards while texture V grows
 * downwards, so the bottom of a quad has the larger V. A quad's points run bottom-left,
 * bottom-right, top-right, top-left.
 */
using System.Numerics;
using HairSalon.Platform.Core;
using HairSalon.Platform.Hosting;
using HairSalon.Platform.Rendering;
using HairSalon.Platform.UI;

namespace HairSalon.Platform.Tests.UI;

public class ImageTests
{
    static readonly Vector2 Centre = new(540, 960);

    /// <summary>
    /// Steps the host before reading, so changes made to the image just before the call are
    /// included. Clip and text commands are dropped, which makes the indices count quads only.
    /// </summary>
    static List<DrawCommand> Quads(HeadlessHost host)
    {
        host.Step();
        var quads = new List<DrawCommand>();
        foreach (var c in host.Engine.DrawList.Commands)
            if (c.Kind == DrawCommandKind.Quad) quads.Add(c);
        return quads;
    }

    /// <summary>
    /// Positions may differ by a hundredth of a pixel. The Vector4 overload is far stricter because
    /// texture coordinates run from 0 to 1, where 0.01 would already be more than half a pixel of a
    /// 64-pixel texture.
    /// </summary>
    static void AssertNear(Vector2 expected, Vector2 actual) => Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"expected {expected}, got {actual}");

    static void AssertNear(Vector4 expected, Vector4 actual) => Assert.True(Vector4.Distance(expected, actual) < 1e-5f, $"expected {expected}, got {actual}");

    /// <summary>
    /// The image spans y 860 to 1060, so half of it is 100 high. Geometry and V must be cut at the
    /// same end, or the strand would be squeezed instead of cropped.
    /// </summary>
    [Theory]
    // An atlas sprite at (16, 32) size 32 x 64 in a 64 x 128 texture: v 0.25 at its top, 0.75 at its bottom.
    [InlineData(ImageFillOrigin.Top, 960f, 1060f, 0.25f, 0.5f)]
    [InlineData(ImageFillOrigin.Bottom, 860f, 960f, 0.5f, 0.75f)]
    public void HalfFilledImageShowsHalfTheSprite(ImageFillOrigin origin, float bottom, float top, float vTop, float vBottom)
    {
        using var host = new HeadlessHost();
        var texture = new Texture2D("atlas", 64, 128);
        var image = UiFactory.Image(UiFactory.Canvas(), "Hair", Centre, new Vector2(100, 200));
        image.Sprite = new Sprite("strand", texture, new Rect(16, 32, 32, 64), new Vector2(16, 32));
        image.Type = ImageType.Filled;
        image.FillOrigin = origin;
        image.FillAmount = 0.5f;

        var quad = Assert.Single(Quads(host));

        Assert.Same(texture, quad.Texture);
        AssertNear(new Vector2(490, bottom), quad.P0);
        AssertNear(new Vector2(590, top), quad.P2);
        // Uv holds left, top, right, bottom. The left is 16 / 64 = 0.25 and the right (16 + 32) /
        // 64 = 0.75; filling from the top or bottom leaves both alone.
        AssertNear(new Vector4(0.25f, vTop, 0.75f, vBottom), quad.Uv);
    }

    [Fact]
    public void EmptyFillDrawsNothing()
    {
        using var host = new HeadlessHost();
        var image = UiFactory.Image(UiFactory.Canvas(), "Hair", Centre, new Vector2(100, 200));
        image.Type = ImageType.Filled;
        // A negative amount reads back as 0, and a fill of 0 must give no quad at all rather than
        // one without height.
        image.FillAmount = -0.3f;
        Assert.Equal(0f, image.FillAmount);
        Assert.Empty(Quads(host));
    }

    [Fact]
    public void SlicedImageDrawsNineQuadsWithFixedCorners()
    {
        using var host = new HeadlessHost();
        var texture = new Texture2D("panel", 64, 64);
        var image = UiFactory.Image(UiFactory.Canvas(), "Panel", Centre, new Vector2(200, 100));
        // Borders left 4, bottom 8, right 12, top 16.
        image.Sprite = new Sprite("panel", texture, new Rect(0, 0, 64, 64), new Vector2(32, 32), new Vector4(4, 8, 12, 16));
        image.Type = ImageType.Sliced;

        // Quads start at the bottom-left corner and end at the top-right one. The image covers
        // (440, 910) to (640, 1010).
        var quads = Quads(host);

        Assert.Equal(9, quads.Count);
        var bottomLeft = quads[0];
        AssertNear(new Vector2(440, 910), bottomLeft.P0);
        // The corner keeps its border size in pixels, 4 x 8, however large the image is. Its V
        // starts at (64 - 8) / 64 because the sprite's bottom rows have the highest V.
        AssertNear(new Vector2(444, 918), bottomLeft.P2);
        AssertNear(new Vector4(0f, 56f / 64f, 4f / 64f, 1f), bottomLeft.Uv);
        var topRight = quads[8];
        // The right border of 12 and the top border of 16 give 640 - 12 = 628 and 1010 - 16 = 994.
        AssertNear(new Vector2(628, 994), topRight.P0);
        AssertNear(new Vector2(640, 1010), topRight.P2);
        AssertNear(new Vector4(52f / 64f, 0f, 1f, 16f / 64f), topRight.Uv);
    }

    [Fact]
    public void SlicedSpriteWithoutBorderDrawsOneQuad()
    {
        using var host = new HeadlessHost();
        var image = UiFactory.Image(UiFactory.Canvas(), "Panel", Centre, new Vector2(200, 100));
        // With no border there is nothing to keep fixed, so the sliced type falls back to a single
        // quad.
        image.Sprite = Sprite.Whole("plain", new Texture2D("plain", 8, 8));
        image.Type = ImageType.Sliced;
        Assert.Single(Quads(host));
    }

    [Fact]
    public void QuadFollowsRotationAndMirroredScale()
    {
        using var host = new HeadlessHost();
        var image = UiFactory.Image(UiFactory.Canvas(), "Wing", Centre, new Vector2(100, 50));
        // Scale applies before rotation. In the other order the mirrored corners would land
        // elsewhere.
        image.Transform.LocalScale = new Vector2(-1, 1);
        image.Transform.LocalAngle = 90;
        image.Color = new Color(1, 0, 0, 0.5f);

        var quad = Assert.Single(Quads(host));

        // Local bottom-left (-50, -25) mirrors to (50, -25) and turns a quarter to (25, 50).
        AssertNear(Centre + new Vector2(25, 50), quad.P0);
        AssertNear(Centre + new Vector2(25, -50), quad.P1);
        AssertNear(Centre + new Vector2(-25, -50), quad.P2);
        AssertNear(Centre + new Vector2(-25, 50), quad.P3);
        // An image without a sprite still draws: a plain coloured quad with no texture and the
        // full 0 to 1 range.
        Assert.Null(quad.Texture);
        Assert.Equal(new Vector4(0, 0, 1, 1), quad.Uv);
        Assert.Equal(new Color(1, 0, 0, 0.5f), quad.Color);
    }

    [Fact]
    public void NativeSizeAndPreservedAspect()
    {
        using var host = new HeadlessHost();
        var texture = new Texture2D("face", 256, 256);
        var image = UiFactory.Image(UiFactory.Canvas(), "Face", Centre, new Vector2(10, 10));
        image.Sprite = new Sprite("face_01", texture, new Rect(0, 0, 120, 60), new Vector2(60, 30));

        // Native size is the sprite's rect, 120 x 60, not the size of the 256 x 256 texture around
        // it.
        image.SetNativeSize();
        Assert.Equal(new Vector2(120, 60), image.Transform.Size);

        image.Transform.SizeDelta = new Vector2(100, 100);
        // The pivot stays at the centre point, so the square now spans y 960 to 1060. The fitted
        // picture is 100 x 50 and shrinks towards the pivot, which leaves its top at 1010.
        image.Transform.Pivot = new Vector2(0.5f, 0f);
        image.PreserveAspect = true;
        var quad = Assert.Single(Quads(host));
        // 2:1 in a square whose pivot is at the bottom: full width, half height, kept at the bottom.
        AssertNear(new Vector2(490, 960), quad.P0);
        AssertNear(new Vector2(590, 1010), quad.P2);
    }
}
