namespace HairSalon.Platform.Services.Ads.Scripted;

/// <summary>A load the scripted network holds until the test fills or fails it.</summary>
public sealed class PendingAdLoad(AdFormat format, string adUnitId, Action<AdError?> complete)
{
    public AdFormat Format { get; } = format;
    public string AdUnitId { get; } = adUnitId;

    internal void Complete(AdError? error) => complete(error);
}
