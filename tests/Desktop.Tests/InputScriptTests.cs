/*
 * Covers input scripts in two stages. InputScript.Parse turns text lines of time, verb and
 * arguments into a list of events in time order, logging and skipping lines it cannot read.
 * ScriptPlayer then hands those events to an engine as the time passed to Feed reaches them. The
 * player tests call Feed before host.Step, because pointer and back key input shows in
 * engine.Input only after the step.
 */
using HairSalon.Desktop.Launch;
using HairSalon.Platform.Core;
using HairSalon.Platform.Hosting;

namespace Desktop.Tests;

public class InputScriptTests
{
    [Fact]
    public void ReadsTimedEventsAndComments()
    {
        var script = InputScript.Parse("""
            # a tap and the back key
            0.50 press 540 960
            0.60 move 600.5 900   # drifting
            0.70 release
            0.80 release 10 20

            1.00 back
            """, "tap");

        // The inline comment after the move is dropped, and a release may come with or without a
        // position; without one the event carries none.
        Assert.Equal(
        [
            new ScriptEvent(0.5, ScriptEventKind.Press, new Vector2(540, 960)),
            new ScriptEvent(0.6, ScriptEventKind.Move, new Vector2(600.5f, 900)),
            new ScriptEvent(0.7, ScriptEventKind.Release),
            new ScriptEvent(0.8, ScriptEventKind.Release, new Vector2(10, 20)),
            new ScriptEvent(1.0, ScriptEventKind.Back),
        ], script.Events);
        Assert.Equal(1.0, script.Duration);
    }

    [Fact]
    public void DragBecomesPressMovesEverySixtiethAndRelease()
    {
        var script = InputScript.Parse("1 drag 0 0 300 600 0.5", "drag");

        var events = script.Events;
        // Half a second at 60 moves a second gives 0.5 * 60 = 30 moves, plus the press and the
        // release.
        Assert.Equal(32, events.Count); // press, 30 moves, release
        Assert.Equal(new ScriptEvent(1, ScriptEventKind.Press, Vector2.Zero), events[0]);
        Assert.Equal(ScriptEventKind.Move, events[15].Kind);
        // Index 0 is the press, so index 15 is the 15th of 30 moves and lies halfway: (300 * 15 /
        // 30, 600 * 15 / 30).
        Assert.Equal(new Vector2(150, 300), events[15].Position);
        Assert.Equal(new ScriptEvent(1.5, ScriptEventKind.Release, new Vector2(300, 600)), events[^1]);
    }

    [Fact]
    public void TheLongestTimeAndDragAreAllowed()
    {
        var script = InputScript.Parse("86400 back\n1 drag 0 0 1 1 600", "long");

        // The drag gives 600 * 60 = 36000 moves plus press and release; the extra one is the back
        // key.
        Assert.Equal(36002 + 1, script.Events.Count);
        // The duration is the time of the latest event, not of the last line: the drag written
        // below the back key is over at 601 seconds.
        Assert.Equal(86400, script.Duration);
    }

    [Fact]
    public void EventsPlayInTimeOrderAndTiesKeepTheFileOrder()
    {
        var script = InputScript.Parse("2 back\n1 press 1 1\n1 release 2 2", "order");

        // Press and release share the time 1, so the sort has to be stable; swapped, they would be
        // a release with no press before it.
        Assert.Equal([ScriptEventKind.Press, ScriptEventKind.Release, ScriptEventKind.Back], script.Events.Select(e => e.Kind));
    }

    [Theory]
    [InlineData("soon press 1 2", "'soon' is not a time")]
    [InlineData("-1 press 1 2", "'-1' is not a time")]
    [InlineData("1", "a verb")]
    [InlineData("1 press 1", "press needs X Y")]
    [InlineData("1 move a b", "'a' is not a number")]
    [InlineData("1 release 5", "release takes no position or X Y")]
    [InlineData("1 back 3", "back takes no arguments")]
    [InlineData("1 drag 0 0 1 1 0", "drag needs")]
    [InlineData("1 jump 1 1", "unknown verb 'jump'")]
    [InlineData("1e308 press 1 1", "the time 1e308 is past the 86400 seconds a script may run")] // a headless run would never end
    [InlineData("86400.5 back", "past the 86400 seconds")]
    [InlineData("1 drag 0 0 1 1 30000000", "a drag of 30000000 seconds is longer than the 600 seconds")] // 1.8 billion moves
    [InlineData("1 drag 0 0 1 1 600.1", "longer than the 600 seconds")]
    [InlineData("1 offline 2", "offline takes no arguments")]
    [InlineData("1 background now", "'now' is not a number")]
    public void BadLinesAreLoggedWithTheirNumberAndSkipped(string line, string problem)
    {
        var logged = new List<LogMessage>();
        void Capture(LogMessage m) => logged.Add(m);
        Log.MessageLogged += Capture;
        try
        {
            var script = InputScript.Parse($"0 press 1 1\n{line}\n2 release", "bad");

            Assert.Equal(2, script.Events.Count);
            var warning = Assert.Single(logged);
            Assert.Equal(LogLevel.Warning, warning.Level);
            Assert.Contains("bad line 2", warning.Message);
            Assert.Contains(problem, warning.Message);
        }
        finally
        {
            // Log is static, so the handler comes off even when an assertion throws.
            Log.MessageLogged -= Capture;
        }
    }

    [Fact]
    public void SwitchVerbsSendTheApplicationAwayAndTheNetworkOffAndBack()
    {
        using var host = new HeadlessHost();
        var engine = host.Engine;
        var player = new ScriptPlayer(InputScript.Parse("0.1 background\n0.1 offline\n0.2 foreground\n0.3 ONLINE", "switches"));

        // Both events at 0.1 are due in this one call. The switches act on the engine within Feed
        // itself, so no host.Step is needed here.
        player.Feed(engine, 0.1);
        Assert.Equal((true, true), (engine.IsPaused, engine.Device.Offline));
        player.Feed(engine, 0.2);
        Assert.Equal((false, true), (engine.IsPaused, engine.Device.Offline));
        // The script spells this verb in capitals, so verbs are matched without regard to case.
        player.Feed(engine, 0.3);
        Assert.Equal((false, false), (engine.IsPaused, engine.Device.Offline));
        Assert.True(player.Finished);
    }

    [Fact]
    public void PlayerQueuesEventsAsTheirTimeComes()
    {
        using var host = new HeadlessHost();
        var input = host.Engine.Input;
        var player = new ScriptPlayer(InputScript.Parse("0.05 press 100 200\n0.1 move 150 250\n0.2 release\n0.3 back", "play"));

        // 1/60 is about 0.017 seconds, before the first event at 0.05, so nothing is queued.
        player.Feed(host.Engine, 1 / 60.0);
        host.Step();
        Assert.False(input.Pressed);

        // 3/60 is 0.05, the very time of the press: an event is due when the fed time equals its
        // own.
        player.Feed(host.Engine, 3 / 60.0);
        host.Step();
        Assert.True(input.Pressed);
        Assert.Equal(new Vector2(100, 200), input.Position);

        // The move at 0.1 and the release at 0.2 both fall due in this one call and show up after
        // a single step.
        player.Feed(host.Engine, 0.2);
        host.Step();
        Assert.True(input.Released);
        Assert.Equal(new Vector2(150, 250), input.Position); // where the pointer was
        Assert.False(player.Finished);

        player.Feed(host.Engine, 0.3);
        host.Step();
        Assert.True(input.BackPressed);
        Assert.True(player.Finished);
    }
}
