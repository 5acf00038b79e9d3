using HairSalon.Platform.Core;
using HairSalon.Platform.Rendering;

namespace HairSalon.Platform.UI;

/// <summary>Base of everything a canvas draws: images, texts, particles.</summary>
public abstract class Graphic : Behaviour
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether pointer raycasts can hit this element.</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>Adds this element's commands to the frame's list; called in drawing order.</summary>
    protected internal abstract void Populate(DrawList list);
}
