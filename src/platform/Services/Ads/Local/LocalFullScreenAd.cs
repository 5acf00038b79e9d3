/*
 * Represents one loaded full-screen ad that can be opened a single time. Show picks the wait for
 * the format, opens a FullScreenCreative and wraps its callbacks so that each event is posted
 * through the network instead of raised inside the creative's own code. Opening and payment are
 * posted straight away, while click, reward and close follow from what happens in the creative.
 */
namespace HairSalon.Platform.Services.Ads.Local;

/// <summary>
/// An interstitial, rewarded, rewarded-interstitial or app-open ad of the local network. Shown once, it is no
/// longer showable; it pays on opening and closes through its close button.
/// </summary>
public sealed class LocalFullScreenAd(LocalAdNetwork network, AdFormat format, string adUnitId, AdapterResponseInfo served) : IFullScreenAd
{
    bool shown;
    bool destroyed;

    public event Action? OnAdFullScreenContentOpened;
    public event Action? OnAdFullScreenContentClosed;
    public event Action? OnAdClicked;
    public event Action<AdValue>? OnAdPaid;

    public AdFormat Format { get; } = format;
    public string AdUnitId { get; } = adUnitId;

    public bool CanShowAd() => !shown && !destroyed;

    public void Show() => Show(null);

    public void Show(Action<AdReward>? userEarnedReward)
    {
        if (!CanShowAd()) return;
        // Set before the creative opens, so a second Show returns at the check above.
        shown = true;
        bool rewarded = Format is AdFormat.Rewarded or AdFormat.RewardedInterstitial;
        var settings = network.Settings;
        // With the default settings an app-open ad can be closed at once, a rewarded one after 6
        // seconds and an interstitial after 3.
        float wait = Format switch
        {
            AdFormat.AppOpen => 0f,
            _ when rewarded => settings.rewardSeconds,
            _ => settings.closeButtonSeconds,
        };
        // Without a callback a rewarded ad still runs its full countdown, but there is nothing to
        // report at its end.
        Action? reward = rewarded && userEarnedReward != null
            ? () => network.Deliver(() => userEarnedReward(new AdReward("reward", 1)))
            : null;
        FullScreenCreative.Open(network.Canvas.Root, TitleOf(Format), served, AdUnitId, wait, rewarded,
            () => network.Deliver(() => OnAdClicked?.Invoke()), reward, () => network.Deliver(() => OnAdFullScreenContentClosed?.Invoke()));
        long micros = settings.For(AdUnitId).paidMicros;
        network.Deliver(() =>
        {
            // Both events share one posted action, so opening is reported before payment.
            OnAdFullScreenContentOpened?.Invoke();
            OnAdPaid?.Invoke(new AdValue(micros, "USD"));
        });
    }

    public void Destroy() => destroyed = true;

    public AdapterResponseInfo? GetResponseInfo() => served;

    static string TitleOf(AdFormat format) => format switch
    {
        AdFormat.Rewarded => "Rewarded ad",
        AdFormat.RewardedInterstitial => "Rewarded interstitial",
        AdFormat.AppOpen => "Welcome back ad",
        _ => "Interstitial ad",
    };
}
