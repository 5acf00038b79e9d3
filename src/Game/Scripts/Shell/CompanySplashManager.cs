/*
 * Plays the splash as one coroutine, Timeline, whose waits pace the sounds, cat frames, letters
 * and paws while the tweens run beside it. By its waits alone it lasts about 6 seconds: 0.9 s
 * lead-in, 39 + 1 + 17 + 1 + 26 frames at 0.05 s, then 0.9 s. Leave ends it, called by Timeline or
 * earlier by the skip control, and asks for the scene with the next build index. Pictures that
 * aren't assigned are skipped without changing the timing.
 */
namespace HairSalon.Game;

/// <summary>
/// The studio's splash: a cat peeks out, leaps across and peeks again while the logo's letters light up one by
/// one, then the next scene follows. Players who have started the game before may skip it.
/// </summary>
public sealed class CompanySplashManager : GameScene
{
    public const string CAT_PEAKING = "cat_peaking";
    public const string CAT_JUMP = "cat_jump";
    public const string CAT_PEAKS = "cat_peaks";
    public const float FRAMES_PER_SECONDES = 0.05f;
    const float LETTER_SECONDS = 0.15f;
    const float PAWS_SECONDS = 0.1f;

    public Image? catImage;
    public Image? catPawsImage;
    public RectTransform? pawsTarget;
    public SpriteAtlas? cateAtlas;
    public RectTransform? screen;
    public Graphic? firstLetter;
    public Graphic? secondLetter;
    public Graphic? thirdLetter;
    public Graphic? fourthLetter;
    /// <summary>
    /// Set by the first Leave, so a skip and the end of Timeline can't both ask for the next scene.
    /// </summary>
    [NoCopy] bool leaving;

    public override bool NeedToDisplayBanner() => false;

    protected override void Start()
    {
        base.Start();
        StartCoroutine(Timeline());
    }

    System.Collections.IEnumerator Timeline()
    {
        yield return new WaitForSeconds(0.14f);
        Play("01_Cubes");
        yield return new WaitForSeconds(0.76f);
        Play("02_Meow");
        Play("02_LogoMusic");
        for (int n = 1; n <= 39; n++)
        {
            ShowCat(CAT_PEAKING, n, nativeSize: true);
            if (n == 15) Play("03_Blink");
            yield return new WaitForSeconds(FRAMES_PER_SECONDES);
        }
        Play("04_Leap");
        ShowCat(CAT_PEAKING, 1, nativeSize: true);
        yield return new WaitForSeconds(FRAMES_PER_SECONDES);
        Jump();
        for (int n = 1; n <= 17; n++)
        {
            // Leap frames are drawn in the size set by the peeking frame before them, not in their
            // own.
            ShowCat(CAT_JUMP, n, nativeSize: false);
            yield return new WaitForSeconds(FRAMES_PER_SECONDES);
        }
        ShowCat(CAT_PEAKING, 1, nativeSize: false);
        yield return new WaitForSeconds(FRAMES_PER_SECONDES);
        if (catImage != null)
        {
            var cat = catImage.Transform;
            // The anchors move to the parent's middle, so the offset below counts from there,
            // wherever the leap ended.
            cat.AnchorMin = cat.AnchorMax = new Vector2(0.5f, 0.5f);
            cat.AnchoredPosition = new Vector2(204f, -35f);
        }
        Play("05_KittenPeeks");
        var pawsRest = Vector2.Zero;
        for (int n = 1; n <= 26; n++)
        {
            ShowCat(CAT_PEAKS, n, nativeSize: true);
            switch (n)
            {
                case 2:
                    Play("06_LogoBells");
                    LightUp(firstLetter);
                    break;
                case 4:
                    // Keeps where the paws were, so frame 6 can send them back; the move takes 0.1
                    // s, the length of two frames.
                    pawsRest = MovePaws("cat_Peaks_pawRight", pawsTarget?.Position);
                    break;
                case 5:
                    LightUp(secondLetter);
                    break;
                case 6:
                    MovePaws("cat_peaks_paws", pawsRest);
                    Play("KELO_Voice_8");
                    break;
                case 8:
                    LightUp(thirdLetter);
                    break;
                case 11:
                    LightUp(fourthLetter);
                    break;
            }
            yield return new WaitForSeconds(FRAMES_PER_SECONDES);
        }
        yield return new WaitForSeconds(0.9f);
        Leave();
    }

    /// <summary>The skip control: only for a player who has left the selection before.</summary>
    public void MoveToTheNextScreen()
    {
        // An unset key reads as 0, so on a first run the tap does nothing.
        if (PlayerPrefs.GetInt(ScreenLoader.APP_LAUNCH_KEY) <= 0) return;
        Leave();
        Play("KELO_Voice_8");
    }

    void Leave()
    {
        if (leaving) return;
        leaving = true;
        ScreenLoader.instance?.MoveToScene(Engine.Current.Scenes.Active.BuildIndex + 1, 0f, ScreenTransition.None);
    }

    void Jump()
    {
        if (catImage == null) return;
        var cat = catImage.Transform;
        cat.Pivot = new Vector2(0.5f, 0.5f);
        // For a picture 300 wide this shifts the cat 150 + 102 = 252 to the right and 35 down
        // before the leap.
        cat.AnchoredPosition += new Vector2(cat.Rect.Width / 2f + 102f, -35f);
        // Half a screen to the left in 0.85 s, as long as the 17 leap frames at 0.05 s; change
        // them together.
        cat.MoveBy(new Vector2(-Engine.Current.Screen.Width / 2f, 0f), 0.85f);
    }

    void ShowCat(string prefix, int frame, bool nativeSize)
    {
        if (catImage == null || cateAtlas == null) return;
        // Frame 7 of the leap gives "cat_jump0007"; a name the atlas lacks leaves the last picture
        // up.
        var sprite = cateAtlas.GetSprite(prefix + frame.ToString("0000"));
        if (sprite == null) return;
        catImage.Sprite = sprite;
        if (nativeSize) catImage.SetNativeSize();
    }

    /// <summary>Shows the paws picture and moves the paws to <paramref name="to"/>; returns where they were.</summary>
    Vector2 MovePaws(string spriteName, Vector2? to)
    {
        if (catPawsImage == null) return Vector2.Zero;
        if (cateAtlas?.GetSprite(spriteName) is { } sprite) catPawsImage.Sprite = sprite;
        var paws = catPawsImage.Transform;
        // Read before the tween starts, since the caller needs the old place.
        var from = paws.Position;
        // Without a target only the picture changes.
        if (to is { } target) paws.MoveTo(target, PAWS_SECONDS);
        return from;
    }

    static void LightUp(Graphic? letter) => letter?.ColorTo(new Color(1f, 1f, 1f, 1f), LETTER_SECONDS);

    static void Play(string clip) => OneShotSound.instance?.Play(clip, 1f, 1f);
}
