namespace HairSalon.Platform.Timing;

/// <summary>Wait for seconds of real time (not affected by the time scale).</summary>
public sealed class WaitForSecondsRealtime(float seconds)
{
    public float Seconds { get; } = seconds;
}
