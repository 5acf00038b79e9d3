using HairSalon.Platform.Rendering;

namespace HairSalon.Platform.Animation;

/// <summary>A component whose sprite an animation clip can swap (an image, for instance).</summary>
public interface ISpriteTarget
{
    Sprite? Sprite { get; set; }
}
