/*
 * Paints the lashes in fine steps of 0.007 alpha per drag through MakeupColor, which calls Turn on
 * every drag to mirror the wand.
 */
using HairSalon.Platform.Input;

namespace HairSalon.Game;

/// <summary>Paints the eyelashes; it turns its wand toward the middle of the screen.</summary>
public sealed class Mascara : MakeupColor
{
    public Mascara() => fadeAmountOnDrag = 0.007f;

    protected override string AreaTag => "Eyelashes";

    protected override string Template => GamePlayManager.mascaraItemsPath;

    public override void OnBeginDrag(PointerEventData? eventData)
    {
        base.OnBeginDrag(eventData);
        ShowTube();
        Turn(eventData);
    }

    protected override void Turn(PointerEventData? eventData)
    {
        float x = (eventData?.Position ?? Input.PointerPosition).X;
        float side = x < Screen.Width / 2 ? -1f : 1f;
        var scale = Transform.LocalScale;
        // Abs drops the sign left by the last call; otherwise repeated drags on the left would
        // flip the wand each time.
        Transform.LocalScale = new Vector2(MathF.Abs(scale.X) * side, scale.Y);
    }
}
