/*
 * Checks the D{n}_Retention event, which counts the days between a first-open date kept in the
 * preferences and the host's current date. A first launch stores the date and sends D0; a later
 * host over the same data folder reads it back. A stored text that is no date costs only the
 * retention event, and app_open still goes out.
 */
using Game.Tests.Support;
using HairSalon.Game;
using HairSalon.Platform.Core;

namespace Game.Tests.Telemetry;

public class RetentionTests
{
    [Fact]
    public void TheFirstLaunchSendsD0AndKeepsItsDate()
    {
        // In UTC this moment is already 04:30 on 10 March, so the stored 2026-03-09 shows that the
        // local date counts.
        using var t = new TelemetryHost(new DateTimeOffset(2026, 3, 9, 23, 30, 0, TimeSpan.FromHours(-5)));
        t.Start();

        Assert.Contains("D0_Retention", t.Sent);
        Assert.Equal("2026-03-09", t.Host.Engine.Preferences.GetString(FirebaseManager.FirstOpenKey));
        Assert.False(t.Host.Engine.Preferences.IsDirty);
        Assert.False(t.Host.Logged("Retention logged:"));
    }

    [Theory]
    [InlineData(0, "D0_Retention")]
    [InlineData(3, "D3_Retention")]
    [InlineData(-1, "D-1_Retention")]
    public void ALaterLaunchCountsWholeDaysSinceTheFirst(int days, string expected)
    {
        string data = Path.Combine(Path.GetTempPath(), "hairsalon-" + Guid.NewGuid().ToString("N"));
        try
        {
            using (var first = new TelemetryHost(TelemetryHost.Monday, data)) first.Start();
            // Later in the day than the first launch, so only the date counts, not the hours.
            var later = TelemetryHost.Monday.AddDays(days).AddHours(days < 0 ? -2 : 13);
            // The added hours must not cross midnight, or the expected day number would be wrong.
            using var second = new TelemetryHost(later, data);
            second.Start();

            Assert.Equal([expected, "app_open"], second.Sent);
            Assert.True(second.Host.Logged($"Retention logged: D{days}"));
            Assert.Equal("2026-03-09", second.Host.Engine.Preferences.GetString(FirebaseManager.FirstOpenKey));
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    [Fact]
    public void AFirstOpenDateThatIsNoDateSkipsRetentionButNotTheRest()
    {
        using var t = new TelemetryHost();
        t.Host.Engine.Preferences.SetString(FirebaseManager.FirstOpenKey, "yesterday");
        t.Start();

        Assert.Equal(["app_open"], t.Sent);
        // The unreadable value is left as it was, not replaced by today's date.
        Assert.Equal("yesterday", t.Host.Engine.Preferences.GetString(FirebaseManager.FirstOpenKey));
        Assert.Contains(t.Host.LogMessages, m => m.Level == LogLevel.Warning && m.Message.Contains(FirebaseManager.FirstOpenKey));
    }
}
