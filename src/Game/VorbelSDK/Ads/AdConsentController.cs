using HairSalon.Platform.Services.Ads;

namespace HairSalon.Game;

/// <summary>
/// Wraps the ad SDK's consent information and consent form. It reads the audience settings itself, since it
/// runs before the selection screen's settings exist, and hands the child-directed flag to the SDK on creation.
/// </summary>
public sealed class AdConsentController : SDKSingleton<AdConsentController>
{
    /// <summary>Shown when consent gathering fails; absent when the controller is created on demand.</summary>
    public GameObject? errorPopup;
    AdConsentSettings settings = new();

    static IAdService Sdk => Engine.Current.Ads;

    public AdConsentSettings Settings => settings;

    protected override void Awake()
    {
        settings = AdConsentSettings.Load();
        Sdk.SetChildDirectedTreatment(settings.tagForChildDirectedTreatment);
    }

    protected override void Start() => errorPopup?.SetActive(false);

    /// <summary>Updates the consent information and shows the form when it is required; <paramref name="onComplete"/> gets an error message or null.</summary>
    public void GatherConsent(Action<string?> onComplete)
    {
        Log.Info("Gathering consent.");
        var complete = onComplete + ShowErrorPopup;
        Sdk.RequestConsentInfoUpdate(new ConsentRequestParameters(settings.tagForUnderAgeOfConsent, DebugGeographyEnabled: false), error =>
        {
            if (error != null)
            {
                complete(error.Message);
                return;
            }
            if (Sdk.CanRequestAds())
            {
                complete(null);
                return;
            }
            Sdk.LoadAndShowConsentFormIfRequired(formError => complete(formError?.Message));
        });
    }

    void ShowErrorPopup(string? message)
    {
        if (!string.IsNullOrEmpty(message) && errorPopup != null) errorPopup.SetActive(true);
    }
}
