/*
 * Tells PlacedWearable which character object to show, and keeps the last pair's thumbnail in a
 * static field that outlives the applicator.
 */
namespace HairSalon.Game;

/// <summary>Puts sunglasses on where they are dropped.</summary>
public sealed class Sunglasses : PlacedWearable
{
    public static ThumbnailItem? lastUsedThumbnailItem;

    protected override string ObjectName => "sunglasses";

    protected override string Template => GamePlayManager.sunglassesItemsPath;

    protected override ThumbnailItem? LastUsed { get => lastUsedThumbnailItem; set => lastUsedThumbnailItem = value; }
}
