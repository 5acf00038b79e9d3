using HairSalon.Platform.Input;

namespace HairSalon.Platform.UI;

/// <summary>Turns the pointer into press, release, click and drag events on the topmost element under it.</summary>
public sealed class PointerEventSystem
{
    internal void Process(PointerInput input)
    {
    }
}
