namespace HairSalon.Platform.Services;

/// <summary>
/// How a step of the review prompt ended. A request that succeeded carries the information to launch the flow
/// with; a launch reports whether the flow has run to its end.
/// </summary>
public readonly record struct ReviewResult(bool IsSuccessful, bool IsDone, ReviewErrorCode Error, object? ReviewInfo = null);
