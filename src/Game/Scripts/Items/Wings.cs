/*
 * Gives SlotWearable the tag, sprite path and static last-used thumbnail it needs to fill the
 * wings slot on release.
 */
namespace HairSalon.Game;

/// <summary>Puts wings on.</summary>
public sealed class Wings : SlotWearable
{
    public static ThumbnailItem? lastUsedThumbnailItem;

    protected override string SlotTag => "Wings";

    protected override string Template => GamePlayManager.wingsItemsPath;

    protected override ThumbnailItem? LastUsed { get => lastUsedThumbnailItem; set => lastUsedThumbnailItem = value; }
}
