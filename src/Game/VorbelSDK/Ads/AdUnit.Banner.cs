using System.Collections;
using HairSalon.Platform.Services.Ads;

namespace HairSalon.Game;

public sealed partial class AdUnit
{
    /// <summary>The banner's refresh period: the configured time, but never under 10 seconds.</summary>
    public static float BannerRefreshSeconds => Math.Max(GameConfig.BannerRefreshTime, 10f);

    /// <summary>A visible banner of this unit is kept fresh by a running refresh loop.</summary>
    public bool IsBannerRefreshing => bannerRefreshRoutine is { IsDone: false };

    public bool IsBannerVisible => isBannerVisible;

    void LoadBannerOrMREC(string adUnitId, AdRequest request)
    {
        Log.Info(">>>>>>>>>>>>>>>>>LoadBannerOrMREC<<<<<<<<<<<<<<");
        if (bannerView != null)
        {
            StopBannerRefresh();
            DestroyBannerView();
        }
        var size = Type == AdUnitConfig.AdType.MREC ? AdSize.MediumRectangle : Sdk.GetAnchoredAdaptiveBannerSize(AdSize.FullWidth);
        var view = Sdk.CreateBannerView(adUnitId, size, (AdPosition)config.position);
        bannerView = view;
        var type = Type;
        view.OnBannerAdLoaded += () => OnBannerLoaded(view);
        view.OnBannerAdLoadFailed += error =>
        {
            if (bannerView == view) DestroyBannerView();
            adManager.TriggerAdFailedToLoad(type, error);
            if (type == AdUnitConfig.AdType.Banner) StopBannerRefresh();
        };
        view.OnAdFullScreenContentOpened += () => adManager.TriggerAdShown(type);
        view.OnAdFullScreenContentClosed += () => adManager.TriggerAdClosed(type);
        view.OnAdPaid += value => ReportRevenue(value, view.GetResponseInfo());
        view.OnAdClicked += () => adManager.TriggerAdClicked(type);
        view.LoadAd(request);
    }

    /// <summary>A banner that loads while the full-screen native panel is open stays hidden until the next show.</summary>
    void OnBannerLoaded(IBannerView view)
    {
        adManager.TriggerAdLoaded(Type);
        if (AdManager.IsFullScreenNativeAdOpen())
        {
            view.Hide();
            if (Type == AdUnitConfig.AdType.Banner)
            {
                isBannerVisible = false;
                StopBannerRefresh();
            }
        }
        if (Type == AdUnitConfig.AdType.Banner && isBannerVisible) StartBannerRefreshIfNeeded();
    }

    /// <summary>Errors of the SDK while it takes a view down are no concern of the game.</summary>
    void DestroyBannerView()
    {
        try
        {
            bannerView?.Destroy();
        }
        catch (Exception)
        {
        }
        bannerView = null;
    }

    void StartBannerRefreshIfNeeded()
    {
        if (Type != AdUnitConfig.AdType.Banner || bannerRefreshRoutine is { IsDone: false } || !isBannerVisible) return;
        bannerRefreshRoutine = adManager.StartCoroutine(BannerRefreshLoop());
    }

    void StopBannerRefresh()
    {
        if (bannerRefreshRoutine == null) return;
        adManager.StopCoroutine(bannerRefreshRoutine);
        bannerRefreshRoutine = null;
    }

    /// <summary>The old view goes before the new one loads, so a refresh leaves the strip empty until the new ad arrives.</summary>
    IEnumerator BannerRefreshLoop()
    {
        while (true)
        {
            if (bannerView == null || !isBannerVisible) break;
            yield return new WaitForSeconds(BannerRefreshSeconds);
            if (bannerView == null || !isBannerVisible) break;
            DestroyBannerView();
            LoadBannerOrMREC(config.adUnitId, new AdRequest());
        }
        bannerRefreshRoutine = null;
    }
}
