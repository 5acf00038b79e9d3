using HairSalon.Platform.Core;
using HairSalon.Platform.Timing;

namespace HairSalon.Platform.UI;

/// <summary>
/// A scroll view: dragging moves <see cref="Content"/> (a child of the viewport) inside
/// <see cref="Viewport"/> (the view's own rectangle when unset). Releasing keeps the measured velocity, which
/// decays as velocity × DecelerationRate^seconds; content past an edge springs back (elastic), stops (clamped)
/// or stays (unrestricted). The view needs a graphic on itself or its viewport (a transparent image serves)
/// to receive drags where no content is. Motion runs in LateUpdate on real time.
/// </summary>
public sealed class ScrollRect : Behaviour, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler,
    IPointerCancelHandler
{
    const float RubberResistance = 0.55f;
    const float VelocityFollowRate = 10f;
    const float StopSpeed = 1f;

    RectTransform? content;
    [NoCopy] Vector2 velocity;
    [NoCopy] bool dragging;
    [NoCopy] Vector2 dragStartPointer;
    [NoCopy] Vector2 dragStartContent;
    [NoCopy] Vector2 previousPosition;
    [NoCopy] Vector2 previousContentSize;
    [NoCopy] Vector2 previousViewSize;

    public RectTransform? Content
    {
        get => content;
        set
        {
            content = value;
            RememberState();
        }
    }

    public RectTransform? Viewport { get; set; }

    public bool Horizontal { get; set; } = true;

    public bool Vertical { get; set; } = true;

    public ScrollMovementType MovementType { get; set; } = ScrollMovementType.Elastic;

    /// <summary>Roughly the seconds an elastic spring-back takes to settle.</summary>
    public float Elasticity { get; set; } = 0.1f;

    public bool Inertia { get; set; } = true;

    /// <summary>Share of the velocity left after one second of free motion.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Raised with <see cref="NormalizedPosition"/> in every frame in which the content moved or resized.</summary>
    public UIEvent<Vector2> OnValueChanged { get; } = new();

    /// <summary>Content speed in viewport units per second.</summary>
    public Vector2 Velocity
    {
        get => velocity;
        set => velocity = value;
    }

    public bool IsDragging => dragging;

    RectTransform View => Viewport ?? Transform;

    /// <summary>0 with the content's left edge at the viewport's left, 1 with its right edge at the viewport's right.</summary>
    public float HorizontalNormalizedPosition
    {
        get => GetNormalized(0);
        set => SetNormalized(0, value);
    }

    /// <summary>0 with the content's bottom at the viewport's bottom, 1 with its top at the viewport's top.</summary>
    public float VerticalNormalizedPosition
    {
        get => GetNormalized(1);
        set => SetNormalized(1, value);
    }

    public Vector2 NormalizedPosition
    {
        get => new(GetNormalized(0), GetNormalized(1));
        set
        {
            SetNormalized(0, value.X);
            SetNormalized(1, value.Y);
        }
    }

    public void StopMovement() => velocity = Vector2.Zero;

    // A press on the view stops it, as a finger stops a scrolling list.
    public void OnInitializePotentialDrag(PointerEventData eventData)
    {
        if (IsActiveAndEnabled) velocity = Vector2.Zero;
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (!IsActiveAndEnabled || Content == null) return;
        dragging = true;
        dragStartPointer = View.ScreenToLocal(eventData.Position);
        dragStartContent = Content.AnchoredPosition;
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!dragging || !IsActiveAndEnabled || Content == null) return;
        var delta = View.ScreenToLocal(eventData.Position) - dragStartPointer;
        if (!Horizontal) delta.X = 0f;
        if (!Vertical) delta.Y = 0f;
        var position = dragStartContent + delta;
        var offset = EdgeOffset(position - Content.AnchoredPosition);
        if (MovementType == ScrollMovementType.Clamped) position += offset;
        else if (MovementType == ScrollMovementType.Elastic)
        {
            var viewSize = View.Rect.Size;
            if (offset.X != 0f) position.X += offset.X - Rubber(offset.X, viewSize.X);
            if (offset.Y != 0f) position.Y += offset.Y - Rubber(offset.Y, viewSize.Y);
        }
        SetContentPosition(position);
    }

    public void OnEndDrag(PointerEventData eventData) => dragging = false;

    public void OnPointerCancel(PointerEventData eventData) => dragging = false;

    protected internal override void OnEnable() => RememberState();

    protected internal override void OnDisable()
    {
        dragging = false;
        velocity = Vector2.Zero;
    }

    protected internal override void LateUpdate()
    {
        if (Content == null) return;
        float dt = Time.UnscaledDeltaTime;
        var position = Content.AnchoredPosition;
        if (dragging)
        {
            if (Inertia && dt > 0f)
                velocity = Vector2.Lerp(velocity, (position - previousPosition) / dt, MathF.Min(1f, dt * VelocityFollowRate));
        }
        else if (dt > 0f)
        {
            var offset = EdgeOffset(Vector2.Zero);
            if (offset != Vector2.Zero || velocity != Vector2.Zero)
            {
                position.X = Glide(position.X, ref velocity.X, offset.X, dt);
                position.Y = Glide(position.Y, ref velocity.Y, offset.Y, dt);
                if (MovementType == ScrollMovementType.Clamped)
                {
                    var back = EdgeOffset(position - Content.AnchoredPosition);
                    position += back;
                    if (back.X != 0f) velocity.X = 0f;
                    if (back.Y != 0f) velocity.Y = 0f;
                }
                SetContentPosition(position);
            }
        }
        if (Content.AnchoredPosition == previousPosition && Content.Rect.Size == previousContentSize && View.Rect.Size == previousViewSize) return;
        RememberState();
        OnValueChanged.Invoke(NormalizedPosition);
    }

    // What the value-changed check compares against: the state after the last notification.
    void RememberState()
    {
        if (content == null) return;
        previousPosition = content.AnchoredPosition;
        previousContentSize = content.Rect.Size;
        previousViewSize = View.Rect.Size;
    }

    // One axis of free motion: a spring towards the edge while elastic content is past it, else inertia.
    float Glide(float position, ref float speed, float offset, float dt)
    {
        if (MovementType == ScrollMovementType.Elastic && offset != 0f)
        {
            float target = position + offset;
            position = Spring(position, ref speed, target, Elasticity, dt);
            if (MathF.Abs(speed) < StopSpeed && MathF.Abs(target - position) < 0.01f)
            {
                speed = 0f;
                position = target;
            }
            return position;
        }
        if (!Inertia)
        {
            speed = 0f;
            return position;
        }
        speed *= MathF.Pow(DecelerationRate, dt);
        if (MathF.Abs(speed) < StopSpeed) speed = 0f;
        return position + speed * dt;
    }

    // Critically damped spring, solved exactly over dt so the result does not depend on the frame rate.
    static float Spring(float position, ref float speed, float target, float settleTime, float dt)
    {
        float omega = 2f / MathF.Max(settleTime, 1e-4f);
        float displacement = position - target;
        float decay = MathF.Exp(-omega * dt);
        float drive = (speed + omega * displacement) * dt;
        speed = (speed - omega * drive) * decay;
        return target + (displacement + drive) * decay;
    }

    // Resistance of an overstretch: the content follows the finger less and less, never beyond one view size.
    static float Rubber(float overStretch, float viewSize)
    {
        if (viewSize <= 0f) return 0f;
        return (1f - 1f / (MathF.Abs(overStretch) * RubberResistance / viewSize + 1f)) * viewSize * MathF.Sign(overStretch);
    }

    /// <summary>
    /// How far the content, moved by <paramref name="shift"/>, would have to move back to sit inside the
    /// viewport on each scrolling axis (zero when unrestricted). Content smaller than the view is placed by its pivot.
    /// </summary>
    Vector2 EdgeOffset(Vector2 shift)
    {
        if (MovementType == ScrollMovementType.Unrestricted || Content == null) return Vector2.Zero;
        var content = ContentBounds();
        var view = View.Rect;
        var pivot = Content.Pivot;
        return new Vector2(
            Horizontal ? AxisOffset(content.X + shift.X, content.XMax + shift.X, view.X, view.XMax, pivot.X) : 0f,
            Vertical ? AxisOffset(content.Y + shift.Y, content.YMax + shift.Y, view.Y, view.YMax, pivot.Y) : 0f);
    }

    static float AxisOffset(float contentMin, float contentMax, float viewMin, float viewMax, float pivot)
    {
        float excess = viewMax - viewMin - (contentMax - contentMin);
        if (excess > 0f)
        {
            contentMin -= excess * pivot;
            contentMax += excess * (1f - pivot);
        }
        if (contentMin > viewMin) return viewMin - contentMin;
        if (contentMax < viewMax) return viewMax - contentMax;
        return 0f;
    }

    /// <summary>The content's box in viewport coordinates.</summary>
    Rect ContentBounds()
    {
        Span<Vector2> corners = stackalloc Vector2[4];
        Content!.GetWorldCorners(corners);
        var view = View;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var corner in corners)
        {
            var p = view.InverseTransformPoint(corner);
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        return Rect.MinMax(min.X, min.Y, max.X, max.Y);
    }

    float GetNormalized(int axis)
    {
        if (Content == null) return 0f;
        var content = ContentBounds();
        var view = View.Rect;
        float contentMin = axis == 0 ? content.X : content.Y;
        float contentSize = axis == 0 ? content.Width : content.Height;
        float viewMin = axis == 0 ? view.X : view.Y;
        float viewSize = axis == 0 ? view.Width : view.Height;
        if (contentSize <= viewSize) return viewMin > contentMin ? 1f : 0f;
        return (viewMin - contentMin) / (contentSize - viewSize);
    }

    void SetNormalized(int axis, float value)
    {
        if (Content == null) return;
        var content = ContentBounds();
        var view = View.Rect;
        float contentMin = axis == 0 ? content.X : content.Y;
        float hidden = axis == 0 ? content.Width - view.Width : content.Height - view.Height;
        if (hidden <= 0f) return;
        float move = (axis == 0 ? view.X : view.Y) - value * hidden - contentMin;
        if (MathF.Abs(move) < 1e-4f) return;
        var position = Content.AnchoredPosition;
        if (axis == 0) position.X += move;
        else position.Y += move;
        SetContentPosition(position);
    }

    void SetContentPosition(Vector2 position)
    {
        if (Content != null && Content.AnchoredPosition != position) Content.AnchoredPosition = position;
    }
}
