/*
 * Checks telemetry storage against real SQLite files in a temporary folder: what survives a
 * reopen, what happens to a damaged file, and what a copy taken in the middle of a write contains.
 * Stored events are then passed to the warehouse export and to the text report, and the output is
 * parsed or matched as text. Stores made here report problems through one shared warnings list, so
 * an empty list is itself an expected result. A store has to be disposed before the folder is
 * deleted or its file is read as bytes.
 */
using System.Text.Json;
using HairSalon.Platform.Services;
using HairSalon.Platform.Services.Local;
using HairSalon.Platform.Tests.Storage;
using Microsoft.Data.Sqlite;

namespace HairSalon.Platform.Tests.Services;

public sealed class TelemetryStoreTests : IDisposable
{
    /// <summary>
    /// Noon at +02:00 is 10:00 UTC, so the calendar day is 20261230 in both; adding one day gives
    /// 20261231.
    /// </summary>
    static readonly DateTimeOffset Noon = new(2026, 12, 30, 12, 0, 0, TimeSpan.FromHours(2));
    readonly TempDirectory data = new();
    /// <summary>
    /// Filled by the callback handed to TelemetryStore.Open. xUnit builds a new instance per test
    /// case, so warnings don't carry over between cases.
    /// </summary>
    readonly List<string> warnings = new();

    string StorePath => data.Combine(TelemetryStore.FileName);

    /// <summary>
    /// Each call opens another store on the same path, which lets a test close one and read the
    /// data back through the next.
    /// </summary>
    TelemetryStore Open() => TelemetryStore.Open(StorePath, warnings.Add);

    public void Dispose() => data.Dispose();

    [Fact]
    public void EventsRevenueAndCrashLinesSurviveANewStore()
    {
        // The block closes the first store before the second opens, so what is read below must
        // come from the file and not from memory.
        using (var store = Open())
        {
            store.Add(StoredEvent.At(Noon, "rate_game", [new AnalyticsParameter("rate", "4")]));
            store.Add(StoredEvent.At(Noon.AddDays(1), "app_open", []));
            store.Add(new StoredAdRevenue(1, new AdRevenueRecord("LocalNetwork", "googleadmob", "USD", 0.25), new Dictionary<string, string> { ["ad_format"] = "inter" }));
            store.Add(new CrashEntry(2, CrashEntry.Breadcrumb, "[Error] oops"));
        }
        using var reopened = Open();

        var events = reopened.ReadEvents();
        Assert.Equal(["rate_game", "app_open"], events.Select(e => e.Name));
        Assert.Equal([new AnalyticsParameter("rate", "4")], events[0].Parameters);
        Assert.Equal(("20261230", "20261231"), (events[0].EventDate, events[1].EventDate));
        // Unix milliseconds times 1000 gives microseconds, the unit of the stored timestamp.
        Assert.Equal(Noon.ToUnixTimeMilliseconds() * 1000, events[0].TimestampMicros);
        var paid = Assert.Single(reopened.ReadAdRevenue());
        Assert.Equal(0.25, paid.Revenue.Revenue);
        Assert.Equal("inter", paid.ExtraParameters["ad_format"]);
        Assert.Equal("[Error] oops", Assert.Single(reopened.ReadCrashEntries(20)).Text);
        Assert.Empty(warnings);
    }

    [Theory]
    [InlineData("not a database at all, just text")]
    [InlineData("")]
    public void AnUnreadableFileIsMovedAsideAndANewStoreStarts(string content)
    {
        // Zero-length content selects the damaged database from CorruptedDatabase; other content
        // is written as plain UTF-8 text. One case therefore lacks a SQLite header and the other
        // has one.
        data.Write(TelemetryStore.FileName, content.Length == 0 ? CorruptedDatabase() : System.Text.Encoding.UTF8.GetBytes(content));
        using var store = Open();
        store.Add(StoredEvent.At(Noon, "app_open", []));

        Assert.Equal("app_open", Assert.Single(store.ReadEvents()).Name);
        // CorruptedDatabase reports to the same list, so a single warning also means that building
        // the damaged file was silent.
        var warning = Assert.Single(warnings);
        Assert.Contains("moved aside", warning);
        Assert.Contains(data.FileNames(), n => n.StartsWith("telemetry.corrupt-", StringComparison.Ordinal) && n.EndsWith(".db", StringComparison.Ordinal));
    }

    [Fact]
    public void AKillDuringAWriteKeepsEveryCommittedEventAndNoneOfTheUnfinishedOnes()
    {
        // These five events are committed and the store is closed before the second writer starts,
        // so they must all be in the snapshot.
        using (var store = Open())
            for (int i = 0; i < 5; i++) store.Add(StoredEvent.At(Noon, "committed_" + i, []));

        // Snapshot the files while another writer is in the middle of a transaction, as a kill would leave them.
        string copy = data.Combine("killed/" + TelemetryStore.FileName);
        Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
        // Without pooling, disposing the connection really closes it; a pooled one could keep the
        // file open and get in the way of deleting the folder.
        using (var writer = new SqliteConnection($"Data Source={StorePath};Pooling=False"))
        {
            writer.Open();
            using var transaction = writer.BeginTransaction();
            using var insert = writer.CreateCommand();
            insert.Transaction = transaction;
            insert.CommandText = "INSERT INTO events (event_timestamp, event_date, event_name, event_params) VALUES (0, '20261230', 'unfinished', '[]')";
            // The 2000 rows stay inside a transaction that is not committed. The copy must be made
            // before this scope ends, because disposing the transaction rolls it back and closing
            // the connection may remove the side files.
            for (int i = 0; i < 2000; i++) insert.ExecuteNonQuery();
            // SQLite may keep recent pages in the -wal file with its index in -shm, so whichever
            // of them exist are copied next to the main file under matching names.
            foreach (string suffix in (string[])["", "-wal", "-shm"])
                if (File.Exists(StorePath + suffix)) File.Copy(StorePath + suffix, copy + suffix);
        }

        using var recovered = TelemetryStore.Open(copy, warnings.Add);
        // Expects committed_0 to committed_4 in insertion order, with no "unfinished" row among
        // them.
        Assert.Equal(Enumerable.Range(0, 5).Select(i => "committed_" + i), recovered.ReadEvents().Select(e => e.Name));
        Assert.Empty(warnings);
    }

    [Fact]
    public void TheExportIsOneWarehouseRowPerEventWithTextValues()
    {
        using var store = Open();
        store.Add(StoredEvent.At(Noon, "rate_game", [new AnalyticsParameter("rate", "4")]));
        store.Add(StoredEvent.At(Noon, "app_open", []));
        var output = new StringWriter();

        int count = TelemetryExport.Write(output, store.ReadEvents(), "install-1");

        // One event is one line; dropping empty pieces ignores what follows a final line break.
        string[] lines = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(2, count);
        Assert.Equal(2, lines.Length);
        using var first = JsonDocument.Parse(lines[0]);
        var row = first.RootElement;
        Assert.Equal("20261230", row.GetProperty("event_date").GetString());
        Assert.Equal(JsonValueKind.Number, row.GetProperty("event_timestamp").ValueKind);
        Assert.Equal(Noon.ToUnixTimeMilliseconds() * 1000, row.GetProperty("event_timestamp").GetInt64());
        Assert.Equal("rate_game", row.GetProperty("event_name").GetString());
        Assert.Equal("install-1", row.GetProperty("user_pseudo_id").GetString());
        var parameter = Assert.Single(row.GetProperty("event_params").EnumerateArray());
        Assert.Equal("rate", parameter.GetProperty("key").GetString());
        // The parameter value stays text: "4" is found under string_value as a string, unlike the
        // timestamp, which must be a JSON number.
        Assert.Equal("4", parameter.GetProperty("value").GetProperty("string_value").GetString());
        // An event without parameters still carries event_params, as an empty array; a missing
        // property would make GetProperty throw.
        Assert.Empty(JsonDocument.Parse(lines[1]).RootElement.GetProperty("event_params").EnumerateArray());
    }

    [Fact]
    public void TheReportCountsEventsByDayAndRevenueByNetwork()
    {
        using var store = Open();
        store.Add(StoredEvent.At(Noon, "app_open", []));
        store.Add(StoredEvent.At(Noon, "app_open", []));
        store.Add(StoredEvent.At(Noon.AddDays(1), "app_open", []));
        store.Add(new StoredAdRevenue(1, new AdRevenueRecord("LocalNetwork", "googleadmob", "USD", 0.5), new Dictionary<string, string>()));
        store.Add(new StoredAdRevenue(2, new AdRevenueRecord("LocalNetwork", "googleadmob", "USD", 0.25), new Dictionary<string, string>()));
        store.Add(new CrashEntry(3, CrashEntry.Exception, "System.InvalidOperationException: broken"));
        var output = new StringWriter();

        TelemetryReport.Write(output, store);

        string report = output.ToString();
        Assert.Matches(@"20261230\s+app_open\s+2", report);
        Assert.Matches(@"20261231\s+app_open\s+1", report);
        // The two payments of 0.5 and 0.25 add up to 0.75, printed with six decimals. The \s+
        // parts leave the column widths free to change.
        Assert.Matches(@"LocalNetwork\s+2 paid\s+0\.750000 USD", report);
        Assert.Contains("exception: System.InvalidOperationException: broken", report);
    }

    /// <summary>A real database whose page after the header is overwritten with noise.</summary>
    byte[] CorruptedDatabase()
    {
        // A name other than the store's own keeps this helper from touching the file under test.
        string path = data.Combine("source.db");
        // Enough rows to fill more than the first page, and the store is closed before its bytes
        // are read.
        using (var store = TelemetryStore.Open(path, warnings.Add))
            for (int i = 0; i < 200; i++) store.Add(StoredEvent.At(Noon, "filler_" + i, []));
        var bytes = File.ReadAllBytes(path);
        // The first 100 bytes are the SQLite file header and stay intact, so the file still looks
        // like a database. The noise is repeatable: byte 100 becomes 3100 mod 256, which is 28.
        for (int i = 100; i < bytes.Length; i++) bytes[i] = (byte)(i * 31);
        return bytes;
    }
}
