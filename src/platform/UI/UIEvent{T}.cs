using HairSalon.Platform.Core;

namespace HairSalon.Platform.UI;

/// <summary>
/// Listeners of a control's value notification (a toggle's state, a slider's value, a scroll position).
/// Behaves like <see cref="UIEvent"/>: changes during a notification count from the next one, a throwing
/// listener is logged, and copies made by Instantiate start without listeners.
/// </summary>
public sealed class UIEvent<T> : IDeepCopy
{
    Action<T>[] listeners = [];

    public int ListenerCount => listeners.Length;

    public void AddListener(Action<T> listener) => listeners = [.. listeners, listener];

    public void RemoveListener(Action<T> listener)
    {
        int index = Array.IndexOf(listeners, listener);
        if (index < 0) return;
        var kept = new Action<T>[listeners.Length - 1];
        Array.Copy(listeners, kept, index);
        Array.Copy(listeners, index + 1, kept, index, kept.Length - index);
        listeners = kept;
    }

    public void RemoveAllListeners() => listeners = [];

    public void Invoke(T value)
    {
        foreach (var listener in listeners)
        {
            try { listener(value); }
            catch (Exception e) { Log.Exception(e, "UI event listener"); }
        }
    }

    public object DeepCopy(Func<object?, object?> remap) => new UIEvent<T>();
}
