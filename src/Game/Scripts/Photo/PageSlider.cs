/*
 * Lays pages side by side in a content strip and moves that strip under the finger. AddPage builds
 * the strip and its dots, the drag handlers shift it, and OnEndDrag picks a target that GoToPage
 * clamps and glides to. Positions are measured in the slider's own local units, so screen scaling
 * does not affect them.
 */
namespace HairSalon.Game;

/// <summary>
/// Horizontal pages behind a mask with a dot per page: a swipe of more than a fifth of a page turns one page,
/// a shorter one springs back.
/// </summary>
public sealed class PageSlider : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    const float TURN_FRACTION = 0.2f;
    const float SNAP_SECONDS = 0.3f;

    public RectTransform content = null!;
    public RectTransform? dots;
    public Sprite? dotOn;
    public Sprite? dotOff;
    public float dotSize = 36f;
    public float dotSpacing = 56f;
    [NoCopy] readonly List<Image> dotImages = new();
    [NoCopy] float dragStartX;
    [NoCopy] float pressX;

    public int PageCount { get; private set; }
    public int CurrentPage { get; private set; }

    float PageWidth => Transform.Rect.Width;

    public void AddPage(RectTransform page)
    {
        page.SetParent(content, worldPositionStays: false);
        page.AnchorMin = page.AnchorMax = page.Pivot = new Vector2(0.5f, 0.5f);
        // PageCount is still the old count here, so the first page sits at 0 and the second one
        // page width to the right.
        page.AnchoredPosition = new Vector2(PageCount * PageWidth, 0f);
        PageCount++;
        if (dots != null)
        {
            var dot = new GameObject("Dot", dots).Transform;
            dot.SizeDelta = new Vector2(dotSize, dotSize);
            var image = dot.GameObject.AddComponent<Image>();
            image.RaycastTarget = false;
            dotImages.Add(image);
            // All dots are placed again so the row stays centred: three dots at spacing 56 stand
            // at -56, 0 and 56.
            for (int i = 0; i < dotImages.Count; i++)
                dotImages[i].Transform.AnchoredPosition = new Vector2((i - (dotImages.Count - 1) / 2f) * dotSpacing, 0f);
        }
        ShowDots();
    }

    public void GoToPage(int index)
    {
        // The inner Max keeps the upper bound at 0 when there are no pages, since Clamp throws if
        // max is below min.
        CurrentPage = Math.Clamp(index, 0, Math.Max(PageCount - 1, 0));
        Tweens.Kill(content);
        content.LocalMoveXTo(-CurrentPage * PageWidth, SNAP_SECONDS);
        ShowDots();
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        // A glide still running would fight the finger over the strip's position.
        Tweens.Kill(content);
        dragStartX = content.LocalPosition.X;
        pressX = Transform.ScreenToLocal(eventData.PressPosition).X;
    }

    public void OnDrag(PointerEventData eventData)
    {
        float x = Transform.ScreenToLocal(eventData.Position).X;
        content.LocalPosition = new Vector2(dragStartX + x - pressX, content.LocalPosition.Y);
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        float moved = Transform.ScreenToLocal(eventData.Position).X - pressX;
        int target = CurrentPage;
        // With a width of 1000, a move of -250 goes one page on, while -150 or exactly -200
        // springs back.
        if (moved < -TURN_FRACTION * PageWidth) target++;
        else if (moved > TURN_FRACTION * PageWidth) target--;
        GoToPage(target);
    }

    void ShowDots()
    {
        for (int i = 0; i < dotImages.Count; i++) dotImages[i].Sprite = i == CurrentPage ? dotOn : dotOff;
    }
}
