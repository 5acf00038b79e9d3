namespace HairSalon.Platform.Core;

/// <summary>
/// The engine log: plain lines at three levels. Listeners get every line with its level and,
/// for exceptions, a stack trace. Sinks (console, file) are listeners too.
/// </summary>
public static class Log
{
    public static event Action<LogMessage>? MessageLogged;

    public static void Info(string message) => Write(message, "", LogLevel.Info);

    public static void Warning(string message) => Write(message, "", LogLevel.Warning);

    public static void Error(string message) => Write(message, "", LogLevel.Error);

    public static void Exception(Exception exception, string context)
    {
        Write($"{context}: {exception.GetType().Name}: {exception.Message}", exception.StackTrace ?? "", LogLevel.Error);
    }

    public static void Write(string message, string stackTrace, LogLevel level)
    {
        var handlers = MessageLogged;
        if (handlers == null) return;
        var entry = new LogMessage(message, stackTrace, level);
        foreach (var handler in handlers.GetInvocationList())
        {
            try
            {
                ((Action<LogMessage>)handler)(entry);
            }
            catch
            {
                // A broken listener must not take the log (or the frame) down with it.
            }
        }
    }
}
