/*
 * Pins down when coroutines and delayed calls run, measured in frames and in scaled or real time.
 * Each test creates its own HeadlessHost, starts local iterator functions on a Recorder, and
 * advances time only through Step or Run, so frame numbers and tick counts can be asserted
 * exactly. A sequence runs up to its first wait inside StartCoroutine, on frame 0, which is why
 * the counts include one tick more than the frames stepped.
 */
using System.Collections;
using HairSalon.Platform.Core;
using HairSalon.Platform.Hosting;
using HairSalon.Platform.Timing;
using Platform.Tests.Support;

namespace Platform.Tests.Timing;

public class CoroutineTests
{
    [Fact]
    public void WaitingHalfASecondOfGameTimeUnderTimeScaleTwoTakesAQuarterSecondOfRealTime()
    {
        using var host = new HeadlessHost();
        var owner = new GameObject("o").AddComponent<Recorder>();
        int resumedFrame = -1;
        IEnumerator Routine()
        {
            yield return new WaitForSeconds(0.5f);
            resumedFrame = Time.FrameCount;
        }
        Time.TimeScale = 2f;
        owner.StartCoroutine(Routine());
        // At scale 2 each frame adds 2/60 of a game second: 14 frames give about 0.467, short of
        // 0.5, and the 15th reaches it after 0.25 real seconds.
        host.Step(14, 1 / 60f);
        Assert.Equal(-1, resumedFrame);
        host.Step(1, 1 / 60f);
        Assert.Equal(15, resumedFrame);
        Assert.Equal(0.25f, Time.RealTime, 3);
    }

    [Fact]
    public void RealTimeWaitIgnoresTheTimeScaleAndDeltaIsClamped()
    {
        using var host = new HeadlessHost();
        var owner = new GameObject("o").AddComponent<Recorder>();
        bool done = false;
        IEnumerator Routine()
        {
            yield return new WaitForSecondsRealtime(0.5f);
            done = true;
        }
        Time.TimeScale = 0f;
        owner.StartCoroutine(Routine());
        // The 0.4 second frame counts as only 1/3 of a second, so the wait is still short of 0.5;
        // the next 0.2 brings it to about 0.533. With the scale at 0, a wait in game time would
        // not advance.
        host.Step(1, 0.4f);
        Assert.False(done);
        Assert.Equal(1f / 3f, Time.UnscaledDeltaTime, 4);
        Assert.Equal(0f, Time.DeltaTime);
        host.Step(1, 0.2f);
        Assert.True(done);
    }

    [Fact]
    public void SequencesRunToTheFirstWaitAtOnceAndNestInPlace()
    {
        using var host = new HeadlessHost();
        var owner = new GameObject("o").AddComponent<Recorder>();
        var log = new List<string>();
        bool flag = false;
        IEnumerator Inner()
        {
            log.Add($"inner {Time.FrameCount}");
            yield return null;
            log.Add($"inner done {Time.FrameCount}");
        }
        IEnumerator Outer()
        {
            log.Add($"outer {Time.FrameCount}");
            yield return Inner();
            yield return new WaitUntil(() => flag);
            log.Add($"flag {Time.FrameCount}");
            yield return new WaitForEndOfFrame();
            log.Add($"end {Time.FrameCount}");
        }
        owner.StartCoroutine(Outer());
        Assert.Equal(new[] { "outer 0", "inner 0" }, log);
        // Frame 1 finishes Inner, and Outer then waits for the flag through frame 3. The flag is
        // set between frames, so the condition first holds on frame 4.
        host.Step(3);
        flag = true;
        host.Step();
        // The end-of-frame wait completes within the frame that began it, hence "flag 4" and "end
        // 4" share a number.
        Assert.Equal(new[] { "outer 0", "inner 0", "inner done 1", "flag 4", "end 4" }, log);
    }

    [Fact]
    public void SequencesStopWithTheirObjectAndOnRequest()
    {
        using var host = new HeadlessHost();
        var owner = new GameObject("o").AddComponent<Recorder>();
        int ticks = 0;
        IEnumerator Forever()
        {
            while (true)
            {
                ticks++;
                yield return null;
            }
        }
        var c = owner.StartCoroutine(Forever());
        owner.StartCoroutine(Forever());
        host.Step(2);
        // Two sequences tick once each at the start and once each in two frames, which makes 6.
        // With one stopped, the next frame adds a single tick.
        Assert.Equal(6, ticks);
        owner.StopCoroutine(c);
        host.Step();
        Assert.Equal(7, ticks);
        Assert.True(c.IsDone);
        // Deactivation ends the remaining sequence for good: activating the object again does not
        // resume it, so the count stays at 7.
        owner.GameObject.SetActive(false);
        owner.GameObject.SetActive(true);
        host.Step();
        Assert.Equal(7, ticks);
    }

    [Fact]
    public void ASequenceThatDeactivatesItsOwnObjectAsItsLastStepEndsQuietly()
    {
        using var host = new HeadlessHost();
        var owner = new GameObject("o").AddComponent<Recorder>();
        IEnumerator Close()
        {
            yield return null;
            owner.GameObject.SetActive(false);
        }
        var c = owner.StartCoroutine(Close());
        host.Step(2);
        Assert.True(c.IsDone);
        Assert.DoesNotContain(host.LogMessages, m => m.Level == LogLevel.Error);
    }

    [Fact]
    public void DelayedAndRepeatedCallsCanBeCancelled()
    {
        using var host = new HeadlessHost();
        var owner = new GameObject("o").AddComponent<Recorder>();
        int once = 0, repeated = 0;
        void Once() => once++;
        void Tick() => repeated++;
        owner.Invoke(Once, 0.5f);
        owner.InvokeRepeating(Tick, 0.1f, 0.2f);
        Assert.True(owner.IsInvoking(Once));
        host.Run(1.0f);
        Assert.Equal(1, once);
        // The repeats fall at 0.1, 0.3, 0.5, 0.7 and 0.9 seconds; the next would be due at 1.1,
        // after this run.
        Assert.Equal(5, repeated);
        owner.CancelInvoke(Tick);
        host.Run(1.0f);
        Assert.Equal(5, repeated);
        Assert.False(owner.IsInvoking(Tick));
    }
}
