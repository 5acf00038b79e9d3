/*
 * Supplies the tag, picture path and last-used thumbnail for the top's slot; the static field is
 * common to all instances.
 */
namespace HairSalon.Game;

/// <summary>Puts a top on.</summary>
public sealed class DressTop : SlotWearable
{
    public static ThumbnailItem? lastUsedThumbnailItem;

    protected override string SlotTag => "DressTop";

    protected override string Template => GamePlayManager.dressesTopItemsPath;

    protected override ThumbnailItem? LastUsed { get => lastUsedThumbnailItem; set => lastUsedThumbnailItem = value; }
}
