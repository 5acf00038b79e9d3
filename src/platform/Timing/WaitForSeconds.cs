namespace HairSalon.Platform.Timing;

/// <summary>Wait for seconds of game time (affected by the time scale).</summary>
public sealed class WaitForSeconds(float seconds)
{
    public float Seconds { get; } = seconds;
}
