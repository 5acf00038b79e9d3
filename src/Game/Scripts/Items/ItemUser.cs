using HairSalon.Platform.Input;

namespace HairSalon.Game;

/// <summary>
/// Base of every applicator a thumbnail spawns: it follows the finger from the begin of the drag and is
/// gone at its end; released over its target area it makes the character relax.
/// </summary>
public abstract class ItemUser : Behaviour
{
    public ThumbnailItem? thumbnailItem;
    protected bool isInsideCol;
    public string selectSoundName = "";
    public string[] useSoundsNames = [];

    static Vector2 PointerOf(PointerEventData? eventData) => eventData?.Position ?? Input.PointerPosition;

    public virtual void OnBeginDrag(PointerEventData? eventData)
    {
        Transform.Position = PointerOf(eventData);
        OneShotSound.instance?.Play(selectSoundName, 1f, 1f);
    }

    public virtual void OnDrag(PointerEventData? eventData) => Transform.Position = PointerOf(eventData);

    public virtual void OnEndDrag(PointerEventData? eventData)
    {
        if (isInsideCol) GamePlayManager.instance?.face.SetTrigger("Relaxing");
        GameObject.Destroy(GameObject);
    }

    /// <summary>Plays one of the item's action sounds, picked at random when there are several.</summary>
    protected void PlayUseSound()
    {
        if (useSoundsNames.Length == 0) return;
        var name = useSoundsNames.Length == 1 ? useSoundsNames[0] : useSoundsNames[Rng.Range(0, useSoundsNames.Length)];
        OneShotSound.instance?.Play(name, 1f, 1f);
    }

    public void SetImageAlpha(Image image, float alpha) => image.Color = image.Color.WithAlpha(Math.Clamp(alpha, 0f, 1f));
}
