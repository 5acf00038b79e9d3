/*
 * Runs the photo scene from arrival to the saved picture. ScreenLoader's callback hands over the
 * character, and the opening zoom waits until both that and Start have happened. Start then either
 * offers the rating or plays the flash, and RateStar leads on to the same flash.
 * PressSnapshotButton hides the buttons and starts Record, which captures the screen, hands it to
 * the gallery and flashes again. OnSaved receives the result, stores the path and may run after
 * the scene is gone, so it checks IsDestroyed before touching scene objects.
 */
using System.Collections;
using System.Globalization;
using HairSalon.Platform.Services;

namespace HairSalon.Game;

/// <summary>
/// The photo scene: the dressed character arrives in the frame with a flash, the star rating is offered on the
/// first visit, and the camera button takes the whole screen, without its buttons, into the gallery's album.
/// </summary>
public sealed class SnapshotManager : GameScene
{
    public const string RATE_KEY = "rate";
    public const string ALBUM_PATH_KEY = "album_path";
    public const string NOT_SAVED_KEY = "notification_photo_not_saved";
    const string NOT_SAVED_TEXT = "The photo could not be saved.";
    static readonly Color clear = new(1f, 1f, 1f, 0f);

    public GameObject snapshotButton = null!;
    public GameObject playAginButton = null!;
    public Image whiteScreen = null!;
    public Canvas mainCanvas = null!;
    public GameObject vIcon = null!;
    public RectTransform frame = null!;
    public RectTransform screen = null!;
    public string vSoundName = "Tick";
    public string snapshotStartEvent = "Snapshot";
    public GameObject? panelRate;

    /// <summary>Everything else the photo must not show (the home and backdrop buttons); only the home button comes back.</summary>
    public GameObject? homeButton;
    public GameObject? backdropButton;

    [NoCopy] bool started;
    /// <summary>
    /// Set when the character arrives before Start has run; Start then plays the zoom.
    /// </summary>
    [NoCopy] bool zoomPending;

    static IGalleryService Gallery => Engine.Current.Gallery;

    public override bool NeedToDisplayBanner() => true;

    public override bool PrepareForBannerView(bool displayBanner)
    {
        base.PrepareForBannerView(displayBanner);
        switch (ScreenShapes.Current)
        {
            case ScreenShape.VeryTall:
                Log.Info("very tall");
                break;
            case ScreenShape.Tall:
                Log.Info("tall");
                break;
            default:
                Log.Info("not tall");
                // The factor multiplies the present scale, so false undoes an earlier true: 1
                // becomes 0.9, then 1 again.
                frame.LocalScale *= displayBanner ? 0.9f : 1f / 0.9f;
                break;
        }
        return true;
    }

    /// <summary>
    /// Subscribing in Awake catches an arrival that comes before Start; OnDestroy must unsubscribe,
    /// or the event would keep calling a destroyed scene.
    /// </summary>
    protected override void Awake() => ScreenLoader.OnEndLoadingScreenCallback += OnArrival;

    protected override void Start()
    {
        base.Start();
        started = true;
        // The zoom ends at the frame's own scale, which the banner layout above has just set.
        if (zoomPending) Zoom();
        if (PlayerPrefs.GetInt(RATE_KEY) != 0 || GameConfig.InReview) BeginCapture();
        else
        {
            // Written before any star is tapped, so the panel is offered only once even if the
            // player leaves. GamePlayManager.Snapshot reads the same key to decide whether an
            // interstitial runs first.
            PlayerPrefs.SetInt(RATE_KEY, 1);
            panelRate?.SetActive(true);
        }
        AdManager.Instance?.HideBanner();
    }

    void OnArrival(GameObject? movedObject)
    {
        if (movedObject == null || movedObject.IsDestroyed) return;
        var t = movedObject.Transform;
        t.SetParent(frame, worldPositionStays: false);
        // Index 1 makes the character the frame's second child, between the first child and the
        // rest in drawing order.
        t.SetSiblingIndex(1);
        t.LocalScale = Vector2.One;
        t.LocalPosition = Vector2.Zero;
        t.LocalAngle = 0f;
        // Must follow LocalPosition, because both set the same place and the later one wins.
        t.AnchoredPosition = new Vector2(0f, 545f);
        if (started) Zoom();
        else zoomPending = true;
    }

    void Zoom()
    {
        zoomPending = false;
        frame.ScaleFrom(new Vector2(5f, 5f), 1f);
        PopIn(snapshotButton);
        PopIn(playAginButton);
    }

    static void PopIn(GameObject button)
    {
        // Scales the button's parent rather than the button; a button without a parent is left
        // alone. Record later shrinks the snapshot button's group the same way.
        if (button.Transform.Parent is { } group) group.ScaleTo(Vector2.One, 1f).SetEase(Ease.OutElastic).SetDelay(0.5f);
    }

    /// <summary>
    /// Plays only the sound and the white flash; the picture itself is taken in Record.
    /// </summary>
    public void BeginCapture() => StartCoroutine(Flash());

    IEnumerator Flash()
    {
        OneShotSound.instance?.PlayEvent(snapshotStartEvent);
        yield return FlashWhite();
    }

    IEnumerator FlashWhite()
    {
        whiteScreen.GameObject.SetActive(true);
        whiteScreen.ColorFrom(clear, 0.1f);
        // Covers the 0.1 s fade-in and leaves about 0.2 s of full white.
        yield return new WaitForSeconds(0.3f);
        var fade = whiteScreen.ColorTo(clear, 0.1f);
        yield return new WaitWhile(() => fade.IsActive);
        whiteScreen.GameObject.SetActive(false);
        // The fade ended on clear; without this reset the next ColorFrom would run from clear to
        // clear and show nothing.
        whiteScreen.Color = Color.White;
    }

    public void RateStar(int rate)
    {
        // Only five stars ask for the store review, and the flash does not wait for its callbacks;
        // every rating is reported.
        if (rate == 5) RequestReview();
        FirebaseManager.Instance?.RateGame(rate);
        panelRate?.SetActive(false);
        BeginCapture();
    }

    static void RequestReview()
    {
        var review = Engine.Current.StoreReview;
        review.RequestReviewFlow(request =>
        {
            if (!request.IsSuccessful || request.Error != ReviewErrorCode.NoError || request.ReviewInfo == null)
            {
                Log.Error("Handle error when loading review prompt");
                return;
            }
            review.LaunchReviewFlow(request.ReviewInfo, launch =>
                Log.Info($"LaunchReviewFlow: {launch.IsSuccessful} {launch.IsDone} {launch.Error}"));
        });
    }

    public void PressSnapshotButton()
    {
        snapshotButton.SetActive(false);
        playAginButton.SetActive(false);
        homeButton?.SetActive(false);
        backdropButton?.SetActive(false);
        StartCoroutine(Record());
    }

    IEnumerator Record()
    {
        // The buttons were just switched off, so the capture waits until a frame has been drawn
        // without them.
        yield return new WaitForEndOfFrame();
        var picture = Engine.Current.ScreenCapture.Capture();
        picture.Apply();
        // Ticks are 100 ns steps, so photos taken one after another get different names.
        string fileName = Engine.Current.Device.Now.LocalDateTime.Ticks.ToString(CultureInfo.InvariantCulture);
        string album = (SettingsManager.s ?? new GameSettings()).productName;
        try
        {
            Gallery.SaveImageToGallery(picture, album, fileName, OnSaved);
        }
        catch (Exception e)
        {
            // A thrown error takes the same route as a reported failure, so the flash and the home
            // button's return still follow.
            OnSaved(GallerySaveResult.Failed(e.Message));
        }
        // Comes after the capture, so the white overlay is not in the photo.
        yield return FlashWhite();
        snapshotButton.Transform.Parent?.ScaleTo(new Vector2(0f, 0f), 0.5f).SetEase(Ease.InElastic);
        homeButton?.SetActive(true);
    }

    /// <summary>The path is kept even when the scene has gone meanwhile: the photo is in the gallery.</summary>
    void OnSaved(GallerySaveResult result)
    {
        if (!result.Success)
        {
            Log.Error("Photo could not be saved: " + result.Error);
            // The failure is logged in any case, but the notice is shown only while this scene
            // still exists.
            if (!IsDestroyed) WindowManager.instance?.OpenNotification(NotSavedText());
            return;
        }
        Log.Info("Path:" + result.Path);
        // The stored array is copied, extended and written back whole, so earlier photos stay in
        // the album list.
        var paths = new List<string>(PlayerPrefs.GetStringArray(ALBUM_PATH_KEY)) { result.Path };
        PlayerPrefs.SetStringArray(ALBUM_PATH_KEY, paths);
        foreach (var path in paths) Log.Info("Path save:" + path);
        Log.Info("End save image:" + paths.Count);
        // The path is stored by now; what follows needs live scene objects.
        if (IsDestroyed) return;
        var tick = GameObject.Instantiate(vIcon, screen);
        tick.SetActive(true);
        OneShotSound.instance?.Play(vSoundName, 1f, 1f);
        GameObject.Destroy(tick, 3f);
    }

    /// <summary>A language table without the line yet shows it in English.</summary>
    static string NotSavedText() =>
        LocalizationManager.instance?.localizedText.GetValueOrDefault(NOT_SAVED_KEY) ?? NOT_SAVED_TEXT;

    public void PressPlayAginButton()
    {
        SetCanvasRenderModeToOverlay();
        // Passed to the ad service as the continuation, or called directly when there is none.
        // Being static, it captures nothing from this scene.
        static void Move() => ScreenLoader.instance?.MoveToScene(1, 0.5f, ScreenTransition.Slide);
        if (ZAdManager.Instance is { } ads) ads.ShowInterstitial(AdUnitConfig.AdType.Interstitial, "replay", Move);
        else Move();
    }

    public void SetCanvasRenderModeToOverlay() => mainCanvas.RenderMode = CanvasRenderMode.ScreenOverlay;

    public void PressMoreGamesButton()
    {
    }

    /// <summary>The way back to the selection once the photo is taken (the play-again button has gone by then).</summary>
    public void PressHomeButton() => PressPlayAginButton();

    protected override void OnDestroy() => ScreenLoader.OnEndLoadingScreenCallback -= OnArrival;
}
