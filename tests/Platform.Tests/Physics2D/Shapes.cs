/*
 * Builds the objects that the trigger tests collide, and hands back the collider rather than the
 * object. The shape methods share Create, which names and places the object and adds a body on
 * request, and then attach and size their own collider. Nothing is recorded until Recorder is
 * called on a returned collider.
 */
using System.Numerics;
using HairSalon.Platform.Core;
using HairSalon.Platform.Physics2D;

namespace HairSalon.Platform.Tests.Physics2D;

/// <summary>Objects with colliders at screen positions, for the trigger tests.</summary>
public static class Shapes
{
    public static BoxCollider2D Box(string name, Vector2 position, Vector2 size, bool moving = false, float angle = 0f)
    {
        var obj = Create(name, position, moving);
        // The box collider is given no size of its own, so its extent has to come from the
        // transform.
        obj.Transform.SizeDelta = size;
        obj.Transform.LocalAngle = angle;
        return obj.AddComponent<BoxCollider2D>();
    }

    public static CircleCollider2D Circle(string name, Vector2 position, float radius, bool moving = false)
    {
        var circle = Create(name, position, moving).AddComponent<CircleCollider2D>();
        circle.Radius = radius;
        return circle;
    }

    public static PolygonCollider2D Polygon(string name, Vector2 position, params Vector2[] points)
    {
        var polygon = Create(name, position, false).AddComponent<PolygonCollider2D>();
        polygon.Points = points;
        return polygon;
    }

    public static TriggerRecorder Recorder(Collider2D collider) => collider.GameObject.AddComponent<TriggerRecorder>();

    static GameObject Create(string name, Vector2 position, bool moving)
    {
        var obj = new GameObject(name);
        obj.Transform.Position = position;
        if (moving) obj.AddComponent<Rigidbody2D>();
        return obj;
    }
}
