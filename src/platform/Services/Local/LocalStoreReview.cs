using HairSalon.Platform.Core;

namespace HairSalon.Platform.Services.Local;

/// <summary>The desktop has no store to rate in: the request succeeds and the flow ends at once, saying so in the log.</summary>
public sealed class LocalStoreReview(MainThreadQueue mainThread) : IStoreReview
{
    static readonly object info = new();

    public void RequestReviewFlow(Action<ReviewResult> completed) =>
        mainThread.Post(() => completed(new ReviewResult(true, false, ReviewErrorCode.NoError, info)));

    public void LaunchReviewFlow(object reviewInfo, Action<ReviewResult> completed)
    {
        Log.Info("Store review: the desktop has no store prompt to show.");
        mainThread.Post(() => completed(new ReviewResult(true, true, ReviewErrorCode.NoError)));
    }
}
