namespace HairSalon.Game;

/// <summary>
/// Lets a worn item be touched only where its picture is drawn, so the see-through parts of big pictures
/// (wings, a top's sleeves, the gap between earrings) leave the hair and face to the tools under them.
/// </summary>
public sealed class PictureHitFilter : Behaviour, IRaycastFilter
{
    public const float MIN_ALPHA = 0.1f;

    public bool IsRaycastLocationValid(Vector2 screenPoint)
    {
        if (GetComponent<Image>()?.Sprite is not { } sprite) return true;
        var rect = Transform.Rect;
        if (rect.Width <= 0f || rect.Height <= 0f) return false;
        var local = Transform.ScreenToLocal(screenPoint);
        var area = sprite.Rect;
        int x = (int)(area.X + (local.X - rect.X) / rect.Width * area.Width);
        int y = (int)(area.Y + (local.Y - rect.Y) / rect.Height * area.Height);
        return sprite.Texture.GetPixel(x, y).A >= MIN_ALPHA;
    }
}
