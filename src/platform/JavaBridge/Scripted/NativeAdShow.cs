namespace HairSalon.Platform.JavaBridge.Scripted;

/// <summary>One showAd call the scripted plugin received: the rectangle in screen pixels from the top-left.</summary>
public readonly record struct NativeAdShow(string PlacementName, int X, int Y, int Width, int Height);
