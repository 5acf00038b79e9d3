using HairSalon.Platform.Core;

namespace HairSalon.Platform.Physics2D;

/// <summary>
/// A 2D trigger shape in screen space. Its geometry is given in the object's local coordinates (relative to the
/// pivot) and follows the object's position, rotation and scale. Enabled colliders on active objects take part
/// in point queries and trigger contacts.
/// </summary>
public abstract class Collider2D : Behaviour
{
    [NoCopy] internal readonly WorldShape shape = new();
    [NoCopy] internal int id;
    [NoCopy] internal bool registered;
    [NoCopy] internal Rigidbody2D? body;

    // The engine's shapes are the only ones: contacts need their geometry.
    private protected Collider2D()
    {
    }

    /// <summary>Shift of the shape from the pivot, in local coordinates.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>The tag of the collider's object.</summary>
    public string Tag => owner?.Tag ?? "";

    /// <summary>The body that moves this collider: one on its object or on a parent; null for a static collider.</summary>
    public Rigidbody2D? AttachedRigidbody => owner?.GetComponentInParent<Rigidbody2D>();

    /// <summary>Whether the shape covers <paramref name="screenPoint"/> now.</summary>
    public bool OverlapPoint(Vector2 screenPoint)
    {
        RefreshShape();
        return shape.Contains(screenPoint);
    }

    internal void RefreshShape() => UpdateShape(Transform.WorldMatrix);

    internal abstract void UpdateShape(Matrix3x2 world);

    protected internal override void OnEnable() => Engine.Current.Physics.Register(this);

    protected internal override void OnDisable() => Engine.Current.Physics.Unregister(this);
}
