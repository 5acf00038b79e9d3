using HairSalon.Game;
using HairSalon.Platform.Core;
using HairSalon.Platform.UI;

namespace Game.Tests.Support;

/// <summary>Builds a native ad placement as a scene would: configured while inactive, on a screen-overlay canvas with a placeholder.</summary>
public static class NativePlacement
{
    /// <summary>A placement whose placeholder covers <paramref name="placeholder"/> in screen points (origin bottom-left).</summary>
    public static ZativeAd Create(string placementName, string[] ids, Rect placeholder, Action<ZativeAd>? setup = null, bool withCanvas = true)
    {
        var canvasObject = new GameObject(placementName + "Canvas");
        var canvas = canvasObject.AddComponent<Canvas>();
        var holder = new GameObject("Placeholder", canvasObject.Transform);
        var t = holder.Transform;
        t.AnchorMin = t.AnchorMax = t.Pivot = Vector2.Zero;
        t.AnchoredPosition = placeholder.Min;
        t.SizeDelta = placeholder.Size;
        canvas.FitToScreen();

        var go = new GameObject(placementName);
        go.SetActive(false);
        var ad = go.AddComponent<ZativeAd>();
        ad.placementName = placementName;
        ad.itemName = placementName;
        ad.priorityAdUnitIds = ids.ToList();
        ad.placeholderGo = holder;
        ad.canvas = withCanvas ? canvas : null;
        setup?.Invoke(ad);
        go.SetActive(true);
        return ad;
    }

    /// <summary>Every result the placement raises, in order.</summary>
    public static List<AdEvent> Record(this ZativeAd ad)
    {
        var results = new List<AdEvent>();
        ad.onResult += results.Add;
        return results;
    }
}
