namespace HairSalon.Game;

/// <summary>Every scene's bootstrap: creates each persistent shell service that is missing, in a fixed order.</summary>
public sealed class Loader : Behaviour
{
    public GameObject? backgroundMusic;
    public GameObject? oneShotSound;

    protected override void Awake()
    {
        Engine.Current.TargetFrameRate = 60;
        Engine.Current.MultiTouchEnabled = false;
        if (BackgroundMusic.instance == null) Create(backgroundMusic);
        if (OneShotSound.instance == null) Create(oneShotSound);
        _ = SDKManager.Instance;
    }

    static void Create(GameObject? template)
    {
        if (template != null) GameObject.Instantiate(template);
    }
}
