/*
 * Checks how a root canvas maps the physical screen to logical units, and that a canvas inside
 * another does not act as a root. Each test opens its own HeadlessHost, builds a small scene, and
 * runs one frame with host.Step before it reads any layout. The expected numbers rest on a
 * reference size of 1080 x 1920.
 */
using System.Numerics;
using HairSalon.Platform.Core;
using HairSalon.Platform.Hosting;
using HairSalon.Platform.UI;

namespace HairSalon.Platform.Tests.UI;

public class CanvasTests
{
    /// <summary>
    /// Matching 0 follows the width and 1 the height, so 2400 / 1920 gives 1.25. Expand takes the
    /// smaller ratio: for 1536 x 2048 that is 2048 / 1920, not 1536 / 1080.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, ScreenMatchMode.MatchWidthOrHeight, 0f, 1f)]
    [InlineData(1080, 2400, ScreenMatchMode.MatchWidthOrHeight, 0f, 1f)]
    [InlineData(1080, 2400, ScreenMatchMode.MatchWidthOrHeight, 1f, 1.25f)]
    [InlineData(1080, 2400, ScreenMatchMode.Expand, 0f, 1f)]
    [InlineData(1536, 2048, ScreenMatchMode.Expand, 0f, 2048f / 1920f)]
    [InlineData(1536, 2048, ScreenMatchMode.MatchWidthOrHeight, 0f, 1536f / 1080f)]
    public void RootCanvasCoversTheLogicalScreen(int width, int height, ScreenMatchMode mode, float match, float scale)
    {
        using var host = new HeadlessHost(new EngineOptions { ScreenWidth = width, ScreenHeight = height });
        var canvas = new GameObject("Canvas").AddComponent<Canvas>();
        var scaler = canvas.GameObject.AddComponent<CanvasScaler>();
        scaler.MatchMode = mode;
        scaler.MatchWidthOrHeight = match;
        // A bar stretched along the canvas's top edge.
        var bar = new GameObject("TopBar", canvas.Transform).Transform;
        // Equal Y anchors pin the bar to the top edge, while the X anchors span the full width.
        // SizeDelta therefore adds 0 to the width but is the whole height, and the pivot at 1
        // makes the bar hang downwards.
        bar.AnchorMin = new Vector2(0, 1);
        bar.AnchorMax = new Vector2(1, 1);
        bar.Pivot = new Vector2(0.5f, 1);
        bar.SizeDelta = new Vector2(0, 100);
        host.Step();

        Assert.Equal(scale, canvas.ScaleFactor, 0.0001f);
        // Size is in logical units, while Position and the world corners are in screen pixels, so
        // only the size is divided by the scale.
        Assert.Equal(width / scale, canvas.Transform.Size.X, 0.01f);
        Assert.Equal(height / scale, canvas.Transform.Size.Y, 0.01f);
        Assert.Equal(new Vector2(width / 2f, height / 2f), canvas.Transform.Position);
        Span<Vector2> corners = stackalloc Vector2[4];
        bar.GetWorldCorners(corners);
        // Corners run bottom-left, top-left, top-right, bottom-right.
        Assert.Equal(0f, corners[1].X, 0.01f);
        Assert.Equal(height, corners[1].Y, 0.01f);
        Assert.Equal(width, corners[2].X, 0.01f);
        Assert.Equal(height - 100 * scale, corners[0].Y, 0.01f);
    }

    [Fact]
    public void NestedCanvasIsPartOfItsParent()
    {
        using var host = new HeadlessHost();
        var root = UiFactory.Canvas();
        var inner = new GameObject("Inner", root.Transform);
        inner.Transform.SizeDelta = new Vector2(300, 300);
        var nested = inner.AddComponent<Canvas>();
        // Even a high sorting order does not lift a nested canvas out of its parent: it keeps its
        // own 300 x 300 size and is not counted among the engine's canvases.
        nested.SortingOrder = 99;
        host.Step();

        Assert.True(root.IsRootCanvas);
        Assert.False(nested.IsRootCanvas);
        Assert.Equal(new Vector2(300, 300), inner.Transform.Size);
        Assert.Equal(1, host.Engine.Canvases.Count);
    }
}
