namespace HairSalon.Platform.Physics2D;

/// <summary>A circle around the object's pivot (plus an offset); its radius follows the larger scale axis.</summary>
public sealed class CircleCollider2D : Collider2D
{
    public float Radius { get; set; } = 50f;
    public Vector2 Offset { get; set; }

    internal override (Vector2 Center, float Radius) WorldCircle
    {
        get
        {
            var m = Transform.WorldMatrix;
            float scale = MathF.Max(new Vector2(m.M11, m.M12).Length(), new Vector2(m.M21, m.M22).Length());
            return (Transform.TransformPoint(Offset), Radius * scale);
        }
    }

    public override bool OverlapPoint(Vector2 point)
    {
        var (center, radius) = WorldCircle;
        return Vector2.DistanceSquared(center, point) <= radius * radius;
    }

    internal override void GetWorldPolygon(List<Vector2> points)
    {
    }
}
