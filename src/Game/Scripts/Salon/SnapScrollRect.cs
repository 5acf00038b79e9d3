namespace HairSalon.Game;

/// <summary>
/// Snaps the item strip so that exactly one panel shows: a flick moves one panel on, a slow drag of more than
/// half a panel moves to the panel in the drag direction, anything less snaps back. Keeps the page dots.
/// </summary>
public sealed class SnapScrollRect : Behaviour
{
    public const float FLICK_SPEED = 100f;

    public static event MoveToPanel? MoveToPanelHandler;

    public float speed = 0.1f;
    public Ease ease = Ease.OutExpo;
    public int itemCount;
    public int startIndex;
    public int previousIndex;
    public GameObject? scrollBarPoint;
    public RectTransform? scrollBarPointsGrid;
    [NoCopy] public GameObject[] fullPoints = [];
    public ScrollRect? scrollRect;
    public string leftSoundEvent = "Swipe Left";
    public string rightSoundEvent = "Swipe Right";

    public int CurrentIndex { get; private set; }

    public float ScrollValue
    {
        get => scrollRect == null ? 0f : scrollRect.Horizontal ? scrollRect.HorizontalNormalizedPosition : scrollRect.VerticalNormalizedPosition;
        set
        {
            if (scrollRect == null) return;
            if (scrollRect.Horizontal) scrollRect.HorizontalNormalizedPosition = value;
            else scrollRect.VerticalNormalizedPosition = value;
        }
    }

    protected override void Start()
    {
        scrollRect = GetComponent<ScrollRect>();
        ScrollValue = itemCount > 1 ? startIndex / (float)(itemCount - 1) : 0f;
        fullPoints = new GameObject[Math.Max(itemCount, 0)];
        for (int i = 0; i < fullPoints.Length; i++)
        {
            if (scrollBarPoint == null || scrollBarPointsGrid == null) break;
            var dot = GameObject.Instantiate(scrollBarPoint, scrollBarPointsGrid);
            dot.SetActive(true);
            if (dot.Transform.ChildCount > 0) fullPoints[i] = dot.Transform.GetChild(0).GameObject;
        }
        startIndex = Math.Clamp(startIndex, 0, Math.Max(itemCount - 1, 0));
        CurrentIndex = startIndex;
        ShowPoint(CurrentIndex, true);
    }

    /// <summary>The finger takes the strip: a running snap stops at once.</summary>
    public void OnDrag() => Tweens.Kill(this);

    /// <summary>The finger has left the strip: snap to the panel the drag or flick points at.</summary>
    public void DragEnd()
    {
        float step = itemCount < 3 ? 1f : 1f / (itemCount - 1);
        float v = ScrollValue;
        float vx = scrollRect?.Velocity.X ?? 0f;
        int target = CurrentIndex;
        float panels = v / step;
        if (MathF.Abs(vx) >= FLICK_SPEED) target = CurrentIndex + (vx < 0f ? 1 : -1);
        else if (MathF.Abs(panels - CurrentIndex) > 0.5f) target = panels >= CurrentIndex ? (int)MathF.Ceiling(panels) : (int)MathF.Floor(panels);
        float to = Math.Clamp(step * target, 0f, 1f);
        scrollRect?.StopMovement();
        float from = ScrollValue;
        Tweens.Kill(this);
        Tweens.To(() => ScrollValue, UpdateScrollValue, to, MathF.Abs(to - from) / speed).SetEase(ease).SetTarget(this);
        previousIndex = CurrentIndex;
        CurrentIndex = (int)MathF.Round(to * (itemCount - 1), MidpointRounding.ToEven);
        SwitchPoints();
        if (CurrentIndex > previousIndex) OneShotSound.instance?.PlayEvent(rightSoundEvent);
        else if (CurrentIndex < previousIndex) OneShotSound.instance?.PlayEvent(leftSoundEvent);
        MoveToPanelHandler?.Invoke(CurrentIndex);
    }

    public void UpdateScrollValue(float value) => ScrollValue = value;

    void SwitchPoints()
    {
        ShowPoint(previousIndex, false);
        ShowPoint(CurrentIndex, true);
    }

    void ShowPoint(int index, bool on)
    {
        if (index >= 0 && index < fullPoints.Length && fullPoints[index] != null) fullPoints[index].SetActive(on);
    }
}
