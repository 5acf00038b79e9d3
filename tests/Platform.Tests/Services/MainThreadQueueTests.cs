/*
 * Checks the queue that brings completions back to the frame thread: order, delays, posts from
 * other threads, exceptions and allocation. Most tests post to a headless host's queue and step
 * the host, which runs it once a frame; the last drives a bare queue and clock by hand to measure
 * memory.
 */
using HairSalon.Platform.Core;
using HairSalon.Platform.Hosting;
using HairSalon.Platform.Services;
using HairSalon.Platform.Timing;

namespace HairSalon.Platform.Tests.Services;

public class MainThreadQueueTests
{
    [Fact]
    public void PostsRunInOrderInALaterFrameAndPostsFromACompletionWaitAFrameMore()
    {
        using var host = new HeadlessHost();
        var queue = host.Engine.MainThread;
        var ran = new List<string>();
        queue.Post(() =>
        {
            ran.Add("a@" + Time.FrameCount);
            // Posted while the queue is running, so it must wait for the next frame; otherwise a
            // completion that posts itself again could keep one frame going for ever.
            queue.Post(() => ran.Add("c@" + Time.FrameCount));
        });
        queue.Post(() => ran.Add("b@" + Time.FrameCount));

        Assert.Empty(ran);
        host.Step(3);
        // The queue runs before the frame's clock advance, so frame n sees FrameCount n - 1.
        Assert.Equal(["a@0", "b@0", "c@1"], ran);
    }

    [Fact]
    public void DelaysCountUnscaledTimeSoAPausedGameStillGetsItsCompletions()
    {
        using var host = new HeadlessHost();
        host.Engine.Clock.TimeScale = 0f;
        double? ranAt = null;
        host.Step();
        // One frame has passed, so RealTime equals DefaultDelta at this point; subtracting it
        // below leaves the length of the wait itself.
        host.Engine.MainThread.PostAfter(1f, () => ranAt = host.Engine.Clock.RealTime);

        host.Run(0.95f);
        Assert.Null(ranAt);
        host.Run(0.1f);
        Assert.NotNull(ranAt);
        Assert.InRange(ranAt.Value - HeadlessHost.DefaultDelta, 0.99, 1.0 + 1e-6);
    }

    [Fact]
    public void APostFromAnotherThreadRunsOnTheFrameThread()
    {
        using var host = new HeadlessHost();
        int frameThread = Environment.CurrentManagedThreadId;
        int? ranOn = null;
        var worker = new Thread(() => host.Engine.MainThread.Post(() => ranOn = Environment.CurrentManagedThreadId));
        worker.Start();
        // Joining makes sure that the post is in the queue before the step, so one step is enough.
        worker.Join();

        host.Step();
        Assert.Equal(frameThread, ranOn);
    }

    [Fact]
    public void AThrowingCompletionIsLoggedAndTheOthersStillRun()
    {
        using var host = new HeadlessHost();
        bool second = false;
        // The throwing post goes first, so the second runs only if the queue carries on after an
        // exception.
        host.Engine.MainThread.Post(() => throw new InvalidOperationException("fetch broke"));
        host.Engine.MainThread.Post(() => second = true);
        host.Step();

        Assert.True(second);
        Assert.Contains(host.LogMessages, m => m.Level == LogLevel.Error && m.Message.Contains("fetch broke"));
    }

    [Fact]
    public void AnIdleQueueAllocatesNothing()
    {
        var queue = new MainThreadQueue();
        var clock = new GameClock();
        // Due after 1000 s, while the loop covers 1000 frames of 1/60 s, about 16.7 s. The entry
        // is therefore looked at in every run but never due, and is still counted at the end.
        queue.PostAfter(1000f, static () => { });
        // One run before measuring lets first-use allocations happen outside the counted part.
        queue.Run(clock);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 1000; i++)
        {
            clock.Advance(1f / 60f);
            queue.Run(clock);
        }
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(1, queue.Count);
    }
}
