/*
 * Checks how work finished outside the engine lands on the main thread, both live and in a replay
 * that fixes the frame of each landing. Work is started on the queue with a kind, finished with a
 * completion from some thread, and delivered when the host steps. A replay is told the expected
 * landings first, is set on the queue before the work starts, and needs its Frame set before each
 * step.
 */
using HairSalon.Platform.Core;
using HairSalon.Platform.Hosting;
using HairSalon.Platform.Services;

namespace HairSalon.Platform.Tests.Services;

public class OutsideWorkTests
{
    [Fact]
    public async Task WorkIsNumberedByKindAndLandsAfterTheFramesOwnCompletions()
    {
        using var host = new HeadlessHost();
        var queue = host.Engine.MainThread;
        var ran = new List<string>();
        var landed = new List<string>();
        queue.OutsideWorkLanded += w => landed.Add(w.ToString());
        var fetch = queue.StartOutsideWork("fetch");
        var photo = queue.StartOutsideWork("photo");
        // Numbers run separately for each kind, so this is fetch 2 although it is the third piece
        // started.
        var secondFetch = queue.StartOutsideWork("fetch");

        // Finished in reverse of the starting order, and awaited so that the order is certain;
        // landing follows finishing, not numbering.
        await Task.Run(() => secondFetch.Finish(() => ran.Add("second fetch")));
        await Task.Run(() => fetch.Finish(() => ran.Add("fetch")));
        // A second finish of the same work is ignored, so its completion never runs.
        fetch.Finish(() => ran.Add("fetch again"));
        queue.Post(() => ran.Add("posted"));
        host.Step();

        Assert.Equal(["posted", "second fetch", "fetch"], ran);
        Assert.Equal(["fetch 2", "fetch 1"], landed);
        Assert.Equal(("photo", 1), (photo.Kind, photo.Number));
    }

    [Theory]
    [InlineData(1, 5)]   // finished long before its recorded frame: held until then
    [InlineData(5, 5)]
    [InlineData(8, 5)]   // still running when its frame comes: the frame waits for it
    public async Task AReplayDeliversWorkOnItsRecordedFrameWhenItFinishesEarlyOrLate(int finishFrame, int recordedFrame)
    {
        using var host = new HeadlessHost();
        var queue = host.Engine.MainThread;
        var replay = new OutsideWorkReplay();
        replay.Expect(recordedFrame, "fetch", 1);
        queue.Replay = replay;
        var work = queue.StartOutsideWork("fetch");
        int? deliveredOn = null;
        Task? late = null;

        for (int frame = 1; frame <= 10; frame++)
        {
            // Finishes on the test's own thread before the step. In the case (1, 5) the completion
            // is then held through frames 1 to 4.
            if (frame == finishFrame && frame <= recordedFrame)
                work.Finish(() => deliveredOn = replay.Frame);
            // Frame 8 is never used as such: a finish later than the recorded frame starts a task
            // that finishes about 100 ms into frame 5. It must start before the step, because the
            // step blocks this thread while waiting for the work.
            if (frame == recordedFrame && finishFrame > recordedFrame)
                late = Task.Run(async () =>
                {
                    await Task.Delay(100);
                    work.Finish(() => deliveredOn = replay.Frame);
                });
            replay.Frame = frame;
            host.Step();
        }

        if (late != null) await late;
        // The completion reads replay.Frame when it runs, so this is the frame of delivery, not of
        // finishing.
        Assert.Equal(recordedFrame, deliveredOn);
        Assert.Equal(0, queue.Count);
    }

    [Fact]
    public void AReplayGoesOnWithoutWorkThatNeverFinishesAndHoldsWorkItNeverSawLand()
    {
        using var host = new HeadlessHost();
        var queue = host.Engine.MainThread;
        // Limits the real time a frame waits for missing work, here to 50 ms, so the fetch that is
        // never finished only delays frame 2.
        var replay = new OutsideWorkReplay { LateWait = TimeSpan.FromMilliseconds(50) };
        replay.Expect(2, "fetch", 1);
        queue.Replay = replay;
        queue.StartOutsideWork("fetch");
        // Finished at once but not expected by the replay, so it is held through all four frames
        // and its completion does not run.
        var unrecorded = queue.StartOutsideWork("photo");
        bool ran = false;
        unrecorded.Finish(() => ran = true);

        for (int frame = 1; frame <= 4; frame++)
        {
            replay.Frame = frame;
            host.Step();
        }

        Assert.True(host.Logged("outside work fetch 1 did not finish in time for its recorded frame"));
        Assert.False(ran);
    }
}
