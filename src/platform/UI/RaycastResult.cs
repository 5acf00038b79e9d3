using HairSalon.Platform.Core;

namespace HairSalon.Platform.UI;

/// <summary>One element under a screen point.</summary>
public readonly record struct RaycastResult(Graphic Graphic)
{
    public GameObject GameObject => Graphic.GameObject;
}
