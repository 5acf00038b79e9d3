/*
 * Checks how a scroll view follows a drag, glides, springs back or stops at its edges, and how
 * normalized positions map to content positions. The host advances frames of fixed length, so
 * expected positions and speeds can be worked out exactly. The tests use a horizontal view whose
 * content rests at x = -300, its left edge; smaller values mean scrolled further right. The step
 * in which a drag begins moves nothing, so the content follows one step less than the finger
 * makes.
 */
using System.Numerics;
using HairSalon.Platform.Hosting;
using HairSalon.Platform.UI;

namespace HairSalon.Platform.Tests.UI;

public class ScrollRectTests
{
    /// <summary>
    /// Seconds per frame, used to turn speeds per second into movement per frame.
    /// </summary>
    const float Frame = HeadlessHost.DefaultDelta;

    [Fact]
    public void FlickKeepsTheMeasuredVelocityAndDecaysByTheDecelerationRate()
    {
        using var host = new HeadlessHost();
        var scroll = UiFactory.HorizontalScroll(UiFactory.Canvas());
        host.Step();

        // 30 px a frame to the left: 1800 px/s.
        host.Drag(new Vector2(700, 960), new Vector2(400, 960), steps: 10, release: false);
        // The finger moves at 1800 px/s, but the measured speed may still lag behind it, hence the
        // range.
        float measured = scroll.Velocity.X;
        Assert.InRange(measured, -1800f, -1000f);
        Assert.Equal(0f, scroll.Velocity.Y);
        // The drag began at the first step, so the content followed the nine steps after it.
        Assert.Equal(-300f - 270f, scroll.Content!.AnchoredPosition.X, 0.01f);

        host.Release();
        float afterRelease = scroll.Velocity.X;
        // Release runs a frame of its own, and in it the speed decays before the content moves.
        // The next line therefore uses the reduced speed, not the measured one.
        Assert.Equal(measured * MathF.Pow(scroll.DecelerationRate, Frame), afterRelease, 0.01f);
        Assert.Equal(-570f + afterRelease * Frame, scroll.Content.AnchoredPosition.X, 0.01f);

        host.Step(60);
        Assert.Equal(afterRelease * MathF.Pow(scroll.DecelerationRate, 60 * Frame), scroll.Velocity.X, 0.5f);

        host.Run(5f);
        // Decay by a factor only gets nearer to zero, so this exact comparison needs the view to
        // bring a slow glide to a full stop.
        Assert.Equal(Vector2.Zero, scroll.Velocity);
    }

    [Fact]
    public void PressStopsAGlidingView()
    {
        using var host = new HeadlessHost();
        var scroll = UiFactory.HorizontalScroll(UiFactory.Canvas());
        host.Step();
        // Setting the speed directly starts a glide without a finger, so the press alone accounts
        // for the stop.
        scroll.Velocity = new Vector2(-500, 0);
        host.Step();
        host.Press(new Vector2(540, 960));
        Assert.Equal(Vector2.Zero, scroll.Velocity);
    }

    [Fact]
    public void ElasticContentResistsOverstretchAndSpringsBack()
    {
        using var host = new HeadlessHost();
        var scroll = UiFactory.HorizontalScroll(UiFactory.Canvas());
        host.Step();

        // Pulling right at the left edge: the finger goes 270 px past the start of the drag.
        host.Drag(new Vector2(400, 960), new Vector2(700, 960), steps: 10, release: false);
        // The distance past the resting position. It must stay well below the finger's 270 px,
        // which shows the resistance.
        float stretch = scroll.Content!.AnchoredPosition.X + 300f;
        Assert.InRange(stretch, 50f, 200f);

        host.Release();
        host.Run(1f);
        // Compared exactly: the spring must end on the edge itself, with no remainder left in
        // position or speed.
        Assert.Equal(-300f, scroll.Content.AnchoredPosition.X);
        Assert.Equal(Vector2.Zero, scroll.Velocity);
    }

    [Fact]
    public void ClampedContentStopsAtTheEdge()
    {
        using var host = new HeadlessHost();
        var scroll = UiFactory.HorizontalScroll(UiFactory.Canvas());
        scroll.MovementType = ScrollMovementType.Clamped;
        host.Step();
        host.Drag(new Vector2(400, 960), new Vector2(700, 960));
        Assert.Equal(-300f, scroll.Content!.AnchoredPosition.X);

        // At this speed one frame would cover more than 1600 px, far past the end. The content
        // must stop at the right edge, normalized 1, and lose its speed there.
        scroll.Velocity = new Vector2(-100000, 0);
        host.Step(5);
        Assert.Equal(1f, scroll.HorizontalNormalizedPosition, 0.0001f);
        Assert.Equal(0f, scroll.Velocity.X);
    }

    /// <summary>
    /// The hidden part is 1200 - 600 = 600 wide and 800 - 400 = 400 high. So 0.25 gives -300 - 0.25
    /// * 600 = -450, and 0.75 gives -200 - 0.75 * 400 = -500.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, -300f, -200f)]
    [InlineData(0.25f, 0.75f, -450f, -500f)]
    [InlineData(1f, 1f, -900f, -600f)]
    public void NormalizedPositionMapsToContentPosition(float x, float y, float contentX, float contentY)
    {
        using var host = new HeadlessHost();
        var scroll = UiFactory.HorizontalScroll(UiFactory.Canvas());
        scroll.Vertical = true;
        // 1200 x 800 content in the 600 x 400 view, pivot bottom-left.
        scroll.Content!.Pivot = Vector2.Zero;
        scroll.Content.SizeDelta = new Vector2(1200, 800);
        scroll.Content.AnchoredPosition = new Vector2(-300, -200);

        // Set after the pivot, size and position, because the mapping depends on the content's
        // bounds.
        scroll.NormalizedPosition = new Vector2(x, y);

        Assert.Equal(contentX, scroll.Content.AnchoredPosition.X, 0.01f);
        Assert.Equal(contentY, scroll.Content.AnchoredPosition.Y, 0.01f);
        Assert.Equal(x, scroll.HorizontalNormalizedPosition, 0.0001f);
        Assert.Equal(y, scroll.VerticalNormalizedPosition, 0.0001f);
    }

    [Fact]
    public void ValueChangedReportsTheNewPositionOncePerMovingFrame()
    {
        using var host = new HeadlessHost();
        var scroll = UiFactory.HorizontalScroll(UiFactory.Canvas());
        var reported = new List<Vector2>();
        scroll.OnValueChanged.AddListener(reported.Add);
        host.Step(3);
        Assert.Empty(reported);

        scroll.HorizontalNormalizedPosition = 0.5f;
        // Three frames follow a single change, so a second report would mean that a view at rest
        // still notifies.
        host.Step(3);
        Assert.Single(reported);
        Assert.Equal(0.5f, reported[0].X, 0.0001f);
    }

    [Fact]
    public void ChildCanHandASidewaysDragToTheScrollView()
    {
        using var host = new HeadlessHost();
        var scroll = UiFactory.HorizontalScroll(UiFactory.Canvas());
        var item = UiFactory.Image(scroll.Content!, "Item", new Vector2(540, 960), new Vector2(100, 100));
        var forward = item.GameObject.AddComponent<ForwardSidewaysDrag>();
        // Without inertia the release adds no glide, and the final position shows the drag alone.
        scroll.Inertia = false;
        host.Step();

        host.Drag(new Vector2(540, 960), new Vector2(340, 960));

        Assert.Equal(0, forward.OwnDragSteps);
        // The drag is 200 px to the left; the part after its beginning is 180. The child counted
        // no steps of its own, so the view received them all, and the end of the drag as well.
        Assert.Equal(-300f - 180f, scroll.Content!.AnchoredPosition.X, 0.01f);
        Assert.False(scroll.IsDragging);
    }

    [Fact]
    public void DisabledViewIgnoresTheDragAndStops()
    {
        using var host = new HeadlessHost();
        var scroll = UiFactory.HorizontalScroll(UiFactory.Canvas());
        host.Step();
        host.Drag(new Vector2(700, 960), new Vector2(600, 960), steps: 5, release: false);
        // Disabled in the middle of a drag, with the finger still down: neither the release nor
        // the ten frames after it may move the content or leave any speed.
        scroll.Enabled = false;
        host.Move(new Vector2(400, 960));
        float x = scroll.Content!.AnchoredPosition.X;
        host.Release();
        host.Step(10);
        Assert.Equal(x, scroll.Content.AnchoredPosition.X);
        Assert.Equal(Vector2.Zero, scroll.Velocity);
    }
}
