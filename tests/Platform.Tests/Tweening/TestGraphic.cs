using HairSalon.Platform.Rendering;
using HairSalon.Platform.UI;

namespace HairSalon.Platform.Tests.Tweening;

/// <summary>A graphic that draws nothing, to tween a tint.</summary>
public sealed class TestGraphic : Graphic
{
    protected internal override void Populate(DrawList list)
    {
    }
}
