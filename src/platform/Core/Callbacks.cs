namespace HairSalon.Platform.Core;

/// <summary>
/// Raises engine events to game code one handler at a time: a handler that throws is logged with its stack and
/// the others still run, so a broken listener never ends the frame.
/// </summary>
internal static class Callbacks
{
    public static void Raise<T>(Action<T>? handlers, T arg, string eventName)
    {
        if (handlers == null) return;
        foreach (var handler in handlers.GetInvocationList())
        {
            try { ((Action<T>)handler)(arg); }
            catch (Exception e) { Log.Exception(e, $"{eventName} handler {Describe(handler)}"); }
        }
    }

    public static void Raise<T1, T2>(Action<T1, T2>? handlers, T1 first, T2 second, string eventName)
    {
        if (handlers == null) return;
        foreach (var handler in handlers.GetInvocationList())
        {
            try { ((Action<T1, T2>)handler)(first, second); }
            catch (Exception e) { Log.Exception(e, $"{eventName} handler {Describe(handler)}"); }
        }
    }

    /// <summary>"object/Component.Method" for a component's method, else the declaring type and method.</summary>
    public static string Describe(Delegate handler) => handler.Target is Component c
        ? $"{c.Name}/{c.GetType().Name}.{handler.Method.Name}"
        : $"{handler.Method.DeclaringType?.Name}.{handler.Method.Name}";
}
