using HairSalon.Platform.Core;

namespace HairSalon.Platform.Physics2D;

/// <summary>The current engine's 2D queries, for game code.</summary>
public static class Physics
{
    /// <summary>Adds every collider under a screen point to <paramref name="results"/>; returns how many.</summary>
    public static int OverlapPointAll(Vector2 point, List<Collider2D> results) =>
        Engine.Current.Physics.OverlapPointAll(point, results);
}
