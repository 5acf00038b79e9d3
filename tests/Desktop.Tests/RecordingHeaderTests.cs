/*
 * Covers the header of a session recording, the "#@" lines that RecordingHeader.Parse reads from a
 * script. They hold the start state (seed, screen, language, files) and markers tied to frames
 * (step, landed, end). Text without any known key gives null and counts as a script written by
 * hand. A malformed line is logged with its number and skipped, and the rest still counts.
 */
using HairSalon.Desktop;
using HairSalon.Desktop.Launch;
using HairSalon.Desktop.Recording;
using HairSalon.Platform.Core;

namespace Desktop.Tests;

public class RecordingHeaderTests
{
    [Fact]
    public void ReadsTheStartAndTheMarkersWrittenAsTheSessionWent()
    {
        var header = RecordingHeader.Parse("""
            # Hair Salon session recording
            #@ seed -42
            #@ screen 1536x2048
            #@ safe-area 80,40.5
            #@ lang de
            #@ character none
            #@ scene 2
            #@ network off
            #@ system-network unreachable
            #@ start 2026-12-24T09:30:00.0000000+01:00
            #@ file prefs.json eyJpbnRzIjp7fX0=
            #@ file remote-config.json -
            0.016667 press 540 960
            #@ step 2 1.5
            #@ landed 2 remote-config 1
            #@ end 90
            """, "session")!;

        Assert.Equal(-42, header.Seed);
        Assert.Equal(new PixelSize(1536, 2048), header.Screen);
        Assert.Equal((80f, 40.5f), header.SafeArea);
        Assert.Equal("de", header.Language);
        // The word none is a valid value and reads as null, unlike 9, which is refused as
        // malformed.
        Assert.Null(header.Character);
        Assert.Equal(2, header.Scene);
        // The two network lines are read into separate values: one is the offline switch, the
        // other whether the system's network can be reached.
        Assert.True(header.Offline);
        Assert.False(header.NetworkReachable);
        Assert.Equal(new DateTimeOffset(2026, 12, 24, 9, 30, 0, TimeSpan.FromHours(1)), header.Start);
        Assert.Equal("{\"ints\":{}}", System.Text.Encoding.UTF8.GetString(header.Files["prefs.json"]!));
        // A hyphen instead of base64 text gives an entry with null contents, which differs from a
        // file with empty contents.
        Assert.Null(header.Files["remote-config.json"]);
        // Only frame 2 has a step marker, so frames 1 and 3 fall back to the fixed step.
        Assert.Equal([FrameDriver.FixedDelta, 1.5f, FrameDriver.FixedDelta], new[] { header.StepOf(1), header.StepOf(2), header.StepOf(3) });
        Assert.Equal([(2, "remote-config", 1)], header.Landings);
        Assert.Equal(90, header.EndFrame);
    }

    [Theory]
    [InlineData("# taps\n0.5 press 1 1 # @ not a header\n0.6 release\n")]
    [InlineData("#@ remember to tap twice\n0.5 press 1 1\n")] // nothing a recording says: still a script by hand
    public void AHandWrittenScriptHasNoHeader(string text)
    {
        // The first text has a space between # and @, so it is a plain comment. The second has the
        // right mark, but its first word is no known key.
        Assert.Null(RecordingHeader.Parse(text, "hand"));
    }

    [Theory]
    [InlineData("#@ seed lots", "'lots' is not a value for seed")]
    [InlineData("#@ screen 1080", "is not a value for screen")]
    [InlineData("#@ safe-area 1,-2", "is not a value for safe-area")]
    [InlineData("#@ character 9", "'9' is not a value for character")]
    [InlineData("#@ network maybe", "is not a value for network")]
    [InlineData("#@ start yesterday", "is not a value for start")]
    [InlineData("#@ step 0 0.02", "is not a value for step")]
    [InlineData("#@ step 4 NaN", "is not a value for step")]
    [InlineData("#@ step 4 -0.5", "is not a value for step")]
    [InlineData("#@ landed 3 remote-config", "is not a value for landed")]
    [InlineData("#@ file ../../.bashrc ZWNobw==", "'../../.bashrc' is not a file a replay starts from")]
    [InlineData("#@ file prefs.json not*base64", "are not base64")]
    [InlineData("#@ wobble 1", "unknown key 'wobble'")]
    [InlineData("#@", "no key")]
    public void AMalformedLineIsLoggedWithItsNumberAndSkipped(string line, string problem)
    {
        var logged = new List<LogMessage>();
        void Capture(LogMessage m) => logged.Add(m);
        Log.MessageLogged += Capture;
        try
        {
            var header = RecordingHeader.Parse($"#@ seed 7\n{line}\n#@ scene 1\n", "bad.script")!;

            // Seed and scene stand on either side of the bad line, so both values arriving shows
            // that reading went on.
            Assert.Equal((7, 1), (header.Seed, header.Scene));
            // Matters for the file rows: neither a refused path nor broken base64 may leave an
            // entry behind.
            Assert.Empty(header.Files);
            var warning = Assert.Single(logged);
            Assert.Equal(LogLevel.Warning, warning.Level);
            Assert.Contains("Recording bad.script line 2", warning.Message);
            Assert.Contains(problem, warning.Message);
        }
        finally
        {
            Log.MessageLogged -= Capture;
        }
    }
}
