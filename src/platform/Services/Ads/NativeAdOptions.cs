/*
 * Carries a native ad's display choices; LocalNativeOverlayAd takes its badge corner from them.
 */
namespace HairSalon.Platform.Services.Ads;

public sealed record NativeAdOptions(NativeMediaAspectRatio MediaAspectRatio, AdChoicesPlacement AdChoicesPlacement);
