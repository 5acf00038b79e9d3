/*
 * Prints log messages from construction until Dispose by subscribing a static handler to the log
 * event, so two live sinks print each message twice.
 */
namespace HairSalon.Platform.Core;

/// <summary>Writes log lines to standard output (info) and standard error (warnings and errors).</summary>
public sealed class ConsoleLogSink : IDisposable
{
    public ConsoleLogSink() => Log.MessageLogged += Write;

    public void Dispose() => Log.MessageLogged -= Write;

    static void Write(LogMessage m)
    {
        var writer = m.Level == LogLevel.Info ? Console.Out : Console.Error;
        writer.WriteLine(Format(m));
        if (m.StackTrace.Length > 0) writer.WriteLine(m.StackTrace);
    }

    /// <summary>
    /// Shared with FileLogSink, which puts the time in front.
    /// </summary>
    internal static string Format(LogMessage m) => m.Level switch
    {
        LogLevel.Warning => "[warning] " + m.Message,
        LogLevel.Error => "[error] " + m.Message,
        _ => m.Message,
    };
}
