/*
 * Feeds PointerTracker window positions and button changes, then reads what the engine's input
 * makes of them. Update converts a position through the Letterbox and passes the touch on to the
 * input, where it shows only after a host step, so checks on the input follow a Step. Down tells
 * whether the tracker itself still holds a touch.
 */
using HairSalon.Desktop.Launch;
using HairSalon.Desktop.Rendering;
using HairSalon.Platform.Hosting;

namespace Desktop.Tests;

public class PointerTrackerTests
{
    // A square window: the 1080 x 1920 picture is 540 x 960 with 180-pixel bars at the sides.
    static readonly Letterbox Box = Letterbox.Fit(900, 960, 1080, 1920);

    [Fact]
    public void PressHoldAndReleaseArriveInLogicalPixels()
    {
        using var host = new HeadlessHost();
        var input = host.Engine.Input;
        var tracker = new PointerTracker();

        tracker.Update(input, Box, new Vector2(450, 480), pressed: true, released: false);
        host.Step();
        Assert.True(input.Pressed);
        // x is (450 - 180) / 0.5 = 540, and y, counted from the bottom, is (960 - 480) / 0.5 =
        // 960.
        Assert.Equal(new Vector2(540, 960), input.Position);

        tracker.Update(input, Box, new Vector2(460, 470), pressed: false, released: false);
        host.Step();
        Assert.True(input.Held);
        Assert.Equal(new Vector2(560, 980), input.Position);

        tracker.Update(input, Box, new Vector2(460, 470), pressed: false, released: true);
        host.Step();
        Assert.True(input.Released);
        Assert.False(input.Held);
    }

    [Fact]
    public void PressOnABarIsNoTouch()
    {
        using var host = new HeadlessHost();
        var tracker = new PointerTracker();

        tracker.Update(host.Engine.Input, Box, new Vector2(50, 480), pressed: true, released: false);
        // The pointer is now over the picture, but pressed is true only for the update in which
        // the button goes down, so a press begun on a bar cannot turn into a touch later.
        tracker.Update(host.Engine.Input, Box, new Vector2(300, 480), pressed: false, released: false);
        host.Step();

        Assert.False(tracker.Down);
        Assert.False(host.Engine.Input.Pressed);
        Assert.False(host.Engine.Input.Held);
    }

    [Fact]
    public void ADragOntoABarKeepsTheTouchUntilRelease()
    {
        using var host = new HeadlessHost();
        var input = host.Engine.Input;
        var tracker = new PointerTracker();

        tracker.Update(input, Box, new Vector2(200, 480), pressed: true, released: false);
        tracker.Update(input, Box, new Vector2(100, 480), pressed: false, released: false);
        host.Step(2);

        Assert.True(input.Held);
        // The position is not clamped to the picture: (100 - 180) / 0.5 = -160. Code that reads it
        // during a drag must cope with points off the screen.
        Assert.True(input.Position.X < 0);
    }

    [Fact]
    public void AClickWithinOneFrameIsPressThenRelease()
    {
        using var host = new HeadlessHost();
        var input = host.Engine.Input;
        var tracker = new PointerTracker();

        tracker.Update(input, Box, new Vector2(450, 480), pressed: true, released: true);
        host.Step();
        Assert.True(input.Pressed);
        // One Update queued both changes, yet the release waits for a second step, so code that
        // polls once a frame sees the press too.
        host.Step();
        Assert.True(input.Released);
        Assert.False(tracker.Down);
    }

    [Fact]
    public void CancelLetsGoOfAHeldTouch()
    {
        using var host = new HeadlessHost();
        var input = host.Engine.Input;
        var tracker = new PointerTracker();
        tracker.Update(input, Box, new Vector2(450, 480), pressed: true, released: false);
        host.Step();

        // The input has to receive a release here, or it would go on reporting the touch as held.
        tracker.Cancel(input);
        host.Step();

        Assert.True(input.Released);
        Assert.False(tracker.Down);
    }
}
