/*
 * Decides whether a failed ad load may be tried again and how long to wait first. Callers record a
 * failure with IncreaseRetry, then ask ShouldRetry and GetRetryDelay, and clear a unit's own count
 * with ResetRetry. Per-unit counts live in the format's manager, while the total spans all managed
 * formats.
 */
namespace HairSalon.Game;

/// <summary>
/// One <see cref="AdRetryManager"/> per retried format and a process-wide count of failures. Formats without a
/// manager count nothing and wait one second.
/// </summary>
public sealed class GlobalAdRetryController
{
    readonly Dictionary<AdUnitConfig.AdType, AdRetryManager> retryManagers = new()
    {
        [AdUnitConfig.AdType.Banner] = new AdRetryManager(2, 1.0f, 0.5f),
        [AdUnitConfig.AdType.Interstitial] = new AdRetryManager(3, 2.0f, 1.0f),
        [AdUnitConfig.AdType.Rewarded] = new AdRetryManager(4, 2.0f, 1.0f),
        [AdUnitConfig.AdType.AppOpen] = new AdRetryManager(2, 2.0f, 0.5f),
    };
    readonly int globalRetryLimit = 10;
    int totalRetryCount;

    public int TotalRetryCount => totalRetryCount;

    public void IncreaseRetry(AdUnitConfig.AdType adType, string adName)
    {
        if (!retryManagers.TryGetValue(adType, out var manager)) return;
        manager.IncreaseRetryCount(adName);
        // ResetRetry leaves this total alone, so it only grows over the controller's lifetime.
        totalRetryCount++;
    }

    public void ResetRetry(AdUnitConfig.AdType adType, string adName)
    {
        if (retryManagers.TryGetValue(adType, out var manager)) manager.ResetRetryCount(adName);
    }

    public float GetRetryDelay(AdUnitConfig.AdType adType, string adName) =>
        retryManagers.TryGetValue(adType, out var manager) ? manager.GetRetryDelay(adName) : 1.0f;

    public int GetRetryCount(AdUnitConfig.AdType adType, string adName) =>
        retryManagers.TryGetValue(adType, out var manager) ? manager.GetRetryCount(adName) : 0;

    public bool ShouldRetry(AdUnitConfig.AdType adType, string adName)
    {
        // The total is checked first: after 10 counted failures every format is refused, including
        // those without a manager.
        if (totalRetryCount >= globalRetryLimit)
        {
            Log.Warning("[GlobalRetry] Total retry limit exceeded. No more retry allowed.");
            return false;
        }
        // Below the total limit, a format without a manager may retry each time.
        return !retryManagers.TryGetValue(adType, out var manager) || manager.ShouldRetry(adName);
    }
}
