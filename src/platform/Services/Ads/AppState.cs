/*
 * Carries the direction of IAdService.AppStateChanged; an unset value reads as Foreground.
 */
namespace HairSalon.Platform.Services.Ads;

public enum AppState
{
    Foreground,
    Background,
}
