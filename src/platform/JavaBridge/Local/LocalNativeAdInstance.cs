/*
 * Plays out the load, show, click and close of one placement's ad and reports each result through
 * the plugin under the placement's name. loadAd picks the outcome at once but applies it on the
 * main thread after the unit's latency; a fill stores what showAd later needs to draw. Closing the
 * ad requires a new load before the next show, while Destroy ends the instance for good.
 */
using System.Text.Json;
using HairSalon.Platform.Core;

namespace HairSalon.Platform.JavaBridge.Local;

/// <summary>One placement of the local plugin: at most one loaded ad, drawn where the last show asked.</summary>
internal sealed class LocalNativeAdInstance(LocalNativeAdPlugin plugin, string placementName) : INativeAdInstance
{
    string adUnitId = "";
    string servedBy = "";
    NativeLayout layout;
    int showCloseAfter;
    int enableCloseAfter;
    /// <summary>
    /// Set by a load's answer and cleared by Close and Destroy. Showing does not clear it, so a
    /// loaded ad can be shown again, for instance in another rectangle.
    /// </summary>
    bool loaded;
    bool destroyed;
    int responses;
    GameObject? creative;

    /// <summary>
    /// Only the unit id, the layout name and the two close delays influence the ad drawn here.
    /// </summary>
    public void loadAd(string adUnitId, string layoutName, int aspectRatio, int scaleType, int showCloseButtonAfterSeconds,
        int enableCloseButtonAfterSeconds, int reserved, bool supportsMedia, bool flag)
    {
        if (destroyed) return;
        var unit = plugin.Settings.For(adUnitId);
        bool offline = plugin.IsOffline;
        // NextDouble is at least 0 and below 1, so a fill rate of 0 never fills and 1 always does;
        // at 0.3 a draw of 0.5 fails. Offline, no number is drawn.
        bool fills = !offline && plugin.Random.NextDouble() < unit.fillRate;
        string error = offline ? "Network error: no internet connection." : unit.errorMessage;
        plugin.MainThread.PostAfter(unit.latencySeconds, () =>
        {
            // Destroy may have run during the latency, and a late answer must not mark the
            // instance as loaded again.
            if (destroyed) return;
            loaded = fills;
            if (!fills)
            {
                plugin.Send(placementName, "OnAdFailedToLoad", error);
                return;
            }
            this.adUnitId = adUnitId;
            servedBy = unit.networkName;
            layout = LayoutOf(layoutName);
            showCloseAfter = showCloseButtonAfterSeconds;
            enableCloseAfter = enableCloseButtonAfterSeconds;
            // The counter rises only on a fill, so a placement named "home" gets "home-1" and then
            // "home-2", whatever failures lie between.
            string response = JsonSerializer.Serialize(new Dictionary<string, string>
            {
                ["responseId"] = placementName + "-" + ++responses,
                ["mediationName"] = servedBy,
            });
            plugin.Send(placementName, "OnAdLoaded", response);
        });
    }

    public void showAd(int x, int y, int width, int height)
    {
        if (destroyed || !loaded)
        {
            plugin.Send(placementName, "OnAdShowFailed", "No ad loaded.");
            return;
        }
        // Removes the creative of an earlier show, so that a repeated call replaces it instead of
        // stacking a second one.
        GameObject.Destroy(creative);
        var canvas = plugin.Canvas.Root;
        // The rectangle arrives in screen pixels but is drawn in canvas units, hence the division:
        // at a scale of 0.5, a width of 540 pixels becomes 1080 units.
        float scale = canvas.LocalScale.Y;
        var box = NativeAdCreative.Frame(canvas, layout, new Vector2(x / scale, y / scale), new Vector2(width / scale, height / scale));
        creative = box.GameObject;
        var title = "Native ad from " + servedBy;
        switch (layout)
        {
            case NativeLayout.Banner:
                NativeAdCreative.Strip(box, "Ad by " + servedBy, adUnitId, Click);
                break;
            case NativeLayout.Card:
                NativeAdCreative.Card(box, title, adUnitId, Click);
                break;
            default:
                // Only this layout receives Close; a banner or card stays until another show
                // replaces it or the instance is destroyed.
                NativeAdCreative.FullScreen(box, title, adUnitId, showCloseAfter, enableCloseAfter, Click, Close);
                break;
        }
        plugin.Send(placementName, "OnAdShown");
        plugin.Send(placementName, "OnAdShowSuccess");
    }

    public void Destroy()
    {
        destroyed = true;
        loaded = false;
        GameObject.Destroy(creative);
        creative = null;
    }

    void Click() => plugin.Send(placementName, "OnAdClicked");

    void Close()
    {
        // Unlike Destroy, this leaves the instance usable: showAd reports a failure until the next
        // load fills.
        loaded = false;
        GameObject.Destroy(creative);
        creative = null;
        plugin.Send(placementName, "OnAdDestroyed", "closed");
    }

    static NativeLayout LayoutOf(string layoutName)
    {
        // Case is ignored and the first match wins, so a name containing both words becomes a
        // banner. A name with neither becomes a full-screen page.
        if (layoutName.Contains("banner", StringComparison.OrdinalIgnoreCase)) return NativeLayout.Banner;
        if (layoutName.Contains("mrec", StringComparison.OrdinalIgnoreCase)) return NativeLayout.Card;
        return NativeLayout.FullScreen;
    }
}
