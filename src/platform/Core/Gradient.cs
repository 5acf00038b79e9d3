/*
 * Samples colour and alpha from two separate key tracks that may differ in length and times.
 * SetKeys replaces both and keeps them non-empty and sorted, which the lookups rely on. Evaluate
 * clamps the time, finds the first key at or after it in each track, then blends from the key
 * before or takes that key as it is, depending on Mode.
 */
namespace HairSalon.Platform.Core;

/// <summary>
/// Colour over a time of 0..1, from colour keys and alpha keys kept sorted by time. Before the first key
/// the first key holds, after the last the last. Without keys it is opaque white.
/// </summary>
public sealed class Gradient
{
    GradientColorKey[] colorKeys = [new(Color.White, 0f)];
    GradientAlphaKey[] alphaKeys = [new(1f, 0f)];

    public Gradient()
    {
    }

    public Gradient(GradientColorKey[] colorKeys, GradientAlphaKey[] alphaKeys, GradientMode mode = GradientMode.Blend)
    {
        SetKeys(colorKeys, alphaKeys);
        Mode = mode;
    }

    /// <summary>A gradient through <paramref name="colors"/> spaced evenly, alpha taken from the colours.</summary>
    public static Gradient Through(params Color[] colors)
    {
        var c = new GradientColorKey[colors.Length];
        var a = new GradientAlphaKey[colors.Length];
        for (int i = 0; i < colors.Length; i++)
        {
            // A single colour sits at 0, which avoids dividing zero by zero; three colours land at
            // 0, 0.5 and 1.
            float time = colors.Length == 1 ? 0f : (float)i / (colors.Length - 1);
            c[i] = new GradientColorKey(colors[i], time);
            a[i] = new GradientAlphaKey(colors[i].A, time);
        }
        return new Gradient(c, a);
    }

    public GradientMode Mode { get; set; }

    public ReadOnlySpan<GradientColorKey> ColorKeys => colorKeys;

    public ReadOnlySpan<GradientAlphaKey> AlphaKeys => alphaKeys;

    public void SetKeys(GradientColorKey[] colors, GradientAlphaKey[] alphas)
    {
        // Works on a clone, so sorting leaves the caller's array alone and its later edits don't
        // reach the gradient. An empty array becomes one default key, so index 0 and the last
        // index exist.
        colorKeys = colors.Length > 0 ? (GradientColorKey[])colors.Clone() : [new(Color.White, 0f)];
        alphaKeys = alphas.Length > 0 ? (GradientAlphaKey[])alphas.Clone() : [new(1f, 0f)];
        Array.Sort(colorKeys, static (x, y) => x.Time.CompareTo(y.Time));
        Array.Sort(alphaKeys, static (x, y) => x.Time.CompareTo(y.Time));
    }

    public Color Evaluate(float time)
    {
        time = Mathf.Clamp01(time);
        var c = EvaluateColor(time);
        return new Color(c.R, c.G, c.B, EvaluateAlpha(time));
    }

    Color EvaluateColor(float time)
    {
        int next = FirstAtOrAfter(colorKeys, time);
        if (next < 0) return colorKeys[^1].Color;
        // Index 0 has no key before it to blend from. In Fixed mode with keys at 0 and 0.5, time
        // 0.2 takes the key at 0.5.
        if (next == 0 || Mode == GradientMode.Fixed) return colorKeys[next].Color;
        var a = colorKeys[next - 1];
        var b = colorKeys[next];
        // The earlier key lies strictly before the time, so the two times differ. Keys at 0.2 and
        // 0.6 sampled at 0.3 blend by 0.25.
        return Color.Lerp(a.Color, b.Color, Mathf.InverseLerp(a.Time, b.Time, time));
    }

    float EvaluateAlpha(float time)
    {
        int next = FirstAtOrAfter(alphaKeys, time);
        if (next < 0) return alphaKeys[^1].Alpha;
        if (next == 0 || Mode == GradientMode.Fixed) return alphaKeys[next].Alpha;
        var a = alphaKeys[next - 1];
        var b = alphaKeys[next];
        return Mathf.Lerp(a.Alpha, b.Alpha, Mathf.InverseLerp(a.Time, b.Time, time));
    }

    /// <summary>
    /// Returns the lowest matching index, or -1 when the time is past the last key; correct only on
    /// sorted keys.
    /// </summary>
    static int FirstAtOrAfter(GradientColorKey[] keys, float time)
    {
        for (int i = 0; i < keys.Length; i++)
            if (keys[i].Time >= time) return i;
        return -1;
    }

    static int FirstAtOrAfter(GradientAlphaKey[] keys, float time)
    {
        for (int i = 0; i < keys.Length; i++)
            if (keys[i].Time >= time) return i;
        return -1;
    }
}
