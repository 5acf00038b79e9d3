using SkiaSharp;

namespace HairSalon.ArtGen.Core;

/// <summary>Colour arithmetic used by every drawing: mixing, shading and parsing of hex texts.</summary>
public static class Colors
{
    public static SKColor Hex(string hex) => SKColor.Parse(hex);

    public static SKColor Mix(SKColor a, SKColor b, float t) => new(
        (byte)Math.Round(a.Red + (b.Red - a.Red) * t),
        (byte)Math.Round(a.Green + (b.Green - a.Green) * t),
        (byte)Math.Round(a.Blue + (b.Blue - a.Blue) * t),
        (byte)Math.Round(a.Alpha + (b.Alpha - a.Alpha) * t));

    public static SKColor Lighten(SKColor c, float t) => Mix(c, new SKColor(255, 255, 255, c.Alpha), t);

    /// <summary>Darkens towards a warm brown rather than grey, so outlines stay friendly.</summary>
    public static SKColor Darken(SKColor c, float t) => Mix(c, new SKColor(40, 18, 24, c.Alpha), t);

    public static SKColor WithAlpha(SKColor c, byte alpha) => c.WithAlpha(alpha);

    public static string ToRgbText(SKColor c) => $"{c.Red} {c.Green} {c.Blue}";
}
