using HairSalon.Platform.Core;
using HairSalon.Platform.Physics2D;

namespace HairSalon.Platform.Tests.Physics2D;

/// <summary>Runs a test's action inside its object's trigger callbacks.</summary>
public sealed class TriggerHook : Behaviour
{
    public Action? onEnter;
    public Action? onExit;

    protected internal override void OnTriggerEnter2D(Collider2D other) => onEnter?.Invoke();

    protected internal override void OnTriggerExit2D(Collider2D other) => onExit?.Invoke();
}
