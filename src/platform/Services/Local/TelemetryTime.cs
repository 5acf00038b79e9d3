/*
 * Converts times to and from microseconds since the Unix epoch, in UTC; Micros drops any fraction.
 */
namespace HairSalon.Platform.Services.Local;

static class TelemetryTime
{
    public static long Micros(DateTimeOffset time) => (time.UtcTicks - DateTimeOffset.UnixEpoch.UtcTicks) / TimeSpan.TicksPerMicrosecond;

    public static DateTimeOffset FromMicros(long micros) => DateTimeOffset.UnixEpoch.AddTicks(micros * TimeSpan.TicksPerMicrosecond);
}
