namespace HairSalon.Platform.Animation;

/// <summary>
/// An animation of a given length: curves on properties, sprite swaps and events, all addressed relative to
/// the animated object so that one clip serves every object that plays it.
/// </summary>
public sealed class AnimationClip
{
    internal readonly List<PropertyCurve> curves = new();
    internal readonly List<SpriteCurve> spriteCurves = new();
    internal readonly List<AnimationEvent> events = new();

    public AnimationClip(string name, float length, bool loop = false)
    {
        Name = name;
        Length = Math.Max(0f, length);
        Loop = loop;
    }

    public string Name { get; }

    /// <summary>Seconds per pass.</summary>
    public float Length { get; }

    /// <summary>Whether the clip starts over at its end; otherwise it holds its last frame.</summary>
    public bool Loop { get; }

    public IReadOnlyList<PropertyCurve> Curves => curves;
    public IReadOnlyList<SpriteCurve> SpriteCurves => spriteCurves;

    /// <summary>Events in time order (events at the same time in the order they were added).</summary>
    public IReadOnlyList<AnimationEvent> Events => events;

    public AnimationClip AddCurve(string path, AnimatedProperty property, Curve curve)
    {
        curves.Add(new PropertyCurve(path, property, curve));
        return this;
    }

    public AnimationClip AddSprites(string path, params SpriteKeyframe[] keys)
    {
        spriteCurves.Add(new SpriteCurve(path, keys));
        return this;
    }

    public AnimationClip AddEvent(AnimationEvent animationEvent)
    {
        int i = events.Count;
        while (i > 0 && events[i - 1].Time > animationEvent.Time) i--;
        events.Insert(i, animationEvent);
        return this;
    }

    public override string ToString() => Name;
}
