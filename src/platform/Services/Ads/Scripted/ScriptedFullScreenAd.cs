/*
 * Models a single-use full-screen ad that the network creates on a fill. Show marks it used and
 * keeps the reward callback; the test then calls EarnReward, Close, Click or Pay, whose events
 * arrive through the network's queue.
 */
namespace HairSalon.Platform.Services.Ads.Scripted;

/// <summary>A loaded full-screen ad for tests: the test closes it, grants its reward, clicks it or has it paid.</summary>
public sealed class ScriptedFullScreenAd(ScriptedAdNetwork network, AdFormat format, string adUnitId) : IFullScreenAd
{
    Action<AdReward>? reward;

    public event Action? OnAdFullScreenContentOpened;
    public event Action? OnAdFullScreenContentClosed;
    public event Action? OnAdClicked;
    public event Action<AdValue>? OnAdPaid;

    public AdFormat Format { get; } = format;
    public string AdUnitId { get; } = adUnitId;
    public bool IsShown { get; private set; }
    public bool IsDestroyed { get; private set; }

    public bool CanShowAd() => !IsShown && !IsDestroyed;

    public void Show() => Show(null);

    public void Show(Action<AdReward>? userEarnedReward)
    {
        // A shown or destroyed ad returns silently: no second opened event, and the first reward
        // callback stays in place.
        if (!CanShowAd()) return;
        IsShown = true;
        reward = userEarnedReward;
        network.Shown.Add(this);
        network.Deliver(() => OnAdFullScreenContentOpened?.Invoke());
    }

    public void Destroy() => IsDestroyed = true;

    public AdapterResponseInfo? GetResponseInfo() => network.ResponseInfoFor(AdUnitId);

    /// <summary>
    /// The callback is read at delivery; it is null before Show or when Show got none, and then
    /// nothing is granted.
    /// </summary>
    public void EarnReward() => network.Deliver(() => reward?.Invoke(new AdReward("coins", 1)));

    public void Close() => network.Deliver(() => OnAdFullScreenContentClosed?.Invoke());

    public void Click() => network.Deliver(() => OnAdClicked?.Invoke());

    public void Pay(long micros) => network.Deliver(() => OnAdPaid?.Invoke(new AdValue(micros, "USD")));
}
