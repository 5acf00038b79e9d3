using HairSalon.Platform.Core;

namespace HairSalon.Platform.Tests.Frame;

/// <summary>An innocent behaviour that counts its frames and asks for the stage scene on its first one.</summary>
public sealed class Bystander : Behaviour
{
    public int updates;
    public int lateUpdates;

    protected internal override void Update()
    {
        if (updates++ == 0) Engine.Current.Scenes.LoadScene(0);
    }

    protected internal override void LateUpdate() => lateUpdates++;
}
