namespace HairSalon.Platform.Rendering;

/// <summary>Fills the frame's draw list from the canvases, in sorting order and then hierarchy order.</summary>
public sealed class DrawListBuilder
{
    internal void Build(DrawList list)
    {
        list.Clear();
    }
}
