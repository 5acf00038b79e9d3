using HairSalon.Desktop.Rendering;
using HairSalon.Platform.Input;

namespace HairSalon.Desktop.Launch;

/// <summary>
/// Turns the mouse into the one touch: the left button's press, hold and release at the mouse position mapped
/// into logical pixels. A press on a letterbox bar is not a touch; moves count only while the button is down.
/// </summary>
public sealed class PointerTracker
{
    bool down;
    Vector2 last;

    public bool Down => down;

    /// <param name="mouse">Mouse position in window pixels (y down).</param>
    /// <param name="pressed">The button went down since the last update.</param>
    /// <param name="released">The button went up since the last update.</param>
    public void Update(PointerInput input, Letterbox box, Vector2 mouse, bool pressed, bool released)
    {
        var position = box.TargetToLogical(mouse);
        bool onScreen = box.Covers(mouse);
        if (down && released)
        {
            input.QueueRelease(position);
            down = false;
            if (pressed && onScreen) Press(input, position);
        }
        else if (!down && pressed && onScreen)
        {
            Press(input, position);
            if (released)
            {
                input.QueueRelease(position);
                down = false;
            }
        }
        else if (down && position != last) input.QueueMove(position);
        last = position;
    }

    /// <summary>Lets go of a held touch (the application went to the background mid-drag).</summary>
    public void Cancel(PointerInput input)
    {
        if (!down) return;
        input.QueueRelease(last);
        down = false;
    }

    void Press(PointerInput input, Vector2 position)
    {
        input.QueuePress(position);
        down = true;
    }
}
