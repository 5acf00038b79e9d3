namespace HairSalon.Platform.Animation;

/// <summary>
/// A move to <see cref="Destination"/> when every condition holds and, if it waits for the clip's end, the
/// current clip has just ended (a looping clip ends at each pass). A transition without conditions waits for
/// the clip's end. Taking it consumes the triggers it tests.
/// </summary>
public sealed class AnimatorTransition
{
    readonly AnimatorController controller;
    internal readonly List<AnimatorCondition> conditions = new(2);
    bool afterClipEnd;

    internal AnimatorTransition(AnimatorController controller, AnimatorState destination)
    {
        this.controller = controller;
        Destination = destination;
    }

    public AnimatorState Destination { get; }

    /// <summary>For transitions from any state: whether it may restart the state it leads to. True by default.</summary>
    public bool CanTransitionToSelf { get; set; } = true;

    public bool WaitsForClipEnd => afterClipEnd || conditions.Count == 0;

    public AnimatorTransition WhenTrigger(string trigger)
    {
        conditions.Add(new AnimatorCondition(controller.Declare(trigger, AnimatorParameterType.Trigger), AnimatorParameterType.Trigger, true));
        return this;
    }

    public AnimatorTransition WhenBool(string parameter, bool value)
    {
        conditions.Add(new AnimatorCondition(controller.Declare(parameter, AnimatorParameterType.Bool), AnimatorParameterType.Bool, value));
        return this;
    }

    public AnimatorTransition AfterClipEnd()
    {
        afterClipEnd = true;
        return this;
    }
}
