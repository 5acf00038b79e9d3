using HairSalon.Platform.Physics2D;

namespace HairSalon.Game;

/// <summary>
/// A wearable the character has one fixed object for (the hat, the sunglasses). Dropped anywhere on her it
/// shows that object with its picture exactly where it was released.
/// </summary>
public abstract class PlacedWearable : Wearable
{
    /// <summary>The name of the character's object it shows.</summary>
    protected abstract string ObjectName { get; }

    protected override void OnTriggerStay2D(Collider2D other)
    {
        if (isInsideCol || other.Tag != "DropArea") return;
        isInsideCol = true;
        if (thumbnailItem != null) thumbnailItem.needToAppearAfterRelease = false;
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (other.Tag != "DropArea") return;
        isInsideCol = false;
        if (thumbnailItem != null) thumbnailItem.needToAppearAfterRelease = true;
    }

    public override void OnEndDrag(PointerEventData? eventData)
    {
        if (isInsideCol)
        {
            PlayUseSound();
            PutOn();
            ReplaceLastUsed();
        }
        base.OnEndDrag(eventData);
    }

    void PutOn()
    {
        var worn = GamePlayManager.instance?.character.Find(ObjectName);
        if (worn == null)
        {
            Log.Warning($"The character has no {ObjectName}.");
            return;
        }
        Tweens.Kill(worn);
        worn.Pivot = Transform.Pivot;
        worn.Position = Transform.Position;
        if (worn.GameObject.GetComponent<Image>() is { } picture)
        {
            picture.Sprite = image?.Sprite;
            picture.SetNativeSize();
        }
        if (worn.GameObject.GetComponent<DragDropItem>() is { } drag) drag.thumbnailItem = thumbnailItem;
        worn.GameObject.SetActive(true);
    }
}
