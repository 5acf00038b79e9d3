/*
 * Builds head and eye outlines from a FaceShape and the Rig measurements. HeadOutline joins two
 * mirrored halves into one closed contour, and the eye methods share the same centre and size, so
 * whites, lids and rims can line up. New paths belong to the caller, who must dispose them.
 */
using SkiaSharp;

namespace HairSalon.ArtGen.Characters;

/// <summary>Shapes shared by several character pieces, in rig coordinates (y up).</summary>
public static class Geometry
{
    public static SKPath HeadOutline(FaceShape f)
    {
        var path = new SKPath();
        path.MoveTo(0, f.Top);
        RightHalf(path, f, 1);
        LeftHalfUpwards(path, f, -1);
        path.Close();
        return path;
    }

    static void RightHalf(SKPath path, FaceShape f, float s)
    {
        // The end handles lie level with the crown and the chin, so both halves meet there without
        // a corner.
        path.CubicTo(s * f.Skull * 0.58f, f.Top, s * f.Skull, f.Top * 0.56f, s * f.Skull, 10);
        path.CubicTo(s * f.Skull, -62, s * (f.Cheek + (f.Skull - f.Cheek) * 0.3f), -112, s * f.Cheek, -150);
        path.CubicTo(s * f.Cheek * f.Jaw, -150 - (f.Chin - 150) * 0.72f, s * f.ChinCurve * 0.62f, -f.Chin, 0, -f.Chin);
    }

    /// <summary>The left half, walked from the chin back up to the top.</summary>
    static void LeftHalfUpwards(SKPath path, FaceShape f, float s)
    {
        // The same control points as RightHalf in reverse order; a change to one half must be
        // repeated in the other or the head turns lopsided.
        path.CubicTo(s * f.ChinCurve * 0.62f, -f.Chin, s * f.Cheek * f.Jaw, -150 - (f.Chin - 150) * 0.72f, s * f.Cheek, -150);
        path.CubicTo(s * (f.Cheek + (f.Skull - f.Cheek) * 0.3f), -112, s * f.Skull, -62, s * f.Skull, 10);
        path.CubicTo(s * f.Skull, f.Top * 0.56f, s * f.Skull * 0.58f, f.Top, 0, f.Top);
    }

    /// <summary>
    /// Grow is added on all four sides. With y up, the rectangle's Top holds the smaller y: the
    /// right eye spans 41 to 151 across and -83 to 43 in height.
    /// </summary>
    public static SKRect EyeRect(float side, float grow = 0) => new(
        side * Rig.EYE_X - Rig.EYE_WIDTH / 2 - grow, Rig.EYE_Y - Rig.EYE_HEIGHT / 2 - grow,
        side * Rig.EYE_X + Rig.EYE_WIDTH / 2 + grow, Rig.EYE_Y + Rig.EYE_HEIGHT / 2 + grow);

    public static SKPath Eye(float side, float grow = 0)
    {
        var path = new SKPath();
        path.AddOval(EyeRect(side, grow));
        return path;
    }

    public static SKPath Eyes(float grow = 0)
    {
        var path = Eye(-1, grow);
        using var right = Eye(1, grow);
        path.AddPath(right);
        return path;
    }

    /// <summary>Points along the eye's rim between two angles (degrees, counter-clockwise from the outer side).</summary>
    public static SKPath EyeArc(float side, float fromDeg, float toDeg, float grow = 0)
    {
        var path = new SKPath();
        float a = Rig.EYE_WIDTH / 2 + grow, b = Rig.EYE_HEIGHT / 2 + grow;
        const int steps = 32;
        for (int i = 0; i <= steps; i++)
        {
            float deg = fromDeg + (toDeg - fromDeg) * i / steps;
            float r = deg * MathF.PI / 180f;
            // Side also mirrors the cosine, so 0 degrees is the outer corner of either eye. From
            // 22 to 158 the sine is positive, which traces the upper rim.
            float x = side * Rig.EYE_X + side * a * MathF.Cos(r);
            float y = Rig.EYE_Y + b * MathF.Sin(r);
            if (i == 0) path.MoveTo(x, y);
            else path.LineTo(x, y);
        }
        return path;
    }
}
