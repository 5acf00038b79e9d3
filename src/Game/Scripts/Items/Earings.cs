/*
 * Supplies the tag, picture path and last-used thumbnail for the earrings' slot, and keeps the
 * base class's snapping and glide.
 */
namespace HairSalon.Game;

/// <summary>Puts earrings on.</summary>
public sealed class Earings : SlotWearable
{
    public static ThumbnailItem? lastUsedThumbnailItem;

    protected override string SlotTag => "Earings";

    protected override string Template => GamePlayManager.earingsItemsPath;

    protected override ThumbnailItem? LastUsed { get => lastUsedThumbnailItem; set => lastUsedThumbnailItem = value; }
}
