/*
 * Names the media shapes for native ads, with Any as the zero default.
 */
namespace HairSalon.Platform.Services.Ads;

public enum NativeMediaAspectRatio
{
    Any,
    Landscape,
    Portrait,
    Square,
}
