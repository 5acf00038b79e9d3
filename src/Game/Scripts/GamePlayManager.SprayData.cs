namespace HairSalon.Game;

public sealed partial class GamePlayManager
{
    /// <summary>The spray chosen on one spray panel: a pre-coloured hair sprite number, or 0 and the colours to tint with.</summary>
    public readonly record struct SprayData(int hairSpriteNumber, Gradient? sprayGradient);
}
