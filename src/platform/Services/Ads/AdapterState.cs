/*
 * Tells ready adapters from unready ones; an unset value reads as NotReady.
 */
namespace HairSalon.Platform.Services.Ads;

public enum AdapterState
{
    NotReady,
    Ready,
}
