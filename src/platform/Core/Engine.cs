using HairSalon.Platform.Audio;
using HairSalon.Platform.Input;
using HairSalon.Platform.JavaBridge;
using HairSalon.Platform.JavaBridge.Local;
using HairSalon.Platform.Physics2D;
using HairSalon.Platform.Rendering;
using HairSalon.Platform.Scenes;
using HairSalon.Platform.Services;
using HairSalon.Platform.Services.Ads;
using HairSalon.Platform.Services.Ads.Local;
using HairSalon.Platform.Services.Local;
using HairSalon.Platform.Services.Web;
using HairSalon.Platform.Storage;
using HairSalon.Platform.Timing;
using HairSalon.Platform.Tweening;
using HairSalon.Platform.UI;

namespace HairSalon.Platform.Core;

/// <summary>
/// One running game: its objects, scenes, clock, input and subsystems, and the frame loop. Game code reaches
/// the engine that was created last through the static facades (Time, Input, Screen, ...).
/// </summary>
public sealed class Engine : IDisposable
{
    static Engine? current;

    public static Engine Current => current ?? throw new InvalidOperationException("No engine is running.");

    public static bool HasCurrent => current != null;

    public Engine(EngineOptions? options = null)
    {
        Options = options ?? new EngineOptions();
        current = this;
        Random = Options.Seed is { } seed ? new Random(seed) : new Random();
        Screen.Resize(Options.ScreenWidth, Options.ScreenHeight, Options.SafeAreaTop, Options.SafeAreaBottom);
        Lifecycle = new Lifecycle();
        Scenes = new SceneManager(Lifecycle);
        Coroutines = new CoroutineRunner(Clock);
        Preferences = new PreferenceStore(Options.DataDirectory is { } data ? Path.Combine(data, PreferenceStore.FileName) : null);
        Resources = new ResourceLoader(Options.ResourceRoot);
        ScreenCapture = new HeadlessScreenCapture(Screen);
        JavaMessages = new JavaMessageReceivers(MainThread);
    }

    public EngineOptions Options { get; }
    public GameClock Clock { get; } = new();
    public Lifecycle Lifecycle { get; }
    public SceneManager Scenes { get; }
    public CoroutineRunner Coroutines { get; }
    public PointerInput Input { get; } = new();
    public ScreenInfo Screen { get; } = new();
    public Random Random { get; }
    public TweenManager Tweens { get; } = new();
    public PhysicsWorld Physics { get; } = new();
    public PointerEventSystem Events { get; } = new();
    public CanvasRegistry Canvases { get; } = new();
    public AudioSystem Audio { get; } = new();
    public DrawList DrawList { get; } = new();
    public DrawListBuilder DrawListBuilder { get; } = new();

    /// <summary>Saved on PreferenceStore.Save, when the application pauses or quits, and on dispose.</summary>
    public PreferenceStore Preferences { get; }
    public ResourceLoader Resources { get; }

    /// <summary>Every service completion waits here for the frame, which runs it right after the input poll.</summary>
    public MainThreadQueue MainThread { get; } = new();

    /// <summary>Network reachability with the offline switch, system language, wall clock.</summary>
    public Device Device { get; } = new();

    TelemetryServices? telemetry;

    /// <summary>Analytics and its siblings; the local stand-ins (stored under the data folder) unless replaced before first use.</summary>
    public TelemetryServices Telemetry
    {
        get => telemetry ??= LocalTelemetry.Create(this);
        set => telemetry = value;
    }

    IAdService? ads;

    /// <summary>The mediated ad SDK; the local ad network unless replaced before first use.</summary>
    public IAdService Ads
    {
        get => ads ??= LocalAdNetwork.Create(this);
        set => ads = value;
    }

    IGalleryService? gallery;

    /// <summary>The phone's gallery; the desktop's pictures folder (the options' one) unless replaced before first use.</summary>
    public IGalleryService Gallery
    {
        get => gallery ??= LocalGallery.Create(this);
        set => gallery = value;
    }

    IStoreReview? storeReview;

    /// <summary>The store's review prompt; the desktop's stand-in unless replaced before first use.</summary>
    public IStoreReview StoreReview
    {
        get => storeReview ??= new LocalStoreReview(MainThread);
        set => storeReview = value;
    }

    /// <summary>Receivers of the Java side's named messages, by name.</summary>
    public JavaMessageReceivers JavaMessages { get; }

    INativeAdPlugin? nativeAds;

    /// <summary>The native ad plugin behind the Java bridge; the local one, drawn over the game, unless replaced before first use.</summary>
    public INativeAdPlugin NativeAds
    {
        get => nativeAds ??= LocalNativeAdPlugin.Create(this);
        set => nativeAds = value;
    }

    bool disposed;
    static readonly Action<Behaviour> pauseOn = static b => b.OnApplicationPause(true);
    static readonly Action<Behaviour> pauseOff = static b => b.OnApplicationPause(false);

    IWebService? web;

    /// <summary>Small text downloads; plain HTTP unless replaced.</summary>
    public IWebService Web
    {
        get => web ??= new HttpWebService(MainThread);
        set => web = value;
    }

    /// <summary>Frames a second the host aims for.</summary>
    public int TargetFrameRate { get; set; } = 60;

    public bool MultiTouchEnabled { get; set; }
    /// <summary>Pictures of the logical screen; a windowed backend replaces the headless one.</summary>
    public IScreenCapture ScreenCapture { get; set; }
    /// <summary>Which texts the host's fonts can draw; a windowed backend installs its own.</summary>
    public TextCoverage TextCoverage { get; set; } = TextCoverage.Everything;

    public bool IsPaused { get; private set; }
    public bool QuitRequested { get; private set; }

    /// <summary>Raised when the application goes to the background (true) or comes back (false).</summary>
    public event Action<bool>? PauseChanged;

    /// <summary>Runs one frame for <paramref name="realDelta"/> seconds of real time.</summary>
    public void Step(float realDelta)
    {
        current = this;
        Scenes.InFrame = true;
        try
        {
            Input.Poll();
            MainThread.Run(Clock);
            Clock.Advance(realDelta);
            Audio.Update(Clock);
            Lifecycle.RunStarts();
            Physics.UpdateContacts();
            Events.Process(Input);
            Lifecycle.RunUpdates();
            Scenes.UpdateAsync();
            Coroutines.RunFrame();
            Tweens.Update(Clock);
            Lifecycle.RunLateUpdates();
            DrawListBuilder.Build(DrawList);
            Coroutines.RunEndOfFrame();
            Lifecycle.RunDestruction();
        }
        finally
        {
            Scenes.InFrame = false;
        }
        Scenes.RunPendingLoad();
    }

    /// <summary>Sends the application to the background or brings it back.</summary>
    public void SetPaused(bool paused)
    {
        if (IsPaused == paused) return;
        IsPaused = paused;
        Audio.SetPaused(paused);
        Lifecycle.Broadcast(paused ? pauseOn : pauseOff, "OnApplicationPause");
        PauseChanged?.Invoke(paused);
        if (paused) Preferences.Save();
    }

    /// <summary>Asks the host to end the application after this frame.</summary>
    public void Quit()
    {
        if (QuitRequested) return;
        QuitRequested = true;
        Lifecycle.Broadcast(static b => b.OnApplicationQuit(), "OnApplicationQuit");
        Preferences.Save();
    }

    /// <summary>Ends the game: every object is destroyed (OnDestroy runs), then preferences are saved.</summary>
    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        current = this;
        Scenes.DestroyAll();
        Preferences.Save();
        telemetry?.Dispose();
        if (current == this) current = null;
    }
}
