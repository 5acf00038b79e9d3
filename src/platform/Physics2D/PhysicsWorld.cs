using HairSalon.Platform.Core;

namespace HairSalon.Platform.Physics2D;

/// <summary>
/// The enabled colliders, point queries over them, and trigger contacts once a frame: every pair with at least
/// one moving collider that overlaps gets OnTriggerStay2D on both objects each frame, and OnTriggerExit2D once
/// when the overlap ends or one side is disabled.
/// </summary>
public sealed class PhysicsWorld
{
    readonly List<Collider2D> colliders = new(64);
    readonly Dictionary<int, Collider2D> byId = new();
    HashSet<(int, int)> touching = new();
    HashSet<(int, int)> next = new();
    readonly List<(int, int)> ended = new();
    readonly List<Vector2> polyA = new(8), polyB = new(8);
    int nextId;

    internal void Register(Collider2D c)
    {
        if (c.id == 0) c.id = ++nextId;
        colliders.Add(c);
        byId[c.id] = c;
    }

    internal void Unregister(Collider2D c)
    {
        colliders.Remove(c);
        byId.Remove(c.id);
        ended.Clear();
        foreach (var pair in touching)
            if (pair.Item1 == c.id || pair.Item2 == c.id) ended.Add(pair);
        foreach (var pair in ended)
        {
            touching.Remove(pair);
            var other = pair.Item1 == c.id ? pair.Item2 : pair.Item1;
            if (byId.TryGetValue(other, out var o)) SendExit(o, c);
        }
    }

    /// <summary>Every enabled collider under a world point.</summary>
    public int OverlapPointAll(Vector2 point, List<Collider2D> results)
    {
        int found = 0;
        foreach (var c in colliders)
        {
            if (!c.OverlapPoint(point)) continue;
            results.Add(c);
            found++;
        }
        return found;
    }

    internal void UpdateContacts()
    {
        next.Clear();
        foreach (var c in colliders) c.moving = c.GetComponentInParent<Rigidbody2D>() != null;
        for (int i = 0; i < colliders.Count; i++)
        {
            var a = colliders[i];
            for (int k = i + 1; k < colliders.Count; k++)
            {
                var b = colliders[k];
                if ((!a.moving && !b.moving) || a.GameObject == b.GameObject || !Overlap(a, b)) continue;
                next.Add(a.id < b.id ? (a.id, b.id) : (b.id, a.id));
            }
        }
        foreach (var pair in touching)
            if (!next.Contains(pair) && byId.TryGetValue(pair.Item1, out var a) && byId.TryGetValue(pair.Item2, out var b))
            {
                SendExit(a, b);
                SendExit(b, a);
            }
        (touching, next) = (next, touching);
        foreach (var pair in touching)
        {
            if (!byId.TryGetValue(pair.Item1, out var a) || !byId.TryGetValue(pair.Item2, out var b)) continue;
            SendStay(a, b);
            SendStay(b, a);
        }
    }

    bool Overlap(Collider2D a, Collider2D b)
    {
        var (ca, ra) = a.WorldCircle;
        var (cb, rb) = b.WorldCircle;
        if (ra >= 0f && rb >= 0f) return Vector2.DistanceSquared(ca, cb) <= (ra + rb) * (ra + rb);
        polyA.Clear();
        polyB.Clear();
        if (ra >= 0f)
        {
            b.GetWorldPolygon(polyB);
            return ShapeOverlap.CirclePolygon(ca, ra, polyB);
        }
        a.GetWorldPolygon(polyA);
        if (rb >= 0f) return ShapeOverlap.CirclePolygon(cb, rb, polyA);
        b.GetWorldPolygon(polyB);
        return ShapeOverlap.Polygons(polyA, polyB);
    }

    static void SendStay(Collider2D to, Collider2D other)
    {
        foreach (var component in to.GameObject.components)
            if (component is Behaviour { Enabled: true } b) Call(b, other, stay: true);
    }

    static void SendExit(Collider2D to, Collider2D other)
    {
        if (to.IsDestroyed) return;
        foreach (var component in to.GameObject.components)
            if (component is Behaviour { Enabled: true } b) Call(b, other, stay: false);
    }

    static void Call(Behaviour b, Collider2D other, bool stay)
    {
        try
        {
            if (stay) b.OnTriggerStay2D(other);
            else b.OnTriggerExit2D(other);
        }
        catch (Exception e)
        {
            Log.Exception(e, $"{b.Name}/{b.GetType().Name}.{(stay ? "OnTriggerStay2D" : "OnTriggerExit2D")}");
        }
    }
}
