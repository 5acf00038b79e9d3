using HairSalon.Platform.Core;

namespace HairSalon.Desktop;

/// <summary>
/// The run's log in the data folder. The previous run's log is kept beside it, so the log of a run that
/// crashed is still there when the player starts the game again.
/// </summary>
public static class LogFile
{
    public const string Name = "log.txt";
    public const string PreviousName = "log.1.txt";

    public static FileLogSink? Open(string dataDirectory)
    {
        string path = Path.Combine(dataDirectory, Name);
        try
        {
            if (File.Exists(path)) File.Move(path, Path.Combine(dataDirectory, PreviousName), overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The previous log could not be kept as {PreviousName}: {e.Message}");
        }
        try
        {
            return new FileLogSink(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"No log file in {dataDirectory}: {e.Message}");
            return null;
        }
    }
}
