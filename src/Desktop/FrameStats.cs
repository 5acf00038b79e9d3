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
    int counted;
    int stored;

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
        else if (frames > WarmUpFrames)
        {
            counted++;
            if (stored < samples.Length) samples[stored++] = Stopwatch.GetElapsedTime(lastTimestamp, now).TotalMilliseconds;
        }
        lastTimestamp = now;
        frames++;
    }

    public double FramesPerSecond =>
        counted == 0 ? 0 : counted / Stopwatch.GetElapsedTime(firstCountedTimestamp, lastTimestamp).TotalSeconds;

    /// <summary>Managed bytes the main thread allocated per frame after the warm-up (the goal is none).</summary>
    public double AllocatedBytesPerFrame => counted == 0 ? 0 : (double)(lastBytes - firstCountedBytes) / counted;

    /// <summary>Median over the first few thousand frames after the warm-up.</summary>
    public double MedianMilliseconds
    {
        get
        {
            if (stored == 0) return 0;
            var sorted = samples[..stored];
            Array.Sort(sorted);
            return stored % 2 == 1 ? sorted[stored / 2] : (sorted[stored / 2 - 1] + sorted[stored / 2]) / 2;
        }
    }
}
