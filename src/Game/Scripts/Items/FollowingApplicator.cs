namespace HairSalon.Game;

/// <summary>An applicator that only carries its thumbnail's picture under the finger and puts nothing on.</summary>
public sealed class FollowingApplicator : ItemUser
{
    public Image? image;

    public override void OnBeginDrag(PointerEventData? eventData)
    {
        base.OnBeginDrag(eventData);
        if (image == null || thumbnailItem?.image?.Sprite is not { } sprite) return;
        image.Sprite = sprite;
        image.SetNativeSize();
    }
}
