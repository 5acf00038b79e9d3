/*
 * Points the shared makeup brush at the "Cheek" area and the blush pictures.
 */
namespace HairSalon.Game;

/// <summary>Paints the cheeks.</summary>
public sealed class BlushBrush : MakeupBrush
{
    protected override string AreaTag => "Cheek";

    protected override string Template => GamePlayManager.blushItemsPath;
}
