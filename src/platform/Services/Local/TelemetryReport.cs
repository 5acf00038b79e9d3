/*
 * Prints three sections from a TelemetryStore's queries to the given writer, each showing "(none)"
 * when its query returns nothing. The queries wait for queued rows first, so rows added before the
 * call appear unless their write failed. Table figures and times are formatted with the invariant
 * culture, so the layout does not shift with the machine's locale.
 */
using System.Globalization;

namespace HairSalon.Platform.Services.Local;

/// <summary>A plain-text summary of the store: events by day and name, ad revenue by network, the last crash lines.</summary>
public static class TelemetryReport
{
    public const int CrashLines = 20;

    public static void Write(TextWriter output, TelemetryStore store)
    {
        var c = CultureInfo.InvariantCulture;
        output.WriteLine($"Telemetry in {store.FilePath}");
        output.WriteLine();
        output.WriteLine("Events by day and name:");
        var counts = store.CountEvents();
        if (counts.Count == 0) output.WriteLine("  (none)");
        foreach (var e in counts) output.WriteLine(string.Format(c, "  {0}  {1,-28} {2,6}", e.EventDate, e.Name, e.Count));
        output.WriteLine();
        output.WriteLine("Ad revenue by network:");
        var totals = store.TotalRevenue();
        if (totals.Count == 0) output.WriteLine("  (none)");
        // Amounts in different currencies are not added up, so a network that paid in two
        // currencies gets two lines.
        foreach (var t in totals)
            output.WriteLine(string.Format(c, "  {0,-28} {1,6} paid  {2:0.000000} {3}", t.MonetizationNetwork, t.Count, t.Revenue, t.Currency));
        output.WriteLine();
        output.WriteLine($"Last crash reporter lines (up to {CrashLines}):");
        var crashes = store.ReadCrashEntries(CrashLines);
        if (crashes.Count == 0) output.WriteLine("  (none)");
        foreach (var entry in crashes)
        {
            string time = TelemetryTime.FromMicros(entry.TimestampMicros).ToLocalTime().ToString("yyyy-MM-dd HH:mm:ss", c);
            // Further lines of a multi-line entry are indented, so they read as part of it.
            string text = entry.Text.ReplaceLineEndings("\n      ");
            output.WriteLine($"  {time} {entry.Kind}: {text}");
        }
    }
}
