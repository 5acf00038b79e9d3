namespace HairSalon.Platform.JavaBridge;

/// <summary>One placement's ad instance of the native ad plugin.</summary>
public interface INativeAdInstance
{
    /// <summary>Requests one ad from one unit; exactly one OnAdLoaded or OnAdFailedToLoad answers it.</summary>
    void loadAd(string adUnitId, string layoutName, int aspectRatio, int scaleType, int showCloseButtonAfterSeconds,
        int enableCloseButtonAfterSeconds, int reserved, bool supportsMedia, bool flag);

    /// <summary>Draws the loaded ad in the rectangle, in screen pixels from the top-left corner.</summary>
    void showAd(int x, int y, int width, int height);
}
