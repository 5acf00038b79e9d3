/*
 * Checks how coroutines end when they are cut short: a sequence that stops itself while its own
 * step is running, and a wait condition that throws. Each test starts a sequence on a Recorder
 * under a fresh HeadlessHost, steps a few frames, then reads the handle, the counters its local
 * functions changed and the host's log. The damage must stay contained: the handle is done, outer
 * iterators do not resume, and an unrelated sequence keeps ticking.
 */
using System.Collections;
using HairSalon.Platform.Core;
using HairSalon.Platform.Hosting;
using HairSalon.Platform.Timing;
using Platform.Tests.Support;

namespace Platform.Tests.Timing;

public class CoroutineStopTests
{
    public enum Stop { AllOfTheBehaviour, OwnHandle, DeactivateObject }

    /// <summary>
    /// Three depths, three ways to stop and two moments make 18 combinations; the three with
    /// OwnHandle on the first step drop out, which leaves 15.
    /// </summary>
    public static TheoryData<int, Stop, bool> Cases()
    {
        var cases = new TheoryData<int, Stop, bool>();
        foreach (int depth in new[] { 0, 1, 3 })
            foreach (var stop in Enum.GetValues<Stop>())
                foreach (bool onFirstStep in new[] { true, false })
                    // The handle is known only once StartCoroutine returns.
                    if (!(stop == Stop.OwnHandle && onFirstStep)) cases.Add(depth, stop, onFirstStep);
        return cases;
    }

    /// <summary>
    /// A sequence <paramref name="depth"/> iterators deep stops itself in its innermost step and that step then
    /// ends, the moment that used to take the frame down; on its first step that happens inside StartCoroutine.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void ASequenceThatStopsItselfEndsQuietlyAtAnyDepth(int depth, Stop stop, bool onFirstStep)
    {
        using var host = new HeadlessHost();
        var owner = new GameObject("owner").AddComponent<Recorder>();
        var other = new GameObject("other").AddComponent<Recorder>();
        Coroutine? handle = null;
        var reached = new List<string>();
        int otherTicks = 0;
        IEnumerator Innermost()
        {
            if (!onFirstStep) yield return null;
            reached.Add("stopping");
            switch (stop)
            {
                case Stop.AllOfTheBehaviour: owner.StopAllCoroutines(); break;
                case Stop.OwnHandle: owner.StopCoroutine(handle); break;
                default: owner.GameObject.SetActive(false); break;
            }
        }
        IEnumerator Level(int level)
        {
            // With depth 3, Level(1) waits on Level(2), that on Level(3), and Level(3) on
            // Innermost. Depth 0 bypasses Level and starts Innermost directly.
            if (level == depth)
            {
                yield return Innermost();
                yield break;
            }
            yield return Level(level + 1);
            reached.Add($"after level {level + 1}");
            yield return null;
        }
        IEnumerator Ticking()
        {
            while (true)
            {
                otherTicks++;
                yield return null;
            }
        }
        other.StartCoroutine(Ticking());

        handle = owner.StartCoroutine(depth == 0 ? Innermost() : Level(1));
        host.Step(3);

        // An outer level that resumed would add an "after level" entry, so this single entry shows
        // that the stop ended the whole nest.
        Assert.Equal(["stopping"], reached);
        Assert.True(handle.IsDone);
        // One tick runs inside StartCoroutine and one in each of the three frames. This sequence
        // is also the one still counted below.
        Assert.Equal(4, otherTicks);
        Assert.Equal(1, host.Engine.Coroutines.Count);
        Assert.DoesNotContain(host.LogMessages, m => m.Level == LogLevel.Error);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AThrowingWaitConditionEndsItsSequenceAndIsLoggedOnce(bool until)
    {
        using var host = new HeadlessHost();
        var owner = new GameObject("owner").AddComponent<Recorder>();
        int checks = 0;
        bool resumed = false;
        bool Condition()
        {
            if (++checks == 2) throw new InvalidOperationException("condition broke");
            // False keeps WaitUntil waiting and true keeps WaitWhile waiting, so both forms get
            // past the first check and throw on the second.
            return !until;
        }
        IEnumerator Waiting()
        {
            yield return until ? new WaitUntil(Condition) : new WaitWhile(Condition);
            resumed = true;
        }
        var handle = owner.StartCoroutine(Waiting());

        host.Step(4);

        Assert.Equal(2, checks);
        Assert.False(resumed);
        Assert.True(handle.IsDone);
        var error = Assert.Single(host.LogMessages, m => m.Level == LogLevel.Error);
        Assert.Contains("owner/Recorder wait condition", error.Message);
        Assert.Contains("condition broke", error.Message);
        Assert.Contains(nameof(AThrowingWaitConditionEndsItsSequenceAndIsLoggedOnce), error.StackTrace);
    }
}
