namespace HairSalon.Game;

/// <summary>The grab shared by worn items: the item hangs from the finger where it was touched.</summary>
static class WornItemDrag
{
    /// <summary>Moves the pivot to the touched point (each axis clamped to 0..1, 0 for an empty axis) and puts it under the finger.</summary>
    public static void Grab(RectTransform t, Vector2 pointer)
    {
        var local = t.ScreenToLocal(pointer);
        var rect = t.Rect;
        float x = rect.Width == 0f ? 0f : Math.Clamp((local.X - rect.X) / rect.Width, 0f, 1f);
        float y = rect.Height == 0f ? 0f : Math.Clamp((local.Y - rect.Y) / rect.Height, 0f, 1f);
        t.Pivot = new Vector2(x, y);
        t.Position = pointer;
    }
}
