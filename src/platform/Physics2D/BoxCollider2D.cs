namespace HairSalon.Platform.Physics2D;

/// <summary>A rectangle in the object's local coordinates; without a size it covers the object's rectangle.</summary>
public sealed class BoxCollider2D : Collider2D
{
    public Vector2 Size { get; set; }
    public Vector2 Offset { get; set; }

    (Vector2 Min, Vector2 Max) LocalBox()
    {
        if (Size == Vector2.Zero)
        {
            var r = Transform.Rect;
            return (r.Min + Offset, r.Max + Offset);
        }
        return (Offset - Size / 2f, Offset + Size / 2f);
    }

    public override bool OverlapPoint(Vector2 point)
    {
        var p = Transform.InverseTransformPoint(point);
        var (min, max) = LocalBox();
        return p.X >= min.X && p.X <= max.X && p.Y >= min.Y && p.Y <= max.Y;
    }

    internal override void GetWorldPolygon(List<Vector2> points)
    {
        var (min, max) = LocalBox();
        points.Add(Transform.TransformPoint(min));
        points.Add(Transform.TransformPoint(new Vector2(max.X, min.Y)));
        points.Add(Transform.TransformPoint(max));
        points.Add(Transform.TransformPoint(new Vector2(min.X, max.Y)));
    }
}
