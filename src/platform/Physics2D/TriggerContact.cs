namespace HairSalon.Platform.Physics2D;

/// <summary>Two colliders that overlapped in a contact pass; <see cref="IsNew"/> when they did not in the pass before.</summary>
internal readonly record struct TriggerContact(Collider2D First, Collider2D Second, bool IsNew)
{
    public ColliderPair Key => new(First.id, Second.id);
}
