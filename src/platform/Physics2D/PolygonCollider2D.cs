namespace HairSalon.Platform.Physics2D;

/// <summary>A convex or concave outline in the object's local coordinates.</summary>
public sealed class PolygonCollider2D : Collider2D
{
    public Vector2[] Points { get; set; } = [];

    public override bool OverlapPoint(Vector2 point)
    {
        var p = Transform.InverseTransformPoint(point);
        bool inside = false;
        for (int i = 0, j = Points.Length - 1; i < Points.Length; j = i++)
        {
            var a = Points[i];
            var b = Points[j];
            if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < (b.X - a.X) * (p.Y - a.Y) / (b.Y - a.Y) + a.X) inside = !inside;
        }
        return inside;
    }

    internal override void GetWorldPolygon(List<Vector2> points)
    {
        foreach (var p in Points) points.Add(Transform.TransformPoint(p));
    }
}
