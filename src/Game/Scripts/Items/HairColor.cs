using System.Globalization;

namespace HairSalon.Game;

/// <summary>Swaps the hair picture for the chosen colour, drawn for the current character.</summary>
public sealed class HairColor : ColourPot
{
    public static ThumbnailItem? lastUsedThumbnailItem;
    public Image? image;

    protected override string TargetTag => "Hair";

    protected override ThumbnailItem? LastUsed { get => lastUsedThumbnailItem; set => lastUsedThumbnailItem = value; }

    protected override void Start()
    {
        image ??= GetComponent<Image>();
        if (image == null || thumbnailItem?.image?.Sprite is not { } sprite) return;
        image.Sprite = sprite;
        image.SetNativeSize();
        image.Enabled = true;
    }

    protected override void Apply(Image picture)
    {
        var path = string.Format(CultureInfo.InvariantCulture, GamePlayManager.hairColorItemsPath, thumbnailItem?.Name, SelectedCharacter.Index);
        picture.Sprite = Resources.Load<Sprite>(path);
        // The picture has no colour until the first one is chosen.
        picture.Enabled = picture.Sprite != null;
    }
}
