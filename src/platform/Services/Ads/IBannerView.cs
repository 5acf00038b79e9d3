namespace HairSalon.Platform.Services.Ads;

/// <summary>
/// A banner or MREC view anchored on the screen. A view that loads is displayed at once unless it was hidden;
/// its events arrive on the main thread in a later frame.
/// </summary>
public interface IBannerView
{
    event Action? OnBannerAdLoaded;
    event Action<AdError>? OnBannerAdLoadFailed;
    event Action? OnAdFullScreenContentOpened;
    event Action? OnAdFullScreenContentClosed;
    event Action<AdValue>? OnAdPaid;
    event Action? OnAdClicked;

    AdSize Size { get; }

    AdPosition Position { get; }

    void LoadAd(AdRequest request);

    void Show();

    void Hide();

    /// <summary>Takes the view off the screen for good; it raises no more events.</summary>
    void Destroy();

    /// <summary>The network that served the current ad; null before the first fill.</summary>
    AdapterResponseInfo? GetResponseInfo();
}
