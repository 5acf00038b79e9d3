namespace HairSalon.Platform.Services.Ads;

/// <summary>
/// A loaded interstitial, rewarded, rewarded-interstitial or app-open ad. Once shown it can no longer be shown;
/// its events arrive on the main thread in a later frame.
/// </summary>
public interface IFullScreenAd
{
    event Action? OnAdFullScreenContentOpened;
    event Action? OnAdFullScreenContentClosed;
    event Action? OnAdClicked;
    event Action<AdValue>? OnAdPaid;

    AdFormat Format { get; }

    bool CanShowAd();

    void Show();

    /// <summary>Shows a rewarded ad; <paramref name="userEarnedReward"/> runs when the user has watched it to the end.</summary>
    void Show(Action<AdReward> userEarnedReward);

    void Destroy();

    AdapterResponseInfo? GetResponseInfo();
}
