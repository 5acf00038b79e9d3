/*
 * Acts as a banner whose LoadAd queues a request in the network; the answer sets loaded and raises
 * a load event. Show, Hide and Destroy flip flags at once, while the paid, click and full-screen
 * events that a test triggers go through the network's queue.
 */
namespace HairSalon.Platform.Services.Ads.Scripted;

/// <summary>A banner view for tests: its loads wait in the network's pending list; it says whether it is on screen.</summary>
public sealed class ScriptedBannerView(ScriptedAdNetwork network, string adUnitId, AdSize size, AdPosition position) : IBannerView
{
    /// <summary>
    /// Hiding does not stop a load: a banner hidden before its fill still loads, and appears on
    /// Show.
    /// </summary>
    bool hidden;
    /// <summary>
    /// Set by a fill and not reset afterwards, so a failed reload leaves the earlier banner visible
    /// with its response info.
    /// </summary>
    bool loaded;

    public event Action? OnBannerAdLoaded;
    public event Action<AdError>? OnBannerAdLoadFailed;
    public event Action? OnAdFullScreenContentOpened;
    public event Action? OnAdFullScreenContentClosed;
    public event Action<AdValue>? OnAdPaid;
    public event Action? OnAdClicked;

    public string AdUnitId { get; } = adUnitId;
    public AdSize Size { get; } = size;
    public AdPosition Position { get; } = position;
    public bool IsDestroyed { get; private set; }
    public int Loads { get; private set; }

    /// <summary>Loaded, not hidden and not destroyed: what the player would see.</summary>
    public bool IsVisible => loaded && !hidden && !IsDestroyed;

    public void LoadAd(AdRequest request)
    {
        Loads++;
        network.AddPending(Size == AdSize.MediumRectangle ? AdFormat.MediumRectangle : AdFormat.Banner, AdUnitId, error =>
        {
            // Checked at delivery, so a banner destroyed while its load was pending drops the
            // answer and raises neither load event.
            if (IsDestroyed) return;
            if (error != null)
            {
                OnBannerAdLoadFailed?.Invoke(error);
                return;
            }
            loaded = true;
            OnBannerAdLoaded?.Invoke();
        });
    }

    public void Show() => hidden = false;

    public void Hide() => hidden = true;

    public void Destroy() => IsDestroyed = true;

    public AdapterResponseInfo? GetResponseInfo() => loaded ? network.ResponseInfoFor(AdUnitId) : null;

    public void Pay(long micros) => network.Deliver(() => OnAdPaid?.Invoke(new AdValue(micros, "USD")));

    public void Click() => network.Deliver(() => OnAdClicked?.Invoke());

    public void OpenFullScreen() => network.Deliver(() => OnAdFullScreenContentOpened?.Invoke());

    public void CloseFullScreen() => network.Deliver(() => OnAdFullScreenContentClosed?.Invoke());
}
