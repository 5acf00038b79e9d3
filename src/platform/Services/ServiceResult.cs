namespace HairSalon.Platform.Services;

/// <summary>
/// How an asynchronous service call ended. A call that failed still completed; only one that never ran to an
/// end reports itself not completed.
/// </summary>
public readonly record struct ServiceResult(bool IsCompleted, bool IsFaulted, string Error = "")
{
    public static ServiceResult Succeeded => new(true, false);

    public static ServiceResult Failed(string error) => new(true, true, error);

    public static ServiceResult NotCompleted(string error) => new(false, true, error);
}
