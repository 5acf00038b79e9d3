namespace HairSalon.Platform.Animation;

/// <summary>
/// A state machine shared by the animators that play it: states with clips, transitions between them and
/// from any state, and the parameters the transitions test (declared by the transitions themselves).
/// The first state added is where an animator starts.
/// </summary>
public sealed class AnimatorController
{
    readonly List<AnimatorState> states = new();
    internal readonly List<AnimatorTransition> anyStateTransitions = new();
    readonly List<string> parameterNames = new();
    internal readonly List<AnimatorParameterType> parameterTypes = new();

    public IReadOnlyList<AnimatorState> States => states;

    public AnimatorState? DefaultState => states.Count > 0 ? states[0] : null;

    internal int ParameterCount => parameterNames.Count;

    public AnimatorState AddState(string name, AnimationClip? clip)
    {
        if (FindState(name) != null) throw new ArgumentException($"The state machine already has a state \"{name}\".", nameof(name));
        var state = new AnimatorState(this, name, clip);
        states.Add(state);
        return state;
    }

    /// <summary>A transition checked before the current state's own, whatever the current state.</summary>
    public AnimatorTransition AddAnyStateTransition(AnimatorState destination)
    {
        var t = new AnimatorTransition(this, destination);
        anyStateTransitions.Add(t);
        return t;
    }

    public AnimatorState? FindState(string name)
    {
        foreach (var s in states)
            if (s.Name == name) return s;
        return null;
    }

    internal int IndexOf(string parameter) => parameterNames.IndexOf(parameter);

    internal int Declare(string parameter, AnimatorParameterType type)
    {
        int i = IndexOf(parameter);
        if (i < 0)
        {
            parameterNames.Add(parameter);
            parameterTypes.Add(type);
            return parameterNames.Count - 1;
        }
        if (parameterTypes[i] != type)
            throw new ArgumentException($"Parameter \"{parameter}\" is already a {parameterTypes[i]}, not a {type}.", nameof(parameter));
        return i;
    }
}
