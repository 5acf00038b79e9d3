namespace HairSalon.Platform.Services;

/// <summary>
/// One piece of work done off the main thread (a download, a photo written to disk), named by its kind and its
/// number among the work of that kind, so a recording can note the frame its completion landed on and a replay
/// can deliver it there.
/// </summary>
public sealed class OutsideWork
{
    readonly MainThreadQueue queue;
    int finished;

    internal OutsideWork(MainThreadQueue queue, string kind, int number)
    {
        this.queue = queue;
        Kind = kind;
        Number = number;
    }

    public string Kind { get; }

    /// <summary>1 for the first work of its kind in the run, then 2, 3, ...</summary>
    public int Number { get; }

    /// <summary>Hands the completion to the main thread. Any thread may call it; only the first call counts.</summary>
    public void Finish(Action completion)
    {
        ArgumentNullException.ThrowIfNull(completion);
        if (Interlocked.Exchange(ref finished, 1) == 0) queue.Arrive(this, completion);
    }

    public override string ToString() => $"{Kind} {Number}";
}
