/*
 * Models a native overlay that must be rendered before it can be seen: RenderTemplate stores the
 * template and position, then Show makes it visible. The events a test triggers are posted through
 * the network's queue.
 */
namespace HairSalon.Platform.Services.Ads.Scripted;

/// <summary>A native overlay ad for tests: it records how it was rendered and whether it is on screen.</summary>
public sealed class ScriptedNativeOverlayAd(ScriptedAdNetwork network, string adUnitId) : INativeOverlayAd
{
    public event Action? OnAdFullScreenContentOpened;
    public event Action? OnAdFullScreenContentClosed;
    public event Action? OnAdClicked;

    public string AdUnitId { get; } = adUnitId;
    public string? TemplateId { get; private set; }
    public AdPosition? Position { get; private set; }
    public bool IsVisible { get; private set; }
    public bool IsDestroyed { get; private set; }

    public void RenderTemplate(string templateId, AdPosition position)
    {
        TemplateId = templateId;
        Position = position;
    }

    /// <summary>
    /// Worked out once, at the call: Show before RenderTemplate leaves the ad invisible, and
    /// rendering it later reveals nothing until Show is called again.
    /// </summary>
    public void Show() => IsVisible = TemplateId != null && !IsDestroyed;

    public void Hide() => IsVisible = false;

    public void Destroy()
    {
        IsDestroyed = true;
        // Visibility is stored, not derived from IsDestroyed, so it has to be cleared here too.
        IsVisible = false;
    }

    public AdapterResponseInfo? GetResponseInfo() => network.ResponseInfoFor(AdUnitId);

    public void Open() => network.Deliver(() => OnAdFullScreenContentOpened?.Invoke());

    public void Close() => network.Deliver(() => OnAdFullScreenContentClosed?.Invoke());

    public void Click() => network.Deliver(() => OnAdClicked?.Invoke());
}
