namespace HairSalon.Game;

/// <summary>Root of the face frame document.</summary>
public sealed class AnimationData
{
    public AnimationCollection animations = new();
}
