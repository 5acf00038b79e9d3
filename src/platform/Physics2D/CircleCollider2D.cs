namespace HairSalon.Platform.Physics2D;

/// <summary>A circle around the pivot plus the offset. Under uneven scale it stays round, with the larger scale.</summary>
public sealed class CircleCollider2D : Collider2D
{
    public float Radius { get; set; } = 50f;

    internal override void UpdateShape(Matrix3x2 world)
    {
        float scaleX = new Vector2(world.M11, world.M12).Length();
        float scaleY = new Vector2(world.M21, world.M22).Length();
        shape.SetCircle(Vector2.Transform(Offset, world), Radius * MathF.Max(scaleX, scaleY));
    }
}
