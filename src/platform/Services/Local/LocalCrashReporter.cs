namespace HairSalon.Platform.Services.Local;

/// <summary>The desktop's crash reporter: breadcrumbs and recorded exceptions go to the store. Safe from any thread.</summary>
public sealed class LocalCrashReporter(Device device, TelemetryStore? store) : ICrashReporter
{
    public void Log(string breadcrumb) => store?.Add(new CrashEntry(TelemetryTime.Micros(device.Now), CrashEntry.Breadcrumb, breadcrumb));

    /// <summary>Waits for the write: an unhandled exception may be the process's last act.</summary>
    public void RecordException(Exception exception)
    {
        store?.Add(new CrashEntry(TelemetryTime.Micros(device.Now), CrashEntry.Exception,
            $"{exception.GetType().FullName}: {exception.Message}\n{exception.StackTrace}".TrimEnd()));
        store?.Flush();
    }
}
