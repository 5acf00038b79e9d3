namespace HairSalon.Platform.Core;

/// <summary>Appends log lines to a file in the data folder, flushed per line so a crash keeps the tail.</summary>
public sealed class FileLogSink : IDisposable
{
    readonly StreamWriter writer;

    public FileLogSink(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        writer = new StreamWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read)) { AutoFlush = true };
        Log.MessageLogged += Write;
    }

    public void Dispose()
    {
        Log.MessageLogged -= Write;
        writer.Dispose();
    }

    void Write(LogMessage m)
    {
        writer.WriteLine($"{DateTime.Now:HH:mm:ss.fff} {ConsoleLogSink.Format(m)}");
        if (m.StackTrace.Length > 0) writer.WriteLine(m.StackTrace);
    }
}
