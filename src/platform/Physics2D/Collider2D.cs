using HairSalon.Platform.Core;

namespace HairSalon.Platform.Physics2D;

/// <summary>A 2D trigger shape in screen space.</summary>
public abstract class Collider2D : Behaviour
{
}
