namespace HairSalon.Desktop;

/// <summary>
/// Keeps the window's frame limit on the engine's target frame rate, which the game may change at any frame
/// (its loader sets it). A target of 0 or below, or the drawing benchmark, runs as fast as it goes.
/// </summary>
public sealed class FrameRateCap(Action<int> apply, bool uncapped)
{
    int? applied;

    /// <summary>Once a frame, with the engine's target; tells the window only when the limit changes.</summary>
    public void Follow(int target)
    {
        int limit = uncapped ? 0 : Math.Max(0, target);
        if (applied == limit) return;
        applied = limit;
        apply(limit);
    }
}
