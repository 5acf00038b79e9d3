namespace HairSalon.Game;

/// <summary>Puts a hat on where it is dropped.</summary>
public sealed class Hat : PlacedWearable
{
    public static ThumbnailItem? lastUsedThumbnailItem;

    protected override string ObjectName => "hat";

    protected override string Template => GamePlayManager.hatsItemsPath;

    protected override ThumbnailItem? LastUsed { get => lastUsedThumbnailItem; set => lastUsedThumbnailItem = value; }
}
