namespace HairSalon.Game;

/// <summary>One expression's frames, written for character01; <c>delay</c> is carried but not read.</summary>
public sealed class AnimationObject
{
    public string[] frames = [];
    public float delay;
}
