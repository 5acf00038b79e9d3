using System.Collections;
using System.Globalization;
using HairSalon.Platform.Services;

namespace HairSalon.Game;

public sealed partial class AdManager
{
    /// <summary>A retry count this high schedules no more retries of the format.</summary>
    const int MaxRetryCount = 4;
    const float MonitorInterval = 5.0f;
    const float ValidationWait = 2.0f;

    readonly GlobalAdRetryController globalAdRetryController = new();
    bool lastInternetReachable = true;

    public GlobalAdRetryController RetryController => globalAdRetryController;

    /// <summary>The network monitor's last sample.</summary>
    public bool LastInternetReachable => lastInternetReachable;

    /// <summary>Waits in game time and loads the format, unless an ad of it became ready meanwhile.</summary>
    IEnumerator RetryLoadAdWithDelay(AdUnitConfig.AdType adType, float delay)
    {
        float timer = 0f;
        while (timer < delay)
        {
            if (IsAdReady(adType)) yield break;
            timer += Time.DeltaTime;
            yield return null;
        }
        if (IsAdReady(adType)) yield break;
        Log.Info(string.Format(CultureInfo.InvariantCulture, "[AdManager] Retry loading {0} after {1:F1}s", adType, delay));
        LoadAdSequentially(adType);
    }

    static bool IsConnected => Engine.Current.Device.InternetReachability != NetworkReachability.NotReachable;

    /// <summary>
    /// Samples the connection every 5 seconds. A return is validated 2 seconds later before anything is
    /// reloaded; the sample taken before the validation is the one remembered.
    /// </summary>
    IEnumerator MonitorInternetAndStabilize()
    {
        Log.Info("[AdManager] Network monitor started.");
        var interval = new WaitForSeconds(MonitorInterval);
        var validation = new WaitForSeconds(ValidationWait);
        while (true)
        {
            bool connected = IsConnected;
            if (connected && !lastInternetReachable)
            {
                Log.Info("[AdManager] Internet connection appears to be back. Validating...");
                yield return validation;
                if (IsConnected)
                {
                    Log.Info("[AdManager] Internet confirmed stable. Reloading ads...");
                    OnNetworkRestored();
                }
            }
            lastInternetReachable = connected;
            yield return interval;
        }
    }

    void OnNetworkRestored()
    {
        Log.Info("[AdManager] Network restored. Resetting penalties and retrying ad loads.");
        ResetAllPenalties();
        ReloadFailedAds();
        LoadAdManual();
    }

    void ResetAllPenalties()
    {
        foreach (var unit in adUnits.Values)
        {
            Log.Info("[AdManager] Resetting penalty and retry for Ad: " + unit.GetAdName());
            unit.penaltyScore = 0;
            globalAdRetryController.ResetRetry(unit.GetAdType(), unit.GetAdName());
        }
    }

    /// <summary>Every unloaded unit gets its own delayed retry; the first to expire starts its format's sequence.</summary>
    void ReloadFailedAds()
    {
        foreach (var adType in Enum.GetValues<AdUnitConfig.AdType>())
        {
            if (adType is AdUnitConfig.AdType.MREC or AdUnitConfig.AdType.Native) continue;
            foreach (var unit in UnitsOf(adType))
            {
                if (unit.IsLoaded()) continue;
                float delay = globalAdRetryController.GetRetryDelay(adType, unit.GetAdName());
                Log.Info(string.Format(CultureInfo.InvariantCulture, "[AdManager] Scheduling retry for Ad: {0} after {1:F1}s", unit.GetAdName(), delay));
                StartCoroutine(RetryLoadAdWithDelay(adType, delay));
            }
        }
    }
}
