/*
 * Creates the file, folder, pipe or link that an OddEntry names, so that preference tests can meet
 * it where a normal file belongs. Callers ask Supported first and skip the case when it says no,
 * because Create doesn't check the platform itself.
 */
using System.Diagnostics;

namespace HairSalon.Platform.Tests.Storage;

/// <summary>Makes an <see cref="OddEntry"/> at a path.</summary>
static class OddEntries
{
    /// <summary>
    /// 4 &lt;&lt; 20 is 4,194,304 bytes, the largest size the preference tests expect to be read.
    /// </summary>
    public const int MaxBytes = 4 << 20;

    /// <summary>FIFOs and links need a Unix file system.</summary>
    public static bool Supported(OddEntry entry) =>
        !OperatingSystem.IsWindows() || entry is not (OddEntry.Fifo or OddEntry.LinkToDevZero or OddEntry.DanglingLink or OddEntry.LinkToAnotherFile);

    public static void Create(OddEntry entry, string path)
    {
        switch (entry)
        {
            case OddEntry.InvalidUtf8:
                // 0xFF and 0xFE can't occur in valid UTF-8. They sit inside the key, so the JSON
                // around them is otherwise well formed.
                File.WriteAllBytes(path, [.. "{ \"ints\": { \"co"u8, 0xFF, 0xFE, .. "ins\": 3 } }"u8]);
                break;
            case OddEntry.Empty:
                File.WriteAllBytes(path, []);
                break;
            case OddEntry.Oversized:
                // The JSON is valid and the padding is harmless whitespace, so size alone is the
                // reason to refuse it.
                File.WriteAllText(path, "{ \"ints\": { \"coins\": 3 } }" + new string(' ', MaxBytes));
                break;
            case OddEntry.FloatOverflow:
                File.WriteAllText(path, "{ \"ints\": { \"coins\": 3 }, \"floats\": { \"volume\": 1e39 } }");
                break;
            case OddEntry.Directory:
                // The inner folder makes the entry non-empty, so a plain non-recursive delete
                // fails, and a test can recognise the folder after a rename.
                System.IO.Directory.CreateDirectory(Path.Combine(path, "inside"));
                break;
            case OddEntry.Fifo:
                using (var mkfifo = Process.Start("mkfifo", path)) mkfifo.WaitForExit();
                Assert.True(File.Exists(path), "mkfifo made no FIFO");
                break;
            case OddEntry.LinkToDevZero:
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case OddEntry.DanglingLink:
                File.CreateSymbolicLink(path, path + ".nowhere");
                break;
            case OddEntry.LinkToAnotherFile:
                File.WriteAllText(path + ".target", "someone else's file");
                File.CreateSymbolicLink(path, path + ".target");
                break;
        }
    }
}
