using HairSalon.Platform.Rendering;

namespace HairSalon.Platform.Animation;

/// <summary>Sprites swapped on the <see cref="ISpriteTarget"/> of the object at <see cref="Path"/> (see <see cref="PropertyCurve"/>).</summary>
public sealed class SpriteCurve
{
    readonly SpriteKeyframe[] keys;

    public SpriteCurve(string path, params SpriteKeyframe[] keys)
    {
        if (keys.Length == 0) throw new ArgumentException("A sprite curve needs at least one keyframe.", nameof(keys));
        Path = path;
        this.keys = (SpriteKeyframe[])keys.Clone();
        Array.Sort(this.keys, static (a, b) => a.Time.CompareTo(b.Time));
    }

    public string Path { get; }

    public ReadOnlySpan<SpriteKeyframe> Keys => keys;

    /// <summary>The sprite of the last key at or before <paramref name="time"/> (the first key before it starts).</summary>
    public Sprite? Evaluate(float time)
    {
        var sprite = keys[0].Sprite;
        foreach (var k in keys)
        {
            if (k.Time > time) break;
            sprite = k.Sprite;
        }
        return sprite;
    }
}
