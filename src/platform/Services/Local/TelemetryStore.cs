/*
 * Keeps telemetry rows in SQLite behind an in-memory queue. The Add overloads pass rows to
 * Enqueue, which starts a pool thread in WriteQueued when none is active; that thread takes the
 * whole queue, writes it as one batch and repeats until nothing is left. The read methods go
 * through Query, which calls Flush first and so blocks the caller until the writer is idle. Each
 * batch and each query opens its own connection, so the threads share only the queue and its
 * flags, guarded by one lock. Open must succeed before anything else, as it checks the file and
 * creates the tables.
 */
using HairSalon.Platform.Core;
using System.Globalization;
using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace HairSalon.Platform.Services.Local;

/// <summary>
/// What the local telemetry services received, in a SQLite file: analytics events, ad revenue, crash lines.
/// Adding only queues a row; a pool thread writes the queue in one transaction, so the frame never waits on the
/// disk. The write-ahead journal keeps every committed transaction through a kill mid-write. A file that is not
/// a readable database is moved aside and a new one started.
/// </summary>
public sealed class TelemetryStore : IDisposable
{
    public const string FileName = "telemetry.db";

    /// <summary>
    /// The ids grow as rows are inserted, so ordering by id gives the order of arrival. IF NOT
    /// EXISTS lets this run on every open.
    /// </summary>
    const string Schema = """
        CREATE TABLE IF NOT EXISTS events (
            id INTEGER PRIMARY KEY, event_timestamp INTEGER NOT NULL, event_date TEXT NOT NULL,
            event_name TEXT NOT NULL, event_params TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS ad_revenue (
            id INTEGER PRIMARY KEY, timestamp INTEGER NOT NULL, monetization_network TEXT NOT NULL,
            mediation_network TEXT NOT NULL, currency TEXT NOT NULL, revenue REAL NOT NULL, extra_params TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS crash_log (
            id INTEGER PRIMARY KEY, timestamp INTEGER NOT NULL, kind TEXT NOT NULL, text TEXT NOT NULL);
        """;

    /// <summary>
    /// The two SQLite result codes that make Open move the file aside; other SQLite errors, such as
    /// a locked file, go to the caller and leave the file in place.
    /// </summary>
    const int CorruptCode = 11;
    const int NotADatabaseCode = 26;
    readonly string connectionString;
    /// <summary>
    /// Called on the pool thread when a batch fails, while writing is still true; a callback that
    /// called Flush or a read method there would wait for itself forever.
    /// </summary>
    readonly Action<string> warn;
    /// <summary>
    /// Guards pending, writing and closed, and is pulsed when the writer goes idle.
    /// </summary>
    readonly object gate = new();
    List<object> pending = new();
    /// <summary>
    /// True from the first queued row until the writer finds the queue empty, which keeps it to one
    /// writer at a time.
    /// </summary>
    bool writing;
    bool closed;

    TelemetryStore(string path, Action<string> warn)
    {
        FilePath = Path.GetFullPath(path);
        this.warn = warn;
        // Without pooling, disposing a connection really closes the file; a pooled handle could
        // block the rename in MoveAside.
        connectionString = new SqliteConnectionStringBuilder { DataSource = FilePath, Pooling = false }.ToString();
    }

    public string FilePath { get; }

    /// <summary>Opens (or creates) the store at <paramref name="path"/>; <paramref name="warn"/> gets problems found on the way (default: the log).</summary>
    /// <exception cref="SqliteException">Not even a new file can be made there.</exception>
    public static TelemetryStore Open(string path, Action<string>? warn = null)
    {
        var store = new TelemetryStore(path, warn ?? Log.Warning);
        try
        {
            store.Prepare();
        }
        catch (Exception e) when (e is SqliteException { SqliteErrorCode: CorruptCode or NotADatabaseCode } or InvalidDataException)
        {
            store.MoveAside(e.Message);
            // Runs outside the try, so a failure on the new file reaches the caller instead of
            // causing another move.
            store.Prepare();
        }
        return store;
    }

    public void Add(StoredEvent e) => Enqueue(e);

    public void Add(StoredAdRevenue revenue) => Enqueue(revenue);

    public void Add(CrashEntry entry) => Enqueue(entry);

    /// <summary>Waits until every row added so far is written.</summary>
    public void Flush()
    {
        // Wait releases the lock while it sleeps, and a new row may restart the writer before this
        // thread gets the lock back, so the flag is tested again after each wake.
        lock (gate)
            while (writing) Monitor.Wait(gate);
    }

    public IReadOnlyList<StoredEvent> ReadEvents()
    {
        var result = new List<StoredEvent>();
        Query("SELECT event_timestamp, event_date, event_name, event_params FROM events ORDER BY id", r =>
            result.Add(new StoredEvent(r.GetInt64(0), r.GetString(1), r.GetString(2), ReadParameters(r.GetString(3)))));
        return result;
    }

    /// <summary>Events counted by day and name, in day then name order.</summary>
    public IReadOnlyList<EventCount> CountEvents()
    {
        var result = new List<EventCount>();
        Query("SELECT event_date, event_name, COUNT(*) FROM events GROUP BY event_date, event_name ORDER BY event_date, event_name",
            r => result.Add(new EventCount(r.GetString(0), r.GetString(1), r.GetInt32(2))));
        return result;
    }

    public IReadOnlyList<StoredAdRevenue> ReadAdRevenue()
    {
        var result = new List<StoredAdRevenue>();
        // Extra parameters are written from a dictionary, so their names are unique and
        // ToDictionary meets no duplicate key.
        Query("SELECT timestamp, monetization_network, mediation_network, currency, revenue, extra_params FROM ad_revenue ORDER BY id", r =>
            result.Add(new StoredAdRevenue(r.GetInt64(0), new AdRevenueRecord(r.GetString(1), r.GetString(2), r.GetString(3), r.GetDouble(4)),
                ReadParameters(r.GetString(5)).ToDictionary(p => p.Name, p => p.Value))));
        return result;
    }

    /// <summary>Ad revenue summed by the network that served it and the currency.</summary>
    public IReadOnlyList<RevenueTotal> TotalRevenue()
    {
        var result = new List<RevenueTotal>();
        Query("SELECT monetization_network, currency, COUNT(*), SUM(revenue) FROM ad_revenue GROUP BY monetization_network, currency " +
            "ORDER BY monetization_network, currency",
            r => result.Add(new RevenueTotal(r.GetString(0), r.GetString(1), r.GetInt32(2), r.GetDouble(3))));
        return result;
    }

    /// <summary>The last <paramref name="count"/> crash reporter lines, oldest first.</summary>
    public IReadOnlyList<CrashEntry> ReadCrashEntries(int count)
    {
        var result = new List<CrashEntry>();
        // The inner query picks the newest rows and the outer one turns them round: with ids 1 to
        // 25 and a count of 20, it takes 25 down to 6 and returns 6 up to 25.
        Query("SELECT timestamp, kind, text FROM (SELECT id, timestamp, kind, text FROM crash_log ORDER BY id DESC LIMIT $count) ORDER BY id",
            r => result.Add(new CrashEntry(r.GetInt64(0), r.GetString(1), r.GetString(2))), ("$count", count));
        return result;
    }

    /// <summary>Writes what is queued and takes no more rows.</summary>
    public void Dispose()
    {
        Flush();
        // Only Enqueue looks at this flag, so the read methods still work afterwards on
        // connections of their own.
        lock (gate) closed = true;
    }

    /// <summary>
    /// Returns without touching the disk. A row that arrives after closing is dropped silently.
    /// </summary>
    void Enqueue(object row)
    {
        lock (gate)
        {
            if (closed) return;
            pending.Add(row);
            // The active writer checks pending again under this lock before it stops, so it will
            // pick the row up.
            if (writing) return;
            writing = true;
        }
        ThreadPool.UnsafeQueueUserWorkItem(_ => WriteQueued(), null);
    }

    void WriteQueued()
    {
        while (true)
        {
            List<object> batch;
            lock (gate)
            {
                if (pending.Count == 0)
                {
                    // Cleared under the same lock as the empty check; otherwise a row added in
                    // between would see a writer that is about to leave, and stay unwritten until
                    // another row came.
                    writing = false;
                    Monitor.PulseAll(gate);
                    return;
                }
                // Taking the list and leaving a fresh one keeps the lock short, and Enqueue never
                // changes a batch that is being written.
                batch = pending;
                pending = new List<object>();
            }
            try
            {
                Write(batch);
            }
            catch (Exception e)
            {
                // The failed batch is given up, not queued again, and the loop goes on with newer
                // rows. An exception escaping here would end the process, as it is on a pool
                // thread.
                warn($"Telemetry store {FilePath}: {batch.Count} rows not written: {e.Message}");
            }
        }
    }

    void Write(List<object> batch)
    {
        using var connection = Connect();
        // An exception before Commit disposes the transaction and rolls it back, so a batch is
        // stored whole or not at all.
        using var transaction = connection.BeginTransaction();
        foreach (var row in batch)
        {
            using var command = connection.CreateCommand();
            // The library refuses to run a command that does not carry its connection's open
            // transaction.
            command.Transaction = transaction;
            // The cases match the Add overloads; a new kind of row needs an overload, a case here
            // and a table in Schema.
            switch (row)
            {
                case StoredEvent e:
                    command.CommandText = "INSERT INTO events (event_timestamp, event_date, event_name, event_params) VALUES ($t, $d, $n, $p)";
                    command.Parameters.AddWithValue("$t", e.TimestampMicros);
                    command.Parameters.AddWithValue("$d", e.EventDate);
                    command.Parameters.AddWithValue("$n", e.Name);
                    command.Parameters.AddWithValue("$p", WriteParameters(e.Parameters));
                    break;
                case StoredAdRevenue a:
                    command.CommandText = "INSERT INTO ad_revenue (timestamp, monetization_network, mediation_network, currency, revenue, extra_params) " +
                        "VALUES ($t, $m, $n, $c, $r, $p)";
                    command.Parameters.AddWithValue("$t", a.TimestampMicros);
                    command.Parameters.AddWithValue("$m", a.Revenue.MonetizationNetwork);
                    command.Parameters.AddWithValue("$n", a.Revenue.MediationNetwork);
                    command.Parameters.AddWithValue("$c", a.Revenue.Currency);
                    command.Parameters.AddWithValue("$r", a.Revenue.Revenue);
                    command.Parameters.AddWithValue("$p", WriteParameters(a.ExtraParameters.Select(p => new AnalyticsParameter(p.Key, p.Value)).ToList()));
                    break;
                case CrashEntry c:
                    command.CommandText = "INSERT INTO crash_log (timestamp, kind, text) VALUES ($t, $k, $x)";
                    command.Parameters.AddWithValue("$t", c.TimestampMicros);
                    command.Parameters.AddWithValue("$k", c.Kind);
                    command.Parameters.AddWithValue("$x", c.Text);
                    break;
            }
            command.ExecuteNonQuery();
        }
        transaction.Commit();
    }

    /// <summary>
    /// The callback runs once per row while the reader is open, so it must copy out what it needs.
    /// Values are passed as parameters, never joined into the SQL.
    /// </summary>
    void Query(string sql, Action<SqliteDataReader> read, params (string Name, object Value)[] parameters)
    {
        Flush();
        using var connection = Connect();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        foreach (var (name, value) in parameters) command.Parameters.AddWithValue(name, value);
        using var reader = command.ExecuteReader();
        while (reader.Read()) read(reader);
    }

    void Prepare()
    {
        using var connection = Connect();
        using var check = connection.CreateCommand();
        // Checked before the schema is applied, so damage is found before tables are added. A
        // sound file answers with the single row "ok"; other answers become the
        // InvalidDataException that Open catches.
        check.CommandText = "PRAGMA quick_check";
        string verdict = Convert.ToString(check.ExecuteScalar(), CultureInfo.InvariantCulture) ?? "";
        if (verdict != "ok") throw new InvalidDataException($"integrity check: {verdict}");
        using var schema = connection.CreateCommand();
        // The WAL mode is stored in the database file, so setting it here covers later connections
        // too.
        schema.CommandText = "PRAGMA journal_mode = WAL;" + Schema;
        schema.ExecuteNonQuery();
    }

    /// <summary>Commits reach the journal before the call returns; a kill loses at most the transaction being written.</summary>
    SqliteConnection Connect()
    {
        var connection = new SqliteConnection(connectionString);
        connection.Open();
        using var pragma = connection.CreateCommand();
        // These two settings belong to a connection, not the file, so they are repeated on each
        // open. The timeout is in milliseconds: a statement waits up to two seconds for another
        // connection's lock before it fails.
        pragma.CommandText = "PRAGMA synchronous = NORMAL; PRAGMA busy_timeout = 2000;";
        pragma.ExecuteNonQuery();
        return connection;
    }

    void MoveAside(string reason)
    {
        string stamp = DateTime.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        string aside = Path.Combine(Path.GetDirectoryName(FilePath)!, $"{Path.GetFileNameWithoutExtension(FilePath)}.corrupt-{stamp}.db");
        File.Move(FilePath, aside, overwrite: true);
        // The journal files must leave with their database: they may hold its latest commits, and
        // SQLite would otherwise find them beside the new file. The suffix goes after the whole
        // new name, so the set still opens together.
        foreach (string suffix in (string[])["-wal", "-shm"])
            if (File.Exists(FilePath + suffix)) File.Move(FilePath + suffix, aside + suffix, overwrite: true);
        warn($"Telemetry store {FilePath} could not be read ({reason}); moved aside as {Path.GetFileName(aside)}, starting a new one.");
    }

    /// <summary>
    /// An array of key and value objects, such as [{"key":"level","value":"3"}], keeps the order
    /// and any repeated names.
    /// </summary>
    static string WriteParameters(IReadOnlyList<AnalyticsParameter> parameters)
    {
        using var buffer = new MemoryStream();
        // Disposing the JSON writer flushes it, so the buffer is complete only after this block.
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartArray();
            foreach (var p in parameters)
            {
                json.WriteStartObject();
                json.WriteString("key", p.Name);
                json.WriteString("value", p.Value);
                json.WriteEndObject();
            }
            json.WriteEndArray();
        }
        return System.Text.Encoding.UTF8.GetString(buffer.ToArray());
    }

    /// <summary>
    /// Reverses WriteParameters. A JSON null becomes an empty string, while a missing property
    /// throws and ends the read.
    /// </summary>
    static List<AnalyticsParameter> ReadParameters(string text)
    {
        var result = new List<AnalyticsParameter>();
        using var document = JsonDocument.Parse(text);
        foreach (var p in document.RootElement.EnumerateArray())
            result.Add(new AnalyticsParameter(p.GetProperty("key").GetString() ?? "", p.GetProperty("value").GetString() ?? ""));
        return result;
    }
}
