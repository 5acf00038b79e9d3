namespace HairSalon.Platform.Physics2D;

/// <summary>
/// A rectangle. While <see cref="FitToRect"/> is on it is the object's rectangle (shifted by the offset);
/// otherwise it is <see cref="Size"/> wide and high, centred on the pivot plus the offset.
/// </summary>
public sealed class BoxCollider2D : Collider2D
{
    Vector2 size = new(100f, 100f);

    /// <summary>Follow the object's rectangle; on by default, off once a size is set.</summary>
    public bool FitToRect { get; set; } = true;

    /// <summary>Width and height in local coordinates; setting it turns <see cref="FitToRect"/> off.</summary>
    public Vector2 Size
    {
        get => FitToRect && owner != null ? Transform.Rect.Size : size;
        set
        {
            size = value;
            FitToRect = false;
        }
    }

    internal override void UpdateShape(Matrix3x2 world)
    {
        var center = Offset;
        var extent = size;
        if (FitToRect)
        {
            var rect = Transform.Rect;
            center += rect.Center;
            extent = rect.Size;
        }
        var half = extent * 0.5f;
        Span<Vector2> corners =
        [
            center - half,
            new(center.X - half.X, center.Y + half.Y),
            center + half,
            new(center.X + half.X, center.Y - half.Y),
        ];
        shape.SetPolygon(corners, Vector2.Zero, world);
    }
}
