/*
 * Groups the frame lists that Face indexes by expression; each starts empty, and Face.Frame
 * returns an empty name for it.
 */
namespace HairSalon.Game;

/// <summary>The frame lists of every expression.</summary>
public sealed class AnimationCollection
{
    public AnimationObject blink = new();
    public AnimationObject surprised = new();
    public AnimationObject happy = new();
    public AnimationObject hairDry = new();
    public AnimationObject relaxing = new();
    public AnimationObject eyebrows = new();
}
