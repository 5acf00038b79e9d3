namespace HairSalon.Platform.Timing;

/// <summary>
/// Frame time. The host hands in the real time that passed; the frame delta is clamped to 1/3 s and game time
/// scales with <see cref="TimeScale"/> while real time does not.
/// </summary>
public sealed class GameClock
{
    public const float MaxDelta = 1f / 3f;

    public float TimeScale { get; set; } = 1f;
    public float DeltaTime { get; private set; }
    public float UnscaledDeltaTime { get; private set; }
    public double GameTime { get; private set; }
    public double RealTime { get; private set; }
    public int FrameCount { get; private set; }

    internal void Advance(float realDelta)
    {
        realDelta = Math.Max(0f, realDelta);
        RealTime += realDelta;
        UnscaledDeltaTime = Math.Min(realDelta, MaxDelta);
        DeltaTime = UnscaledDeltaTime * TimeScale;
        GameTime += DeltaTime;
        FrameCount++;
    }
}
