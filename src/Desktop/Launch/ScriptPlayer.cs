using HairSalon.Platform.Core;

namespace HairSalon.Desktop.Launch;

/// <summary>Queues a script's events into the pointer input, or flips the application and network switches, as their time comes.</summary>
public sealed class ScriptPlayer(InputScript script)
{
    const double Epsilon = 1e-6;
    int next;
    Vector2 lastPosition;

    public bool Finished => next >= script.Events.Count;

    /// <summary>Queues every event due by <paramref name="time"/> seconds from the start.</summary>
    public void Feed(Engine engine, double time)
    {
        var input = engine.Input;
        var events = script.Events;
        while (next < events.Count && events[next].Time <= time + Epsilon)
        {
            var e = events[next++];
            var position = e.Position ?? lastPosition;
            lastPosition = position;
            switch (e.Kind)
            {
                case ScriptEventKind.Press: input.QueuePress(position); break;
                case ScriptEventKind.Move: input.QueueMove(position); break;
                case ScriptEventKind.Release: input.QueueRelease(position); break;
                case ScriptEventKind.Back: input.QueueBack(); break;
                case ScriptEventKind.Background: engine.SetPaused(true); break;
                case ScriptEventKind.Foreground: engine.SetPaused(false); break;
                case ScriptEventKind.Offline: engine.Device.Offline = true; break;
                case ScriptEventKind.Online: engine.Device.Offline = false; break;
            }
        }
    }
}
