namespace HairSalon.Platform.Physics2D;

/// <summary>Trigger contacts between colliders, evaluated once a frame.</summary>
public sealed class PhysicsWorld
{
    internal void UpdateContacts()
    {
    }
}
