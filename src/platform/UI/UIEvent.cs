using HairSalon.Platform.Core;

namespace HairSalon.Platform.UI;

/// <summary>
/// Listeners of a control's notification (a button's click). Listeners may add or remove listeners while it
/// is raised; the change counts from the next time. A listener that throws is logged and the others still run.
/// Instantiate gives a copy an empty list: delegates cannot be pointed at the copied objects, so scene code
/// wires the controls of every copy itself.
/// </summary>
public sealed class UIEvent : IDeepCopy
{
    Action[] listeners = [];

    public int ListenerCount => listeners.Length;

    public void AddListener(Action listener) => listeners = [.. listeners, listener];

    public void RemoveListener(Action listener)
    {
        int index = Array.IndexOf(listeners, listener);
        if (index < 0) return;
        var kept = new Action[listeners.Length - 1];
        Array.Copy(listeners, kept, index);
        Array.Copy(listeners, index + 1, kept, index, kept.Length - index);
        listeners = kept;
    }

    public void RemoveAllListeners() => listeners = [];

    public void Invoke()
    {
        foreach (var listener in listeners)
        {
            try { listener(); }
            catch (Exception e) { Log.Exception(e, "UI event listener"); }
        }
    }

    public object DeepCopy(Func<object?, object?> remap) => new UIEvent();
}
