using HairSalon.Platform.Core;

namespace HairSalon.Platform.Physics2D;

/// <summary>
/// Point queries and trigger contacts between the enabled colliders. Once a frame the contact pass tests every
/// moving collider (one with a <see cref="Rigidbody2D"/>) against every other collider; static pairs are never
/// tested. Callbacks go to every behaviour of an active object, disabled ones included, and both objects of a
/// pair are told: first the exits of pairs that stopped overlapping, then, per overlapping pair, an enter on its
/// first frame and a stay on every frame. A collider that is disabled or destroyed ends its contacts at once
/// (at the end of the pass if that happens inside a callback), while the other side can still inspect it; a pair
/// that ends before its enter was sent ends silently, so exits never outnumber enters.
/// </summary>
public sealed class PhysicsWorld
{
    readonly List<Collider2D> colliders = new(64);
    readonly List<Collider2D> moving = new(8);
    List<TriggerContact> contacts = new(16);
    List<TriggerContact> nextContacts = new(16);
    HashSet<ColliderPair> contactKeys = new(16);
    HashSet<ColliderPair> nextKeys = new(16);
    int nextId = 1;
    bool notifying;

    /// <summary>Pairs that overlapped in the last contact pass.</summary>
    public int ContactCount => contacts.Count;

    internal void Register(Collider2D collider)
    {
        if (collider.registered) return;
        collider.registered = true;
        if (collider.id == 0) collider.id = nextId++;
        colliders.Add(collider);
    }

    internal void Unregister(Collider2D collider)
    {
        if (!collider.registered) return;
        collider.registered = false;
        colliders.Remove(collider);
        if (!notifying) EndRemovedContacts();
    }

    /// <summary>Fills <paramref name="results"/> with every collider under the screen point, in enabling order; returns how many.</summary>
    public int OverlapPointAll(Vector2 point, List<Collider2D> results)
    {
        results.Clear();
        foreach (var c in colliders)
            if (c.OverlapPoint(point)) results.Add(c);
        return results.Count;
    }

    public int OverlapPointCount(Vector2 point)
    {
        int count = 0;
        foreach (var c in colliders)
            if (c.OverlapPoint(point)) count++;
        return count;
    }

    internal void UpdateContacts()
    {
        notifying = true;
        try
        {
            FindContacts();
            foreach (var contact in contacts)
                if (!nextKeys.Contains(contact.Key)) Notify(contact, TriggerPhase.Exit);
            (contacts, nextContacts) = (nextContacts, contacts);
            (contactKeys, nextKeys) = (nextKeys, contactKeys);
            for (int i = 0; i < contacts.Count; i++)
            {
                // A callback may have disabled a collider of a later pair: that pair ends below instead, with an
                // exit only if its enter was sent.
                var contact = contacts[i];
                if (!contact.First.registered || !contact.Second.registered) continue;
                if (contact.IsNew)
                {
                    contacts[i] = contact with { Entered = true };
                    Notify(contact, TriggerPhase.Enter);
                }
                Notify(contact, TriggerPhase.Stay);
            }
        }
        finally
        {
            notifying = false;
        }
        EndRemovedContacts();
    }

    // Exit callbacks may disable further colliders, so the list is searched again after each one.
    void EndRemovedContacts()
    {
        notifying = true;
        try
        {
            while (TakeRemovedContact(out var contact))
                if (contact.Entered) Notify(contact, TriggerPhase.Exit);
        }
        finally
        {
            notifying = false;
        }
    }

    bool TakeRemovedContact(out TriggerContact contact)
    {
        for (int i = 0; i < contacts.Count; i++)
        {
            contact = contacts[i];
            // A pair skipped before its enter (a collider went off and came back) begins again next pass.
            if (contact.First.registered && contact.Second.registered && contact.Entered) continue;
            contacts.RemoveAt(i);
            contactKeys.Remove(contact.Key);
            return true;
        }
        contact = default;
        return false;
    }

    void FindContacts()
    {
        nextContacts.Clear();
        nextKeys.Clear();
        moving.Clear();
        foreach (var c in colliders)
        {
            c.RefreshShape();
            c.body = c.AttachedRigidbody;
            if (c.body != null) moving.Add(c);
        }
        foreach (var m in moving)
        {
            foreach (var c in colliders)
            {
                // Two moving colliders are tested once, from the one with the smaller id; one body never touches itself.
                if (c == m || c.body == m.body || (c.body != null && c.id < m.id)) continue;
                if (!m.shape.Overlaps(c.shape)) continue;
                var (first, second) = m.id < c.id ? (m, c) : (c, m);
                var key = new ColliderPair(first.id, second.id);
                nextKeys.Add(key);
                nextContacts.Add(new TriggerContact(first, second, !contactKeys.Contains(key)));
            }
        }
    }

    static void Notify(TriggerContact contact, TriggerPhase phase)
    {
        Notify(contact.First, contact.Second, phase);
        Notify(contact.Second, contact.First, phase);
    }

    static void Notify(Collider2D self, Collider2D other, TriggerPhase phase)
    {
        var obj = self.owner;
        if (obj == null || !obj.ActiveInHierarchy) return;
        var components = obj.components;
        int count = components.Count;
        for (int i = 0; i < count && i < components.Count; i++)
        {
            if (components[i] is not Behaviour b) continue;
            try
            {
                switch (phase)
                {
                    case TriggerPhase.Enter: b.OnTriggerEnter2D(other); break;
                    case TriggerPhase.Stay: b.OnTriggerStay2D(other); break;
                    default: b.OnTriggerExit2D(other); break;
                }
            }
            catch (Exception e)
            {
                Log.Exception(e, $"{b.Name}/{b.GetType().Name}.OnTrigger{phase}2D");
            }
        }
    }
}
