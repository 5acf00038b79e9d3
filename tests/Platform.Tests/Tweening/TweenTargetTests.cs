/*
 * Checks how tweens are tied to the object they change: finding and killing them by target,
 * replacing one rotation with another, and ending them when the object is destroyed or a callback
 * throws. Each test builds a headless host, starts tweens on fresh objects and steps the host by
 * frames of 1/60 s. The static Tweens class and the host's own Engine.Tweens are seen to work on
 * the same set, so the host must be created first.
 */
using System.Numerics;
using HairSalon.Platform.Core;
using HairSalon.Platform.Hosting;
using HairSalon.Platform.Tweening;

namespace HairSalon.Platform.Tests.Tweening;

public class TweenTargetTests
{
    /// <summary>
    /// Thirty steps make half a second. Where a tween must have ended, the tests step at least one
    /// frame more than its length, since a sum of rounded 1/60 values can fall just short.
    /// </summary>
    const float Frame = 1f / 60f;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Kill_by_target_stops_a_move_and_a_rotation_at_once(bool byObject)
    {
        using var host = new HeadlessHost();
        var piece = new GameObject("piece");
        var t = piece.Transform;
        t.MoveTo(new Vector2(100f, 100f), 1f).SetEase(Ease.Linear);
        t.RotateTo(90f, 1f).SetEase(Ease.Linear);
        host.Step(30, Frame);

        // The tweens were started through the transform, yet killing by its game object finds them
        // as well. The result is the number of tweens killed.
        Assert.Equal(2, Tweens.Kill(byObject ? piece : t));
        var position = t.Position;
        float angle = t.Angle;
        host.Step(30, Frame);
        // A kill leaves the values where they were, halfway here, and does not jump to the end.
        Assert.Equal(position, t.Position);
        Assert.Equal(angle, t.Angle);
        Assert.False(Tweens.IsTweening(t));
        Assert.Equal(0, host.Engine.Tweens.Count);
    }

    [Fact]
    public void Killing_one_target_leaves_the_others_running()
    {
        using var host = new HeadlessHost();
        var a = new GameObject("a").Transform;
        var b = new GameObject("b").Transform;
        a.MoveXTo(10f, 1f);
        b.MoveXTo(10f, 1f);

        Tweens.Kill(a);
        Assert.False(Tweens.IsTweening(a));
        Assert.True(Tweens.IsTweening(b));
        Assert.True(Tweens.IsTweening(b.GameObject));
    }

    [Fact]
    public void Tweens_know_their_identity_and_are_found_by_target()
    {
        using var host = new HeadlessHost();
        var strand = new GameObject("strand").Transform;
        var wiggle = strand.LocalRotateTo(5f, 0.05f);
        // A tween built from a getter and a setter does not know which object it changes;
        // SetTarget is what makes it findable by strand.
        var cut = Tweens.To(() => strand.SizeDelta, v => strand.SizeDelta = v, new Vector2(100f, 20f), 0.1f).SetTarget(strand);
        string cutId = cut.Id;

        Assert.NotEqual(wiggle.Id, cutId);
        Assert.Contains("strand", wiggle.Id);
        var found = new List<Tween>();
        // Fills the caller's list and returns the number found.
        Assert.Equal(2, Tweens.GetTweens(strand, found));
        Assert.Contains(found, t => t.Id == cutId);
        Assert.Equal("cut", cut.SetId("cut").Id);
    }

    [Fact]
    public void Tweens_of_a_destroyed_object_stop_themselves()
    {
        using var host = new HeadlessHost();
        var bubble = new GameObject("bubble");
        var graphic = bubble.AddComponent<TestGraphic>();
        bubble.Transform.ScaleTo(0f, 1f);
        graphic.FadeTo(0f, 1f);
        host.Step(5, Frame);

        // One tween belongs to the transform and the other to a component; destroying the object
        // must end both with no explicit kill.
        GameObject.Destroy(bubble);
        host.Step(2, Frame);
        Assert.Equal(0, host.Engine.Tweens.Count);
        Assert.False(Tweens.IsTweening(bubble));
    }

    [Fact]
    public void A_rotation_replaces_the_running_rotation_of_its_transform_when_it_begins()
    {
        using var host = new HeadlessHost();
        var strand = new GameObject("strand").Transform;
        var wiggle = strand.LocalRotateTo(2.5f, 0.05f).SetEase(Ease.Linear).SetLoops(-1, LoopType.PingPong);
        host.Step(1, Frame);
        var first = strand.RotateTo(-5f, 0.4f).SetEase(Ease.Linear);
        // The replacement happens when a rotation begins, not when it is created. This one waits
        // 0.4 s, so it leaves the first alone until then; after 31 frames (0.52 s) it is running,
        // and it ends at 0.8 s.
        var second = strand.RotateTo(3f, 0.4f).SetEase(Ease.Linear).SetDelay(0.4f);

        host.Step(1, Frame);
        Assert.False(wiggle.IsActive);
        Assert.True(first.IsActive);
        host.Step(30, Frame);
        Assert.True(second.IsActive);
        host.Step(60, Frame);
        Assert.Equal(3f, strand.Angle, 3);
    }

    /// <summary>
    /// From 90 to 271 is 181 degrees forwards or 179 back, so the turn goes back and is at 90 -
    /// 89.5 = 0.5 halfway. The other two rows cross zero.
    /// </summary>
    [Theory]
    [InlineData(350f, 10f, 0f)]
    [InlineData(10f, 350f, 0f)]
    [InlineData(90f, 271f, 0.5f)]
    public void Rotations_take_the_short_way_round(float from, float to, float halfway)
    {
        using var host = new HeadlessHost();
        var t = new GameObject("dial").Transform;
        t.Angle = from;
        t.RotateTo(to, 1f).SetEase(Ease.Linear);

        host.Step(30, Frame);
        // Compares through DeltaAngle, so that 0 and 360 count as the same direction.
        Assert.Equal(0f, Mathf.DeltaAngle(halfway, t.Angle), 3);
        host.Step(31, Frame);
        Assert.Equal(0f, Mathf.DeltaAngle(to, t.Angle), 3);
    }

    [Fact]
    public void Rotate_by_turns_beyond_a_full_circle()
    {
        using var host = new HeadlessHost();
        var t = new GameObject("piece").Transform;
        t.RotateBy(-540f, 1f).SetEase(Ease.Linear);

        host.Step(20, Frame);
        // A third of -540 is -180, which reads as 180. Had the turn been cut to its shortest form,
        // the angle would not be there yet. The end, -540, is also 180 after whole circles are
        // removed.
        Assert.Equal(180f, t.LocalAngle, 2);
        host.Step(41, Frame);
        Assert.Equal(180f, t.LocalAngle, 2);
        Assert.False(Tweens.IsTweening(t));
    }

    [Fact]
    public void Colour_from_shows_the_start_colour_at_once_and_ends_on_the_own_colour()
    {
        using var host = new HeadlessHost();
        var graphic = new GameObject("bubble").AddComponent<TestGraphic>();
        var own = new Color(0.2f, 0.4f, 0.6f, 1f);
        graphic.Color = own;

        // The tween runs from the given colour to the one the graphic has at this call. The start
        // colour shows at once, despite the delay, so the own colour does not flash up first.
        graphic.ColorFrom(new Color(1f, 1f, 1f, 0f), 0.2f).SetDelay(0.1f);
        Assert.Equal(new Color(1f, 1f, 1f, 0f), graphic.Color);
        host.Step(19, Frame);
        Assert.Equal(own, graphic.Color);
    }

    [Fact]
    public void A_throwing_callback_is_logged_and_kills_only_its_tween()
    {
        using var host = new HeadlessHost();
        var a = new GameObject("a").Transform;
        var b = new GameObject("b").Transform;
        // The exception must not escape from the step: it is logged, this tween is dropped, and
        // the tween of b still gets its updates in the same frames.
        a.MoveXTo(10f, 0.1f).OnStart(() => throw new InvalidOperationException("boom"));
        b.MoveXTo(10f, 0.1f);

        host.Step(10, Frame);
        Assert.True(host.Logged("boom"));
        Assert.False(Tweens.IsTweening(a));
        Assert.Equal(10f, b.Position.X);
    }

    [Fact]
    public void Running_tweens_allocate_nothing_per_frame()
    {
        using var host = new HeadlessHost();
        int calls = 0;
        for (int i = 0; i < 20; i++)
        {
            var t = new GameObject("box" + i).Transform;
            t.MoveBy(new Vector2(0f, 4f), 0.3f).SetLoops(-1, LoopType.PingPong).OnStepStart(() => calls++);
            t.LocalRotateTo(5f, 0.05f).SetLoops(-1, LoopType.PingPong).SetEase(Ease.Linear);
            new GameObject("g" + i).AddComponent<TestGraphic>().FadeTo(0f, 0.2f).SetLoops(-1, LoopType.Restart);
        }
        var tweens = host.Engine.Tweens;
        var clock = host.Engine.Clock;
        // Warms up first, so that one-time allocations at the start of the tweens are not counted.
        host.Step(10, Frame);

        long before = GC.GetAllocatedBytesForCurrentThread();
        // Updates the tweens directly, without a host step, so that only their own work is
        // measured. The clock is not advanced and keeps the delta of the last step; 120 updates
        // therefore cover 2 s, enough for many loop turns and callbacks.
        for (int i = 0; i < 120; i++) tweens.Update(clock);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(calls > 0);
    }

    [Fact]
    public void A_step_callback_can_kill_every_tween_of_its_target_and_set_the_angle_itself()
    {
        using var host = new HeadlessHost();
        var strand = new GameObject("strand").Transform;
        strand.LocalAngle = 10f;
        strand.LocalRotateTo(15f, 0.05f).SetEase(Ease.Linear).SetLoops(-1, LoopType.PingPong).OnStepComplete(() =>
        {
            // Kills the very tween that is calling. It must not write its own value after the
            // callback returns, or the 12.5 set here would be lost.
            Tweens.Kill(strand);
            strand.LocalAngle = 12.5f;
        });

        host.Step(10, Frame);
        Assert.Equal(12.5f, strand.LocalAngle);
        Assert.False(Tweens.IsTweening(strand));
    }

    [Fact]
    public void A_tween_started_from_a_completion_callback_joins_in_the_next_frame()
    {
        using var host = new HeadlessHost();
        var character = new GameObject("character").Transform;
        character.Position = new Vector2(270f, 80f);
        Tween? second = null;
        character.LocalMoveXTo(0f, 0.5f).SetEase(Ease.InOutSine)
            .OnComplete(() => second = character.MoveYTo(0f, 0.25f).SetEase(Ease.OutSine).SetDelay(0.2f));

        // The first move ends at about frame 30 and creates the second inside its callback, while
        // the tweens are being updated. The second needs 0.2 + 0.25 = 0.45 s, or 27 frames, so 30
        // more are enough.
        host.Step(31, Frame);
        Assert.NotNull(second);
        Assert.Equal(new Vector2(0f, 80f), character.Position);
        host.Step(30, Frame);
        Assert.Equal(Vector2.Zero, character.Position);
        Assert.Equal(0, host.Engine.Tweens.Count);
    }
}
