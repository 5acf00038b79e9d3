namespace HairSalon.Platform.Services;

/// <summary>The crash reporter: breadcrumb lines and recorded exceptions. Callable from any thread.</summary>
public interface ICrashReporter
{
    void Log(string breadcrumb);

    void RecordException(Exception exception);
}
