/*
 * Shifts an eye a small way towards the held pointer while the shared Active flag is set, and
 * tweens it back to its starting place on release.
 */
using HairSalon.Platform.Input;
using HairSalon.Platform.Tweening;

namespace HairSalon.Game;

/// <summary>The eyes follow the finger while a tool or item is in use and glide home when it lifts.</summary>
public sealed class Pupils : Behaviour
{
    public static bool Active;

    public Vector2 startLocalPosition;
    public float differenceYFactor;

    protected override void Start() => startLocalPosition = Transform.LocalPosition;

    protected override void Update()
    {
        // Tested before Active, because the first eye to update clears the flag for the others.
        if (Input.PointerReleased)
        {
            Transform.LocalMoveTo(startLocalPosition, 0.2f);
            Active = false;
            return;
        }
        if (!Active) return;
        // Stops a glide home that would fight Move.
        if (Input.PointerPressed) Tweens.Kill(Transform);
        if (Input.PointerHeld) Move();
    }

    void Move()
    {
        var parent = Transform.Parent;
        var rest = parent != null ? parent.TransformPoint(startLocalPosition) : startLocalPosition;
        var touch = Input.PointerPosition;
        float dx = touch.X - rest.X, dy = touch.Y - rest.Y;
        differenceYFactor = dy < 0f ? 0.06f : 0.02f;
        // Negative offsets move 6%, capped at 430 * 0.06 = 25.8; positive ones 2%, uncapped.
        float y = dy < 0f ? rest.Y + MathF.Max(dy, -430f) * differenceYFactor : rest.Y + dy * 0.02f;
        var target = new Vector2(rest.X + dx * 0.033f, y);
        Transform.Position = Vector2.Lerp(Transform.Position, target, Math.Clamp(15f * Time.DeltaTime, 0f, 1f));
    }
}
