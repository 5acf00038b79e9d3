using HairSalon.Platform.Core;

namespace HairSalon.Platform.Physics2D;

/// <summary>
/// Marks an object as moving: its colliders, and those of its children, are tested for trigger contacts against
/// every other collider each frame. The body is kinematic: it moves only with its transform. Colliders without
/// a body are static and never touch each other.
/// </summary>
public sealed class Rigidbody2D : Component;
