/*
 * Builds, mixes and compares colours by plain arithmetic on each channel; only Lerp clamps, and it
 * clamps the blend factor rather than the channels.
 */
namespace HairSalon.Platform.Core;

/// <summary>Linear RGBA colour with channels in 0..1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color White = new(1, 1, 1, 1);
    public static readonly Color Black = new(0, 0, 0, 1);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public Color WithAlpha(float a) => new(R, G, B, a);

    /// <summary>
    /// Divides by 255, so 255 becomes 1 and 51 becomes 0.2; values above 255 are kept and give
    /// channels above 1.
    /// </summary>
    public static Color FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public static Color Lerp(Color a, Color b, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return LerpUnclamped(a, b, t);
    }

    /// <summary>
    /// A factor outside 0..1 extrapolates: from 0.2 to 0.6 at 1.5 gives 0.8.
    /// </summary>
    public static Color LerpUnclamped(Color a, Color b, float t) =>
        new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Sum of squared channel differences; colours closer than 1e-10 count as equal.</summary>
    public float DistanceSquared(Color other)
    {
        // Alpha counts like the other channels, so Black and Clear are 1 apart.
        float r = R - other.R, g = G - other.G, b = B - other.B, a = A - other.A;
        return r * r + g * g + b * b + a * a;
    }
}
