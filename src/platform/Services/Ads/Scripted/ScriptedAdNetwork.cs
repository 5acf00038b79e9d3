/*
 * Plays the ad service in memory, so that a test decides when and how a request ends. A load goes
 * through AddPending, which logs it in Requests and queues it in Pending; Fill or Fail then takes
 * the oldest entry for that unit id and completes it. Initialisation and a required consent form
 * hold their callbacks in fields until CompleteInitialization or AnswerConsentForm. Answers leave
 * through Deliver, which posts to the main-thread queue, so the ad objects and their callbacks
 * appear only once that queue runs.
 */
namespace HairSalon.Platform.Services.Ads.Scripted;

/// <summary>
/// The ad SDK for tests: loads wait until the test fills or fails them, the initialisation completes when the
/// test says, and the consent answers are set beforehand. Every answer reaches the caller in the next frame.
/// </summary>
public sealed class ScriptedAdNetwork(MainThreadQueue mainThread) : IAdService
{
    /// <summary>
    /// Several Initialize calls each add a callback, and one completion answers them together.
    /// </summary>
    readonly List<Action<InitializationStatus?>> initializations = new();
    /// <summary>
    /// Non-null exactly while a form is showing, so it doubles as the flag behind
    /// ConsentFormShowing.
    /// </summary>
    Action<AdError?>? consentForm;

    public event Action<AppState>? AppStateChanged;

    /// <summary>Loads asked for and not answered yet, oldest first.</summary>
    public List<PendingAdLoad> Pending { get; } = new();

    /// <summary>Every load asked for, as (format, unit id), in order.</summary>
    public List<(AdFormat Format, string AdUnitId)> Requests { get; } = new();

    public List<ScriptedBannerView> BannerViews { get; } = new();
    /// <summary>
    /// An ad enters this list when its queued fill runs, not during the Fill call, so a test must
    /// run the queue before looking here.
    /// </summary>
    public List<ScriptedFullScreenAd> Loaded { get; } = new();
    /// <summary>
    /// ScriptedFullScreenAd.Show appends here at once, ahead of its opened event; a repeated Show
    /// adds nothing.
    /// </summary>
    public List<ScriptedFullScreenAd> Shown { get; } = new();
    public List<ScriptedNativeOverlayAd> NativeOverlays { get; } = new();
    public NativeAdOptions? LastNativeOptions { get; private set; }

    public int InitializeCalls { get; private set; }
    /// <summary>
    /// Null until the setter is called, which lets a test tell "never set" from "set to false".
    /// </summary>
    public bool? AppPauseOnBackground { get; private set; }
    public bool? EventsOnMainThread { get; private set; }
    public ChildDirectedTreatment ChildDirectedTreatment { get; private set; } = ChildDirectedTreatment.Unspecified;

    public ConsentStatus ConsentStatus { get; set; } = ConsentStatus.Unknown;

    /// <summary>The status a consent information update finds.</summary>
    public ConsentStatus StatusAfterUpdate { get; set; } = ConsentStatus.NotRequired;

    /// <summary>When set, the next consent information update fails with it.</summary>
    public AdError? ConsentUpdateError { get; set; }

    public List<ConsentRequestParameters> ConsentUpdates { get; } = new();

    public bool ConsentFormShowing => consentForm != null;

    public string NetworkName { get; set; } = "ScriptedNetwork";

    public void SetAppPauseOnBackground(bool pause) => AppPauseOnBackground = pause;

    public void SetRaiseAdEventsOnMainThread(bool onMainThread) => EventsOnMainThread = onMainThread;

    public void SetChildDirectedTreatment(ChildDirectedTreatment treatment) => ChildDirectedTreatment = treatment;

    public void Initialize(Action<InitializationStatus?> done)
    {
        InitializeCalls++;
        initializations.Add(done);
    }

    /// <summary>Answers the pending initialisations: adapter states on success, no status on failure.</summary>
    public void CompleteInitialization(bool succeeded = true)
    {
        var status = succeeded
            ? new InitializationStatus(new Dictionary<string, AdapterStatus> { [NetworkName] = new(AdapterState.Ready, "Ready", 0.1f) })
            : null;
        // Each lambda holds its own callback, so clearing the list afterwards loses no queued
        // answer, and a second completion finds nothing to deliver.
        foreach (var done in initializations) Deliver(() => done(status));
        initializations.Clear();
    }

    /// <summary>
    /// FullWidth is replaced by 360 and other widths pass through: 320 gives AdSize(320, 56).
    /// </summary>
    public AdSize GetAnchoredAdaptiveBannerSize(int width) => new(width == AdSize.FullWidth ? 360 : width, 56);

    public IBannerView CreateBannerView(string adUnitId, AdSize size, AdPosition position)
    {
        var view = new ScriptedBannerView(this, adUnitId, size, position);
        BannerViews.Add(view);
        return view;
    }

    public void LoadFullScreenAd(AdFormat format, string adUnitId, AdRequest request, Action<IFullScreenAd?, AdError?> done) =>
        AddPending(format, adUnitId, error =>
        {
            if (error != null)
            {
                done(null, error);
                return;
            }
            var ad = new ScriptedFullScreenAd(this, format, adUnitId);
            Loaded.Add(ad);
            done(ad, null);
        });

    public void LoadNativeOverlayAd(string adUnitId, AdRequest request, NativeAdOptions options, Action<INativeOverlayAd?, AdError?> done)
    {
        // Recorded at the request, so it reflects loads that later fail too; the next load
        // overwrites it.
        LastNativeOptions = options;
        AddPending(AdFormat.NativeOverlay, adUnitId, error =>
        {
            if (error != null)
            {
                done(null, error);
                return;
            }
            var ad = new ScriptedNativeOverlayAd(this, adUnitId);
            NativeOverlays.Add(ad);
            done(ad, null);
        });
    }

    public bool CanRequestAds() => ConsentStatus is ConsentStatus.Obtained or ConsentStatus.NotRequired;

    public void RequestConsentInfoUpdate(ConsentRequestParameters parameters, Action<AdError?> done)
    {
        ConsentUpdates.Add(parameters);
        // The error is taken and cleared at the call, not at delivery, so it hits one update: of
        // two requested in a row, the first fails and the second succeeds.
        var error = ConsentUpdateError;
        ConsentUpdateError = null;
        Deliver(() =>
        {
            // Consent already obtained survives an update. The status is checked and set at
            // delivery, before done runs, so the caller reads the new value inside its callback.
            if (error == null && ConsentStatus != ConsentStatus.Obtained) ConsentStatus = StatusAfterUpdate;
            done(error);
        });
    }

    public void LoadAndShowConsentFormIfRequired(Action<AdError?> done)
    {
        // Only a Required status holds the callback for a form; any other status answers with no
        // error and shows nothing.
        if (ConsentStatus == ConsentStatus.Required) consentForm = done;
        else Deliver(() => done(null));
    }

    /// <summary>The user answers the consent form; the status becomes obtained.</summary>
    public void AnswerConsentForm(AdError? error = null)
    {
        var done = consentForm ?? throw new InvalidOperationException("No consent form is showing.");
        // Cleared before the answer is posted, so ConsentFormShowing is already false when done
        // runs. With an error the status stays as it was, and a form that was required can be
        // shown again.
        consentForm = null;
        if (error == null) ConsentStatus = ConsentStatus.Obtained;
        Deliver(() => done(error));
    }

    /// <summary>Fills the oldest pending load of <paramref name="adUnitId"/>.</summary>
    public void Fill(string adUnitId) => Take(adUnitId).Complete(null);

    /// <summary>Fails the oldest pending load of <paramref name="adUnitId"/> with <paramref name="message"/>.</summary>
    public void Fail(string adUnitId, string message = "No fill.") => Take(adUnitId).Complete(new AdError(message, 3));

    public bool IsPending(string adUnitId) => Pending.Exists(p => p.AdUnitId == adUnitId);

    /// <summary>
    /// Subscribers are looked up when the queue runs, so a handler added after this call but before
    /// delivery is still told.
    /// </summary>
    public void SendAppState(AppState state) => Deliver(() => AppStateChanged?.Invoke(state));

    internal AdapterResponseInfo ResponseInfoFor(string adUnitId) => new(adUnitId + "-source", adUnitId + "-instance", NetworkName);

    /// <summary>
    /// The wrapping in Deliver happens here, so completing a pending load only posts its callback.
    /// Requests keeps its entry after Pending has lost it.
    /// </summary>
    internal void AddPending(AdFormat format, string adUnitId, Action<AdError?> complete)
    {
        Requests.Add((format, adUnitId));
        Pending.Add(new PendingAdLoad(format, adUnitId, error => Deliver(() => complete(error))));
    }

    internal void Deliver(Action action) => mainThread.Post(action);

    PendingAdLoad Take(string adUnitId)
    {
        // New loads go to the end, so the first match is the oldest: with A, B, A pending, taking
        // A removes index 0 and leaves B, A. The entry is removed before it is completed, so a
        // second Fill needs another pending load or it throws.
        int index = Pending.FindIndex(p => p.AdUnitId == adUnitId);
        if (index < 0) throw new InvalidOperationException($"No load of {adUnitId} is pending.");
        var load = Pending[index];
        Pending.RemoveAt(index);
        return load;
    }
}
