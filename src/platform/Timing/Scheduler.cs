/*
 * Provides iterators for CoroutineRunner to step; no action runs before the first step.
 */
namespace HairSalon.Platform.Timing;

/// <summary>Delayed and repeated calls, written as timed sequences.</summary>
public static class Scheduler
{
    public static System.Collections.IEnumerator Delayed(Action action, float delay)
    {
        if (delay > 0f) yield return new WaitForSeconds(delay);
        action();
    }

    public static System.Collections.IEnumerator Repeated(Action action, float delay, float interval)
    {
        // With no delay the first call comes in that first step.
        if (delay > 0f) yield return new WaitForSeconds(delay);
        var wait = new WaitForSeconds(Math.Max(interval, 0f));
        while (true)
        {
            action();
            // An interval of zero or less yields null, which means one call per frame.
            yield return interval > 0f ? wait : null;
        }
    }
}
