/*
 * Forwards lookups to the object held in owner; members that go through GameObject throw while
 * owner is null, but Name and IsDestroyed accept it.
 */
namespace HairSalon.Platform.Core;

/// <summary>Base of everything attached to a <see cref="GameObject"/>.</summary>
public abstract class Component
{
    /// <summary>
    /// Set when the component is added and nulled when it is removed on its own; when the whole
    /// object is destroyed it stays set.
    /// </summary>
    [NoCopy] internal GameObject? owner;

    public GameObject GameObject => owner ?? throw new InvalidOperationException($"{GetType().Name} is not attached to an object.");

    public RectTransform Transform => GameObject.Transform;

    public string Name => owner?.Name ?? "";

    public bool IsDestroyed => owner == null || owner.IsDestroyed;

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        GameObject.GetComponentInChildren<T>(includeInactive);

    public T? GetComponentInParent<T>() where T : class => GameObject.GetComponentInParent<T>();

    public bool CompareTag(string tag) => GameObject.Tag == tag;

    public override string ToString() => $"{Name} ({GetType().Name})";
}
