namespace HairSalon.Platform.UI;

/// <summary>A component beside a graphic that can refuse pointer hits on it (decorations that let touches through).</summary>
public interface IRaycastFilter
{
    bool IsRaycastLocationValid(Vector2 screenPoint);
}
