using HairSalon.Platform.Physics2D;

namespace HairSalon.Game;

/// <summary>
/// A free decoration: every drop on the character leaves a copy of it where it was released, which can be
/// dragged again and is taken off when dragged away. Its thumbnail shows again after every release.
/// </summary>
public abstract class Decoration : Wearable
{
    protected override void OnTriggerStay2D(Collider2D other)
    {
        if (other.Tag == "DropArea") isInsideCol = true;
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (other.Tag == "DropArea") isInsideCol = false;
    }

    public override void OnEndDrag(PointerEventData? eventData)
    {
        if (isInsideCol && GamePlayManager.instance?.character is { } character)
        {
            PlayUseSound();
            LeaveCopy(character);
            ReplaceLastUsed();
        }
        base.OnEndDrag(eventData);
    }

    void LeaveCopy(RectTransform character)
    {
        // Switched off first, so the copy never runs as an applicator before it loses that behaviour.
        Enabled = false;
        var copy = GameObject.Instantiate(GameObject, character);
        copy.Transform.Position = Transform.Position;
        copy.Transform.Angle = Transform.Angle;
        copy.Transform.LocalScale = Vector2.One;
        GameObject.Destroy(copy.GetComponent<ItemUser>());
        if (copy.GetComponent<Image>() is { } picture) picture.RaycastTarget = true;
        copy.AddComponent<DragDropItem>().thumbnailItem = thumbnailItem;
    }
}
