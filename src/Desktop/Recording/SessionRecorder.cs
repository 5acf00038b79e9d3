using System.Globalization;
using HairSalon.Desktop.Launch;
using HairSalon.Platform.Core;
using HairSalon.Platform.Services;

namespace HairSalon.Desktop.Recording;

/// <summary>
/// Writes a session as a script that --script replays exactly: the start (see <see cref="RecordingHeader"/>),
/// then every pointer event, back key, background and network switch at the time of the frame that took it, the
/// frames that did not step 1/60 s and the frames on which outside work landed. Each frame that wrote something
/// is flushed, so a crash keeps everything up to it.
/// </summary>
public sealed class SessionRecorder : IDisposable
{
    readonly StreamWriter writer;
    readonly string path;
    readonly List<ScriptEvent> pending = new(16);
    Engine? engine;
    int frame;
    bool wrote;
    bool failed;

    SessionRecorder(StreamWriter writer, string path, DateTimeOffset start)
    {
        this.writer = writer;
        this.path = path;
        Start = start;
    }

    /// <summary>The wall-clock time the run starts at; the game's clock reads this plus the frames' time.</summary>
    public DateTimeOffset Start { get; }

    /// <summary>While the engine steps, switches are the game's own doing and are not recorded.</summary>
    public bool Stepping { get; set; }

    /// <summary>Fills in what the run would otherwise choose for itself (the seed, the language, the system's network), so the recording can say it.</summary>
    public static LaunchOptions PinStart(LaunchOptions options) => options with
    {
        Seed = options.Seed ?? Random.Shared.Next(),
        Language = options.Language ?? new Device().SystemLanguage,
        NetworkReachable = options.NetworkReachable ?? DesktopNetwork.SystemReachable(),
    };

    /// <summary>Opens <paramref name="path"/> and writes the start of the run.</summary>
    /// <exception cref="IOException">The file cannot be written.</exception>
    /// <exception cref="UnauthorizedAccessException">The file cannot be written.</exception>
    public static SessionRecorder Create(string path, LaunchOptions options, DateTimeOffset start)
    {
        var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read);
        var recorder = new SessionRecorder(new StreamWriter(stream) { NewLine = "\n" }, path, start);
        recorder.WriteStart(options);
        return recorder;
    }

    /// <summary>Starts listening to the engine's input and switches, once the first scene is loaded.</summary>
    public void Attach(Engine target)
    {
        engine = target;
        engine.Input.Queued += OnPointer;
        engine.Input.BackQueued += OnBack;
        engine.PauseChanged += OnPause;
        engine.Device.OfflineChanged += OnOffline;
        engine.MainThread.OutsideWorkLanded += OnLanded;
    }

    /// <summary>Writes what the frame takes: its time step when it is not 1/60 s, then the events queued for it.</summary>
    public void BeginFrame(int number, double time, float delta)
    {
        frame = number;
        if (failed || (delta == FrameDriver.FixedDelta && pending.Count == 0))
        {
            pending.Clear();
            return;
        }
        try
        {
            if (delta != FrameDriver.FixedDelta)
            {
                writer.Write("#@ step ");
                WriteNumber(number);
                writer.Write(' ');
                WriteNumber(delta);
                writer.WriteLine();
            }
            foreach (var e in pending) WriteEvent(time, e);
            wrote = true;
        }
        catch (Exception e) when (IsWriteFailure(e))
        {
            Fail(e);
        }
        pending.Clear();
    }

    /// <summary>Flushes the frame's lines, if it wrote any.</summary>
    public void EndFrame()
    {
        if (!wrote || failed) return;
        wrote = false;
        try
        {
            writer.Flush();
        }
        catch (Exception e) when (IsWriteFailure(e))
        {
            Fail(e);
        }
    }

    void WriteStart(LaunchOptions options)
    {
        var invariant = CultureInfo.InvariantCulture;
        writer.WriteLine("# Hair Salon session recording: replay it with --script (add --headless to run it without a window).");
        writer.WriteLine(string.Create(invariant, $"{RecordingHeader.Prefix} seed {options.Seed}"));
        writer.WriteLine($"{RecordingHeader.Prefix} screen {options.Screen}");
        writer.WriteLine(string.Create(invariant, $"{RecordingHeader.Prefix} safe-area {options.SafeAreaTop},{options.SafeAreaBottom}"));
        if (options.Language != null) writer.WriteLine($"{RecordingHeader.Prefix} lang {options.Language}");
        writer.WriteLine(string.Create(invariant, $"{RecordingHeader.Prefix} character {(options.Character is { } c ? c.ToString(invariant) : "none")}"));
        writer.WriteLine(string.Create(invariant, $"{RecordingHeader.Prefix} scene {options.Scene}"));
        writer.WriteLine($"{RecordingHeader.Prefix} network {(options.Offline ? "off" : "on")}");
        if (options.NetworkReachable is { } reachable)
            writer.WriteLine($"{RecordingHeader.Prefix} system-network {(reachable ? "reachable" : "unreachable")}");
        writer.WriteLine($"{RecordingHeader.Prefix} start {Start.ToString("o", invariant)}");
        foreach (var name in RecordingHeader.KeptFiles)
        {
            string file = Path.Combine(options.DataDirectory, name);
            string contents = File.Exists(file) ? Convert.ToBase64String(File.ReadAllBytes(file)) : "-";
            writer.WriteLine($"{RecordingHeader.Prefix} file {name} {contents}");
        }
        writer.Flush();
    }

    void WriteEvent(double time, ScriptEvent e)
    {
        WriteNumber(Math.Round(time, 6), "0.######");
        writer.Write(e.Kind switch
        {
            ScriptEventKind.Press => " press ",
            ScriptEventKind.Move => " move ",
            ScriptEventKind.Release => " release ",
            ScriptEventKind.Back => " back",
            ScriptEventKind.Background => " background",
            ScriptEventKind.Foreground => " foreground",
            ScriptEventKind.Offline => " offline",
            _ => " online",
        });
        if (e.Position is { } p)
        {
            WriteNumber(p.X);
            writer.Write(' ');
            WriteNumber(p.Y);
        }
        writer.WriteLine();
    }

    void WriteNumber(double value, string format)
    {
        Span<char> text = stackalloc char[32];
        value.TryFormat(text, out int length, format, CultureInfo.InvariantCulture);
        writer.Write(text[..length]);
    }

    /// <summary>Shortest text that reads back as the same float.</summary>
    void WriteNumber(float value)
    {
        Span<char> text = stackalloc char[32];
        value.TryFormat(text, out int length, default, CultureInfo.InvariantCulture);
        writer.Write(text[..length]);
    }

    void WriteNumber(int value)
    {
        Span<char> text = stackalloc char[12];
        value.TryFormat(text, out int length, default, CultureInfo.InvariantCulture);
        writer.Write(text[..length]);
    }

    void OnPointer(bool? down, Vector2 position)
    {
        if (Stepping) return;
        var kind = down switch { true => ScriptEventKind.Press, false => ScriptEventKind.Release, null => ScriptEventKind.Move };
        pending.Add(new ScriptEvent(0, kind, position));
    }

    void OnBack()
    {
        if (!Stepping) pending.Add(new ScriptEvent(0, ScriptEventKind.Back));
    }

    void OnPause(bool paused)
    {
        if (!Stepping) pending.Add(new ScriptEvent(0, paused ? ScriptEventKind.Background : ScriptEventKind.Foreground));
    }

    void OnOffline(bool offline)
    {
        if (!Stepping) pending.Add(new ScriptEvent(0, offline ? ScriptEventKind.Offline : ScriptEventKind.Online));
    }

    void OnLanded(OutsideWork work)
    {
        if (failed) return;
        try
        {
            writer.Write("#@ landed ");
            WriteNumber(frame);
            writer.Write(' ');
            writer.Write(work.Kind);
            writer.Write(' ');
            WriteNumber(work.Number);
            writer.WriteLine();
            wrote = true;
        }
        catch (Exception e) when (IsWriteFailure(e))
        {
            Fail(e);
        }
    }

    static bool IsWriteFailure(Exception e) => e is IOException or UnauthorizedAccessException or ObjectDisposedException;

    /// <summary>A recording that cannot be written any more is given up with one warning; the game goes on.</summary>
    void Fail(Exception e)
    {
        failed = true;
        Log.Warning($"Recording {path} stopped at frame {frame}: {e.Message}");
    }

    /// <summary>Notes the last frame and closes the file.</summary>
    public void Dispose()
    {
        if (engine != null)
        {
            engine.Input.Queued -= OnPointer;
            engine.Input.BackQueued -= OnBack;
            engine.PauseChanged -= OnPause;
            engine.Device.OfflineChanged -= OnOffline;
            engine.MainThread.OutsideWorkLanded -= OnLanded;
            engine = null;
        }
        if (!failed)
        {
            try
            {
                writer.Write("#@ end ");
                WriteNumber(frame);
                writer.WriteLine();
                writer.Flush();
            }
            catch (Exception e) when (IsWriteFailure(e))
            {
                Fail(e);
            }
        }
        try
        {
            writer.Dispose();
        }
        catch (IOException)
        {
            // already reported by the last write
        }
    }
}
