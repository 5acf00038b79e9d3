namespace HairSalon.Platform.Timing;

/// <summary>Wait while the condition holds; checked once a frame.</summary>
public sealed class WaitWhile(Func<bool> condition)
{
    public Func<bool> Condition { get; } = condition;
}
