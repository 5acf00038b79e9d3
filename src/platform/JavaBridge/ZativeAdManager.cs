using HairSalon.Platform.Core;

namespace HairSalon.Platform.JavaBridge;

/// <summary>The Java class com.vorbel.plugins.ZativeAdManager: its static entry point to the plugin manager.</summary>
public static class ZativeAdManager
{
    public static INativeAdPlugin getInstance() => Engine.Current.NativeAds;
}
