using HairSalon.Platform.Core;
using HairSalon.Platform.Timing;

namespace HairSalon.Platform.Tweening;

/// <summary>
/// Runs every live tween once a frame, after the timed sequences, in the order they were made. Tweens made
/// by a tween's own callbacks join in the next frame; finished ones are dropped after the pass.
/// </summary>
public sealed class TweenManager
{
    readonly List<Tween> running = new(64);
    readonly List<Tween> joining = new(16);
    bool updating;
    int nextSerial;

    /// <summary>Tweens that are neither complete nor killed.</summary>
    public int Count
    {
        get
        {
            int n = 0;
            foreach (var t in running) if (t.IsActive) n++;
            foreach (var t in joining) if (t.IsActive) n++;
            return n;
        }
    }

    internal T Add<T>(T tween) where T : Tween
    {
        tween.manager = this;
        tween.serial = ++nextSerial;
        (updating ? joining : running).Add(tween);
        return tween;
    }

    internal void Update(GameClock clock)
    {
        updating = true;
        try
        {
            for (int i = 0; i < running.Count; i++)
            {
                var t = running[i];
                if (!t.IsActive) continue;
                try
                {
                    t.Advance(t.IsUnscaled ? clock.UnscaledDeltaTime : clock.DeltaTime);
                }
                catch (Exception e)
                {
                    Log.Exception(e, $"Tween {t.Id}");
                    t.Kill();
                }
            }
        }
        finally
        {
            updating = false;
        }
        int write = 0;
        for (int read = 0; read < running.Count; read++)
            if (running[read].IsActive) running[write++] = running[read];
        running.RemoveRange(write, running.Count - write);
        foreach (var t in joining)
            if (t.IsActive) running.Add(t);
        joining.Clear();
    }

    /// <summary>Kills every tween of <paramref name="target"/> (of its components too, for an object); returns how many.</summary>
    public int Kill(object target)
    {
        int n = Kill(running, target);
        return n + Kill(joining, target);
    }

    public void KillAll()
    {
        foreach (var t in running) t.Kill();
        foreach (var t in joining) t.Kill();
    }

    public bool IsTweening(object target)
    {
        foreach (var t in running)
            if (t.IsActive && t.Matches(target)) return true;
        foreach (var t in joining)
            if (t.IsActive && t.Matches(target)) return true;
        return false;
    }

    /// <summary>Adds the live tweens of <paramref name="target"/> to <paramref name="results"/>; returns how many.</summary>
    public int GetTweens(object target, List<Tween> results)
    {
        int before = results.Count;
        foreach (var t in running)
            if (t.IsActive && t.Matches(target)) results.Add(t);
        foreach (var t in joining)
            if (t.IsActive && t.Matches(target)) results.Add(t);
        return results.Count - before;
    }

    /// <summary>A rotation that begins takes over its transform from the rotations already running on it.</summary>
    internal void ReplaceRotations(RotationTween beginning)
    {
        foreach (var t in running)
            if (t != beginning && t.IsActive && t.HasStarted && t is RotationTween r && r.Transform == beginning.Transform) t.Kill();
    }

    static int Kill(List<Tween> tweens, object target)
    {
        int n = 0;
        foreach (var t in tweens)
        {
            if (!t.IsActive || !t.Matches(target)) continue;
            t.Kill();
            n++;
        }
        return n;
    }
}
