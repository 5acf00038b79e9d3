/*
 * Builds tweens for one RectTransform and passes each to Tweens.Add, whose result goes back to the
 * caller for further set-up. Position and scale tweens reach the transform through a getter and a
 * setter closure, so the tween classes need not know which property they drive. Rotations use
 * RotationTween instead, which works on the transform directly because it has to find the short
 * way round and replace rotations already running.
 */
using HairSalon.Platform.Core;

namespace HairSalon.Platform.Tweening;

/// <summary>Tweens of a transform's position, angle and scale. "Move" means world position, "LocalMove" local.</summary>
public static class TransformTweens
{
    /// <summary>
    /// Each write sets both axes, so it also overwrites what a single-axis move has written.
    /// </summary>
    public static Vector2Tween MoveTo(this RectTransform t, Vector2 position, float duration) =>
        Tweens.Add(new Vector2Tween("MoveTo", t, () => t.Position, v => t.Position = v, position, duration));

    /// <summary>
    /// The setter reads the position again at each write and replaces X alone, so changes made to Y
    /// meanwhile survive: at (10, 40), writing 25 gives (25, 40).
    /// </summary>
    public static FloatTween MoveXTo(this RectTransform t, float x, float duration) =>
        Tweens.Add(new FloatTween("MoveXTo", t, () => t.Position.X, v => t.Position = t.Position with { X = v }, x, duration));

    public static FloatTween MoveYTo(this RectTransform t, float y, float duration) =>
        Tweens.Add(new FloatTween("MoveYTo", t, () => t.Position.Y, v => t.Position = t.Position with { Y = v }, y, duration));

    /// <summary>Moves the world position by <paramref name="offset"/>, measured from where it is when the tween begins.</summary>
    public static Vector2Tween MoveBy(this RectTransform t, Vector2 offset, float duration)
    {
        var tween = new Vector2Tween("MoveBy", t, () => t.Position, v => t.Position = v, offset, duration);
        // Marks the end value as an offset; without this the tween would head for the point
        // itself. From (100, 50), an offset of (20, 0) leads to (120, 50) and not to (20, 0).
        tween.SetRelative();
        return Tweens.Add(tween);
    }

    public static Vector2Tween LocalMoveTo(this RectTransform t, Vector2 position, float duration) =>
        Tweens.Add(new Vector2Tween("LocalMoveTo", t, () => t.LocalPosition, v => t.LocalPosition = v, position, duration));

    public static FloatTween LocalMoveXTo(this RectTransform t, float x, float duration) =>
        Tweens.Add(new FloatTween("LocalMoveXTo", t, () => t.LocalPosition.X,
            v => t.LocalPosition = t.LocalPosition with { X = v }, x, duration));

    public static FloatTween LocalMoveYTo(this RectTransform t, float y, float duration) =>
        Tweens.Add(new FloatTween("LocalMoveYTo", t, () => t.LocalPosition.Y,
            v => t.LocalPosition = t.LocalPosition with { Y = v }, y, duration));

    /// <summary>
    /// Like MoveBy, but the offset is in the parent's space, so the distance covered in the world
    /// depends on the parent's scale and angle.
    /// </summary>
    public static Vector2Tween LocalMoveBy(this RectTransform t, Vector2 offset, float duration)
    {
        var tween = new Vector2Tween("LocalMoveBy", t, () => t.LocalPosition, v => t.LocalPosition = v, offset, duration);
        tween.SetRelative();
        return Tweens.Add(tween);
    }

    /// <summary>Turns to the world angle <paramref name="angle"/> (degrees) the short way round.</summary>
    public static RotationTween RotateTo(this RectTransform t, float angle, float duration) =>
        Tweens.Add(new RotationTween(t, angle, local: false, relative: false, duration));

    /// <summary>Turns to the local angle <paramref name="angle"/> (degrees) the short way round.</summary>
    public static RotationTween LocalRotateTo(this RectTransform t, float angle, float duration) =>
        Tweens.Add(new RotationTween(t, angle, local: true, relative: false, duration));

    /// <summary>Turns by <paramref name="degrees"/>, full turns included (counter-clockwise when positive).</summary>
    public static RotationTween RotateBy(this RectTransform t, float degrees, float duration) =>
        Tweens.Add(new RotationTween(t, degrees, local: true, relative: true, duration));

    public static Vector2Tween ScaleTo(this RectTransform t, Vector2 scale, float duration) =>
        Tweens.Add(new Vector2Tween("ScaleTo", t, () => t.LocalScale, v => t.LocalScale = v, scale, duration));

    /// <summary>
    /// Uses the same factor for both axes: 1.5 becomes (1.5, 1.5).
    /// </summary>
    public static Vector2Tween ScaleTo(this RectTransform t, float scale, float duration) => t.ScaleTo(new Vector2(scale), duration);

    /// <summary>
    /// Keeps the current Y scale at each write, so it can run beside ScaleYTo.
    /// </summary>
    public static FloatTween ScaleXTo(this RectTransform t, float x, float duration) =>
        Tweens.Add(new FloatTween("ScaleXTo", t, () => t.LocalScale.X, v => t.LocalScale = t.LocalScale with { X = v }, x, duration));

    public static FloatTween ScaleYTo(this RectTransform t, float y, float duration) =>
        Tweens.Add(new FloatTween("ScaleYTo", t, () => t.LocalScale.Y, v => t.LocalScale = t.LocalScale with { Y = v }, y, duration));

    /// <summary>Jumps to <paramref name="scale"/> and tweens back to the current scale.</summary>
    public static Vector2Tween ScaleFrom(this RectTransform t, Vector2 scale, float duration)
    {
        // The current scale is read here as the end value, before From changes the start. Called
        // while another scale tween is halfway, it therefore returns to that halfway scale.
        var tween = t.ScaleTo(t.LocalScale, duration);
        tween.From(scale);
        return tween;
    }
}
