using HairSalon.Platform.Timing;

namespace HairSalon.Platform.Tweening;

/// <summary>Runs every live tween once a frame, after the timed sequences.</summary>
public sealed class TweenManager
{
    internal void Update(GameClock clock)
    {
    }
}
