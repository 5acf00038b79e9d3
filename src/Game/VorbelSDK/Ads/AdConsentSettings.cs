using HairSalon.Platform.Services.Ads;

namespace HairSalon.Game;

/// <summary>
/// How consent and ad requests treat the audience, from the resource "AdConsentSettings", so a studio publishing
/// for children changes them without code. Defaults: not tagged as under the age of consent, child-directed
/// treatment not set.
/// </summary>
public sealed class AdConsentSettings
{
    public const string ResourceName = "AdConsentSettings";

    public bool tagForUnderAgeOfConsent;
    public ChildDirectedTreatment tagForChildDirectedTreatment = ChildDirectedTreatment.Unspecified;

    /// <summary>A missing or unreadable document gives the defaults and a log line.</summary>
    public static AdConsentSettings Load()
    {
        var document = Resources.Load<TextAsset>(ResourceName);
        if (document == null)
        {
            Log.Warning($"{ResourceName} is missing; consent uses its defaults.");
            return new AdConsentSettings();
        }
        try
        {
            return JsonData.FromJson<AdConsentSettings>(document.Text, ResourceName);
        }
        catch (JsonDocumentException e)
        {
            Log.Warning($"{e.Message}; consent uses its defaults.");
            return new AdConsentSettings();
        }
    }
}
