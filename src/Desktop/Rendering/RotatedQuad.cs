using HairSalon.Platform.Core;
using HairSalon.Platform.Rendering;

namespace HairSalon.Desktop.Rendering;

/// <summary>Adds a rectangle turned about its centre to a draw list (for the drawing benchmark).</summary>
public static class RotatedQuad
{
    static readonly Vector4 WholeTexture = new(0, 0, 1, 1);

    public static void Add(DrawList list, Texture2D? texture, Vector2 centre, Vector2 size, float radians, Color color)
    {
        var (sin, cos) = MathF.SinCos(radians);
        var right = new Vector2(cos, sin) * (size.X / 2f);
        var up = new Vector2(-sin, cos) * (size.Y / 2f);
        Span<Vector2> corners = [centre - right - up, centre + right - up, centre + right + up, centre - right + up];
        list.AddQuad(texture, corners, WholeTexture, color);
    }
}
