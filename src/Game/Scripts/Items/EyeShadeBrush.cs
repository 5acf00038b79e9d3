/*
 * Points the shared makeup brush at the "EyeShadow" area and the eye shadow pictures.
 */
namespace HairSalon.Game;

/// <summary>Paints the eye shadow.</summary>
public sealed class EyeShadeBrush : MakeupBrush
{
    protected override string AreaTag => "EyeShadow";

    protected override string Template => GamePlayManager.eyeShadowItemsPath;
}
