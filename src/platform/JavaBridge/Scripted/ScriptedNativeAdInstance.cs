/*
 * Turns each call into a value tagged with the placement name and passes it to the owning plugin,
 * whose Record overloads append it to Loads or Shows.
 */
namespace HairSalon.Platform.JavaBridge.Scripted;

/// <summary>A placement's instance of the scripted plugin: it only records what it is asked.</summary>
public sealed class ScriptedNativeAdInstance(ScriptedNativeAdPlugin plugin, string placementName) : INativeAdInstance
{
    /// <summary>
    /// Returns without sending a message; the test answers the load through the plugin's Fill or
    /// Fail.
    /// </summary>
    public void loadAd(string adUnitId, string layoutName, int aspectRatio, int scaleType, int showCloseButtonAfterSeconds,
        int enableCloseButtonAfterSeconds, int reserved, bool supportsMedia, bool flag) =>
        plugin.Record(new NativeAdLoad(placementName, adUnitId, layoutName, aspectRatio, scaleType, showCloseButtonAfterSeconds,
            enableCloseButtonAfterSeconds, reserved, supportsMedia, flag));

    public void showAd(int x, int y, int width, int height) => plugin.Record(new NativeAdShow(placementName, x, y, width, height));
}
