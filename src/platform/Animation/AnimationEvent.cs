using HairSalon.Platform.Core;

namespace HairSalon.Platform.Animation;

/// <summary>
/// A call a clip makes at <see cref="Time"/> seconds, once per pass, with the animated object and
/// <see cref="Parameter"/> (a frame number, say). Clips are shared between objects, so the handler is
/// given the object rather than capturing it.
/// </summary>
public sealed class AnimationEvent
{
    readonly Action<GameObject, int> handler;

    public AnimationEvent(float time, Action<GameObject, int> handler, int parameter = 0)
    {
        Time = Math.Max(0f, time);
        this.handler = handler;
        Parameter = parameter;
    }

    public float Time { get; }
    public int Parameter { get; }

    /// <summary>Calls <paramref name="action"/> on the animated object's first <typeparamref name="T"/> with <paramref name="parameter"/>.</summary>
    public static AnimationEvent Call<T>(float time, Action<T, int> action, int parameter) where T : class =>
        new(time, (obj, p) =>
        {
            var receiver = obj.GetComponent<T>();
            if (receiver != null) action(receiver, p);
            else Log.Warning($"Animation event at {time} s has no {typeof(T).Name} to call on {obj.Name}.");
        }, parameter);

    /// <summary>Calls <paramref name="action"/> on the animated object's first <typeparamref name="T"/>.</summary>
    public static AnimationEvent Call<T>(float time, Action<T> action) where T : class =>
        Call<T>(time, (receiver, _) => action(receiver), 0);

    internal void Invoke(GameObject obj) => handler(obj, Parameter);
}
