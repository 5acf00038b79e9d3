/*
 * Decides whether outlines and circles given in world space overlap, keeping no state between
 * calls. Two outlines are projected onto the normals of both outlines' edges, and a single axis
 * with a gap proves them apart. A circle is compared with an outline by its centre's distance to
 * the edges, together with an even-odd count that tells whether the centre lies inside.
 */
namespace HairSalon.Platform.Physics2D;

/// <summary>Overlap tests between world-space outlines and circles (separating axes on the outlines' edges).</summary>
internal static class ShapeOverlap
{
    /// <summary>
    /// Both orders are needed because the separating axis may come from either outline; the result
    /// is exact for convex outlines only.
    /// </summary>
    public static bool Polygons(List<Vector2> a, List<Vector2> b) => !Separated(a, b) && !Separated(b, a);

    static bool Separated(List<Vector2> edges, List<Vector2> other)
    {
        for (int i = 0; i < edges.Count; i++)
        {
            var e = edges[(i + 1) % edges.Count] - edges[i];
            var axis = new Vector2(-e.Y, e.X);
            if (axis == Vector2.Zero) continue;
            Project(edges, axis, out float minA, out float maxA);
            Project(other, axis, out float minB, out float maxB);
            // Strict comparisons: ranges that only touch, such as 0 to 2 and 2 to 5, do not
            // separate.
            if (maxA < minB || maxB < minA) return true;
        }
        return false;
    }

    static void Project(List<Vector2> points, Vector2 axis, out float min, out float max)
    {
        min = float.MaxValue;
        max = float.MinValue;
        foreach (var p in points)
        {
            float d = Vector2.Dot(p, axis);
            min = MathF.Min(min, d);
            max = MathF.Max(max, d);
        }
    }

    public static bool CirclePolygon(Vector2 center, float radius, List<Vector2> polygon)
    {
        if (polygon.Count == 0) return false;
        bool inside = false;
        for (int i = 0, j = polygon.Count - 1; i < polygon.Count; j = i++)
        {
            var a = polygon[i];
            var b = polygon[j];
            if ((a.Y > center.Y) != (b.Y > center.Y) && center.X < (b.X - a.X) * (center.Y - a.Y) / (b.Y - a.Y) + a.X) inside = !inside;
            if (DistanceToSegmentSquared(center, a, b) <= radius * radius) return true;
        }
        return inside;
    }

    static float DistanceToSegmentSquared(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        float t = ab.LengthSquared() == 0f ? 0f : Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f);
        return Vector2.DistanceSquared(p, a + ab * t);
    }
}
