namespace HairSalon.Platform.Animation;

/// <summary>
/// A float over time through keyframes, linear between keys or stepped (each key holds until the next).
/// Before the first key the first value holds, after the last the last.
/// </summary>
public sealed class Curve
{
    readonly Keyframe[] keys;

    public Curve(params Keyframe[] keys) : this(false, keys)
    {
    }

    Curve(bool stepped, Keyframe[] keys)
    {
        if (keys.Length == 0) throw new ArgumentException("A curve needs at least one keyframe.", nameof(keys));
        this.keys = (Keyframe[])keys.Clone();
        Array.Sort(this.keys, static (a, b) => a.Time.CompareTo(b.Time));
        Stepped = stepped;
    }

    public static Curve Steps(params Keyframe[] keys) => new(true, keys);

    public static Curve Linear(float startTime, float startValue, float endTime, float endValue) =>
        new(new Keyframe(startTime, startValue), new Keyframe(endTime, endValue));

    public bool Stepped { get; }

    public ReadOnlySpan<Keyframe> Keys => keys;

    public float Evaluate(float time)
    {
        if (time <= keys[0].Time) return keys[0].Value;
        for (int i = 1; i < keys.Length; i++)
        {
            var b = keys[i];
            if (time >= b.Time) continue;
            var a = keys[i - 1];
            return Stepped ? a.Value : a.Value + (b.Value - a.Value) * (time - a.Time) / (b.Time - a.Time);
        }
        return keys[^1].Value;
    }
}
