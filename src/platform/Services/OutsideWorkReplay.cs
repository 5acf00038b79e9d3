namespace HairSalon.Platform.Services;

/// <summary>
/// The frames on which a recording saw outside work land. With this set on the queue, finished work waits for
/// its frame, and a frame whose work has not finished yet waits for it (up to <see cref="LateWait"/>).
/// </summary>
public sealed class OutsideWorkReplay
{
    readonly Dictionary<int, List<(string Kind, int Number)>> byFrame = new();

    /// <summary>The host's frame number, set before each step.</summary>
    public int Frame { get; set; }

    /// <summary>How long a frame waits for work that finished sooner in the recording before it goes on without it.</summary>
    public TimeSpan LateWait { get; set; } = TimeSpan.FromSeconds(30);

    public void Expect(int frame, string kind, int number)
    {
        if (!byFrame.TryGetValue(frame, out var list)) byFrame[frame] = list = new List<(string, int)>();
        list.Add((kind, number));
    }

    /// <summary>The work that lands in this frame, in the recorded order; null when none does.</summary>
    internal List<(string Kind, int Number)>? DueNow() => byFrame.GetValueOrDefault(Frame);
}
