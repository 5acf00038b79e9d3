using HairSalon.Platform.Core;

namespace HairSalon.Platform.Services.Ads.Local;

/// <summary>
/// The desktop's ad SDK: a local ad network. Loads fill or fail per ad unit id as "ad-network.json" says
/// (always fail while the device is offline), answer after their latency in unscaled engine time, and their
/// creatives are drawn on a top-most canvas. Consent is kept in the preference store; the consent form appears
/// when the settings require consent and none is on record. The inspector can force the next load of a format.
/// </summary>
public sealed class LocalAdNetwork : IAdService
{
    public const string ConsentKey = "ad network consent";
    readonly Engine engine;
    readonly Dictionary<AdFormat, LoadOutcome> forced = new();

    public LocalAdNetwork(Engine engine, AdNetworkSettings settings)
    {
        this.engine = engine;
        Settings = settings;
        ConsentStatus = (ConsentStatus)engine.Preferences.GetInt(ConsentKey, (int)ConsentStatus.Unknown);
        engine.PauseChanged += paused => Deliver(() => AppStateChanged?.Invoke(paused ? AppState.Background : AppState.Foreground));
    }

    public static LocalAdNetwork Create(Engine engine) => new(engine, AdNetworkSettings.Load(engine.Options.DataDirectory));

    public event Action<AppState>? AppStateChanged;

    public AdNetworkSettings Settings { get; }

    public ConsentStatus ConsentStatus { get; private set; }

    public ChildDirectedTreatment ChildDirectedTreatment { get; private set; } = ChildDirectedTreatment.Unspecified;

    internal AdCanvas Canvas { get; } = new();

    public void SetAppPauseOnBackground(bool pause) { }

    public void SetRaiseAdEventsOnMainThread(bool onMainThread) { }

    public void SetChildDirectedTreatment(ChildDirectedTreatment treatment) => ChildDirectedTreatment = treatment;

    public void Initialize(Action<InitializationStatus?> done)
    {
        var adapters = new Dictionary<string, AdapterStatus>();
        foreach (string name in Settings.adapters) adapters[name] = new AdapterStatus(AdapterState.Ready, "Ready", Settings.initializationSeconds);
        engine.MainThread.PostAfter(Settings.initializationSeconds, () => done(new InitializationStatus(adapters)));
    }

    public AdSize GetAnchoredAdaptiveBannerSize(int width)
    {
        int dp = width == AdSize.FullWidth ? (int)MathF.Round(Canvas.Root.Size.X / AdCanvas.UnitsPerDp) : width;
        return new AdSize(dp, Math.Clamp((int)MathF.Round(dp * 0.15f), 50, 90));
    }

    public IBannerView CreateBannerView(string adUnitId, AdSize size, AdPosition position) => new LocalBannerView(this, adUnitId, size, position);

    public void LoadFullScreenAd(AdFormat format, string adUnitId, AdRequest request, Action<IFullScreenAd?, AdError?> done) =>
        Load(format, adUnitId, (error, served) => done(error == null ? new LocalFullScreenAd(this, format, adUnitId, served) : null, error));

    public void LoadNativeOverlayAd(string adUnitId, AdRequest request, NativeAdOptions options, Action<INativeOverlayAd?, AdError?> done) =>
        Load(AdFormat.NativeOverlay, adUnitId, (error, served) =>
            done(error == null ? new LocalNativeOverlayAd(this, adUnitId, served, options) : null, error));

    public bool CanRequestAds() => ConsentStatus is ConsentStatus.Obtained or ConsentStatus.NotRequired;

    /// <summary>Needs the network, like the real one; consent on record stays obtained.</summary>
    public void RequestConsentInfoUpdate(ConsentRequestParameters parameters, Action<AdError?> done) =>
        engine.MainThread.PostAfter(Settings.consentUpdateSeconds, () =>
        {
            if (IsOffline)
            {
                done(new AdError("Consent information could not be updated: no internet connection.", 2));
                return;
            }
            if (ConsentStatus != ConsentStatus.Obtained) ConsentStatus = Settings.consentRequired ? ConsentStatus.Required : ConsentStatus.NotRequired;
            done(null);
        });

    public void LoadAndShowConsentFormIfRequired(Action<AdError?> done)
    {
        if (ConsentStatus != ConsentStatus.Required)
        {
            Deliver(() => done(null));
            return;
        }
        ConsentForm.Open(Canvas.Root, () =>
        {
            ConsentStatus = ConsentStatus.Obtained;
            engine.Preferences.SetInt(ConsentKey, (int)ConsentStatus);
            engine.Preferences.Save();
            Deliver(() => done(null));
        });
    }

    /// <summary>Makes the next load of <paramref name="format"/> fill or fail whatever the settings say.</summary>
    public void ForceNextLoad(AdFormat format, LoadOutcome outcome)
    {
        if (outcome == LoadOutcome.AsConfigured) forced.Remove(format);
        else forced[format] = outcome;
    }

    public LoadOutcome ForcedOutcome(AdFormat format) => forced.GetValueOrDefault(format, LoadOutcome.AsConfigured);

    bool IsOffline => engine.Device.InternetReachability == NetworkReachability.NotReachable;

    /// <summary>Decides the load now and answers after the unit's latency with an error or the serving network.</summary>
    internal void Load(AdFormat format, string adUnitId, Action<AdError?, AdapterResponseInfo> done)
    {
        var unit = Settings.For(adUnitId);
        var served = new AdapterResponseInfo(adUnitId, format.ToString(), unit.networkName);
        AdError? error;
        if (forced.Remove(format, out var outcome)) error = outcome == LoadOutcome.Fill ? null : new AdError(unit.errorMessage, 3);
        else if (IsOffline) error = new AdError("Network error: no internet connection.", 2);
        else error = engine.Random.NextDouble() < unit.fillRate ? null : new AdError(unit.errorMessage, 3);
        engine.MainThread.PostAfter(unit.latencySeconds, () => done(error, served));
    }

    internal void Deliver(Action action) => engine.MainThread.Post(action);
}
