namespace HairSalon.Platform.Services.Scripted;

/// <summary>A crash reporter for tests that keeps what it gets; safe from any thread, like the real one.</summary>
public sealed class ScriptedCrashReporter : ICrashReporter
{
    readonly object gate = new();
    readonly List<string> breadcrumbs = new();
    readonly List<Exception> exceptions = new();

    public IReadOnlyList<string> Breadcrumbs
    {
        get
        {
            lock (gate) return breadcrumbs.ToArray();
        }
    }

    public IReadOnlyList<Exception> Exceptions
    {
        get
        {
            lock (gate) return exceptions.ToArray();
        }
    }

    public void Log(string breadcrumb)
    {
        lock (gate) breadcrumbs.Add(breadcrumb);
    }

    public void RecordException(Exception exception)
    {
        lock (gate) exceptions.Add(exception);
    }
}
