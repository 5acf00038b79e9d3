/*
 * Checks which colliders a point query finds and how a collider's shape follows its object's
 * rectangle, scale and active state. Shapes creates boxes, circles and polygons at world
 * positions, which requires a HeadlessHost to exist first. Some tests query the whole world
 * through OverlapPointAll, others ask a single collider through OverlapPoint. The sample points
 * lie close to the edges, so that a bounding box or an unscaled size would give a different
 * answer.
 */
using System.Numerics;
using HairSalon.Platform.Core;
using HairSalon.Platform.Hosting;
using HairSalon.Platform.Physics2D;
using Physics = HairSalon.Platform.Physics2D.Physics2D;

namespace HairSalon.Platform.Tests.Physics2D;

public class PointQueryTests
{
    // A diamond (100 x 100 box turned 45 degrees), a circle and a triangle, all over the point (500, 500).
    static void BuildOverlappingShapes()
    {
        Shapes.Box("Diamond", new(500, 500), new(100, 100), angle: 45).GameObject.Tag = "Head";
        Shapes.Circle("Circle", new(540, 500), 45);
        Shapes.Polygon("Triangle", new(500, 500), new(-20, -20), new(80, -20), new(-20, 80));
    }

    /// <summary>
    /// At (500, 500) the circle's centre is 40 away, inside its radius of 45. At (565, 500) the sum
    /// is 1065, just beyond the triangle's long edge.
    /// </summary>
    [Theory]
    [InlineData(500, 500, "Diamond,Circle,Triangle")]
    [InlineData(565, 500, "Diamond,Circle")] // right corner of the diamond reaches x = 570.7
    [InlineData(550, 530, "Circle")]         // inside the diamond's bounding square, outside the diamond
    [InlineData(490, 540, "Diamond,Triangle")]
    [InlineData(560, 560, "")]               // beyond the triangle's long edge and outside the circle
    public void ReturnsEveryColliderUnderThePoint(float x, float y, string expected)
    {
        using var host = new HeadlessHost();
        BuildOverlappingShapes();
        var results = new List<Collider2D>();

        int count = Physics.OverlapPointAll(new(x, y), results);

        // The names are compared as one string, so the order of the results counts too: it is the
        // order in which the shapes were created.
        Assert.Equal(expected, string.Join(",", results.Select(c => c.Name)));
        Assert.Equal(results.Count, count);
        Assert.Equal(count, Physics.OverlapPointCount(new(x, y)));
    }

    [Fact]
    public void ResultsCarryTheObjectsTags()
    {
        using var host = new HeadlessHost();
        BuildOverlappingShapes();
        // The list starts with a leftover null entry, which the query must clear: if it stayed,
        // there would be a fourth element and reading its tag would throw.
        var results = new List<Collider2D> { null! };

        Physics.OverlapPointAll(new(500, 500), results);

        Assert.Equal(["Head", "Untagged", "Untagged"], results.Select(c => c.Tag));
    }

    [Fact]
    public void DisabledAndInactiveCollidersAreNotFound()
    {
        using var host = new HeadlessHost();
        // Three equal circles on one spot, so that nothing but the disabled component and the
        // inactive object can explain why A and B are missing.
        var a = Shapes.Circle("A", new(100, 100), 20);
        var b = Shapes.Circle("B", new(100, 100), 20);
        var c = Shapes.Circle("C", new(100, 100), 20);
        a.Enabled = false;
        b.GameObject.SetActive(false);
        var results = new List<Collider2D>();

        host.Engine.Physics.OverlapPointAll(new(100, 100), results);

        Assert.Equal([c], results);
    }

    [Fact]
    public void BoxFollowsTheRectUntilASizeIsSet()
    {
        using var host = new HeadlessHost();
        var box = Shapes.Box("Item", new(100, 100), new(200, 100));
        box.Transform.Pivot = Vector2.Zero; // the rectangle now spans (100, 100) to (300, 200)

        Assert.True(box.OverlapPoint(new(290, 190)));
        // Until a size is set, Size reports that of the rectangle.
        Assert.Equal(new Vector2(200, 100), box.Size);

        box.Size = new(20, 20); // centred on the pivot, as the grab point of a drag
        // Assigning Size ends the link to the rectangle; the box now spans 90 to 110 on both axes
        // around the pivot at (100, 100).
        Assert.False(box.FitToRect);
        Assert.False(box.OverlapPoint(new(290, 190)));
        Assert.True(box.OverlapPoint(new(95, 105)));
        Assert.False(box.OverlapPoint(new(115, 100)));
    }

    /// <summary>
    /// The points are 40 away from the centre of a circle with radius 30: outside at scale 1,
    /// inside at scale 2, where the radius is 60. In the last case the point lies along the axis
    /// with scale 1 and is inside only because the larger scale counts.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 540, 500, false)]
    [InlineData(2f, 2f, 540, 500, true)]
    [InlineData(2f, 1f, 500, 540, true)] // an unevenly scaled circle keeps the larger scale
    public void CircleScalesWithItsObject(float scaleX, float scaleY, float x, float y, bool inside)
    {
        using var host = new HeadlessHost();
        var circle = Shapes.Circle("Circle", new(500, 500), 30);
        circle.Transform.LocalScale = new(scaleX, scaleY);

        Assert.Equal(inside, circle.OverlapPoint(new(x, y)));
    }

    [Fact]
    public void PolygonWithTooFewPointsWarnsAndTouchesNothing()
    {
        using var host = new HeadlessHost();
        // Two points enclose no area. The warning names the object and the number of points, and
        // the point tested below is the middle of the line itself.
        var line = Shapes.Polygon("Line", new(100, 100), new(0, 0), new(50, 50));

        Assert.True(host.Logged("PolygonCollider2D on Line has 2 points"));
        Assert.False(line.OverlapPoint(new(125, 125)));
    }
}
