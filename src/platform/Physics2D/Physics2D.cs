using HairSalon.Platform.Core;

namespace HairSalon.Platform.Physics2D;

/// <summary>The current engine's trigger world, for game code.</summary>
public static class Physics2D
{
    /// <summary>Fills <paramref name="results"/> with every collider under the screen point; returns how many.</summary>
    public static int OverlapPointAll(Vector2 point, List<Collider2D> results) => Engine.Current.Physics.OverlapPointAll(point, results);

    /// <summary>How many colliders lie under the screen point.</summary>
    public static int OverlapPointCount(Vector2 point) => Engine.Current.Physics.OverlapPointCount(point);
}
