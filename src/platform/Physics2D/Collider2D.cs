using HairSalon.Platform.Core;

namespace HairSalon.Platform.Physics2D;

/// <summary>A trigger shape in screen space, moving, turning and scaling with its object.</summary>
public abstract class Collider2D : Behaviour
{
    [NoCopy] internal int id;
    [NoCopy] internal bool moving;

    /// <summary>Whether a world point lies inside the shape.</summary>
    public abstract bool OverlapPoint(Vector2 point);

    /// <summary>The shape's outline in world coordinates (a circle leaves it empty).</summary>
    internal abstract void GetWorldPolygon(List<Vector2> points);

    /// <summary>Centre and radius in world coordinates for a circle; a radius below 0 for every other shape.</summary>
    internal virtual (Vector2 Center, float Radius) WorldCircle => (default, -1f);

    protected internal override void OnEnable() => Engine.Current.Physics.Register(this);

    protected internal override void OnDisable() => Engine.Current.Physics.Unregister(this);
}
