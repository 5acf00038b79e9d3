using HairSalon.Platform.Animation;
using HairSalon.Platform.Core;
using HairSalon.Platform.Rendering;

namespace HairSalon.Platform.Tests.Animation;

/// <summary>Stands in for an image whose sprite a clip swaps.</summary>
public sealed class SpriteHolder : Component, ISpriteTarget
{
    public Sprite? Sprite { get; set; }
}
