/*
 * Gives SlotWearable the tag, sprite path and static last-used thumbnail it needs to fill the
 * necklace slot on release.
 */
namespace HairSalon.Game;

/// <summary>Puts a necklace on.</summary>
public sealed class Neckless : SlotWearable
{
    public static ThumbnailItem? lastUsedThumbnailItem;

    protected override string SlotTag => "Neckless";

    protected override string Template => GamePlayManager.necklessesItemsPath;

    protected override ThumbnailItem? LastUsed { get => lastUsedThumbnailItem; set => lastUsedThumbnailItem = value; }
}
