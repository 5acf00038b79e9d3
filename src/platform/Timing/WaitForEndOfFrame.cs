namespace HairSalon.Platform.Timing;

/// <summary>Resume after the draw list of this frame is built (a screen capture is valid then).</summary>
public sealed class WaitForEndOfFrame
{
    public static readonly WaitForEndOfFrame Instance = new();
}
