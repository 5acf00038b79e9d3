using HairSalon.Platform.Core;

namespace HairSalon.Platform.Rendering;

/// <summary>What a frame draws, in order. Rebuilt every frame into the same storage, so it allocates only when it grows.</summary>
public sealed class DrawList
{
    DrawCommand[] items = new DrawCommand[256];

    // Entries past Count that may still hold textures or texts from an earlier, longer list.
    int stale;

    public int Count { get; private set; }

    public ref DrawCommand this[int index] => ref items[index];

    public ReadOnlySpan<DrawCommand> Commands => items.AsSpan(0, Count);

    /// <summary>Empties the list; the storage is overwritten by the next commands, not cleared.</summary>
    public void Clear()
    {
        stale = Math.Max(stale, Count);
        Count = 0;
    }

    /// <summary>Lets go of what entries past the end still reference, once a list is complete.</summary>
    public void ReleaseUnused()
    {
        if (stale > Count) Array.Clear(items, Count, stale - Count);
        stale = 0;
    }

    public void Add(in DrawCommand command)
    {
        if (Count == items.Length) Array.Resize(ref items, items.Length * 2);
        items[Count++] = command;
    }

    /// <summary>Adds an empty command and returns it to be filled in place, which spares copying a whole command.</summary>
    public ref DrawCommand Append()
    {
        if (Count == items.Length) Array.Resize(ref items, items.Length * 2);
        ref var slot = ref items[Count++];
        slot = default;
        return ref slot;
    }

    /// <summary>Adds a quad covering <paramref name="corners"/> (bottom-left, bottom-right, top-right, top-left).</summary>
    public void AddQuad(Texture2D? texture, ReadOnlySpan<Vector2> corners, Vector4 uv, Color color) =>
        Add(new DrawCommand
        {
            Kind = DrawCommandKind.Quad, Texture = texture, P0 = corners[0], P1 = corners[1], P2 = corners[2], P3 = corners[3],
            Uv = uv, Color = color,
        });

    public void PushClip(Rect clip) => Add(new DrawCommand { Kind = DrawCommandKind.PushClip, Clip = clip });

    public void PopClip() => Add(new DrawCommand { Kind = DrawCommandKind.PopClip });

    /// <summary>How many quads the list draws (tests count what would be drawn).</summary>
    public int CountQuads()
    {
        int n = 0;
        for (int i = 0; i < Count; i++)
            if (items[i].Kind == DrawCommandKind.Quad) n++;
        return n;
    }
}
