namespace HairSalon.Game;

/// <summary>The app's settings asset: its name, its store, its catalogue number and the addresses it may open.</summary>
public sealed class GameSettings
{
    public string productName = "Hair Salon";
    public AppStore appStore = AppStore.GooglePlay;
    /// <summary>This game's number in the cross-promotion catalogue.</summary>
    public int gameId = 1;
    /// <summary>The store app's page of an app; {0} is the store id.</summary>
    public string storeAppLinkForm = "market://details?id={0}";
    /// <summary>The store's web page of an app; {0} is the store id.</summary>
    public string storeWebLinkForm = "https://play.google.com/store/apps/details?id={0}";
    public string privacyPolicyAddress = "https://www.example.com/hair-salon/privacy";
}
