/*
 * Plays the request and launch steps of a review prompt, counting each call at once and posting
 * its result to the main-thread queue.
 */
namespace HairSalon.Platform.Services.Scripted;

/// <summary>A review prompt for tests: the request ends as told, and every launch is counted.</summary>
public sealed class ScriptedStoreReview(MainThreadQueue mainThread) : IStoreReview
{
    static readonly object info = new();

    public ReviewErrorCode RequestError { get; set; } = ReviewErrorCode.NoError;

    public int Requests { get; private set; }

    public int Launches { get; private set; }

    public void RequestReviewFlow(Action<ReviewResult> completed)
    {
        Requests++;
        // Captured before posting, so a later change of RequestError leaves this request's result
        // alone.
        var error = RequestError;
        mainThread.Post(() => completed(error == ReviewErrorCode.NoError
            ? new ReviewResult(true, false, error, info)
            : new ReviewResult(false, false, error)));
    }

    public void LaunchReviewFlow(object reviewInfo, Action<ReviewResult> completed)
    {
        // reviewInfo is not checked, and RequestError has no effect here: a launch reports
        // success.
        Launches++;
        mainThread.Post(() => completed(new ReviewResult(true, true, ReviewErrorCode.NoError)));
    }
}
