/*
 * Runs three frames over five behaviours whose overrides sit at different levels of the class
 * chain, one of them made by Instantiate, and compares their counters. A callback that was missed
 * would leave 0 and one called twice per frame would give 6, so 3 proves exactly one call per
 * frame.
 */
using HairSalon.Platform.Core;
using HairSalon.Platform.Hosting;

namespace Platform.Tests.Core;

/// <summary>Update and LateUpdate reach every behaviour whose type or base declares them.</summary>
public class FrameCallbackTests
{
    public class Counter : Behaviour
    {
        public int updates, lateUpdates;
        protected internal override void Update() => updates++;
        protected internal override void LateUpdate() => lateUpdates++;
    }

    /// <summary>
    /// Declares nothing itself, so both callbacks can be found only through its base.
    /// </summary>
    public sealed class InheritsBoth : Counter;

    public class OnlyLate : Behaviour
    {
        public int lateUpdates;
        protected internal override void LateUpdate() => lateUpdates++;
    }

    /// <summary>
    /// Splits the pair: Update is its own, LateUpdate comes from the base.
    /// </summary>
    public sealed class AddsUpdate : OnlyLate
    {
        public int updates;
        protected internal override void Update() => updates++;
    }

    [Fact]
    public void InheritedAndOwnFrameCallbacksAreAllCalled()
    {
        using var host = new HeadlessHost();
        var counter = new GameObject("counter").AddComponent<Counter>();
        var inherits = new GameObject("inherits").AddComponent<InheritsBoth>();
        var onlyLate = new GameObject("late").AddComponent<OnlyLate>();
        var adds = new GameObject("adds").AddComponent<AddsUpdate>();
        // Copied before the first frame, so its counters start at 0 and reach 3 only if the copy
        // gets callbacks itself.
        var copy = GameObject.Instantiate(inherits);

        host.Step(3);

        Assert.Equal((3, 3), (counter.updates, counter.lateUpdates));
        Assert.Equal((3, 3), (inherits.updates, inherits.lateUpdates));
        Assert.Equal((3, 3), (copy.updates, copy.lateUpdates));
        Assert.Equal(3, onlyLate.lateUpdates);
        Assert.Equal((3, 3), (adds.updates, adds.lateUpdates));
    }
}
