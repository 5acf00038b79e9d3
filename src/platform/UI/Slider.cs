using HairSalon.Platform.Core;

namespace HairSalon.Platform.UI;

/// <summary>
/// A horizontal value control, left to right. The fill stretches from the left edge to the value and the
/// handle sits at the value; both are positioned through their anchors in their parent (the track). A
/// press on the track jumps to the pointer, a press on the handle keeps the grab point, and dragging starts
/// at once, without the drag threshold.
/// </summary>
public sealed class Slider : Selectable, IPointerDownHandler, IDragHandler, IInitializePotentialDragHandler
{
    float minValue;
    float maxValue = 1f;
    float value;
    RectTransform? fillRect;
    RectTransform? handleRect;
    [NoCopy] float grabOffset;

    public UIEvent<float> OnValueChanged { get; } = new();

    public RectTransform? FillRect
    {
        get => fillRect;
        set
        {
            fillRect = value;
            ShowValue();
        }
    }

    public RectTransform? HandleRect
    {
        get => handleRect;
        set
        {
            handleRect = value;
            ShowValue();
        }
    }

    public float MinValue
    {
        get => minValue;
        set
        {
            minValue = value;
            Set(this.value, true);
        }
    }

    public float MaxValue
    {
        get => maxValue;
        set
        {
            maxValue = value;
            Set(this.value, true);
        }
    }

    public float Value
    {
        get => value;
        set => Set(value, true);
    }

    /// <summary>The value as a share of the range, 0..1.</summary>
    public float NormalizedValue
    {
        get => Mathf.InverseLerp(minValue, maxValue, value);
        set => Value = Mathf.Lerp(minValue, maxValue, value);
    }

    public void SetValueWithoutNotify(float newValue) => Set(newValue, false);

    public void OnInitializePotentialDrag(PointerEventData eventData) => eventData.UseDragThreshold = false;

    public void OnPointerDown(PointerEventData eventData)
    {
        if (!IsInteractable) return;
        grabOffset = 0f;
        if (handleRect != null && handleRect.ContainsScreenPoint(eventData.Position))
        {
            var track = Track;
            var handleCentre = track.InverseTransformPoint(handleRect.TransformPoint(handleRect.Rect.Center));
            grabOffset = track.ScreenToLocal(eventData.Position).X - handleCentre.X;
            return;
        }
        MoveTo(eventData.Position);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (IsInteractable) MoveTo(eventData.Position);
    }

    protected internal override void OnEnable() => ShowValue();

    RectTransform Track => handleRect?.Parent ?? fillRect?.Parent ?? Transform;

    void MoveTo(Vector2 screenPoint)
    {
        var track = Track;
        var r = track.Rect;
        if (r.Width <= 0f) return;
        NormalizedValue = (track.ScreenToLocal(screenPoint).X - grabOffset - r.X) / r.Width;
    }

    void Set(float newValue, bool notify)
    {
        float low = MathF.Min(minValue, maxValue), high = MathF.Max(minValue, maxValue);
        newValue = Math.Clamp(newValue, low, high);
        bool changed = newValue != value;
        value = newValue;
        ShowValue();
        if (notify && changed) OnValueChanged.Invoke(value);
    }

    void ShowValue()
    {
        float n = NormalizedValue;
        if (fillRect != null) SetAnchorsX(fillRect, 0f, n);
        if (handleRect != null) SetAnchorsX(handleRect, n, n);
    }

    static void SetAnchorsX(RectTransform t, float minX, float maxX)
    {
        var min = new Vector2(minX, t.AnchorMin.Y);
        var max = new Vector2(maxX, t.AnchorMax.Y);
        if (t.AnchorMin != min) t.AnchorMin = min;
        if (t.AnchorMax != max) t.AnchorMax = max;
    }
}
