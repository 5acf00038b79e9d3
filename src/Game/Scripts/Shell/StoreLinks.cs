using System.Text.RegularExpressions;

namespace HairSalon.Game;

/// <summary>
/// The addresses the grown-ups' screens open, built only from the settings' link forms: a game's store page
/// (the store app first, its web page when that fails) and the privacy policy.
/// </summary>
public static partial class StoreLinks
{
    [GeneratedRegex("^[A-Za-z0-9._]+$")]
    private static partial Regex StoreId();

    public static void OpenThisGamesStorePage() => OpenStorePage(MoreGamesManger.instance?.thisGameParms?.androidStoreId ?? "");

    /// <summary>The store page of the app with store id <paramref name="id"/>.</summary>
    public static void OpenStorePage(string id)
    {
        var settings = SettingsManager.s;
        if (settings == null || settings.appStore != AppStore.GooglePlay) return;
        if (!StoreId().IsMatch(id))
        {
            Log.Warning($"Store id \"{id}\" may hold only letters, digits, dots and underscores; no store page is opened.");
            return;
        }
        if (!LinkOpener.Open(string.Format(settings.storeAppLinkForm, id))) LinkOpener.Open(string.Format(settings.storeWebLinkForm, id));
    }

    public static void OpenPrivacyPolicy()
    {
        if (SettingsManager.s is { } settings) LinkOpener.Open(settings.privacyPolicyAddress);
    }
}
