namespace HairSalon.Platform.Input;

/// <summary>
/// The one pointer (a touch or the mouse) and the back key. A host queues raw events between frames; each
/// frame's poll applies them in order but stops after one press or release, so a quick tap spans two frames
/// and no transition is lost.
/// </summary>
public sealed class PointerInput
{
    readonly Queue<(bool? Down, Vector2 Position)> queue = new(16);
    int backQueued;

    public Vector2 Position { get; private set; }
    public Vector2 Delta { get; private set; }
    public bool Held { get; private set; }
    public bool Pressed { get; private set; }
    public bool Released { get; private set; }
    public bool BackPressed { get; private set; }

    /// <summary>Raised for each queued pointer event (a recorder listens): true a press, false a release, null a move.</summary>
    public event Action<bool?, Vector2>? Queued;

    /// <summary>Raised for each queued back key.</summary>
    public event Action? BackQueued;

    public void QueueMove(Vector2 position) => Enqueue(null, position);

    public void QueuePress(Vector2 position) => Enqueue(true, position);

    public void QueueRelease(Vector2 position) => Enqueue(false, position);

    public void QueueBack()
    {
        backQueued++;
        BackQueued?.Invoke();
    }

    void Enqueue(bool? down, Vector2 position)
    {
        queue.Enqueue((down, position));
        Queued?.Invoke(down, position);
    }

    internal void Poll()
    {
        var before = Position;
        Pressed = false;
        Released = false;
        BackPressed = backQueued > 0;
        if (backQueued > 0) backQueued--;
        while (queue.Count > 0)
        {
            var (down, position) = queue.Peek();
            if (down.HasValue && (Pressed || Released)) break;
            queue.Dequeue();
            Position = position;
            if (down == true && !Held)
            {
                Held = true;
                Pressed = true;
            }
            else if (down == false && Held)
            {
                Held = false;
                Released = true;
            }
        }
        Delta = Position - before;
    }
}
