using System.Globalization;
using HairSalon.Platform.Services.Ads;

namespace HairSalon.Game;

/// <summary>
/// Starts the ad SDK: asks for consent through the consent controller and initialises the SDK, at most once a
/// run, as soon as consent allows ad requests; a user whose consent is on record gets the start before the
/// consent refresh completes.
/// </summary>
public sealed class GoogleAdmobMediation
{
    static bool? _isInitialized;
    // Statics outlive an engine; a new engine is a new run of the application.
    static Engine? run;

    /// <summary>Raised when the ad SDK reports a successful start.</summary>
    public event Action? onInitDone;

    static IAdService Sdk => Engine.Current.Ads;

    static bool? State
    {
        get
        {
            if (run != Engine.Current)
            {
                run = Engine.Current;
                _isInitialized = null;
            }
            return _isInitialized;
        }
        set
        {
            _ = State;
            _isInitialized = value;
        }
    }

    public static bool IsInitialized() => State ?? false;

    public void Init()
    {
        Sdk.SetAppPauseOnBackground(true);
        Sdk.SetRaiseAdEventsOnMainThread(true);
        var consent = AdConsentController.Instance;
        if (Sdk.CanRequestAds()) InitializeAdSdk();
        if (consent == null) return;
        Log.Info("Starting consent gathering.");
        consent.GatherConsent(error =>
        {
            if (error != null) Log.Error("Failed to gather consent with error: " + error);
            else Log.Info("Consent status: " + Sdk.ConsentStatus);
            if (Sdk.CanRequestAds()) InitializeAdSdk();
        });
    }

    /// <summary>Requested or done already: nothing to do. A failed start can be tried again.</summary>
    void InitializeAdSdk()
    {
        if (State.HasValue) return;
        State = false;
        Log.Info("Initializing the ad SDK.");
        Sdk.Initialize(status =>
        {
            if (status == null)
            {
                Log.Error("The ad SDK failed to initialize.");
                State = null;
                return;
            }
            foreach (var (name, adapter) in status.GetAdapterStatusMap())
                Log.Info(string.Format(CultureInfo.InvariantCulture, "Adapter {0} is {1}", name, adapter.InitializationState));
            Log.Info("Ad SDK initialization complete.");
            State = true;
            onInitDone?.Invoke();
        });
    }
}
