using HairSalon.Platform.Core;

namespace HairSalon.Platform.Physics2D;

/// <summary>A closed outline through <see cref="Points"/> (local coordinates, plus the offset); it may be concave.</summary>
public sealed class PolygonCollider2D : Collider2D
{
    Vector2[] points = [];

    /// <summary>The outline's corners in order; fewer than three make a collider that touches nothing.</summary>
    public Vector2[] Points
    {
        get => points;
        set
        {
            points = value ?? [];
            if (points.Length is > 0 and < 3) Log.Warning($"PolygonCollider2D on {Name} has {points.Length} points; it touches nothing.");
        }
    }

    internal override void UpdateShape(Matrix3x2 world) => shape.SetPolygon(points, Offset, world);
}
