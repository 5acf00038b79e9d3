namespace HairSalon.Platform.Core;

/// <summary>
/// A field value that Instantiate copies itself, for values that hold references into the copied tree
/// (listener lists, for instance). <paramref name="remap"/> maps objects and components of the original tree
/// to their copies and leaves everything else as it is.
/// </summary>
public interface IDeepCopy
{
    object DeepCopy(Func<object?, object?> remap);
}
