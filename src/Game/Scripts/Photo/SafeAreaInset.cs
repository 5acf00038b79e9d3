namespace HairSalon.Game;

/// <summary>
/// Keeps a control by the top or bottom edge out from under a notch or the system bars. A control anchored to an
/// edge moves in by that edge's whole inset, so a column of them keeps its spacing; a centred one moves only as
/// far as its resting place reaches outside the safe area. Watched every frame, because the canvas fits itself to
/// the screen after the control is built.
/// </summary>
public sealed class SafeAreaInset : Behaviour
{
    Vector2 restingPosition;
    float appliedShift;

    protected override void Awake() => restingPosition = Transform.AnchoredPosition;

    protected override void LateUpdate()
    {
        float shift = Shift();
        if (shift == appliedShift) return;
        appliedShift = shift;
        Transform.AnchoredPosition = restingPosition + new Vector2(0f, shift);
    }

    /// <summary>How far to move, in the parent's units, measured from the resting place.</summary>
    float Shift()
    {
        var parent = Transform.Parent;
        float scale = parent == null ? 1f : parent.TransformVector(Vector2.UnitY).Y;
        if (scale <= 0f) return 0f;
        var safe = Screen.SafeArea;
        float topInset = Screen.Height - safe.YMax, bottomInset = safe.Y;
        float anchor = Transform.AnchorMin.Y;
        if (anchor >= 1f) return -topInset / scale;
        if (anchor <= 0f) return bottomInset / scale;
        var r = Transform.Rect;
        float y0 = Transform.TransformPoint(r.Min).Y, y1 = Transform.TransformPoint(r.Max).Y;
        float resting = appliedShift * scale;
        float low = MathF.Min(y0, y1) - resting, high = MathF.Max(y0, y1) - resting;
        if (high > safe.YMax) return (safe.YMax - high) / scale;
        if (low < safe.Y) return (safe.Y - low) / scale;
        return 0f;
    }
}
