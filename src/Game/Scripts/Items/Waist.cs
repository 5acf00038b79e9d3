/*
 * Fills the waist slot through SlotWearable, with its own glide easing.
 */
namespace HairSalon.Game;

/// <summary>Puts a waist piece on; another one replaces it.</summary>
public sealed class Waist : SlotWearable
{
    public static ThumbnailItem? lastUsedThumbnailItem;

    protected override string SlotTag => "Waist";

    protected override string Template => GamePlayManager.waistItemsPath;

    protected override ThumbnailItem? LastUsed { get => lastUsedThumbnailItem; set => lastUsedThumbnailItem = value; }

    /// <summary>
    /// PutOn therefore skips the DragSnapItem step: the slot keeps its pivot and receives no
    /// thumbnail.
    /// </summary>
    protected override bool Snaps => false;

    protected override Ease GlideEase => Ease.OutExpo;
}
