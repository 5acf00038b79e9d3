namespace HairSalon.Platform.JavaBridge.Scripted;

/// <summary>One loadAd call the scripted plugin received, with every argument.</summary>
public readonly record struct NativeAdLoad(string PlacementName, string AdUnitId, string LayoutName, int AspectRatio, int ScaleType,
    int ShowCloseButtonAfterSeconds, int EnableCloseButtonAfterSeconds, int Reserved, bool SupportsMedia, bool Flag);
