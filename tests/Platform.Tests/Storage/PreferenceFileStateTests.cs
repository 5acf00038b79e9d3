/*
 * Checks that preferences still load and save when prefs.json, its backup or its temporary file is
 * replaced by something odd. Entries come from OddEntries.Create, and unsupported ones are skipped
 * by returning early. The host is created before the store under test, because the assertions read
 * that store's messages from the host's log. Loads and saves that could block on a pipe run
 * through WithPatience, which turns a hang into a failure.
 */
using HairSalon.Platform.Core;
using HairSalon.Platform.Hosting;
using HairSalon.Platform.Storage;

namespace HairSalon.Platform.Tests.Storage;

public sealed class PreferenceFileStateTests : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);
    readonly TempDirectory data = new();

    string PrefsPath => data.Combine(PreferenceStore.FileName);

    public void Dispose() => data.Dispose();

    public static TheoryData<OddEntry> UnreadableEntries() =>
    [
        OddEntry.InvalidUtf8, OddEntry.Empty, OddEntry.Oversized, OddEntry.FloatOverflow, OddEntry.Directory, OddEntry.Fifo,
        OddEntry.LinkToDevZero, OddEntry.DanglingLink,
    ];

    /// <summary>
    /// Six entries times two suffixes give twelve cases, one for each name a save needs besides
    /// prefs.json.
    /// </summary>
    public static TheoryData<OddEntry, string> EntriesInTheWay()
    {
        var cases = new TheoryData<OddEntry, string>();
        foreach (var entry in new[] { OddEntry.Directory, OddEntry.Fifo, OddEntry.LinkToDevZero, OddEntry.DanglingLink, OddEntry.LinkToAnotherFile, OddEntry.Empty })
            foreach (var suffix in new[] { ".tmp", ".bak" })
                cases.Add(entry, suffix);
        return cases;
    }

    [Theory]
    [MemberData(nameof(UnreadableEntries))]
    public void AnUnreadablePreferenceFileCountsAsCorruptAndTheBackupIsUsed(OddEntry entry)
    {
        if (!OddEntries.Supported(entry)) return;
        // Must come before Create, because the helper writes through PrefsPath and then moves that
        // file away.
        WriteBackup(coins: 7);
        OddEntries.Create(entry, PrefsPath);

        using var host = new HeadlessHost();
        var store = WithPatience(() => new PreferenceStore(PrefsPath), PrefsPath);

        Assert.Equal(7, store.GetInt("coins"));
        // The FloatOverflow entry contains "volume" and coins of 3. Finding 7 and no "volume"
        // shows that nothing of the rejected file was mixed with the backup.
        Assert.False(store.HasKey("volume"));
        Assert.Contains(host.LogMessages, m => m.Level == LogLevel.Warning && m.Message.Contains("prefs.json is corrupt"));
        Assert.True(host.Logged("recovered from the backup"));
        Assert.Single(Entries(), n => n.StartsWith("prefs.corrupt-", StringComparison.Ordinal));

        store.Save();
        Assert.False(store.IsDirty);
        // A new store reads from disk, so this proves the save replaced the odd entry with a
        // usable file.
        Assert.Equal(7, new PreferenceStore(PrefsPath).GetInt("coins"));
        Assert.DoesNotContain(host.LogMessages, m => m.Level == LogLevel.Error);
    }

    [Theory]
    [MemberData(nameof(UnreadableEntries))]
    public void AnUnreadableBackupLeavesTheDefaults(OddEntry entry)
    {
        if (!OddEntries.Supported(entry)) return;
        OddEntries.Create(entry, PrefsPath + ".bak");

        using var host = new HeadlessHost();
        var store = WithPatience(() => new PreferenceStore(PrefsPath), PrefsPath + ".bak");

        // The 5 is the fallback passed in the call, returned because neither file supplied a
        // value.
        Assert.Equal(5, store.GetInt("coins", 5));
        Assert.True(host.Logged("start from defaults"));
    }

    [Theory]
    [InlineData(0, 3)]
    [InlineData(OddEntries.MaxBytes, 3)]
    [InlineData(OddEntries.MaxBytes + 1, 0)]
    public void OnlyFilesUpToFourMebibytesAreRead(int size, int coins)
    {
        var text = "{\"ints\":{\"coins\":3}}";
        // The JSON is 20 bytes. Size 0 gives a negative difference, clamped to no padding;
        // MaxBytes pads to exactly the limit, and one byte more is refused.
        File.WriteAllText(PrefsPath, text + new string(' ', Math.Max(0, size - text.Length)));

        using var host = new HeadlessHost();
        var store = new PreferenceStore(PrefsPath);

        Assert.Equal(coins, store.GetInt("coins"));
        // An expected 0 doubles as the mark of a refused file, so the corrupt message must appear
        // in just that case.
        Assert.Equal(coins == 0, host.Logged("prefs.json is corrupt"));
    }

    [Theory]
    [MemberData(nameof(EntriesInTheWay))]
    public void ASaveFindingItsTemporaryOrBackupNameTakenKeepsSaving(OddEntry entry, string suffix)
    {
        if (!OddEntries.Supported(entry)) return;
        using var host = new HeadlessHost();
        var store = new PreferenceStore(PrefsPath);
        store.SetInt("coins", 1);
        // This save puts prefs.json in place before the obstacle appears, so the next save has a
        // previous file to turn into a backup.
        store.Save();
        OddEntries.Create(entry, PrefsPath + suffix);

        // The first round meets the obstacle; the second shows that saving still works after it
        // was dealt with.
        for (int coins = 2; coins <= 3; coins++)
        {
            store.SetInt("coins", coins);
            WithPatience(() => store.Save(), PrefsPath + suffix);
            Assert.False(store.IsDirty);
            Assert.Equal(coins, new PreferenceStore(PrefsPath).GetInt("coins"));
        }

        // The backup holds the save before the last: after saving 1, 2 and 3 it contains 2.
        Assert.Equal(2, new PreferenceStore(PrefsPath + ".bak").GetInt("coins"));
        Assert.DoesNotContain(host.LogMessages, m => m.Level == LogLevel.Error);
        // The target's text would differ if the save had written through the link.
        if (entry == OddEntry.LinkToAnotherFile) Assert.Equal("someone else's file", File.ReadAllText(PrefsPath + suffix + ".target"));
        // A folder is never deleted: it is kept under another name with what it holds.
        if (entry == OddEntry.Directory) Assert.Single(Directory.GetDirectories(data.Path), d => Directory.Exists(Path.Combine(d, "inside")));
    }

    void WriteBackup(int coins)
    {
        var store = new PreferenceStore(PrefsPath);
        store.SetInt("coins", coins);
        store.Save();
        // Moving leaves no prefs.json behind. File.Move throws if the backup already exists, so
        // call this on a fresh folder.
        File.Move(PrefsPath, PrefsPath + ".bak");
    }

    /// <summary>
    /// Lists folders as well as files, since a directory set aside as corrupt must be counted too.
    /// </summary>
    string[] Entries() => Directory.GetFileSystemEntries(data.Path).Select(Path.GetFileName).Order(StringComparer.Ordinal).ToArray()!;

    /// <summary>Runs <paramref name="action"/>, failing instead of hanging if it blocks on a FIFO at <paramref name="fifo"/>.</summary>
    static T WithPatience<T>(Func<T> action, string fifo)
    {
        var task = Task.Run(action);
        // Wait returns false on timeout, but rethrows the action's own exception wrapped in an
        // AggregateException.
        if (!task.Wait(Patience))
        {
            // Open the other end so the blocked reader or writer lets go, then fail.
            try { using var other = new FileStream(fifo, FileMode.Open, FileAccess.ReadWrite); }
            catch (IOException) { }
            Assert.Fail($"blocked on {Path.GetFileName(fifo)}");
        }
        return task.Result;
    }

    /// <summary>
    /// Wraps the action in a function with a dummy result, so both forms share one timeout path.
    /// </summary>
    static void WithPatience(Action action, string fifo) => WithPatience(() =>
    {
        action();
        return 0;
    }, fifo);
}
