namespace HairSalon.Game;

/// <summary>A sticker: a decoration of one look.</summary>
public sealed class Sikot : Decoration
{
    public static ThumbnailItem? lastUsedThumbnailItem;

    protected override string Template => GamePlayManager.sikotItemsPath;

    protected override ThumbnailItem? LastUsed { get => lastUsedThumbnailItem; set => lastUsedThumbnailItem = value; }
}
