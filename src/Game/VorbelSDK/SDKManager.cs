/*
 * Brings up analytics and ads in Awake, then logs ad load results from Start until it is
 * destroyed.
 */
using System.Globalization;
using HairSalon.Platform.Services.Ads;

namespace HairSalon.Game;

/// <summary>The ad side's start-up hook: creating it creates the analytics manager and the ad manager and starts the ads.</summary>
public sealed class SDKManager : SDKSingleton<SDKManager>
{
    bool subscribed;

    protected override void Awake()
    {
        // Reading Instance is what finds or creates the manager, so analytics is there before the
        // ads begin. Instance can be null when the application is ending.
        FirebaseManager.Instance?.Init();
        AdManager.Instance?.Init();
    }

    protected override void Start()
    {
        AdManager.OnAdLoaded += LogAdLoaded;
        AdManager.OnAdFailedToLoad += LogAdFailedToLoad;
        subscribed = true;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Start may not have run yet, in which case nothing was hooked. The events are static, so
        // handlers left on them would log twice after a later Start.
        if (!subscribed) return;
        AdManager.OnAdLoaded -= LogAdLoaded;
        AdManager.OnAdFailedToLoad -= LogAdFailedToLoad;
    }

    static void LogAdLoaded(AdUnitConfig.AdType adType) => Log.Info("OnAdLoaded:" + adType);

    static void LogAdFailedToLoad(AdUnitConfig.AdType adType, AdError error) =>
        Log.Warning(string.Format(CultureInfo.InvariantCulture, "OnAdFailedToLoad:{0}, error:{1}", adType, error.GetMessage()));
}
