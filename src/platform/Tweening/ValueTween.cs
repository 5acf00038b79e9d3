namespace HairSalon.Platform.Tweening;

/// <summary>A tween of a value reached through a getter and a setter.</summary>
public abstract class ValueTween<T> : Tween where T : struct
{
    readonly Func<T> getter;
    readonly Action<T> setter;
    readonly T target;
    bool hasFrom;
    bool relative;

    private protected ValueTween(string kind, object? owner, Func<T> getter, Action<T> setter, T end, float duration)
        : base(kind, owner, duration)
    {
        this.getter = getter;
        this.setter = setter;
        target = end;
        EndValue = end;
    }

    public T StartValue { get; private set; }

    /// <summary>The value the tween ends on (for a relative tween, known once it has started).</summary>
    public T EndValue { get; private set; }

    /// <summary>Starts from <paramref name="value"/> instead of the current value, and shows it at once.</summary>
    public ValueTween<T> From(T value)
    {
        StartValue = value;
        hasFrom = true;
        setter(value);
        return this;
    }

    /// <summary>Treats the end value as an offset from the start value.</summary>
    public ValueTween<T> SetRelative()
    {
        relative = true;
        return this;
    }

    private protected sealed override void Begin()
    {
        if (!hasFrom) StartValue = getter();
        EndValue = relative ? Add(StartValue, target) : target;
    }

    private protected sealed override void Apply(float eased) =>
        setter(eased == 0f ? StartValue : eased == 1f ? EndValue : Lerp(StartValue, EndValue, eased));

    private protected abstract T Lerp(T a, T b, float t);

    private protected abstract T Add(T a, T b);
}
