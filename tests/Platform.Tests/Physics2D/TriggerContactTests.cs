/*
 * Checks which colliders the physics pass pairs, which callbacks each side gets and in what order.
 * A test starts a HeadlessHost, builds objects through Shapes, steps whole frames and compares the
 * strings kept by a TriggerRecorder, so the expected lists pin both content and order. Later tests
 * cover colliders that vanish or are disabled during a contact, handlers that throw, and exact
 * shape overlap. The last test calls the contact pass directly to measure its allocations.
 */
using System.Numerics;
using HairSalon.Platform.Core;
using HairSalon.Platform.Hosting;
using HairSalon.Platform.Physics2D;

namespace HairSalon.Platform.Tests.Physics2D;

public class TriggerContactTests
{
    [Fact]
    public void OverlappingPairGetsEnterOnceStayEveryFrameAndExitOnce()
    {
        using var host = new HeadlessHost();
        var item = Shapes.Box("Item", new(100, 100), new(50, 50), moving: true);
        var area = Shapes.Box("Area", new(120, 100), new(50, 50));
        var itemLog = Shapes.Recorder(item);
        var areaLog = Shapes.Recorder(area);

        // The boxes span x 75 to 125 and 95 to 145, so they overlap from the start. Enter and the
        // first stay come in the same frame, which gives one enter and three stays for three
        // steps. After the move the first step brings the exit and the other two must add nothing.
        host.Step(3);
        item.Transform.Position = new(400, 400);
        host.Step(3);

        Assert.Equal(["enter Area", "stay Area", "stay Area", "stay Area", "exit Area"], itemLog.Events);
        Assert.Equal(["enter Item", "stay Item", "stay Item", "stay Item", "exit Item"], areaLog.Events);
        Assert.Equal(0, host.Engine.Physics.ContactCount);
    }

    [Fact]
    public void StaticCollidersAreNeverPaired()
    {
        using var host = new HeadlessHost();
        var a = Shapes.Box("A", new(100, 100), new(50, 50));
        // Both shapes share a centre, so only the lack of a Rigidbody2D on either side can keep
        // them from pairing.
        var b = Shapes.Circle("B", new(100, 100), 30);
        var logA = Shapes.Recorder(a);
        var logB = Shapes.Recorder(b);

        host.Step(3);

        Assert.Empty(logA.Events);
        Assert.Empty(logB.Events);
        Assert.Equal(0, host.Engine.Physics.ContactCount);
    }

    [Fact]
    public void TwoMovingCollidersArePairedOnceAndOneBodyNeverTouchesItself()
    {
        using var host = new HeadlessHost();
        var a = Shapes.Circle("A", new(100, 100), 30, moving: true);
        var b = Shapes.Circle("B", new(120, 100), 30, moving: true);
        // Part has no body of its own and resolves to the one on its parent A. Of the three
        // possible pairs, A-B and B-Part count while A-Part is left out because both belong to one
        // body, hence the contact count of 2.
        var part = new GameObject("Part", a.Transform).AddComponent<CircleCollider2D>();
        var log = Shapes.Recorder(b);

        host.Step();

        Assert.Equal(["enter A", "stay A", "enter Part", "stay Part"], log.Events);
        Assert.Equal(2, host.Engine.Physics.ContactCount);
        Assert.Same(a.AttachedRigidbody, part.AttachedRigidbody);
    }

    [Fact]
    public void LeavingOneAreaForAnotherReportsTheExitFirst()
    {
        using var host = new HeadlessHost();
        var item = Shapes.Box("Item", new(100, 100), new(20, 20), moving: true);
        Shapes.Box("First", new(100, 100), new(50, 50));
        Shapes.Box("Second", new(200, 100), new(50, 50));
        var log = Shapes.Recorder(item);
        host.Step();
        // Drops the enter and stay for First, so the list below holds just what the move causes.
        log.Events.Clear();

        // The item goes from inside First (x 75 to 125) to inside Second (x 175 to 225) between
        // two frames. One pass therefore both ends and begins a contact, and handlers may rely on
        // hearing the exit before the enter.
        item.Transform.Position = new(200, 100);
        host.Step();

        Assert.Equal(["exit First", "enter Second", "stay Second"], log.Events);
    }

    [Fact]
    public void ColliderFollowsItsParentTransform()
    {
        using var host = new HeadlessHost();
        var hand = new GameObject("Hand");
        hand.AddComponent<Rigidbody2D>();
        hand.Transform.Position = new(100, 100);
        var tip = new GameObject("Tip", hand.Transform);
        tip.Transform.LocalPosition = new(50, 0);
        tip.AddComponent<CircleCollider2D>().Radius = 10;
        var target = Shapes.Box("Target", new(500, 600), new(40, 40));
        var log = Shapes.Recorder(target);

        // The tip is at (150, 100) here, far from the target, which covers 480 to 520 by 580 to
        // 620.
        host.Step();
        Assert.Empty(log.Events);

        // Rotating the parent by 90 degrees swings the tip from (+50, 0) to (0, +50) around it.
        hand.Transform.Position = new(500, 550);
        // Without the rotation the tip would sit at (550, 550) and miss the target, whose right
        // side is at 520. With it the tip lands on the target's centre, (500, 600), so the test
        // fails if the parent's angle is ignored.
        hand.Transform.LocalAngle = 90;
        host.Step();

        Assert.Equal(["enter Tip", "stay Tip"], log.Events);
    }

    // Destruction is deferred to the end of the frame, so the frame of the call still has its stay.
    [Theory]
    [InlineData("collider disabled", "exit Item")]
    [InlineData("object deactivated", "exit Item")]
    [InlineData("object destroyed", "stay Item,exit Item")]
    [InlineData("collider destroyed", "stay Item,exit Item")]
    public void RemovingOneSideEndsTheContactWithOneExit(string removal, string expected)
    {
        using var host = new HeadlessHost();
        var item = Shapes.Circle("Item", new(100, 100), 30, moving: true);
        // The exit is the last callback to set LastTag, so the assertion below shows that the tag
        // can still be read when the item is already disabled, inactive or destroyed.
        item.GameObject.Tag = "Applicator";
        var area = Shapes.Box("Area", new(100, 100), new(50, 50));
        var areaLog = Shapes.Recorder(area);
        host.Step();
        areaLog.Events.Clear();

        switch (removal)
        {
            case "collider disabled": item.Enabled = false; break;
            case "object deactivated": item.GameObject.SetActive(false); break;
            case "object destroyed": GameObject.Destroy(item.GameObject); break;
            case "collider destroyed": GameObject.Destroy(item); break;
        }
        // Three steps rather than one, so that a repeated exit or a late stay would show up in the
        // log.
        host.Step(3);

        Assert.Equal(expected, string.Join(",", areaLog.Events));
        Assert.Equal("Applicator", areaLog.LastTag);
        Assert.Equal(0, host.Engine.Physics.ContactCount);
    }

    [Fact]
    public void ColliderDisabledInsideACallbackExitsAtTheEndOfThePass()
    {
        using var host = new HeadlessHost();
        var item = Shapes.Circle("Item", new(100, 100), 30, moving: true);
        var first = Shapes.Box("First", new(100, 100), new(50, 50));
        Shapes.Box("Second", new(100, 100), new(50, 50));
        var log = Shapes.Recorder(item);
        // Sits on First's object, so First switches off its own collider during its first stay,
        // while the pass is still under way.
        first.GameObject.AddComponent<DisableOnStay>();

        host.Step(2);

        // The first five events belong to the first frame. First is disabled during its stay, yet
        // its exit waits until Second has had its enter and stay. The second frame adds only the
        // final stay, because First is no longer paired.
        Assert.Equal(["enter First", "stay First", "enter Second", "stay Second", "exit First", "stay Second"], log.Events);
    }

    [Fact]
    public void DisabledColliderTellsItsOwnObjectAndStartsAgainWhenEnabled()
    {
        using var host = new HeadlessHost();
        var item = Shapes.Circle("Item", new(100, 100), 30, moving: true);
        Shapes.Box("Area", new(100, 100), new(50, 50));
        var log = Shapes.Recorder(item);
        host.Step();

        item.Enabled = false;
        // The exit has to reach the recorder on the same object as the disabled collider. Enabling
        // it again counts as a new contact, so the next step begins with an enter and not just a
        // stay.
        host.Step();
        item.Enabled = true;
        host.Step();

        Assert.Equal(["enter Area", "stay Area", "exit Area", "enter Area", "stay Area"], log.Events);
    }

    [Fact]
    public void DisabledBehavioursStillHearTriggers()
    {
        using var host = new HeadlessHost();
        var item = Shapes.Circle("Item", new(100, 100), 30, moving: true);
        Shapes.Box("Area", new(100, 100), new(50, 50));
        var log = Shapes.Recorder(item);
        // Disables the recorder, not the collider: the Enabled flag of a behaviour does not hold
        // back its trigger callbacks.
        log.Enabled = false;

        host.Step();

        Assert.Equal(["enter Area", "stay Area"], log.Events);
    }

    [Fact]
    public void AThrowingHandlerIsLoggedAndTheOtherSideIsStillTold()
    {
        using var host = new HeadlessHost();
        var item = Shapes.Circle("Item", new(100, 100), 30, moving: true);
        var area = Shapes.Box("Area", new(100, 100), new(50, 50));
        item.GameObject.AddComponent<ThrowingHandler>();
        var log = Shapes.Recorder(area);

        // The step must return normally although a handler throws. The exception ends up in the
        // log under object, component and method name, and the area still gets its full enter and
        // stay.
        host.Step();

        Assert.True(host.Logged("Item/ThrowingHandler.OnTriggerStay2D: InvalidOperationException"));
        Assert.Equal(["enter Item", "stay Item"], log.Events);
    }

    /// <summary>
    /// The diamond's corners lie 50 * sqrt(2), about 70.7, from its centre, so the right one is at
    /// x = 570.7. The probe at 575 is 4.3 away from it, less than its radius of 10. The point (555,
    /// 555) is about 27.8 from the nearest edge, yet a test on the bounding square alone would
    /// report a hit.
    /// </summary>
    [Theory]
    [InlineData(575, 500, true)]  // just past the diamond's right corner, within the radius
    [InlineData(555, 555, false)] // inside the diamond's bounding square, off its edge
    [InlineData(530, 530, true)]  // reaches over the edge
    [InlineData(500, 500, true)]  // wholly inside
    public void CircleAgainstRotatedBoxIsExact(float x, float y, bool overlaps)
    {
        using var host = new HeadlessHost();
        var probe = Shapes.Circle("Probe", new(x, y), 10, moving: true);
        Shapes.Box("Diamond", new(500, 500), new(100, 100), angle: 45);
        var log = Shapes.Recorder(probe);

        host.Step();

        Assert.Equal(overlaps, log.Events.Contains("stay Diamond"));
    }

    /// <summary>
    /// The arms of the L meet at the inner corner (50, 50). The probe at (120, 120) spans 115 to
    /// 125 both ways, inside the bounding square that ends at 150 but beyond both arms. In the
    /// other two cases the probe lies within the outline without cutting an edge, so looking for
    /// crossing edges alone would miss them.
    /// </summary>
    [Theory]
    [InlineData(120, 120, false)] // in the notch of the L
    [InlineData(120, 20, true)]   // crossing the lower arm
    [InlineData(0, 0, true)]      // a small box wholly inside the outline
    public void BoxAgainstConcavePolygonIsExact(float x, float y, bool overlaps)
    {
        using var host = new HeadlessHost();
        var probe = Shapes.Box("Probe", new(x, y), new(10, 10), moving: true);
        Shapes.Polygon("L", Vector2.Zero, new(-50, -50), new(150, -50), new(150, 50), new(50, 50), new(50, 150), new(-50, 150));
        var log = Shapes.Recorder(probe);

        host.Step();

        Assert.Equal(overlaps, log.Events.Contains("stay L"));
    }

    [Fact]
    public void ContactPassAllocatesNothingOnceRunning()
    {
        using var host = new HeadlessHost();
        var item = Shapes.Circle("Item", new(100, 100), 30, moving: true);
        Shapes.Box("Area", new(100, 100), new(50, 50));
        Shapes.Polygon("Triangle", new(110, 100), new(0, 0), new(40, 0), new(0, 40));
        Shapes.Box("Far", new(900, 900), new(50, 50));
        var physics = host.Engine.Physics;
        // Warms up before measuring: x runs 100, 500, 100, 500, since the multiplication and the
        // remainder come before the addition. Contacts thus begin and end a few times first, and
        // one-time costs such as growing buffers fall outside the measured loop.
        for (int i = 0; i < 4; i++)
        {
            item.Transform.Position = new(100 + i * 400 % 800, 100);
            physics.UpdateContacts();
        }

        // The counter covers this thread only, and the loop calls UpdateContacts directly, so the
        // rest of a frame is not measured. Setting the position is measured, though, and must not
        // allocate either.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++)
        {
            item.Transform.Position = new(100 + i % 2 * 400, 100);
            physics.UpdateContacts();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Turns off the collider found on its own object from within the callback. The object must
    /// have a collider, or the call fails on null.
    /// </summary>
    sealed class DisableOnStay : Behaviour
    {
        protected internal override void OnTriggerStay2D(Collider2D other) => GetComponent<Collider2D>()!.Enabled = false;
    }

    sealed class ThrowingHandler : Behaviour
    {
        protected internal override void OnTriggerStay2D(Collider2D other) => throw new InvalidOperationException("broken");
    }
}
