/*
 * Checks the timing of tweens: delays, loops, changes of duration while running, and the choice
 * between game time and real time. Each test starts a move or rotation in a headless host, steps a
 * known number of 1/60 s frames and compares the value with one worked out by hand. Callbacks
 * count starts, steps and completions, and some of them change the running tween. Where a tween
 * must have ended, a spare frame absorbs rounding in the summed time.
 */
using System.Numerics;
using HairSalon.Platform.Core;
using HairSalon.Platform.Hosting;
using HairSalon.Platform.Tweening;

namespace HairSalon.Platform.Tests.Tweening;

public class TweenTimingTests
{
    const float Frame = 1f / 60f;

    /// <summary>
    /// Takes the curve from the library itself, so the expected values below test the timing and
    /// not the shape of the curve.
    /// </summary>
    static float InOutSine(float f) => EaseFunctions.Evaluate(Ease.InOutSine, f);

    [Fact]
    public void Waits_for_its_delay_then_starts_from_the_value_at_that_moment()
    {
        using var host = new HeadlessHost();
        var t = new GameObject("box").Transform;
        int starts = 0, completions = 0;
        t.MoveXTo(100f, 1f).SetEase(Ease.Linear).SetDelay(0.5f).OnStart(() => starts++).OnComplete(() => completions++);

        host.Step(15, Frame);
        Assert.Equal(0f, t.Position.X);
        // Moves the box during the delay. The tween must read its start value when the delay ends,
        // so at 1 s it is halfway from 20 to 100, at 60, and not at 50.
        t.Position = new Vector2(20f, 0f);
        host.Step(45, Frame);
        Assert.Equal(1, starts);
        Assert.Equal(20f + 80f * 0.5f, t.Position.X, 3);
        host.Step(31, Frame);
        Assert.Equal(100f, t.Position.X);
        Assert.Equal(1, completions);
        Assert.Equal(0, host.Engine.Tweens.Count);
    }

    [Fact]
    public void Ping_pong_whose_step_start_changes_the_next_delay_waits_only_before_each_rise()
    {
        using var host = new HeadlessHost();
        var character = new GameObject("character").Transform;
        character.Position = new Vector2(0f, 200f);
        bool needToDelay = true;
        int stepStarts = 0;
        Tween? breathing = null;
        breathing = character.MoveBy(new Vector2(0f, 4f), 1.3f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.PingPong)
            .SetDelay(0.45f).OnStepStart(() =>
            {
                stepStarts++;
                // A delay set at the start of a step applies before the next step, not the current
                // one. The first rise sets 0, so the fall follows at once; the fall sets 0.45, so
                // the next rise waits.
                breathing!.SetDelay(needToDelay ? 0f : 0.45f);
                needToDelay = !needToDelay;
            });

        // Timeline: wait 0.45, rise 0.45-1.75, fall 1.75-3.05, wait 3.05-3.5, rise 3.5-4.8, fall 4.8-6.1.
        (int Frames, float Y)[] expected =
        [
            (18, 200f),
            (48, 200f + 4f * InOutSine((0.8f - 0.45f) / 1.3f)),
            (126, 200f + 4f * InOutSine(1f - (2.1f - 1.75f) / 1.3f)),
            (192, 200f),
            (216, 200f + 4f * InOutSine((3.6f - 3.5f) / 1.3f)),
            (300, 200f + 4f * InOutSine(1f - (5.0f - 4.8f) / 1.3f)),
        ];
        int stepped = 0;
        foreach (var (frames, y) in expected)
        {
            // The table holds frame counts from the start, so only the difference to the last row
            // is stepped.
            host.Step(frames - stepped, Frame);
            stepped = frames;
            Assert.Equal(y, character.Position.Y, 3);
        }
        // By frame 300, or 5 s, two rises and two falls have begun.
        Assert.Equal(4, stepStarts);
        Assert.True(breathing.IsActive);
    }

    [Fact]
    public void Changing_the_duration_keeps_the_progress_and_stretches_the_rest()
    {
        using var host = new HeadlessHost();
        var t = new GameObject("box").Transform;
        var tween = t.MoveXTo(100f, 1f).SetEase(Ease.Linear);

        host.Step(30, Frame);
        Assert.Equal(50f, t.Position.X, 3);
        // Progress stays at one half and the rest now runs at half speed: 54 frames are 0.9 s, so
        // progress is 0.5 + 0.9 / 2 = 0.95. The second half takes 1 s in all, 60 frames.
        tween.Duration = 2f;
        host.Step(54, Frame);
        Assert.Equal(95f, t.Position.X, 3);
        Assert.True(tween.IsActive);
        host.Step(7, Frame);
        Assert.Equal(100f, t.Position.X);
        Assert.True(tween.IsComplete);
    }

    [Fact]
    public void A_half_period_changed_at_each_step_end_applies_to_the_next_half()
    {
        using var host = new HeadlessHost();
        var strand = new GameObject("strand").Transform;
        strand.LocalAngle = 357.5f;
        Tween? wiggle = null;
        wiggle = strand.LocalRotateTo(2.5f, 0.05f).SetEase(Ease.Linear).SetLoops(-1, LoopType.PingPong)
            .OnStepComplete(() => wiggle!.Duration = 0.02f);

        host.Step(2, Frame);
        // Two frames are 2/3 of the 0.05 s, and the way from 357.5 to 2.5 is +5 degrees. The angle
        // passes 360 and is read back as about 0.83.
        Assert.Equal(357.5f + 5f * (2f / 3f) - 360f, strand.LocalAngle, 3);
        // A frame of 0.0167 s does not divide evenly into halves of 0.02 s, so the time left over
        // at the end of a half must carry into the next; otherwise fewer than 22 would fit into
        // the remaining 0.45 s.
        host.Step(28, Frame);
        // One half of 0.05 s, then halves of 0.02 s: 22 more have ended by 0.5 s.
        Assert.Equal(1 + 22, wiggle.CompletedLoops);
    }

    /// <summary>
    /// A ping-pong with an even number of loops ends where it began, and with an odd number at the
    /// target. Restart ends at the target.
    /// </summary>
    [Theory]
    [InlineData(4, LoopType.PingPong, 0f)]
    [InlineData(3, LoopType.PingPong, 10f)]
    [InlineData(3, LoopType.Restart, 10f)]
    public void Finite_loops_call_the_step_callback_per_loop_and_complete_once(int loops, LoopType type, float final)
    {
        using var host = new HeadlessHost();
        var t = new GameObject("box").Transform;
        int steps = 0, completions = 0;
        t.MoveXTo(10f, 0.1f).SetLoops(loops, type).OnStepComplete(() => steps++).OnComplete(() => completions++);

        // A loop lasts 6 frames, so this stops one frame before the last loop ends, when only
        // loops - 1 steps are complete.
        host.Step(6 * loops - 1, Frame);
        Assert.Equal(loops - 1, steps);
        Assert.Equal(0, completions);
        host.Step(2, Frame);
        Assert.Equal(loops, steps);
        Assert.Equal(1, completions);
        Assert.Equal(final, t.Position.X);
    }

    [Fact]
    public void Endless_loops_never_complete()
    {
        using var host = new HeadlessHost();
        var t = new GameObject("box").Transform;
        int completions = 0;
        var tween = t.MoveXTo(10f, 0.1f).SetLoops(-1, LoopType.Restart).OnComplete(() => completions++);

        host.Step(600, Frame);
        Assert.Equal(0, completions);
        Assert.True(tween.IsActive);
        // 10 s hold 100 loops of 0.1 s; rounding may leave the last one unfinished.
        Assert.InRange(tween.CompletedLoops, 99, 100);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.5f)]
    [InlineData(2f)]
    public void Real_time_tweens_ignore_the_time_scale(float timeScale)
    {
        using var host = new HeadlessHost();
        var real = new GameObject("real").Transform;
        var game = new GameObject("game").Transform;
        // SetUpdate(true) puts this tween on unscaled time. After 0.25 s it is at 25 for each time
        // scale, while the other is at 0, 12.5 or 50.
        real.MoveXTo(100f, 1f).SetEase(Ease.Linear).SetUpdate(true);
        game.MoveXTo(100f, 1f).SetEase(Ease.Linear);
        host.Engine.Clock.TimeScale = timeScale;

        host.Step(15, Frame);
        Assert.Equal(25f, real.Position.X, 3);
        Assert.Equal(25f * timeScale, game.Position.X, 3);
    }

    [Fact]
    public void A_zero_length_endless_loop_does_not_hold_the_frame()
    {
        using var host = new HeadlessHost();
        var t = new GameObject("box").Transform;
        // Loops of no length use up no time, so running loops until the frame's time is spent
        // would never finish. The test passes only if Step returns with the tween still active.
        var tween = t.MoveXTo(10f, 0f).SetLoops(-1, LoopType.PingPong);

        host.Step(3, Frame);
        Assert.True(tween.IsActive);
    }
}
