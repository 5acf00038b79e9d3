/*
 * Runs the desktop program in-process through Program.Main and checks its exit status, standard
 * output and error lines. Each test hands a command line to Run, which redirects the console, adds
 * a data folder, headless mode and a two-frame limit, and returns what was captured. Fill turns
 * the placeholders in the inline data into real paths under a temporary root, for the arguments
 * and the expected line alike. Dispose releases the file handle and the permissions those helpers
 * changed before it deletes the root.
 */
using HairSalon.Desktop;
using HairSalon.Platform.Core;

namespace Desktop.Tests;

/// <summary>Whole runs of the desktop program: what it prints and the status it ends with.</summary>
public class StartRefusalTests : IDisposable
{
    readonly string root = Directory.CreateTempSubdirectory("start-").FullName;
    /// <summary>
    /// Open handle that keeps the unreadable file locked on Windows; it stays null on other
    /// systems, where the file mode does the job.
    /// </summary>
    FileStream? held;
    /// <summary>
    /// Kept after the first Fill, so the arguments and the expected line name the same path, and so
    /// Dispose knows which folder to make writable again.
    /// </summary>
    string? readOnly;
    string? unreadable;

    string Plain => Path.Combine(root, "plain.txt");
    string Folder => Path.Combine(root, "folder");

    public StartRefusalTests()
    {
        File.WriteAllText(Plain, "not a folder");
        Directory.CreateDirectory(Folder);
    }

    [Theory]
    [InlineData("--screenshot {folder}", "--screenshot: '{folder}' is a folder, not a file.")]
    [InlineData("--screenshot {folder}/", "--screenshot: '{folder}/' is a folder, not a file.")]
    [InlineData("--screenshot {folder}/new/", "--screenshot: '{folder}/new/' names a folder, not a file.")]
    [InlineData("--screenshot {empty}", "--screenshot needs a file path.")]
    [InlineData("--screenshot {plain}/shot.png", "--screenshot: '{plain}/shot.png' cannot be written: ")]
    [InlineData("--screenshot {read-only}/shot.png", "--screenshot: '{read-only}/shot.png' cannot be written: ")]
    [InlineData("--data-dir {plain}/data", "--data-dir: '{plain}/data' cannot be created or written: ")]
    [InlineData("--data-dir {read-only}/data", "--data-dir: '{read-only}/data' cannot be created or written: ")]
    [InlineData("--pictures-dir {plain}/pictures", "--pictures-dir: '{plain}/pictures' cannot be created or written: ")]
    [InlineData("--pictures-dir {read-only}/pictures", "--pictures-dir: '{read-only}/pictures' cannot be created or written: ")]
    [InlineData("--script {unreadable}", "--script: '{unreadable}' cannot be read: ")]
    [InlineData("--safe-area 1000,920", "--safe-area 1000,920 leaves nothing of the 1920-pixel-high screen")]
    [InlineData("--screen 1080x800 --safe-area 400,400", "--safe-area 400,400 leaves nothing of the 800-pixel-high screen")]
    [InlineData("--bench-sprites 100001", "--bench-sprites expects a whole number from 0 to 100000; got '100001'.")]
    public void ABadPathOrValueIsRefusedAtStartInOneLine(string args, string line)
    {
        // Placeholders are filled before the split, so the paths must hold no spaces. Fill leaves
        // {empty} alone, and it becomes a zero-length argument here.
        var (status, output, errors) = Run(Fill(args).Split(' ').Select(a => a == "{empty}" ? "" : a).ToArray());

        Assert.Equal(2, status);
        Assert.Equal("", output);
        var only = Assert.Single(errors);
        // Only the start is compared: rows ending in a colon and a space are followed by a reason
        // that this test leaves open.
        Assert.StartsWith("hair salon: " + Fill(line), only);
        Assert.False(File.Exists(Path.Combine(root, "data", "log.txt")), "a refused start opens no log");
    }

    /// <summary>
    /// Each row sits one step from a refused one. On the 1920-pixel-high screen 1000 + 919 leaves
    /// one pixel where 1000 + 920 leaves none; a height of 2400 leaves 480 for that same pair;
    /// 100000 is the highest sprite count accepted.
    /// </summary>
    [Theory]
    [InlineData("--safe-area 1000,919")]
    [InlineData("--screen 1080x2400 --safe-area 1000,920")]
    [InlineData("--bench-sprites 100000")]
    public void ValuesJustInsideTheLimitsRun(string args)
    {
        var (status, _, errors) = Run(args.Split(' '));

        Assert.Empty(errors);
        Assert.Equal(0, status);
    }

    [Fact]
    public void AScreenshotThatCannotBeWrittenAtTheEndIsOneErrorLineAndStatusOne()
    {
        string shot = Path.Combine(root, "shots", "end.png");
        // The path is fine at start; the folder's name is taken by a file before the last frame.
        void TakeTheName(LogMessage m)
        {
            // Acts once, on the first matching message: after that a file holds the folder's name
            // and File.Exists ends the handler early. The shots folder must exist by then, or the
            // delete throws.
            if (!m.Message.StartsWith("Hair Salon: logical screen", StringComparison.Ordinal) || File.Exists(Path.GetDirectoryName(shot)!)) return;
            Directory.Delete(Path.GetDirectoryName(shot)!, recursive: true);
            File.WriteAllText(Path.GetDirectoryName(shot)!, "in the way");
        }
        // The event is static and outlives this test, so the finally block must take the handler
        // off again or it would run during later tests.
        Log.MessageLogged += TakeTheName;
        try
        {
            var (status, _, errors) = Run("--screenshot", shot);

            // A failure at the end of a run gives status 1, while a refusal at start gives 2.
            Assert.Equal(1, status);
            var only = Assert.Single(errors);
            Assert.StartsWith($"[error] The screenshot could not be written to {shot}: ", only);
            // Lines starting with "at " would be stack frames; the log may name the failure but
            // not trace it.
            Assert.DoesNotContain(File.ReadAllLines(Path.Combine(root, "data", "log.txt")), l => l.TrimStart().StartsWith("at "));
        }
        finally
        {
            Log.MessageLogged -= TakeTheName;
        }
    }

    (int Status, string Output, string[] Errors) Run(params string[] args)
    {
        // Console writers belong to the whole process, so the old ones are saved here and put back
        // in the finally block even when Main throws.
        var output = new StringWriter();
        var errors = new StringWriter();
        var (oldOut, oldError) = (Console.Out, Console.Error);
        Console.SetOut(output);
        Console.SetError(errors);
        try
        {
            // A row with its own --data-dir keeps it; the others write under the temporary root,
            // which is where the log file checks look.
            string[] data = args.Contains("--data-dir") ? [] : ["--data-dir", Path.Combine(root, "data")];
            // The frame limit makes an accepted run end by itself instead of waiting for a player.
            int status = Program.Main([.. args, .. data, "--headless", "--frames", "2"]);
            // The game's own warnings (an ad request before the ad SDK is up) are not what these tests judge.
            string[] lines = errors.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
            return (status, output.ToString(), [.. lines.Where(l => !l.StartsWith("[warning] ", StringComparison.Ordinal))]);
        }
        finally
        {
            Console.SetOut(oldOut);
            Console.SetError(oldError);
        }
    }

    /// <summary>
    /// Both ??= helpers run on the first call even if the text has neither placeholder, because
    /// arguments are evaluated before Replace looks for a match. As an example, {plain}/shot.png
    /// becomes a path that treats plain.txt as a folder, which no system can create.
    /// </summary>
    string Fill(string text) => text
        .Replace("{folder}", Folder).Replace("{plain}", Plain)
        .Replace("{read-only}", readOnly ??= ReadOnlyFolder()).Replace("{unreadable}", unreadable ??= UnreadableFile());

    /// <summary>A folder no file can be created in; root writes anywhere, so it gets one of the kernel's.</summary>
    string ReadOnlyFolder()
    {
        if (OperatingSystem.IsLinux() && Environment.IsPrivilegedProcess) return "/sys";
        if (OperatingSystem.IsWindows()) return Plain; // folders there have no write bit; a file's name is no folder either
        string folder = Path.Combine(root, "read-only");
        Directory.CreateDirectory(folder);
        // Read and execute let the folder be found and entered; without the write bit no entry can
        // be added to it.
        File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        return folder;
    }

    /// <summary>A file that exists and cannot be read; root reads anything but process memory at address 0.</summary>
    string UnreadableFile()
    {
        if (OperatingSystem.IsLinux() && Environment.IsPrivilegedProcess) return "/proc/self/mem";
        string file = Path.Combine(root, "unreadable.script");
        File.WriteAllText(file, "0 back");
        // FileShare.None makes other attempts to open the file fail for as long as this handle
        // lives.
        if (OperatingSystem.IsWindows()) held = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.None);
        else File.SetUnixFileMode(file, UnixFileMode.None);
        return file;
    }

    /// <summary>
    /// The handle goes first, since Windows does not delete a file held open this way. Only a
    /// folder below root gets its mode back, which leaves /sys untouched when the tests run as
    /// root.
    /// </summary>
    public void Dispose()
    {
        held?.Dispose();
        if (!OperatingSystem.IsWindows() && readOnly != null && readOnly.StartsWith(root, StringComparison.Ordinal))
            File.SetUnixFileMode(readOnly, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        Directory.Delete(root, recursive: true);
    }
}
