namespace HairSalon.Platform.Core;

public enum GradientMode
{
    /// <summary>Blends linearly between neighbouring keys.</summary>
    Blend,
    /// <summary>Steps: the value of the first key at or after the time.</summary>
    Fixed,
}
