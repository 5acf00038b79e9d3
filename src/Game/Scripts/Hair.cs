/*
 * Handles one strand's cutting, shaving, regrowing, curling, colouring, soaping and rinsing, each
 * as a call that changes its rectangle, sprites or bubbles. The first strand to start loads the
 * static sprite series and bubble template, which are then read by curl state and sprite number. A
 * length of 0 means shaved; ShaveHair stores the angle, and GrowHair restores it along with a
 * place among the siblings. Wiggling and cutting are both tweens on the strand's transform, so a
 * wiggle does not start while a cut runs. Drags schedule bubble removals that the frame update
 * carries out later.
 */
using HairSalon.Platform.Input;
using HairSalon.Platform.Rendering;
using HairSalon.Platform.Storage;
using HairSalon.Platform.Tweening;
using HairSalon.Platform.UI;

namespace HairSalon.Game;

/// <summary>
/// One hair strand: a rectangle whose height is the strand's length, pivoted near its root. The salon tools act
/// on it only through these operations. The sprites all strands share are loaded once per process.
/// </summary>
public sealed partial class Hair : Behaviour
{
    public const float MIN_HAIR_HEIGHT = 60f;
    public const float MAX_HAIR_HEIGHT = 295f;
    public const float MIN_Y_PIVOT = 0.05f;
    public const float MAX_Y_PIVOT = 0.1f;
    public const float DRAG_SPEED = 0.1f;
    /// <summary>
    /// Pivot change per unit of length, (0.05 - 0.1) / (295 - 60), so SetPivot gives 0.1 at length
    /// 60 and 0.05 at 295. It must change together with the four limits above.
    /// </summary>
    const float PivotSlope = -0.00021276595f;

    public static Sprite? hairSpriteStraightHighlights, hairSpriteSmallCurlHighlights, hairSpriteBigCurlHighlights;
    public static List<Sprite> hairSpriteStraights = new(), hairSpriteSmallCurls = new(), hairSpriteBigCurls = new();
    public static GameObject? bubble;
    public static bool isInit;
    static event LoadHairResourcesEvent? onLoadHairResources;

    public Image hairImage = null!;
    public Image bristleImage = null!;
    public Image highlightsImage = null!;
    public Vector2[] bubbleSizes = [new(38, 38), new(28, 28), new(18, 18)];
    public CurlState curlState = CurlState.Straight;
    public int currentSpriteNumber;
    public float originalAngle;
    [NoCopy] public Queue<GameObject> bubbleClones = new();
    public bool isFront;
    public string cutHairTweenId = "";
    /// <summary>World angle remembered when the strand is shaved; the layout angle for a strand that starts shaved.</summary>
    public float growRotation;
    /// <summary>
    /// Order key for regrowing: the strand goes in front of siblings with a lower value.
    /// </summary>
    public int indexBeforeCut;

    [NoCopy] Tween? wiggle;
    [NoCopy] readonly DueTimes bubbleRemovals = new();

    public static bool IsLoadedHairResources { get; private set; }

    /// <summary>
    /// A handler added after loading has finished has missed the call, so check
    /// IsLoadedHairResources first.
    /// </summary>
    public static event LoadHairResourcesEvent OnLoadHairResources
    {
        add => onLoadHairResources += value;
        remove => onLoadHairResources -= value;
    }

    float Height => Transform.SizeDelta.Y;

    static Vector2 Touch => Input.PointerPosition;

    protected override void Start() => LoadSharedResources();

    // Every drag step asked for one bubble removal half a second later.
    protected override void Update()
    {
        while (bubbleRemovals.TakeDue(Time.GameTime)) RemoveBubblesAnim();
    }

    static void LoadSharedResources()
    {
        if (isInit) return;
        isInit = true;
        UseSharedResources(Resources.LoadAll<Sprite>("HairSprites"), Resources.Load<GameObject>("bubble"));
    }

    /// <summary>Takes the overlays and the three series from <paramref name="sprites"/>, then tells the subscribers.</summary>
    internal static void UseSharedResources(Sprite[] sprites, GameObject? bubbleTemplate)
    {
        // Set here as well, so that after a direct call a strand's start does not load over these
        // sprites.
        isInit = true;
        foreach (var s in sprites)
        {
            switch (s.Name)
            {
                case "hairSpriteBigCurlHighlights": hairSpriteBigCurlHighlights = s; break;
                case "hairSpriteSmallCurlHighlights": hairSpriteSmallCurlHighlights = s; break;
                case "hairSpriteStraightHighlights": hairSpriteStraightHighlights = s; break;
            }
        }
        hairSpriteBigCurls = Series(sprites, "hairSpriteBigCurl");
        hairSpriteSmallCurls = Series(sprites, "hairSpriteSmallCurl");
        hairSpriteStraights = Series(sprites, "hairSpriteStraight");
        bubble = bubbleTemplate;
        // Handlers run when the lists and the bubble are filled, but while IsLoadedHairResources
        // is still false.
        onLoadHairResources?.Invoke();
        IsLoadedHairResources = true;
    }

    /// <summary>
    /// Sorts by name because the place in the list is the sprite number. The matching overlay's
    /// name begins with the same prefix, so it is in the list too.
    /// </summary>
    static List<Sprite> Series(Sprite[] sprites, string prefix)
    {
        var list = new List<Sprite>();
        foreach (var s in sprites)
            if (s.Name.StartsWith(prefix, StringComparison.Ordinal)) list.Add(s);
        list.Sort((a, b) => StringCompare.Instance.Compare(a.Name, b.Name));
        // SetHairSprite allows numbers 0 to 20, which takes 21 sprites; At covers a shorter list
        // by returning null.
        if (list.Count < 21) Log.Warning($"HairSprites has only {list.Count} sprites starting with {prefix}.");
        return list;
    }

    /// <summary>Forgets the shared sprites, as a fresh process would have them.</summary>
    internal static void ResetSharedResources()
    {
        isInit = false;
        IsLoadedHairResources = false;
        onLoadHairResources = null;
        hairSpriteStraights = new();
        hairSpriteSmallCurls = new();
        hairSpriteBigCurls = new();
        hairSpriteStraightHighlights = hairSpriteSmallCurlHighlights = hairSpriteBigCurlHighlights = null;
        bubble = null;
    }

    List<Sprite> CurrentSeries => curlState switch
    {
        CurlState.SmallCurl => hairSpriteSmallCurls,
        CurlState.BigCurl => hairSpriteBigCurls,
        _ => hairSpriteStraights,
    };

    static Sprite? At(List<Sprite> series, int number) => number >= 0 && number < series.Count ? series[number] : null;

    void SetHeight(float height) => Transform.SizeDelta = new Vector2(Transform.SizeDelta.X, height);

    /// <summary>
    /// The fill is the share of the old length that is gone: from 200 to 50 it is 1 - 0.25 = 0.75.
    /// preHeight must not be 0.
    /// </summary>
    public void SetFillAmount(float preHeight, float height)
    {
        float fill = 1f - height / preHeight;
        hairImage.FillAmount = fill;
        highlightsImage.FillAmount = fill;
    }

    /// <summary>
    /// Reads the fill, so SetFillAmount comes first. A fill of 0.75 from the top edge spans 0.25 to
    /// 1, and (2 - 0.75) / 2 = 0.625 is its middle.
    /// </summary>
    public void SetPivotInFillCenter() =>
        Transform.Pivot = new Vector2(Transform.Pivot.X, (2f - hairImage.FillAmount) / 2f);

    public void SetPivot() =>
        Transform.Pivot = new Vector2(Transform.Pivot.X, MAX_Y_PIVOT + (Height - MIN_HAIR_HEIGHT) * PivotSlope);

    public void SetHairColor(Color color)
    {
        if (hairImage.Color.DistanceSquared(color) < 1e-10f) return;
        currentSpriteNumber = 0;
        var sprite = At(CurrentSeries, 0);
        if (sprite != null) hairImage.Sprite = sprite;
        hairImage.Color = color;
        bristleImage.Color = color;
    }

    public void SetHairSprite(int spriteNumber)
    {
        if (spriteNumber == currentSpriteNumber) return;
        currentSpriteNumber = Math.Clamp(spriteNumber, 0, 20);
        // White shows the sprite's own colours, without the tint of an earlier SetHairColor.
        hairImage.Color = Color.White;
        var sprite = At(CurrentSeries, currentSpriteNumber);
        if (sprite == null) return;
        hairImage.Sprite = sprite;
        var texture = sprite.Texture;
        // The stubble copies one pixel from the middle column; a texture less than 230 high would
        // give a negative row.
        bristleImage.Color = texture.GetPixel(texture.Width / 2, texture.Height - 230);
    }

    public void SetHairDrayer()
    {
        if (Height == 0f) return;
        // Adds 90 where DragHair subtracts it, so the strand points away from the pointer instead
        // of along the movement.
        Transform.Angle = Mathf.Angle(Touch - Transform.Position) + 90f;
        RandomFlip();
        if (bubbleClones.Count > 0) RemoveBubblesAnim();
    }

    public void RandomFlip() =>
        Transform.LocalScale = Rng.Range(0, 100) < 50 ? new Vector2(-1, 1) : Vector2.One;

    public bool SetStraight() => ChangeCurl(CurlState.Straight, hairSpriteStraights, hairSpriteStraightHighlights, textureWidth: true);

    public bool SetSmallCurl() => ChangeCurl(CurlState.SmallCurl, hairSpriteSmallCurls, hairSpriteBigCurlHighlights, textureWidth: false);

    public bool SetBiglCurl() => ChangeCurl(CurlState.BigCurl, hairSpriteBigCurls, hairSpriteSmallCurlHighlights, textureWidth: false);

    /// <summary>
    /// Wiggles the strand even when it already has the target curl, and returns true only on a
    /// change. The sprite number carries over: number 7 becomes number 7 of the new series. The
    /// state changes even if that sprite is missing.
    /// </summary>
    bool ChangeCurl(CurlState target, List<Sprite> series, Sprite? overlay, bool textureWidth)
    {
        Wiggle();
        if (curlState == target) return false;
        if (overlay != null) highlightsImage.Sprite = overlay;
        var sprite = At(series, currentSpriteNumber);
        if (sprite != null)
        {
            hairImage.Sprite = sprite;
            float width = textureWidth ? sprite.Texture.Width : sprite.Rect.Width;
            Transform.SizeDelta = new Vector2(width, Height);
        }
        curlState = target;
        return true;
    }

    void Wiggle()
    {
        // Without this check a call in mid-swing would store a tilted angle as the resting one.
        if (Tweens.IsTweening(Transform)) return;
        originalAngle = Transform.LocalAngle;
        // Starts at one end of the swing: a resting angle of 10 runs from 7.5 to 12.5 and back,
        // until DetermineNextTweenRound ends the endless loop.
        Transform.LocalAngle = originalAngle - 2.5f;
        wiggle = Transform.LocalRotateTo(originalAngle + 2.5f, 0.05f)
            .SetEase(Ease.Linear)
            .SetLoops(-1, LoopType.PingPong)
            .OnStepComplete(DetermineNextTweenRound);
    }

    void DetermineNextTweenRound()
    {
        if (IsTouchingHair(Transform.ScreenToLocal(Touch)) && Input.PointerHeld)
        {
            SetNewTweenTime();
            return;
        }
        // The loop must be killed before the angle is restored, or its next step would overwrite
        // it.
        Tweens.Kill(Transform);
        wiggle = null;
        Transform.LocalAngle = originalAngle;
    }

    void SetNewTweenTime()
    {
        if (wiggle != null) wiggle.Duration = Rng.Range(0, 2) == 0 ? 0.02f : 0.05f;
    }

    /// <summary>
    /// Shortens the strand to the touched height over 0.1 seconds and returns whether a cut began.
    /// The length must be 0 or at least 60, because Math.Clamp throws when its lower limit exceeds
    /// the upper one.
    /// </summary>
    public bool CutHair()
    {
        float y = Transform.ScreenToLocal(Touch).Y;
        float h = Height;
        // The id stays stored after its tween ends, so it is looked up among the running ones.
        if (cutHairTweenId.Length > 0 && HasTween(cutHairTweenId)) return false;
        if (h == 0f || h == MIN_HAIR_HEIGHT) return false;
        float t = Math.Clamp(y, MIN_HAIR_HEIGHT, h);
        // A touch within 10 of the tip or beyond it cuts nothing: at length 200, 150 cuts and 195
        // does not. The minimum is exempt, so a strand of 65 can still go to 60.
        if (t != MIN_HAIR_HEIGHT && t > h - 10f) return false;
        float width = Transform.SizeDelta.X;
        var cut = Tweens.To(() => Transform.SizeDelta, UpdateHairLength, new Vector2(width, t), 0.1f)
            .SetEase(Ease.Linear)
            .SetTarget(Transform);
        cutHairTweenId = cut.Id;
        SetPivot();
        return true;
    }

    [NoCopy] readonly List<Tween> tweenBuffer = new();

    bool HasTween(string id)
    {
        tweenBuffer.Clear();
        Tweens.GetTweens(Transform, tweenBuffer);
        foreach (var tween in tweenBuffer)
            if (tween.Id == id) return true;
        return false;
    }

    void UpdateHairLength(Vector2 hairSize) => Transform.SizeDelta = hairSize;

    public bool ShaveHair()
    {
        if (Height == 0f) return false;
        SetHeight(0f);
        RemoveBubbles();
        if (GamePlayManager.instance != null && GamePlayManager.instance.IsTouchingHead(Transform.Position))
            bristleImage.GameObject.SetActive(true);
        // Must be stored before the angle is zeroed, since GrowHair turns the strand back to it.
        growRotation = Transform.Angle;
        Transform.Angle = 0f;
        Transform.SetAsFirstSibling();
        return true;
    }

    /// <summary>
    /// One call removes one thing: visible stubble first, otherwise the length, without leaving
    /// stubble. Returns false when there is neither.
    /// </summary>
    public bool RazorShaveHair()
    {
        if (bristleImage.GameObject.ActiveSelf)
        {
            bristleImage.GameObject.SetActive(false);
            growRotation = Transform.Angle;
            return true;
        }
        if (Height == 0f) return false;
        SetHeight(0f);
        RemoveBubbles();
        Transform.SetAsFirstSibling();
        return true;
    }

    public bool GrowHair()
    {
        float h = Height;
        if (h == 0f)
        {
            Transform.Angle = growRotation;
            PlaceAfterRegrowing();
        }
        // From 0 the first step jumps to 60; later 60 gives 65, and 293 stops at 295, where
        // further calls return false.
        float length = Math.Clamp(h + 5f, MIN_HAIR_HEIGHT, MAX_HAIR_HEIGHT);
        if (length == h) return false;
        SetHeight(length);
        SetPivot();
        bristleImage.GameObject.SetActive(false);
        return true;
    }

    // A regrowing strand goes back behind the strands it was behind before it was shaved.
    void PlaceAfterRegrowing()
    {
        var parent = Transform.Parent;
        if (parent == null) return;
        int own = Transform.GetSiblingIndex();
        // Searches from the front backwards for the frontmost sibling that is shaved or has a
        // lower order key.
        for (int i = parent.ChildCount - 1; i >= 0; i--)
        {
            var sibling = parent.GetChild(i);
            var hair = sibling.GameObject.GetComponent<Hair>();
            bool qualifies = sibling.SizeDelta.Y == 0f || (hair != null && hair.indexBeforeCut < indexBeforeCut);
            if (!qualifies) continue;
            // Taking the strand out moves later siblings down by one: from place 0, a match at 4
            // drops to 3 and the strand lands at 4, just in front of it.
            if (i != own) Transform.SetSiblingIndex(i < own ? i + 1 : i);
            return;
        }
        Transform.SetAsFirstSibling();
    }

    /// <summary>Inside the strand's rectangle (left and bottom edges included), or on its stubble.</summary>
    public bool IsTouchingHair(Vector2 point) =>
        Transform.Rect.Contains(point) || bristleImage.Transform.Rect.Contains(point);

    public void DragHair(Vector2 delta)
    {
        if (delta.LengthSquared() < 1e-10f || Height == 0f) return;
        float target = Mathf.Angle(delta) - 90f;
        // Share of the remaining turn, larger for faster drags: a delta of 30 in a 0.02 second
        // frame gives 30 * 0.1 * 0.02 = 0.06. The cap of 1 prevents overshooting.
        float step = Math.Clamp(delta.Length() * DRAG_SPEED * Time.DeltaTime, 0f, 1f);
        float current = Transform.Angle;
        Transform.Angle = current + Mathf.DeltaAngle(current, target) * step;
        RandomFlip();
        bubbleRemovals.Schedule(Time.GameTime + 0.5f);
    }

    public void Soap()
    {
        if (Height == 0f) return;
        if (!isFront && GamePlayManager.instance != null && GamePlayManager.instance.IsTouchingHead(Touch)) return;
        if (bubble == null) return;
        var clone = GameObject.Instantiate(bubble, Transform);
        var t = clone.Transform;
        t.Position = Touch + new Vector2(Rng.Range(-100f, 100f), Rng.Range(-100f, 100f));
        t.Angle = 0f;
        if (clone.GetComponent<Image>() is { } image) image.ColorFrom(new Color(1, 1, 1, 0), 0.2f);
        var local = t.LocalPosition;
        // Anchoring at a share of the length lets the bubble move along when the strand is cut or
        // grows: local Y 50 on length 200 gives 0.25.
        float anchorY = Height == 0f ? 0f : local.Y / Height;
        t.AnchorMin = new Vector2(0.5f, anchorY);
        t.AnchorMax = new Vector2(0.5f, anchorY);
        t.SizeDelta = bubbleSizes[Rng.Range(0, bubbleSizes.Length)];
        // New anchors and size can shift the bubble, so the position read before them is put back.
        t.LocalPosition = local;
        bubbleClones.Enqueue(clone);
        // The twelfth bubble pushes out the oldest, so at most 11 stay queued.
        if (bubbleClones.Count >= 12) GameObject.Destroy(bubbleClones.Dequeue(), 1f);
    }

    public void Shower()
    {
        Transform.RotateTo(180f, 0.3f);
        RemoveBubblesAnim();
    }

    void RemoveBubblesAnim()
    {
        while (bubbleClones.Count > 0)
        {
            var b = bubbleClones.Dequeue();
            if (b.IsDestroyed) continue;
            b.Transform.ScaleTo(Vector2.Zero, 0.2f).SetEase(Ease.InOutSine);
            GameObject.Destroy(b, 0.2f);
        }
    }

    /// <summary>
    /// Skips the shrinking, for a strand that has just lost its length.
    /// </summary>
    void RemoveBubbles()
    {
        while (bubbleClones.Count > 0) GameObject.Destroy(bubbleClones.Dequeue());
    }

    public void FadeOut(float time, float delay)
    {
        hairImage.ColorTo(hairImage.Color.WithAlpha(0f), time).SetEase(Ease.Linear).SetDelay(delay);
        highlightsImage.ColorTo(new Color(1, 1, 1, 0), time).SetEase(Ease.Linear).SetDelay(delay);
    }
}
