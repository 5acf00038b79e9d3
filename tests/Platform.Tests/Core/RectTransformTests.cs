/*
 * Checks the layout arithmetic of RectTransform: anchors, pivot, rotation, scale, hit testing,
 * sibling order and reparenting. Each test builds a small hierarchy inside a HeadlessHost, sets
 * local values and compares the world values derived from them, or goes the other way. Angles are
 * in degrees and turn counterclockwise, with y pointing up. Computed points mostly go through
 * Near, since rotation leaves small rounding errors.
 */
using HairSalon.Platform.Core;
using HairSalon.Platform.Hosting;

namespace Platform.Tests.Core;

public class RectTransformTests
{
    /// <summary>
    /// Accepts a distance below 0.001 and names both points when it fails.
    /// </summary>
    static void Near(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");

    [Fact]
    public void AnchorsStretchWithTheParentAndPlaceThePivot()
    {
        using var host = new HeadlessHost();
        var parent = new GameObject("parent").Transform;
        parent.SizeDelta = new Vector2(200, 100);
        parent.Position = new Vector2(500, 500);
        var child = new GameObject("child", parent).Transform;
        child.AnchorMin = new Vector2(0, 0);
        child.AnchorMax = new Vector2(1, 0);
        child.Pivot = new Vector2(0.5f, 0);
        child.SizeDelta = new Vector2(-20, 30);
        child.AnchoredPosition = new Vector2(0, 10);

        // Size is the anchor span plus SizeDelta: 200 * 1 - 20 = 180 wide, and 100 * 0 + 30 = 30
        // high, since both anchors lie on the bottom edge.
        Assert.Equal(new Vector2(180, 30), child.Size);
        // The parent's pivot is its centre, so its bottom edge is at y = -50; the anchored offset
        // of 10 gives -40.
        Near(new Vector2(0, -40), child.LocalPosition);
        Near(new Vector2(500, 460), child.Position);

        // Without touching the child again, its width becomes 400 - 20 = 380 and its pivot moves
        // to 500 - 150 + 10 = 360.
        parent.SizeDelta = new Vector2(400, 300);
        Assert.Equal(new Vector2(380, 30), child.Size);
        Near(new Vector2(500, 360), child.Position);
    }

    [Fact]
    public void RotationScaleAndMirroringComposeDownTheHierarchy()
    {
        using var host = new HeadlessHost();
        var parent = new GameObject("parent").Transform;
        parent.Position = new Vector2(100, 100);
        parent.LocalAngle = 90;
        parent.LocalScale = new Vector2(2, 2);
        var child = new GameObject("child", parent).Transform;
        child.LocalPosition = new Vector2(10, 0);
        child.LocalAngle = 30;

        // The offset (10, 0) is doubled to (20, 0), turned by 90 degrees to (0, 20) and added to
        // (100, 100).
        Near(new Vector2(100, 120), child.Position);
        Assert.Equal(120, child.Angle, 3);
        // Setting the world angle solves for the local one: 350 - 90 = 260.
        child.Angle = 350;
        Assert.Equal(260, child.LocalAngle, 3);

        Span<Vector2> corners = stackalloc Vector2[4];
        var mirrored = new GameObject("m").Transform;
        mirrored.SizeDelta = new Vector2(10, 20);
        mirrored.Pivot = new Vector2(0, 0);
        mirrored.LocalScale = new Vector2(-1, 1);
        mirrored.GetWorldCorners(corners);
        // The corners come as bottom left, top left, top right and bottom right of the unmirrored
        // rectangle. Mirroring moves the right-hand ones to x = -10 and leaves the order alone, so
        // the winding turns round.
        Near(new Vector2(0, 0), corners[0]);
        Near(new Vector2(0, 20), corners[1]);
        Near(new Vector2(-10, 20), corners[2]);
        Near(new Vector2(-10, 0), corners[3]);
    }

    [Fact]
    public void ScreenPointsConvertIntoLocalRectanglePoints()
    {
        using var host = new HeadlessHost();
        var t = new GameObject("t").Transform;
        t.SizeDelta = new Vector2(100, 50);
        t.Pivot = new Vector2(0.5f, 0);
        t.Position = new Vector2(300, 300);
        t.LocalAngle = 90;

        // The offset from the pivot is (-10, 20), and turning it back by 90 degrees gives (20,
        // 10). The rectangle spans x from -50 to 50 and y from 0 to 50 in local terms, so the
        // point lies inside.
        Near(new Vector2(20, 10), t.ScreenToLocal(new Vector2(290, 320)));
        Assert.True(t.ContainsScreenPoint(new Vector2(290, 320)));
        // This point becomes (20, -10) locally, just below the bottom edge on which the pivot
        // sits.
        Assert.False(t.ContainsScreenPoint(new Vector2(310, 320)));
        Near(new Vector2(290, 320), t.TransformPoint(new Vector2(20, 10)));
    }

    [Fact]
    public void SiblingOrderCanBeReadAndChanged()
    {
        using var host = new HeadlessHost();
        var parent = new GameObject("p").Transform;
        var a = new GameObject("a", parent).Transform;
        var b = new GameObject("b", parent).Transform;
        var c = new GameObject("c", parent).Transform;
        c.SetAsFirstSibling();
        Assert.Equal(new[] { "c", "a", "b" }, parent.Children.Select(x => x.Name));
        // The order goes from c, a, b to c, b, a, and then to b, c, a.
        a.SetAsLastSibling();
        b.SetSiblingIndex(0);
        Assert.Equal(new[] { "b", "c", "a" }, parent.Children.Select(x => x.Name));
        Assert.Equal(2, a.GetSiblingIndex());

        RectTransform.SwapSiblings(b, a);
        Assert.Equal(new[] { "a", "c", "b" }, parent.Children.Select(x => x.Name));
        // The stored indexes must agree with the child list after a swap, for the sibling in
        // between as well.
        Assert.Equal(new[] { 0, 1, 2 }, new[] { a, c, b }.Select(x => x.GetSiblingIndex()));
        // An insertion at the front has to shift the index of those behind it, so a moves from 0
        // to 1.
        new GameObject("d", parent).Transform.SetAsFirstSibling();
        Assert.Equal(1, a.GetSiblingIndex());
        Assert.Throws<InvalidOperationException>(() => RectTransform.SwapSiblings(a, parent));
    }

    [Fact]
    public void ReparentingKeepsTheWorldPlaceByDefault()
    {
        using var host = new HeadlessHost();
        var p1 = new GameObject("p1").Transform;
        p1.Position = new Vector2(100, 0);
        var p2 = new GameObject("p2").Transform;
        p2.Position = new Vector2(0, 100);
        p2.LocalAngle = 45;
        var child = new GameObject("c", p1).Transform;
        child.LocalPosition = new Vector2(10, 10);
        child.SetParent(p2);
        // The child keeps its world position (100 + 10, 0 + 10) and its angle of 0, though the new
        // parent is moved and turned by 45 degrees; its local values take up the difference.
        Near(new Vector2(110, 10), child.Position);
        Assert.Equal(0, child.Angle, 3);
        // Refused because child is already below p2, and the hierarchy would become a loop.
        Assert.Throws<InvalidOperationException>(() => p2.SetParent(child));
    }
}
