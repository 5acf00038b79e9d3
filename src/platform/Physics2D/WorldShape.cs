/*
 * Holds one collider's geometry in screen coordinates and answers point and overlap questions
 * about it. SetCircle or SetPolygon must run first and replaces the former shape with its bounds;
 * Contains and Overlaps read that state, so their answers are as current as the last fill. Both
 * reject by bounding box before the finer test, which for outlines combines edge checks with an
 * even-odd count.
 */
namespace HairSalon.Platform.Physics2D;

/// <summary>
/// A collider's geometry in screen coordinates for this moment: a circle or a closed polygon (convex or not).
/// Overlap tests are exact: boundaries that touch count as overlapping.
/// </summary>
internal sealed class WorldShape
{
    /// <summary>
    /// Grows but never shrinks, so only the first count entries belong to the present outline.
    /// </summary>
    Vector2[] points = new Vector2[4];
    int count;
    bool isCircle;
    Vector2 center;
    float radius;
    Vector2 min;
    Vector2 max;

    /// <summary>
    /// A circle is never empty, even at radius 0, where it acts as a point.
    /// </summary>
    bool IsEmpty => !isCircle && count < 3;

    public void SetCircle(Vector2 worldCenter, float worldRadius)
    {
        isCircle = true;
        center = worldCenter;
        radius = MathF.Max(0f, worldRadius);
        min = center - new Vector2(radius);
        max = center + new Vector2(radius);
    }

    public void SetPolygon(ReadOnlySpan<Vector2> local, Vector2 offset, Matrix3x2 world)
    {
        isCircle = false;
        count = local.Length;
        if (points.Length < count) points = new Vector2[count];
        // Inverted bounds let the first corner set both limits.
        min = new Vector2(float.MaxValue);
        max = new Vector2(float.MinValue);
        for (int i = 0; i < count; i++)
        {
            var p = Vector2.Transform(local[i] + offset, world);
            points[i] = p;
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
    }

    public bool Contains(Vector2 p)
    {
        if (IsEmpty || p.X < min.X || p.Y < min.Y || p.X > max.X || p.Y > max.Y) return false;
        return isCircle ? Vector2.DistanceSquared(p, center) <= radius * radius : PolygonContains(p);
    }

    public bool Overlaps(WorldShape other)
    {
        if (IsEmpty || other.IsEmpty) return false;
        if (max.X < other.min.X || other.max.X < min.X || max.Y < other.min.Y || other.max.Y < min.Y) return false;
        if (isCircle && other.isCircle)
        {
            // Radii 3 and 4 with centres 7 apart give 49 <= 49, so touching circles overlap.
            float r = radius + other.radius;
            return Vector2.DistanceSquared(center, other.center) <= r * r;
        }
        if (isCircle) return other.OverlapsCircle(center, radius);
        if (other.isCircle) return OverlapsCircle(other.center, other.radius);
        return OverlapsPolygon(other);
    }

    bool OverlapsCircle(Vector2 c, float r)
    {
        // Catches a small circle deep inside the outline, where every edge is farther away than
        // the radius.
        if (PolygonContains(c)) return true;
        float r2 = r * r;
        for (int i = 0, j = count - 1; i < count; j = i++)
            if (SegmentDistanceSquared(c, points[j], points[i]) <= r2) return true;
        return false;
    }

    // Two outlines overlap when their edges cross; without a crossing one lies wholly inside the other or apart.
    bool OverlapsPolygon(WorldShape other)
    {
        for (int i = 0, j = count - 1; i < count; j = i++)
            for (int k = 0, l = other.count - 1; k < other.count; l = k++)
                if (SegmentsIntersect(points[j], points[i], other.points[l], other.points[k])) return true;
        return PolygonContains(other.points[0]) || other.PolygonContains(points[0]);
    }

    // Even-odd rule, so concave outlines work too.
    bool PolygonContains(Vector2 p)
    {
        bool inside = false;
        for (int i = 0, j = count - 1; i < count; j = i++)
        {
            var a = points[i];
            var b = points[j];
            // Counts edges crossed to the right of p. One strict and one non-strict side make a
            // corner at p's height count consistently, and horizontal edges never reach the
            // division. In a square from (0,0) to (4,4), p = (1,2) crosses only the edge at x = 4,
            // so it is inside.
            if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < (b.X - a.X) * (p.Y - a.Y) / (b.Y - a.Y) + a.X) inside = !inside;
        }
        return inside;
    }

    static float SegmentDistanceSquared(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        float lengthSquared = ab.LengthSquared();
        // Clamping keeps the nearest point on the segment; a zero-length edge uses its start
        // instead of dividing by zero.
        float t = lengthSquared > 0f ? Math.Clamp(Vector2.Dot(p - a, ab) / lengthSquared, 0f, 1f) : 0f;
        return Vector2.DistanceSquared(p, a + ab * t);
    }

    static bool SegmentsIntersect(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        // Each sign tells on which side of the other segment's line an endpoint lies; a proper
        // crossing needs opposite signs for both pairs.
        float d1 = Cross(c, d, a);
        float d2 = Cross(c, d, b);
        float d3 = Cross(a, b, c);
        float d4 = Cross(a, b, d);
        if (((d1 > 0 && d2 < 0) || (d1 < 0 && d2 > 0)) && ((d3 > 0 && d4 < 0) || (d3 < 0 && d4 > 0))) return true;
        // A zero means the endpoint is on the line, so touching and collinear segments are settled
        // here.
        return (d1 == 0 && OnSegment(c, d, a)) || (d2 == 0 && OnSegment(c, d, b)) ||
               (d3 == 0 && OnSegment(a, b, c)) || (d4 == 0 && OnSegment(a, b, d));
    }

    static float Cross(Vector2 origin, Vector2 to, Vector2 p) =>
        (to.X - origin.X) * (p.Y - origin.Y) - (to.Y - origin.Y) * (p.X - origin.X);

    /// <summary>
    /// A box check suffices only because callers have already found p collinear with a and b.
    /// </summary>
    static bool OnSegment(Vector2 a, Vector2 b, Vector2 p) =>
        p.X >= MathF.Min(a.X, b.X) && p.X <= MathF.Max(a.X, b.X) && p.Y >= MathF.Min(a.Y, b.Y) && p.Y <= MathF.Max(a.Y, b.Y);
}
