/*
 * Sets the frame rate and touch mode, then instantiates the template of each service whose static
 * instance is still null, so services that survived a scene change are not made twice.
 */
namespace HairSalon.Game;

/// <summary>Every scene's bootstrap: creates each persistent shell service that is missing, in a fixed order.</summary>
public sealed class Loader : Behaviour
{
    public GameObject? backgroundMusic;
    public GameObject? localizationManager;
    public GameObject? moreGamesManger;
    public GameObject? screenLoader;
    public GameObject? settingsManager;
    public GameObject? oneShotSound;
    public GameObject? windowManager;

    protected override void Awake()
    {
        Engine.Current.TargetFrameRate = 60;
        // The drag code relies on one finger: ThumbnailItem keeps a single applicator for all
        // thumbnails.
        Engine.Current.MultiTouchEnabled = false;
        if (BackgroundMusic.instance == null) Create(backgroundMusic);
        if (LocalizationManager.instance == null) Create(localizationManager);
        if (MoreGamesManger.instance == null) Create(moreGamesManger);
        if (ScreenLoader.instance == null) Create(screenLoader);
        if (SettingsManager.instance == null) Create(settingsManager);
        if (OneShotSound.instance == null) Create(oneShotSound);
        if (WindowManager.instance == null) Create(windowManager);
        _ = SDKManager.Instance;
    }

    static void Create(GameObject? template)
    {
        // An unassigned template is skipped without a message, and that service's instance stays
        // null.
        if (template != null) GameObject.Instantiate(template);
    }
}
