using System.Globalization;

namespace HairSalon.Game;

/// <summary>
/// Base of the wearables: the applicator shows the item's picture at its own size. Each kind keeps the
/// thumbnail of its item put on last, which shows again in the panel when another item of the kind goes on.
/// </summary>
public abstract class Wearable : ItemUser
{
    public Image? image;

    /// <summary>The item picture's path template; the thumbnail's name goes in place of {0}.</summary>
    protected abstract string Template { get; }

    /// <summary>The thumbnail of this kind's item put on last (static per class).</summary>
    protected abstract ThumbnailItem? LastUsed { get; set; }

    protected virtual string SpritePath => string.Format(CultureInfo.InvariantCulture, Template, thumbnailItem?.Name);

    protected override void Start()
    {
        image ??= GetComponent<Image>();
        if (image == null) return;
        image.Sprite = Resources.Load<Sprite>(SpritePath);
        image.SetNativeSize();
        image.Enabled = image.Sprite != null;
    }

    /// <summary>Shows the thumbnail of the item this one replaces and remembers this one.</summary>
    protected void ReplaceLastUsed()
    {
        if (LastUsed is { IsDestroyed: false } last && last != thumbnailItem && last.image is { Enabled: false }) last.Appear();
        LastUsed = thumbnailItem;
    }
}
