namespace HairSalon.Game;

/// <summary>Paints the lips; the fuller lips of characters 5 and 6 take their own pictures.</summary>
public sealed class Lipstick : MakeupColor
{
    protected override string AreaTag => "Lips";

    protected override string Template => SelectedCharacter.Index is 5 or 6
        ? GamePlayManager.lipstickBigItemsPath
        : GamePlayManager.lipstickSmallItemsPath;

    public override void OnBeginDrag(PointerEventData? eventData)
    {
        base.OnBeginDrag(eventData);
        ShowTube();
    }
}
