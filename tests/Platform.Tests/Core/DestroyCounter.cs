using HairSalon.Platform.Core;

namespace Platform.Tests.Core;

/// <summary>Counts its Update, OnDisable and OnDestroy calls; <see cref="onDestroy"/> runs inside OnDestroy.</summary>
public sealed class DestroyCounter : Behaviour
{
    public int updates;
    public int disables;
    public int destroys;
    public Action<DestroyCounter>? onDestroy;

    protected internal override void Update() => updates++;

    protected internal override void OnDisable() => disables++;

    protected internal override void OnDestroy()
    {
        destroys++;
        onDestroy?.Invoke(this);
    }
}
