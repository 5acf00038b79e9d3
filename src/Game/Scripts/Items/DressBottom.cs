/*
 * Supplies the slot tag, picture path and last-used thumbnail that the shared slot logic works
 * with. Unlike DressTop, it turns Snaps off and sets its own glide ease.
 */
namespace HairSalon.Game;

/// <summary>Puts a skirt or trousers on; another bottom replaces it.</summary>
public sealed class DressBottom : SlotWearable
{
    public static ThumbnailItem? lastUsedThumbnailItem;

    protected override string SlotTag => "DressBottom";

    protected override string Template => GamePlayManager.dressesBottomItemsPath;

    protected override ThumbnailItem? LastUsed { get => lastUsedThumbnailItem; set => lastUsedThumbnailItem = value; }

    protected override bool Snaps => false;

    protected override Ease GlideEase => Ease.OutExpo;
}
