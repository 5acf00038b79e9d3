namespace HairSalon.Game;

/// <summary>Failures per ad unit name for one format, and the exponential back-off with random jitter they give.</summary>
public sealed class AdRetryManager(int maxRetryAttempts, float baseDelaySeconds, float jitterRangeSeconds)
{
    readonly int maxRetryAttempts = maxRetryAttempts;
    readonly float baseDelaySeconds = baseDelaySeconds;
    readonly float jitterRangeSeconds = jitterRangeSeconds;
    readonly Dictionary<string, int> retryCounts = new();

    public void IncreaseRetryCount(string adName) => retryCounts[adName] = retryCounts.GetValueOrDefault(adName) + 1;

    public void ResetRetryCount(string adName) => retryCounts[adName] = 0;

    public bool ShouldRetry(string adName) => !retryCounts.TryGetValue(adName, out int count) || count < maxRetryAttempts;

    /// <summary>2 to the power of the count, times the base delay, plus up to the jitter range.</summary>
    public float GetRetryDelay(string adName) =>
        MathF.Pow(2f, GetRetryCount(adName)) * baseDelaySeconds + Engine.Current.Random.NextSingle() * jitterRangeSeconds;

    public int GetRetryCount(string adName) => retryCounts.GetValueOrDefault(adName);
}
