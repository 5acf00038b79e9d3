using System.Globalization;

namespace HairSalon.Game;

/// <summary>Gives the eyes the chosen colour; the new eyes fly from where the pot was released into place.</summary>
public sealed class EyeColor : ColourPot
{
    public static ThumbnailItem? lastUsedThumbnailItem;
    public Image? image;
    public float snapTime = 0.3f;

    protected override string TargetTag => "Eyes";

    protected override ThumbnailItem? LastUsed { get => lastUsedThumbnailItem; set => lastUsedThumbnailItem = value; }

    protected override void Start()
    {
        image ??= GetComponent<Image>();
        if (image == null) return;
        image.Sprite = Resources.Load<Sprite>(string.Format(CultureInfo.InvariantCulture, GamePlayManager.eyeColorItemsPath, thumbnailItem?.Name));
        image.SetNativeSize();
        image.Enabled = image.Sprite != null;
    }

    protected override void Apply(Image picture)
    {
        picture.Enabled = true;
        picture.Sprite = image?.Sprite;
        var t = picture.Transform;
        // Eyes that follow the finger glide to where they rest, not to where they looked at the release.
        var rest = picture.GetComponent<Pupils>()?.startLocalPosition ?? t.LocalPosition;
        Tweens.Kill(t);
        t.Position = Transform.Position;
        t.LocalMoveTo(rest, snapTime);
    }
}
