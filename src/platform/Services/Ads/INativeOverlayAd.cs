namespace HairSalon.Platform.Services.Ads;

/// <summary>A native ad the SDK draws itself with one of its templates; its events arrive on the main thread in a later frame.</summary>
public interface INativeOverlayAd
{
    /// <summary>The SDK's medium template.</summary>
    const string MediumTemplate = "medium";

    event Action? OnAdFullScreenContentOpened;
    event Action? OnAdFullScreenContentClosed;
    event Action? OnAdClicked;

    void RenderTemplate(string templateId, AdPosition position);

    void Show();

    void Hide();

    void Destroy();

    AdapterResponseInfo? GetResponseInfo();
}
