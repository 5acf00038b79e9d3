/*
 * Tests the key-value store behind PlayerPrefs, first on its own and then through an engine whose
 * data directory is the test's temporary folder. Reading back through a second store or a second
 * host proves that the values came from disk and not from memory. The file tests follow the whole
 * life of prefs.json: the first save, the backup made by the next one, recovery from damage,
 * saving on pause and on dispose, and a save that fails.
 */
using HairSalon.Platform.Core;
using HairSalon.Platform.Hosting;
using HairSalon.Platform.Storage;

namespace HairSalon.Platform.Tests.Storage;

public sealed class PreferenceStoreTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case and disposes it afterwards, so
    /// no two cases share files.
    /// </summary>
    readonly TempDirectory data = new();

    string PrefsPath => data.Combine(PreferenceStore.FileName);

    public void Dispose() => data.Dispose();

    [Fact]
    public void EveryValueKindSurvivesANewStore()
    {
        var store = new PreferenceStore(PrefsPath);
        store.SetInt("coins", -42);
        store.SetFloat("volume", 0.1f);
        // Quotes, a line break and characters beyond ASCII check the escaping and the encoding of
        // the file; the empty array entry below must not be dropped.
        store.SetString("name", "Zoë \"✂\"\n");
        store.SetStringArray("unlocked", ["hat", "", "pink bow"]);
        store.Save();

        var reloaded = new PreferenceStore(PrefsPath);
        Assert.Equal(-42, reloaded.GetInt("coins"));
        Assert.Equal(0.1f, reloaded.GetFloat("volume"));
        Assert.Equal("Zoë \"✂\"\n", reloaded.GetString("name"));
        Assert.Equal(["hat", "", "pink bow"], reloaded.GetStringArray("unlocked"));
        Assert.False(reloaded.IsDirty);
    }

    [Fact]
    public void AKeyHoldsOneKindAndMissingKeysGiveTheDefault()
    {
        // A null path gives a store without a file, which is enough for tests that never save.
        var store = new PreferenceStore(null);
        Assert.Equal(7, store.GetInt("k", 7));
        Assert.Equal("none", store.GetString("k", "none"));
        Assert.Empty(store.GetStringArray("k"));

        store.SetInt("k", 1);
        store.SetString("k", "one");
        // Storing a string under "k" removed the int of the same name, so the int lookup falls
        // back to its default.
        Assert.Equal(5, store.GetInt("k", 5));
        Assert.Equal("one", store.GetString("k"));

        var array = store.GetStringArray("list", ["x"]);
        array[0] = "changed";
        store.SetStringArray("list", array);
        // The getter hands out a copy, so writing into the returned array leaves the store
        // unchanged. Only an array passed to SetStringArray is kept.
        store.GetStringArray("list")[0] = "not stored";
        Assert.Equal(["changed"], store.GetStringArray("list"));

        store.DeleteKey("k");
        Assert.False(store.HasKey("k"));
        Assert.True(store.HasKey("list"));
        store.DeleteAll();
        Assert.False(store.HasKey("list"));
    }

    [Fact]
    public void SavingReplacesTheFileAndKeepsThePreviousOneAsBackupWithNoTemporaryFilesLeft()
    {
        var store = new PreferenceStore(PrefsPath);
        store.SetInt("level", 1);
        store.Save();
        // The first save has no earlier file to keep, so there is no backup yet. The second moves
        // level 1 into the .bak file.
        Assert.Equal([PreferenceStore.FileName], data.FileNames());

        store.SetInt("level", 2);
        store.Save();
        Assert.Equal([PreferenceStore.FileName, PreferenceStore.FileName + ".bak"], data.FileNames());
        Assert.Equal(1, new PreferenceStore(PrefsPath + ".bak").GetInt("level"));
        Assert.Equal(2, new PreferenceStore(PrefsPath).GetInt("level"));
    }

    [Fact]
    public void ATornFileIsRecoveredFromTheBackupWithoutLosingIt()
    {
        var store = new PreferenceStore(PrefsPath);
        store.SetInt("level", 1);
        store.SetStringArray("photos", ["a.png"]);
        store.Save();
        store.SetInt("level", 2);
        // A second save is needed so that a backup exists; it holds level 1, while the file about
        // to be torn holds level 2.
        store.Save();
        var good = File.ReadAllBytes(PrefsPath + ".bak");
        var current = File.ReadAllBytes(PrefsPath);
        File.WriteAllBytes(PrefsPath, current[..(current.Length / 2)]);

        using var host = new HeadlessHost(new EngineOptions { DataDirectory = data.Path });
        Assert.Equal(1, PlayerPrefs.GetInt("level"));
        Assert.Equal(["a.png"], PlayerPrefs.GetStringArray("photos"));
        Assert.Contains(host.LogMessages, m => m.Level == LogLevel.Warning && m.Message.Contains("corrupt"));
        Assert.True(host.Logged("recovered from the backup"));

        // The save after a recovery must not turn the torn file into the new backup, as that would
        // destroy the only good copy. The backup therefore stays byte for byte the same, and the
        // torn file is kept under a prefs.corrupt- name.
        PlayerPrefs.Save();
        Assert.Equal(good, File.ReadAllBytes(PrefsPath + ".bak"));
        Assert.Equal(1, new PreferenceStore(PrefsPath).GetInt("level"));
        Assert.Single(data.FileNames(), n => n.StartsWith("prefs.corrupt-", StringComparison.Ordinal));
    }

    /// <summary>
    /// Not just broken syntax counts as corrupt. Valid JSON with the wrong root, a null section or
    /// a value of the wrong kind is also refused as a whole, not read in part.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{ \"ints\": { \"coins\": 12")]
    [InlineData("[1, 2, 3]")]
    [InlineData("null")]
    [InlineData("{ \"ints\": { \"coins\": \"twelve\" } }")]
    [InlineData("{ \"ints\": null }")]
    [InlineData("{ \"stringArrays\": { \"photos\": \"a.png\" } }")]
    public void ACorruptFileIsKeptAsideAndTheGameStartsFromDefaults(string content)
    {
        data.Write(PreferenceStore.FileName, content);

        using var host = new HeadlessHost(new EngineOptions { DataDirectory = data.Path });

        Assert.Equal(5, PlayerPrefs.GetInt("coins", 5));
        Assert.False(PlayerPrefs.HasKey("photos"));
        Assert.Contains(host.LogMessages, m => m.Level == LogLevel.Warning && m.Message.Contains("prefs.json is corrupt"));
        Assert.True(host.Logged("start from defaults"));
        // The host is still running, so nothing has been saved yet and the renamed file is the
        // only one in the folder. Its content must be unchanged.
        var aside = Assert.Single(data.FileNames());
        Assert.Matches(@"^prefs\.corrupt-\d{8}-\d{6}\.json$", aside);
        Assert.Equal(content, File.ReadAllText(data.Combine(aside)));
    }

    [Fact]
    public void TheEngineSavesWhenTheApplicationPausesAndWhenItIsDisposed()
    {
        using (var host = new HeadlessHost(new EngineOptions { DataDirectory = data.Path }))
        {
            PlayerPrefs.SetInt("music", 0);
            host.Engine.SetPaused(true);
            // Reads the file through a separate store while the engine still runs, so only the
            // pause can have written it. The default of -1 tells a stored 0 from a missing key.
            Assert.Equal(0, new PreferenceStore(PrefsPath).GetInt("music", -1));
            // Set after the pause save, so it can reach the disk only when the host is disposed.
            PlayerPrefs.SetString("lang", "fr");
        }

        using var next = new HeadlessHost(new EngineOptions { DataDirectory = data.Path });
        Assert.Equal("fr", PlayerPrefs.GetString("lang"));
        Assert.Equal(0, PlayerPrefs.GetInt("music", -1));
    }

    [Fact]
    public void AFailedSaveIsLoggedAndTheValuesStayDirty()
    {
        // A file where the data folder should be makes every write fail.
        var blocker = data.Write("blocked", "x");
        using var host = new HeadlessHost();
        var store = new PreferenceStore(Path.Combine(blocker, PreferenceStore.FileName));
        store.SetInt("coins", 3);

        // The failure must not throw. The store stays dirty so that a later save can try again,
        // and the host is there to capture the error message.
        store.Save();

        Assert.True(store.IsDirty);
        Assert.Contains(host.LogMessages, m => m.Level == LogLevel.Error && m.Message.Contains("could not be saved"));
        Assert.Equal(["blocked"], data.FileNames());
    }
}
