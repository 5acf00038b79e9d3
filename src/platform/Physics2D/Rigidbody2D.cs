using HairSalon.Platform.Core;

namespace HairSalon.Platform.Physics2D;

/// <summary>
/// Marks the colliders of its object and of its children as moving (dragged items, applicators): only pairs
/// with at least one moving side get trigger contacts.
/// </summary>
public sealed class Rigidbody2D : Component
{
}
