namespace HairSalon.Platform.Tweening;

public enum LoopType
{
    /// <summary>Every loop runs from the start value to the end value again.</summary>
    Restart,
    /// <summary>Loops alternate forwards and backwards; each half-cycle counts as one loop.</summary>
    PingPong,
}
