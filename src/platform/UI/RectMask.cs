using HairSalon.Platform.Core;

namespace HairSalon.Platform.UI;

/// <summary>
/// Clips the descendants of its object to the axis-aligned screen box around its rectangle: they are drawn
/// only inside it and pointer raycasts outside it miss them. The object's own graphics are not clipped.
/// </summary>
public sealed class RectMask : Behaviour
{
    /// <summary>The clip box in logical screen points.</summary>
    public Rect WorldRect
    {
        get
        {
            Span<Vector2> corners = stackalloc Vector2[4];
            Transform.GetWorldCorners(corners);
            var min = Vector2.Min(Vector2.Min(corners[0], corners[1]), Vector2.Min(corners[2], corners[3]));
            var max = Vector2.Max(Vector2.Max(corners[0], corners[1]), Vector2.Max(corners[2], corners[3]));
            return Rect.MinMax(min.X, min.Y, max.X, max.Y);
        }
    }
}
