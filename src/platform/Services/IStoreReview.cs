namespace HairSalon.Platform.Services;

/// <summary>The store's in-app review prompt: request its information, then launch the flow with it. Both complete on the main thread.</summary>
public interface IStoreReview
{
    void RequestReviewFlow(Action<ReviewResult> completed);

    void LaunchReviewFlow(object reviewInfo, Action<ReviewResult> completed);
}
