/*
 * Records runs of the game and replays them, checking that the replay matches frame by frame.
 * PinStart fixes the start options, SessionRecorder writes the script while the run goes on,
 * RecordingHeader.Load reads the start state back, and ReplaySetup.Prepare builds the options for
 * the second run. Run drives both through HeadlessRunner and keeps one hash per drawn frame. The
 * tests also cover time steps, the command line, paths that cannot be written and the frame on
 * which a network answer lands.
 */
using System.Net;
using System.Net.Sockets;
using HairSalon.Desktop;
using HairSalon.Desktop.Launch;
using HairSalon.Desktop.Recording;
using HairSalon.Game;
using HairSalon.Platform.Core;
using HairSalon.Platform.Rendering;

namespace Desktop.Tests;

public sealed class SessionRecordingTests : IDisposable
{
    // The salon with taps and drags over the head, the network off and on, a trip to the background and back.
    const string Session = """
        0.30 press 540 1100
        0.35 release
        0.50 drag 300 1400 800 900 0.5
        1.20 offline
        1.30 press 200 300
        1.35 release
        1.50 online
        1.60 drag 540 1500 540 800 0.4
        2.20 background
        2.30 foreground
        2.40 drag 800 1200 200 1000 0.3
        2.90 press 900 200
        2.95 release
        """;

    /// <summary>
    /// Recordings and data folders of a test lie below this one, so Dispose can remove them in one
    /// go.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory("record-tests-").FullName;

    [Fact]
    public void AReplayDrawsEveryFrameAsRecordedAndEndsWithTheSamePreferences()
    {
        string recorded = Path.Combine(folder, "recorded");
        Directory.CreateDirectory(recorded);
        // Preferences from an earlier day: the replay must start from them and read the same wall clock.
        File.WriteAllText(Path.Combine(recorded, "prefs.json"), """{ "ints": { "character index": 5 }, "strings": { "first_open_date": "2026-12-01" } }""");
        string recording = Path.Combine(folder, "session.script");
        // The pinned options go to the recorder as well as to the run, so the seed in the
        // recording is the one the run plays with.
        var options = SessionRecorder.PinStart(new LaunchOptions { Scene = 2, Character = 3, Headless = true, DataDirectory = recorded });
        List<int> recordedFrames;
        // The recorder is disposed before the file is loaded below, so the closing end marker is
        // there to be read. The fixed start time is weeks after the first open date in the
        // preferences.
        using (var recorder = SessionRecorder.Create(recording, options, new DateTimeOffset(2026, 12, 24, 9, 30, 0, TimeSpan.Zero)))
            recordedFrames = Run(options, InputScript.Parse(Session, "session"), null, recorder);

        string replayed = Path.Combine(folder, "replayed");
        var header = RecordingHeader.Load(recording)!;
        // Neither scene nor character is given here; they have to come from the header.
        // DataDirectoryGiven keeps the replay in the named folder, where the preferences are
        // compared later.
        var replayOptions = ReplaySetup.Prepare(
            new LaunchOptions { Headless = true, ScriptPath = recording, DataDirectory = replayed, DataDirectoryGiven = true }, header, 4);
        var replayedFrames = Run(replayOptions, InputScript.Parse(File.ReadAllText(recording), Path.GetFileName(recording)), header, null);

        // Compared first, so that the loop below cannot run past the end of a shorter replay.
        Assert.Equal(recordedFrames.Count, replayedFrames.Count);
        // Checked one by one, so a failure names the first frame that differs, counted from 1 as
        // in the recording.
        for (int i = 0; i < recordedFrames.Count; i++) Assert.True(recordedFrames[i] == replayedFrames[i], $"frame {i + 1} drew differently");
        // Guards the comparison itself: two runs that both drew one still picture would match as
        // well and prove nothing.
        Assert.True(recordedFrames.Distinct().Count() > 20, "the session should change what is drawn");
        Assert.Equal(File.ReadAllText(Path.Combine(recorded, "prefs.json")), File.ReadAllText(Path.Combine(replayed, "prefs.json")));
        // The date of the earlier day must survive; a replay that began with empty preferences
        // could not know it.
        Assert.Contains("\"first_open_date\": \"2026-12-01\"", File.ReadAllText(Path.Combine(replayed, "prefs.json")));
        string text = File.ReadAllText(recording);
        Assert.Contains($"#@ seed {options.Seed}", text);
        Assert.Contains(" background\n", text);
        Assert.Contains(" offline\n", text);
        // The end marker holds the number of frames run and is the last line of the file.
        Assert.EndsWith($"#@ end {recordedFrames.Count}\n", text);
    }

    [Fact]
    public void AReplayWithoutADataFolderGetsOneOfItsOwnWithTheRecordedPreferences()
    {
        string recording = Path.Combine(folder, "short.script");
        var options = SessionRecorder.PinStart(new LaunchOptions { Scene = 2, Character = 2, Headless = true, DataDirectory = folder });
        // Written before the run starts, because the replay's folder is compared with exactly this
        // text further down.
        File.WriteAllText(Path.Combine(folder, "prefs.json"), """{ "ints": { "music": 0 } }""");
        using (var recorder = SessionRecorder.Create(recording, options, DateTimeOffset.Now))
            Run(options, InputScript.Parse("0.1 press 540 900\n0.2 release", "short"), null, recorder);

        // DataDirectory points to the recorded folder but DataDirectoryGiven is left false, so
        // Prepare must choose another folder instead of playing over the recorded one.
        var replay = ReplaySetup.Prepare(new LaunchOptions { ScriptPath = recording, DataDirectory = folder }, RecordingHeader.Load(recording)!, 4);
        try
        {
            Assert.NotEqual(Path.GetFullPath(folder), Path.GetFullPath(replay.DataDirectory));
            Assert.Equal("""{ "ints": { "music": 0 } }""", File.ReadAllText(Path.Combine(replay.DataDirectory, "prefs.json")));
            Assert.Equal(Path.Combine(replay.DataDirectory, "Pictures"), replay.PicturesDirectory);
            // Seed, character and scene were not passed to Prepare, so these values can only come
            // from the recording.
            Assert.Equal((options.Seed, 2, 2), (replay.Seed, replay.Character, replay.Scene));
        }
        finally
        {
            // Prepare chose this folder, so it is removed here and not left to Dispose.
            Directory.Delete(replay.DataDirectory, recursive: true);
        }
    }

    [Fact]
    public void AWindowRecordingStepsItsRecordedTimeStepsInTheReplay()
    {
        string recording = Path.Combine(folder, "steps.script");
        var options = SessionRecorder.PinStart(new LaunchOptions { Scene = 2, Character = 1, DataDirectory = folder, Frames = 30 });
        // Uneven on purpose, with a zero step and one of more than a second, since equal steps
        // would also match a replay that ignored the step markers.
        float[] steps = [0f, 1.4331006f, 0.021f, 0.0142f, 0.05f]; // a window's first frames wait for the load
        var times = new List<double>();
        // The host is declared last and so disposed first; the recorder closes its file after the
        // engine is gone.
        using (var recorder = SessionRecorder.Create(recording, options, DateTimeOffset.Now))
        using (var host = new HairSalon.Platform.Hosting.HeadlessHost(GameStart.EngineOptionsFor(options), HairSalon.Game.Scenes.BuildList.Create()))
        {
            // Built by hand instead of through Run, because the test has to choose the length of
            // each step. The recorder is attached after the first scene is loaded and before the
            // first frame runs.
            var driver = new FrameDriver(host.Engine, options, null, null, recorder);
            GameStart.LoadFirstScene(host.Engine, options);
            recorder.Attach(host.Engine);
            // Frames = 30 ends the loop, so the five steps are played six times over.
            for (int i = 0; !driver.Done(false); i++)
            {
                driver.RunFrame(steps[i % steps.Length], true);
                times.Add(host.Engine.Clock.RealTime);
            }
        }

        var header = RecordingHeader.Load(recording)!;
        var replayTimes = new List<double>();
        // A headless run uses fixed steps by itself, so the recorded times can only come back
        // through the step markers in the header.
        Run(ReplaySetup.Prepare(new LaunchOptions { Headless = true, ScriptPath = recording, DataDirectory = Path.Combine(folder, "r"), DataDirectoryGiven = true }, header, 4),
            InputScript.Parse(File.ReadAllText(recording), Path.GetFileName(recording)), header, null, e => replayTimes.Add(e.Clock.RealTime));

        // Compared without a tolerance: a step that lost digits when written as text would shift
        // each later time.
        Assert.Equal(times, replayTimes);
    }

    [Fact]
    public void TheCommandLineRecordsAndReplaysAHeadlessRun()
    {
        string script = Path.Combine(folder, "hand.script"), recording = Path.Combine(folder, "run.script");
        File.WriteAllText(script, Session);
        string recorded = Path.Combine(folder, "a"), replayed = Path.Combine(folder, "b");

        Assert.Equal(0, Program.Main(["--headless", "--scene", "2", "--character", "4", "--script", script, "--record", recording, "--data-dir", recorded]));
        // Both runs share this process, so shared resources are reset between them, as a second
        // start of the program would find them.
        Hair.ResetSharedResources();
        // Only the script and a data folder are given; scene and character have to be taken from
        // the recording.
        Assert.Equal(0, Program.Main(["--headless", "--script", recording, "--data-dir", replayed]));

        Assert.Equal(File.ReadAllText(Path.Combine(recorded, "prefs.json")), File.ReadAllText(Path.Combine(replayed, "prefs.json")));
        // Shows that the second run took the file for a recording and did not just play its taps
        // as a script written by hand.
        Assert.Contains("Replaying the recording", File.ReadAllText(Path.Combine(replayed, "log.txt")));
    }

    [Theory]
    [InlineData("/proc/version")] // the folder is there, the file cannot be written
    [InlineData("no-such-folder/session.script")]
    public void ARecordingThatCannotBeWrittenIsRefusedAtStart(string path)
    {
        string data = Path.Combine(folder, "data");

        // Status 2 is the refusal; a run that went through returns 0, as in the test above.
        Assert.Equal(2, Program.Main(["--headless", "--frames", "1", "--record", path, "--data-dir", data]));
        // The data folder is not created by the test, so its absence shows that the path was
        // checked before the run touched the disk.
        Assert.False(Directory.Exists(data), "the run never started");
    }

    [Theory]
    [InlineData(0, 400)]   // the address answers late in the replay: the frame waits for it
    [InlineData(100, 0)]   // it answers at once in the replay: the answer waits for its frame
    public void ARemoteConfigFetchLandsOnItsRecordedFrame(int recordedDelayMs, int replayDelayMs)
    {
        // The server's lambda captures this variable, not its value, so assigning it later changes
        // how slowly the same server answers the replay.
        int delay = recordedDelayMs;
        using var server = new HttpListener();
        int port = FreePort();
        server.Prefixes.Add($"http://127.0.0.1:{port}/");
        server.Start();
        // Runs beside the test and serves both the recorded run and the replay, one request at a
        // time.
        _ = Task.Run(async () =>
        {
            while (server.IsListening)
            {
                var context = await server.GetContextAsync();
                await Task.Delay(delay);
                context.Response.OutputStream.Write("{ \"CountDownTime\": 7 }"u8);
                context.Response.Close();
            }
        });
        string recorded = Path.Combine(folder, "recorded");
        Directory.CreateDirectory(recorded);
        // Points the fetch at the local server. The test puts this file only in the recorded
        // folder; the replay's folder is not even created here.
        File.WriteAllText(Path.Combine(recorded, "telemetry-settings.json"), $$"""{ "remoteConfigUrl": "http://127.0.0.1:{{port}}/", "fetchTimeoutSeconds": 100 }""");
        string recording = Path.Combine(folder, "fetch.script");
        // 1000 frames leave room for the fetch to start and be answered before the run ends.
        var options = SessionRecorder.PinStart(new LaunchOptions { Scene = 2, Character = 1, Headless = true, DataDirectory = recorded, Frames = 1000 });
        int recordedFrame;
        using (var recorder = SessionRecorder.Create(recording, options, DateTimeOffset.Now))
            recordedFrame = LandingFrame(options, null, recorder);

        // Takes effect with the next request, so the replay meets a server that is much slower or
        // faster than the recorded run did.
        delay = replayDelayMs;
        var header = RecordingHeader.Load(recording)!;
        var replayOptions = ReplaySetup.Prepare(
            new LaunchOptions { Headless = true, ScriptPath = recording, DataDirectory = Path.Combine(folder, "replayed"), DataDirectoryGiven = true }, header, 4);
        int replayedFrame = LandingFrame(replayOptions, header, null);

        Assert.Equal([(recordedFrame, "remote-config", 1)], header.Landings);
        // Also rules out the -1 that LandingFrame returns when nothing lands, which would make two
        // failed runs look equal.
        Assert.True(recordedFrame > 30, "the fetch starts after the dependency check");
        Assert.Equal(recordedFrame, replayedFrame);
    }

    static int LandingFrame(LaunchOptions options, RecordingHeader? replay, SessionRecorder? recorder)
    {
        int frames = 0, landed = -1;
        Run(options, InputScript.Parse("", "none"), replay, recorder, engine =>
        {
            // The callback comes after each frame, so the handler is hooked once frame 1 is done.
            // Work that lands during frame 41 sees frames still at 40 and stores 41, hence the +
            // 1.
            if (++frames == 1) engine.MainThread.OutsideWorkLanded += _ => landed = frames + 1;
        });
        return landed;
    }

    static int FreePort()
    {
        // Port 0 lets the system pick a free port. The listener is stopped before returning, so
        // that the HTTP server can bind the same number.
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        int port = ((IPEndPoint)listener.LocalEndpoint).Port;
        listener.Stop();
        return port;
    }

    static List<int> Run(LaunchOptions options, InputScript script, RecordingHeader? replay, SessionRecorder? recorder, Action<Engine>? each = null)
    {
        Hair.ResetSharedResources(); // as in a fresh process
        var frames = new List<int>();
        int status = HeadlessRunner.Run(options, script, replay, recorder, engine =>
        {
            // The hash is taken before the caller's callback runs, so nothing done there can
            // change what is compared.
            frames.Add(Digest(engine.DrawList));
            each?.Invoke(engine);
        });
        // A run that ended with an error fails here, before its frames are compared with anything.
        Assert.Equal(0, status);
        return frames;
    }

    /// <summary>
    /// Folds the draw commands, in order, into one number, so a swapped pair counts as a change.
    /// HashCode uses a random seed for each process: the numbers can be compared within one test
    /// run but must not be stored as expected values.
    /// </summary>
    static int Digest(DrawList list)
    {
        var hash = new HashCode();
        foreach (ref readonly var c in list.Commands)
        {
            hash.Add(c.Kind);
            // The name stands for the texture, because the two runs may hold different objects for
            // the same picture. A command without a texture adds null.
            hash.Add(c.Texture?.Name);
            hash.Add(c.P0);
            hash.Add(c.P1);
            hash.Add(c.P2);
            hash.Add(c.P3);
            hash.Add(c.Uv);
            hash.Add(c.Color);
            hash.Add(c.Text);
            hash.Add(c.FontSize);
            hash.Add(c.Clip);
        }
        return hash.ToHashCode();
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
