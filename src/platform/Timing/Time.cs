using HairSalon.Platform.Core;

namespace HairSalon.Platform.Timing;

/// <summary>The current engine's clock, for game code.</summary>
public static class Time
{
    static GameClock Clock => Engine.Current.Clock;

    /// <summary>Seconds of game time in this frame (scaled, clamped).</summary>
    public static float DeltaTime => Clock.DeltaTime;
    public static float UnscaledDeltaTime => Clock.UnscaledDeltaTime;
    /// <summary>Seconds of game time since start-up.</summary>
    public static float GameTime => (float)Clock.GameTime;
    /// <summary>Seconds of real time since start-up.</summary>
    public static float RealTime => (float)Clock.RealTime;
    public static int FrameCount => Clock.FrameCount;

    public static float TimeScale
    {
        get => Clock.TimeScale;
        set => Clock.TimeScale = value;
    }
}
