using Game.Tests.Support;
using HairSalon.Game;
using HairSalon.Platform.Core;
using HairSalon.Platform.Hosting;
using HairSalon.Platform.UI;

namespace Game.Tests.Items;

/// <summary>
/// The shipped salon with its strip built and the entrance over; items are pulled out of their panels and
/// moved over the character with scripted pointer input, as a child's finger would. Every clip that starts is recorded.
/// </summary>
public sealed class MakeoverSalon : IDisposable
{
    /// <summary>The centre of the character's head on the screen, where the rig's numbers start.</summary>
    public static readonly Vector2 Origin = new(540f, 1190f);
    /// <summary>A point away from every target: above the character's right shoulder, off the drop area.</summary>
    public static readonly Vector2 Away = new(1040f, 1800f);

    public MakeoverSalon(int character = 1)
    {
        ForgetLastUsed();
        Salon = new SalonHost(character);
        Host.Engine.Audio.VoiceStarted += v => Played.Add(v.Clip.Name);
        Host.Run(2.5f);
    }

    public SalonHost Salon { get; }
    public HeadlessHost Host => Salon.Host;
    public GamePlayManager Manager => Salon.Manager;
    public List<string> Played { get; } = new();

    /// <summary>A point given in rig units (relative to the head's centre).</summary>
    public static Vector2 At(float x, float y) => Origin + new Vector2(x, y);

    /// <summary>The thumbnail named <paramref name="name"/> whose applicator is a <typeparamref name="T"/>.</summary>
    public ThumbnailItem Thumbnail<T>(string name) where T : ItemUser
    {
        foreach (var panel in Manager.panels)
        {
            for (int i = 0; i < (panel?.Transform.ChildCount ?? 0); i++)
            {
                var t = panel!.Transform.GetChild(i);
                if (t.Name != name || t.GameObject.GetComponent<ThumbnailItem>() is not { } thumbnail) continue;
                if (thumbnail.ItemUserTemplate?.GetComponent<T>() != null) return thumbnail;
            }
        }
        throw new ArgumentException($"No {typeof(T).Name} thumbnail {name}.");
    }

    /// <summary>Scrolls to the thumbnail's panel, pulls the item out upward and moves it along <paramref name="path"/>, one frame per point.</summary>
    public void Pull(ThumbnailItem thumbnail, bool release, params Vector2[] path)
    {
        ShowPanelOf(thumbnail);
        var start = thumbnail.Transform.Position;
        Host.Press(start);
        Host.Move(start + new Vector2(0f, 60f));
        var from = start + new Vector2(0f, 60f);
        foreach (var point in path)
        {
            for (int i = 1; i <= 8; i++) Host.Move(Vector2.Lerp(from, point, i / 8f));
            from = point;
        }
        // Contacts of the last step are seen in the next frame.
        Host.Step();
        if (release) Lift();
    }

    /// <summary>Pulls the item to <paramref name="target"/>, rubs there <paramref name="rubs"/> times (one drag event each) and lets go.</summary>
    public void Rub(ThumbnailItem thumbnail, Vector2 target, int rubs)
    {
        Pull(thumbnail, release: false, target);
        for (int i = 0; i < rubs; i++) Host.Move(target + new Vector2(i % 2 == 0 ? 6f : -6f, 0f));
        Lift();
    }

    /// <summary>Lets go and waits until a thumbnail that shows again has grown back and a glide has ended.</summary>
    public void Lift()
    {
        Host.Release();
        Host.Run(0.5f);
    }

    /// <summary>Grabs something worn at <paramref name="from"/> and drags it to <paramref name="to"/>.</summary>
    public void DragWorn(Vector2 from, Vector2 to)
    {
        Host.Drag(from, to, steps: 12);
        Host.Step(2);
        Host.Run(0.5f);
    }

    void ShowPanelOf(ThumbnailItem thumbnail)
    {
        var snap = Manager.scrollRectSnap!;
        for (int i = 0; i < Manager.panels.Length; i++)
        {
            if (thumbnail.Transform.Parent != Manager.panels[i]!.Transform) continue;
            if (snap.CurrentIndex == i) return;
            snap.ScrollValue = i / (float)(snap.itemCount - 1);
            snap.DragEnd();
            Host.Run(1.5f);
            return;
        }
    }

    /// <summary>The character's image named <paramref name="name"/>, wherever it hangs under her.</summary>
    public Image Part(string name) => Find(Manager.character, name)?.GameObject.GetComponent<Image>() ?? throw new ArgumentException($"No {name}.");

    static RectTransform? Find(RectTransform t, string name)
    {
        if (t.Name == name) return t;
        for (int i = 0; i < t.ChildCount; i++)
            if (Find(t.GetChild(i), name) is { } found) return found;
        return null;
    }

    /// <summary>What a child sees of the character: each picture's object, activity, sprite, alpha and place.</summary>
    public List<string> Look()
    {
        var images = new List<Image>();
        Manager.character.GameObject.GetComponentsInChildren(images, includeInactive: true);
        var look = new List<string>();
        foreach (var i in images)
        {
            // The face plays its expressions and the eyes follow the finger by themselves.
            if (i.Name is "faceImage" or "eyebrowsImage" or "headBackWhiteImage") continue;
            look.Add(i.Name == "pupilsImage"
                ? $"{i.Name} {i.Sprite?.Name}"
                : $"{i.Name} {i.GameObject.ActiveSelf} {i.Enabled} {i.Sprite?.Name} {i.Color.A:0.000} {i.Transform.LocalPosition.X:0.0},{i.Transform.LocalPosition.Y:0.0}");
        }
        return look;
    }

    public static void ForgetLastUsed()
    {
        ThumbnailItem.itemUser = null;
        HairColor.lastUsedThumbnailItem = null;
        EyeColor.lastUsedThumbnailItem = null;
        DressTop.lastUsedThumbnailItem = null;
        DressBottom.lastUsedThumbnailItem = null;
        Earings.lastUsedThumbnailItem = null;
        Neckless.lastUsedThumbnailItem = null;
        Wings.lastUsedThumbnailItem = null;
        Waist.lastUsedThumbnailItem = null;
        Hat.lastUsedThumbnailItem = null;
        Sunglasses.lastUsedThumbnailItem = null;
        Accessory.lastUsedThumbnailItem = null;
        Sikot.lastUsedThumbnailItem = null;
    }

    public void Dispose()
    {
        Salon.Dispose();
        ForgetLastUsed();
    }
}
