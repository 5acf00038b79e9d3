namespace HairSalon.Platform.Services;

/// <summary>Why the store's review prompt could not be requested or shown.</summary>
public enum ReviewErrorCode
{
    NoError = 0,
    PlayStoreNotFound = 1,
    ErrorRequestingFlow = 2,
    ErrorLaunchingFlow = 3,
}
