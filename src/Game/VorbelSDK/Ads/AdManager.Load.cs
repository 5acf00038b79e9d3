using System.Collections;
using System.Globalization;
using HairSalon.Platform.Services.Ads;

namespace HairSalon.Game;

public sealed partial class AdManager
{
    const float UnitLoadTimeout = 10f;
    readonly Dictionary<AdUnitConfig.AdType, LoadWait> loadWaits = new();

    /// <summary>
    /// Loads a format through its units, one at a time by priority. A new request for a format restarts its
    /// sequence from the first unit; formats the manager never loads are refused.
    /// </summary>
    public void LoadAdSequentially(AdUnitConfig.AdType adType)
    {
        if (adType is AdUnitConfig.AdType.InterstitialOpen or AdUnitConfig.AdType.AppOpen or AdUnitConfig.AdType.NativeOverlay)
        {
            Log.Info(string.Format(CultureInfo.InvariantCulture, "[AdManager] LoadAdSequentially skipped for AdType {0}.", adType));
            return;
        }
        if (IsAdReady(adType))
        {
            Log.Info(string.Format(CultureInfo.InvariantCulture, "[AdManager] AdType {0} already has a loaded ad. Skip loading.", adType));
            if (adType is AdUnitConfig.AdType.Banner or AdUnitConfig.AdType.MREC) ShowAd(adType, "");
            return;
        }
        if (loadingSequences.TryGetValue(adType, out var running))
        {
            StopCoroutine(running);
            ReleaseLoadWait(adType);
        }
        loadingSequences[adType] = StartCoroutine(LoadSequence(adType));
    }

    IEnumerator LoadSequence(AdUnitConfig.AdType adType)
    {
        adLoadStates[adType] = LoadState.InProgress;
        var units = adUnits.Values
            .Where(u => u.GetAdType() == adType && u.penaltyScore < AdUnit.MaxPenalty)
            .OrderBy(u => u.GetPriority())
            .ToList();
        foreach (var unit in units)
        {
            if (IsAdReady(adType)) yield break;
            if (unit.IsLoaded()) continue;
            // Any unit of the format ends the wait, not only this one.
            var wait = new LoadWait(adType);
            loadWaits[adType] = wait;
            OnAdLoaded += wait.Loaded;
            OnAdFailedToLoad += wait.Failed;
            unit.LoadAd();
            float timeout = UnitLoadTimeout;
            while (!wait.Finished && timeout > 0f)
            {
                timeout -= Time.DeltaTime;
                yield return null;
            }
            ReleaseLoadWait(adType);
            if (wait.Succeeded) break;
        }
        adLoadStates[adType] = LoadState.Completed;
        if (adType == AdUnitConfig.AdType.Rewarded && !AnyLoaded(AdUnitConfig.AdType.Rewarded)
            && !IsAdReady(AdUnitConfig.AdType.RewardedInter) && !loadingSequences.ContainsKey(AdUnitConfig.AdType.RewardedInter))
        {
            Log.Info("[AdManager] All Rewarded attempts failed. Loading RewardedInter as backup.");
            LoadAdSequentially(AdUnitConfig.AdType.RewardedInter);
        }
        if (adType == AdUnitConfig.AdType.InterstitialOpen) OnFinishLoadInterOpen?.Invoke();
    }

    /// <summary>A stopped sequence runs no more of its code, so whoever stops it takes its handlers off the events.</summary>
    void ReleaseLoadWait(AdUnitConfig.AdType adType)
    {
        if (!loadWaits.Remove(adType, out var wait)) return;
        OnAdLoaded -= wait.Loaded;
        OnAdFailedToLoad -= wait.Failed;
    }

    void ReleaseLoadWaits()
    {
        foreach (var adType in loadWaits.Keys.ToList()) ReleaseLoadWait(adType);
    }

    /// <summary>Resets the penalties and retry counts of the format, then raises <see cref="OnAdLoaded"/>.</summary>
    public void TriggerAdLoaded(AdUnitConfig.AdType adType)
    {
        foreach (var unit in UnitsOf(adType))
        {
            unit.penaltyScore = 0;
            globalAdRetryController.ResetRetry(adType, unit.GetAdName());
        }
        OnAdLoaded?.Invoke(adType);
    }

    /// <summary>One failure with nothing of the format loaded penalises every unit of the format and schedules a retry.</summary>
    public void TriggerAdFailedToLoad(AdUnitConfig.AdType adType, AdError error)
    {
        OnAdFailedToLoad?.Invoke(adType, error);
        if (adType is AdUnitConfig.AdType.MREC or AdUnitConfig.AdType.InterstitialOpen or AdUnitConfig.AdType.AppOpen) return;
        var units = UnitsOf(adType);
        if (units.Count == 0 || units.Exists(u => u.IsLoaded())) return;
        foreach (var unit in units)
        {
            unit.penaltyScore++;
            globalAdRetryController.IncreaseRetry(adType, unit.GetAdName());
        }
        if (units.Max(u => globalAdRetryController.GetRetryCount(adType, u.GetAdName())) >= MaxRetryCount) return;
        float delay = units.Max(u => globalAdRetryController.GetRetryDelay(adType, u.GetAdName()));
        StartCoroutine(RetryLoadAdWithDelay(adType, delay));
    }

    /// <summary>Fetches the next ad of the format, grants a reward a substitute served, and restarts the cooldown.</summary>
    public void TriggerAdClosed(AdUnitConfig.AdType adType)
    {
        if (adType is AdUnitConfig.AdType.Interstitial or AdUnitConfig.AdType.Rewarded or AdUnitConfig.AdType.NativeOverlay
            or AdUnitConfig.AdType.RewardedInter)
        {
            foreach (var unit in UnitsOf(adType)) globalAdRetryController.ResetRetry(adType, unit.GetAdName());
            LoadAdSequentially(adType);
        }
        if (adType is AdUnitConfig.AdType.Interstitial or AdUnitConfig.AdType.NativeOverlay && OnUserEarnedReward != null)
        {
            TriggerUserEarnedReward();
            LogEvent("ad_rewarded_backup", new Dictionary<string, object> { ["ad_type"] = adType, ["position"] = currentPosition });
        }
        lastAdShow = Now;
        OnAdClosed?.Invoke(adType);
    }

    /// <summary>Once a launch, and only with the ad SDK up and review mode off.</summary>
    public void LoadAdManual()
    {
        if (GameConfig.InReview || IsCallLoadManual || !isAdServiceInitialized) return;
        Log.Info("[AdManager] Loading ads manually...");
        IsCallLoadManual = true;
        LoadAdSequentially(AdUnitConfig.AdType.Rewarded);
        LoadAdSequentially(AdUnitConfig.AdType.Interstitial);
        LoadAdSequentially(AdUnitConfig.AdType.NativeOverlay);
        LoadAdSequentially(AdUnitConfig.AdType.Banner);
    }
}
