namespace HairSalon.Platform.Physics2D;

/// <summary>
/// Two colliders that overlapped in a contact pass; <see cref="IsNew"/> when they did not in the pass before.
/// <see cref="Entered"/> once both sides were told of the enter (a pair carried over from the pass before was).
/// </summary>
internal readonly record struct TriggerContact(Collider2D First, Collider2D Second, bool IsNew)
{
    public bool Entered { get; init; } = !IsNew;

    public ColliderPair Key => new(First.id, Second.id);
}
