namespace HairSalon.Platform.JavaBridge;

/// <summary>The native ad plugin's manager object, com.vorbel.plugins.ZativeAdManager, as the game reaches it over the Java bridge.</summary>
public interface INativeAdPlugin
{
    /// <summary>The placement's ad instance, created when missing; its events go to the receiver named <paramref name="placementName"/>.</summary>
    INativeAdInstance getOrCreateAdInstance(string placementName, AndroidActivity activity);

    /// <summary>Takes the placement's ad off the screen and drops its instance; the next load needs a new one.</summary>
    void destroyAd(string placementName);
}
