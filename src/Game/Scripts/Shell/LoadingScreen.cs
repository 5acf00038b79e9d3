namespace HairSalon.Game;

/// <summary>
/// The start-up scene: loads the selection in the background behind a progress bar and switches to it once the
/// minimum wait has passed, the load is ready and the start-up interstitial has been shown, has failed or the
/// hard time-out has passed; then checks that the switch really happened.
/// </summary>
public sealed class LoadingScreen : GameScene
{
    static Engine? activatedIn;

    public Slider? progressBar;
    public Text? progressText;
    public float hardTimeoutSeconds = 20f;
    public float minWaitSeconds = 1.5f;
    public int targetSceneBuildIndex = 1;
    [NoCopy] public bool isLoadingCommitted;
    [NoCopy] public bool openReady;
    [NoCopy] public bool openExhausted;
    [NoCopy] public float elapsed;
    [NoCopy] public int openTotalUnits = 1;
    [NoCopy] AsyncOperation? loading;
    [NoCopy] bool sceneLogging;

    /// <summary>Whether a loading screen has switched scenes in this run already.</summary>
    public static bool s_Activated => activatedIn != null && Engine.HasCurrent && activatedIn == Engine.Current;

    public override bool NeedToDisplayBanner() => false;

    protected override void Awake()
    {
        if (s_Activated)
        {
            Log.Warning("[LoadingScreen] Duplicate instance -> destroy");
            GameObject.Destroy(GameObject);
            Enabled = false;
            return;
        }
        if (progressBar != null) progressBar.MaxValue = hardTimeoutSeconds;
        openTotalUnits = Math.Max(1, AdConfigList.Load().adUnits.Count(u => u.adType == AdUnitConfig.AdType.InterstitialOpen));
        SDKManager.Instance?.Init();
        // Never withdrawn: a start-up interstitial that arrives after the switch is still shown. A new engine is a
        // new run, so the handlers of an earlier one stay quiet.
        var run = Engine.Current;
        ZAdManager.OnInterOpenLoaded += () =>
        {
            if (Engine.HasCurrent && Engine.Current == run) ZAdManager.Instance?.ShowNativeInterOpen(() => openReady = true);
        };
        ZAdManager.OnInterOpenLoadFail += () => openExhausted = true;
        Log.Info($"[LoadingScreen] Registered. InterOpen units in config = {openTotalUnits}");
        Engine.Current.Scenes.SceneLoaded += LogSceneLoaded;
        sceneLogging = true;
    }

    protected override void OnDestroy()
    {
        if (sceneLogging) Engine.Current.Scenes.SceneLoaded -= LogSceneLoaded;
    }

    static void LogSceneLoaded(Scene scene) => Log.Info($"[LoadingScreen] SceneLoaded => {scene.Name}, mode=Single");

    protected override void Start()
    {
        base.Start();
        var scenes = Engine.Current.Scenes;
        if (scenes.Active.BuildIndex == targetSceneBuildIndex)
            Log.Error($"[LoadingScreen] Target index {targetSceneBuildIndex} equals current scene! Check Build Settings.");
        Log.Info($"[LoadingScreen] Start loading buildIndex={targetSceneBuildIndex}, name={scenes.NameOf(targetSceneBuildIndex)}");
        loading = scenes.LoadSceneAsync(targetSceneBuildIndex);
        loading.AllowSceneActivation = false;
    }

    protected override void Update()
    {
        if (isLoadingCommitted || loading == null) return;
        elapsed += Time.DeltaTime;
        float shown = MathF.Min(elapsed, hardTimeoutSeconds);
        progressBar?.SetValueWithoutNotify(shown);
        if (progressText != null) progressText.Content = Percent(shown / hardTimeoutSeconds);
        if (elapsed >= minWaitSeconds && loading.Progress >= 0.9f && (openReady || openExhausted || elapsed >= hardTimeoutSeconds)) Commit();
    }

    /// <summary>The bar's fraction as a whole percentage, halves to even, 0 to 100.</summary>
    public static string Percent(float fraction) =>
        Math.Clamp((int)MathF.Round(fraction * 100f, MidpointRounding.ToEven), 0, 100) + "%";

    void Commit()
    {
        isLoadingCommitted = true;
        activatedIn = Engine.Current;
        progressBar?.SetValueWithoutNotify(hardTimeoutSeconds);
        if (progressText != null) progressText.Content = "100%";
        Log.Info("[LoadingScreen] Activating next scene.");
        StartCoroutine(Verify(loading!));
    }

    System.Collections.IEnumerator Verify(AsyncOperation load)
    {
        load.AllowSceneActivation = true;
        var scenes = Engine.Current.Scenes;
        var old = scenes.Active;
        float started = Time.RealTime;
        while (scenes.Active == old && Time.RealTime - started < 3f) yield return null;
        if (scenes.Active != old) yield break;
        Log.Warning("[LoadingScreen] Activation stalled -> force LoadScene(Single) fallback.");
        scenes.LoadScene(targetSceneBuildIndex);
    }
}
