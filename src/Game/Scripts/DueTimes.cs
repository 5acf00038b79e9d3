namespace HairSalon.Game;

/// <summary>
/// A queue of times at which something is due, kept in a ring that grows only when full, so scheduling
/// and taking allocate nothing in steady use. Times must be scheduled in rising order.
/// </summary>
public sealed class DueTimes
{
    float[] times = new float[32];
    int head;

    public int Count { get; private set; }

    public void Schedule(float time)
    {
        if (Count == times.Length) Grow();
        times[(head + Count) % times.Length] = time;
        Count++;
    }

    /// <summary>Takes the earliest entry if it is due at <paramref name="now"/>.</summary>
    public bool TakeDue(float now)
    {
        if (Count == 0 || times[head] > now) return false;
        head = (head + 1) % times.Length;
        Count--;
        return true;
    }

    void Grow()
    {
        var larger = new float[times.Length * 2];
        for (int i = 0; i < Count; i++) larger[i] = times[(head + i) % times.Length];
        times = larger;
        head = 0;
    }
}
