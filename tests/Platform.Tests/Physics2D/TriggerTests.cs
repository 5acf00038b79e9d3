/*
 * Tests trigger contacts together with direct point queries against the same colliders. The
 * contact tests attach a ContactLog, step the host and compare entries that begin with the frame
 * number, so they fix the exact frame of a callback as well as its order. The query tests never
 * step: they place objects and ask Physics.OverlapPointAll at once, which means that transforms
 * must take effect without a frame in between.
 */
using HairSalon.Platform.Core;
using HairSalon.Platform.Hosting;
using HairSalon.Platform.Physics2D;

namespace Platform.Tests.Physics2D;

public class TriggerTests
{
    /// <summary>
    /// Enter callbacks are not logged, so the expected lists hold stays and exits alone. The frame
    /// number comes from the platform's own frame counter, which reads 1 during the first step of a
    /// new host.
    /// </summary>
    sealed class ContactLog : Behaviour
    {
        public readonly List<string> events = new();
        protected internal override void OnTriggerStay2D(Collider2D other) => events.Add($"{Time()} stay {other.Name}");
        protected internal override void OnTriggerExit2D(Collider2D other) => events.Add($"{Time()} exit {other.Name}");
        static int Time() => HairSalon.Platform.Timing.Time.FrameCount;
    }

    static GameObject Box(string name, Vector2 position, Vector2 size, bool moving = false)
    {
        var obj = new GameObject(name);
        obj.Transform.SizeDelta = size;
        obj.Transform.Position = position;
        if (moving) obj.AddComponent<Rigidbody2D>();
        obj.AddComponent<BoxCollider2D>();
        return obj;
    }

    [Fact]
    public void AMovingPairStaysEveryFrameAndExitsOnce()
    {
        using var host = new HeadlessHost();
        var item = Box("item", new Vector2(0, 0), new Vector2(100, 100), moving: true);
        var log = item.AddComponent<ContactLog>();
        var target = Box("target", new Vector2(80, 0), new Vector2(100, 100));
        var targetLog = target.AddComponent<ContactLog>();
        host.Step(3);
        // The boxes overlapped by 20 (x 30 to 50) for three frames. The move makes frame 4 report
        // the exit, and frame 5 must stay silent.
        item.Transform.Position = new Vector2(500, 0);
        host.Step(2);

        Assert.Equal(new[] { "1 stay target", "2 stay target", "3 stay target", "4 exit target" }, log.events);
        Assert.Equal(new[] { "1 stay item", "2 stay item", "3 stay item", "4 exit item" }, targetLog.events);
    }

    [Fact]
    public void StaticCollidersAreNeverPairedAndDisablingEndsAContact()
    {
        using var host = new HeadlessHost();
        var a = Box("a", Vector2.Zero, new Vector2(100, 100));
        var aLog = a.AddComponent<ContactLog>();
        Box("b", Vector2.Zero, new Vector2(100, 100));
        host.Step(2);
        Assert.Empty(aLog.events);

        var mover = Box("mover", Vector2.Zero, new Vector2(10, 10), moving: true);
        host.Step();
        Assert.Equal(new[] { "3 stay mover" }, aLog.events);
        // Deactivating raises the exit inside this call, without waiting for a step, so the entry
        // still carries frame 3. The step that follows must not report it again.
        mover.SetActive(false);
        Assert.Equal("3 exit mover", aLog.events[^1]);
        host.Step();
        Assert.Equal(2, aLog.events.Count);
    }

    [Fact]
    public void PointQueryReturnsEveryShapeUnderThePoint()
    {
        using var host = new HeadlessHost();
        var diamond = Box("diamond", new Vector2(0, 0), new Vector2(100, 100));
        diamond.Transform.LocalAngle = 45;
        diamond.Tag = "Head";
        var circle = new GameObject("circle");
        circle.Transform.Position = new Vector2(60, 0);
        circle.AddComponent<CircleCollider2D>().Radius = 20;
        var triangle = new GameObject("triangle");
        triangle.AddComponent<PolygonCollider2D>().Points = [new(0, 0), new(100, 0), new(0, 100)];

        var hits = new List<Collider2D>();
        // The point (45, 10) is in all three shapes. For the diamond |x| + |y| is 55, below its
        // reach of about 70.7; the circle's centre is about 18 away, within its radius of 20; and
        // for the triangle x + y is 55, below 100.
        Assert.Equal(3, Physics.OverlapPointAll(new Vector2(45, 10), hits));
        hits.Clear();
        // Here |x| + |y| is 90, outside the diamond although inside its bounding square.
        Physics.OverlapPointAll(new Vector2(45, 45), hits);
        Assert.DoesNotContain(hits, h => h.Name == "diamond");
        hits.Clear();
        Physics.OverlapPointAll(new Vector2(-60, 0), hits);
        Assert.Equal(new[] { "diamond" }, hits.Select(h => h.Name));
        Assert.True(hits[0].CompareTag("Head"));
    }

    [Fact]
    public void CollidersMoveWithTheirParent()
    {
        using var host = new HeadlessHost();
        var parent = new GameObject("parent");
        var child = new GameObject("child", parent.Transform);
        child.AddComponent<CircleCollider2D>().Radius = 10;
        parent.Transform.Position = new Vector2(300, 300);
        parent.Transform.LocalScale = new Vector2(2, 2);
        var hits = new List<Collider2D>();
        // The scale of 2 turns the radius of 10 into 20. The point is 18 from the new centre, so
        // it hits only if the parent's scale counts as well as its position. The second query
        // makes sure that nothing stays behind at the old place.
        Assert.Equal(1, Physics.OverlapPointAll(new Vector2(318, 300), hits));
        Assert.Equal(0, Physics.OverlapPointAll(new Vector2(10, 0), hits));
    }
}
