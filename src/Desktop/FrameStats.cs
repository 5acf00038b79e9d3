using System.Diagnostics;

namespace HairSalon.Desktop;

/// <summary>Frame durations of a run, for the benchmark's report (the first frames warm up and do not count).</summary>
public sealed class FrameStats
{
    const int WarmUpFrames = 30;
    readonly double[] samples = new double[8192];
    long lastTimestamp;
    long firstCountedTimestamp;
    long firstCountedBytes;
    long lastBytes;
    int frames;
    int count;

    /// <summary>Marks the end of a frame.</summary>
    public void Tick()
    {
        long now = Stopwatch.GetTimestamp();
        lastBytes = GC.GetAllocatedBytesForCurrentThread();
        if (frames == WarmUpFrames)
        {
            firstCountedTimestamp = now;
            firstCountedBytes = lastBytes;
        }
        if (frames > WarmUpFrames && count < samples.Length) samples[count++] = Stopwatch.GetElapsedTime(lastTimestamp, now).TotalMilliseconds;
        lastTimestamp = now;
        frames++;
    }

    public double FramesPerSecond =>
        count == 0 ? 0 : count / Stopwatch.GetElapsedTime(firstCountedTimestamp, lastTimestamp).TotalSeconds;

    /// <summary>Managed bytes the main thread allocated per frame after the warm-up (the goal is none).</summary>
    public double AllocatedBytesPerFrame => count == 0 ? 0 : (double)(lastBytes - firstCountedBytes) / count;

    public double MedianMilliseconds
    {
        get
        {
            if (count == 0) return 0;
            var sorted = samples[..count];
            Array.Sort(sorted);
            return count % 2 == 1 ? sorted[count / 2] : (sorted[count / 2 - 1] + sorted[count / 2]) / 2;
        }
    }
}
