/*
 * Picks a decoration's picture by a counter kept on its thumbnail, and moves the counter on once
 * the base start has run. The counter outlasts the dragged copy, so the next copy continues the
 * cycle.
 */
using System.Globalization;

namespace HairSalon.Game;

/// <summary>A decoration in three variants: each copy pulled from a thumbnail is the next variant, 01, 02, 03, 01 and so on.</summary>
public sealed class Accessory : Decoration
{
    public static ThumbnailItem? lastUsedThumbnailItem;

    protected override string Template => GamePlayManager.accessoriesItemsPath;

    protected override ThumbnailItem? LastUsed { get => lastUsedThumbnailItem; set => lastUsedThumbnailItem = value; }

    protected override string SpritePath
    {
        get
        {
            int variant = thumbnailItem?.accessoryIndex ?? 1;
            return string.Format(CultureInfo.InvariantCulture, Template, thumbnailItem?.Name, variant.ToString("00", CultureInfo.InvariantCulture));
        }
    }

    protected override void Start()
    {
        base.Start();
        // Advanced last, so base.Start still sees this copy's variant; after 3 comes 1.
        if (thumbnailItem != null) thumbnailItem.accessoryIndex = thumbnailItem.accessoryIndex == 3 ? 1 : thumbnailItem.accessoryIndex + 1;
    }
}
