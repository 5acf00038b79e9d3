namespace HairSalon.Game;

/// <summary>The store the app is published in.</summary>
public enum AppStore
{
    GooglePlay,
    AppleAppStore,
    AmazonAppstore,
}
