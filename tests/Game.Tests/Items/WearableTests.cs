/*
 * Dresses the character by scripted dragging and checks three things together: the worn image, the
 * thumbnail it came from and the place where it comes to rest. Slot items glide into a fixed
 * place, a hat stays where it is dropped, and decorations are added as new copies. Dragging a worn
 * thing off the character removes it and, except for decorations, brings its thumbnail back. The
 * last test covers releases that hit nothing.
 */
using HairSalon.Game;
using HairSalon.Platform.Core;

namespace Game.Tests.Items;

public class WearableTests
{
    static readonly Vector2 chest = MakeoverSalon.At(0f, -640f);

    [Fact]
    public void PuttingOnTopBShowsTopAsThumbnailAgainAndGlidesBIntoTheSlot()
    {
        using var salon = new MakeoverSalon();
        var slot = salon.Part("dressTop");
        var a = salon.Thumbnail<DressTop>("top_02");
        var b = salon.Thumbnail<DressTop>("top_05");
        salon.Pull(a, release: true, chest);
        Assert.True(slot.Enabled);
        Assert.Equal("top_02", slot.Sprite!.Name);
        Assert.False(a.image!.Enabled);
        // Pull has already waited half a second after the release, so this is the resting place
        // and not a point of the glide.
        var home = slot.Transform.LocalPosition;

        salon.Pull(b, release: false, chest + new Vector2(60f, -40f));
        // Release and a single step in place of Lift, to catch the top while it is still gliding.
        salon.Host.Release();
        salon.Host.Step();
        Assert.Equal("top_05", slot.Sprite!.Name);
        Assert.True(a.image!.Enabled);
        Assert.False(b.image!.Enabled);
        Assert.NotEqual(home, slot.Transform.LocalPosition);
        salon.Host.Run(0.5f);
        Assert.Equal(home, slot.Transform.LocalPosition);
    }

    /// <summary>
    /// Slot object, item name, and a point in rig units that serves both as the drop point and as
    /// the place to grab the worn item.
    /// </summary>
    public static TheoryData<string, string, float, float> Slots => new()
    {
        { "dressTop", "top_04", 0f, -640f },
        { "neckless", "necklace_02", 0f, -470f },
        { "earings", "earrings_03", 221f, -105f },
        { "wings", "wings_03", -400f, -420f },
    };

    [Theory]
    [MemberData(nameof(Slots))]
    public void ASlotItemDraggedOffTheCharacterEmptiesTheSlotAndOnHerGlidesBack(string slotName, string item, float x, float y)
    {
        using var salon = new MakeoverSalon();
        var slot = salon.Part(slotName);
        // Thumbnail needs its type at compile time, hence the switch. The last arm takes the
        // wings, so a new row in Slots needs its own arm.
        var thumbnail = slotName switch
        {
            "dressTop" => salon.Thumbnail<DressTop>(item),
            "neckless" => salon.Thumbnail<Neckless>(item),
            "earings" => salon.Thumbnail<Earings>(item),
            _ => salon.Thumbnail<Wings>(item),
        };
        var grab = MakeoverSalon.At(x, y);
        salon.Pull(thumbnail, release: true, grab);
        Assert.True(slot.Enabled);
        Assert.False(thumbnail.image!.Enabled);
        // Where it sits, give or take her breathing.
        var worn = Centre(slot);

        // A drag of 50 units ends on the character, so the item must return to its slot.
        salon.DragWorn(grab, grab + new Vector2(30f, 40f));
        Assert.True(slot.Enabled);
        Assert.False(thumbnail.image!.Enabled);
        Assert.True(Vector2.Distance(worn, Centre(slot)) < 8f, $"{slotName} rests at {Centre(slot)}, not {worn}");

        salon.DragWorn(grab + new Vector2(5f, 5f), MakeoverSalon.Away);
        Assert.False(slot.Enabled);
        Assert.True(thumbnail.image!.Enabled);
    }

    /// <summary>
    /// Uses the middle of the rectangle, because the transform's own position is its pivot, which
    /// need not be the centre.
    /// </summary>
    static Vector2 Centre(HairSalon.Platform.UI.Image image) => image.Transform.TransformPoint(image.Transform.Rect.Center);

    [Fact]
    public void ADecorationThumbnailGivesItsThreeVariantsInTurnAndEveryCopyStays()
    {
        using var salon = new MakeoverSalon();
        var thumbnail = salon.Thumbnail<Accessory>("deco_02");
        var names = new List<string>();
        // Four pulls for three variants, so the last shows that the count wraps to the first. The
        // drops land at x -200, -80, 40 and 160.
        for (int i = 0; i < 4; i++)
        {
            salon.Pull(thumbnail, release: true, MakeoverSalon.At(-200f + 120f * i, 200f));
            Assert.True(thumbnail.image!.Enabled);
            // The newest copy is the character's last child.
            var copy = salon.Manager.character.GetChild(salon.Manager.character.ChildCount - 1);
            Assert.Equal("Accessory", copy.GameObject.Tag);
            Assert.NotNull(copy.GameObject.GetComponent<DragDropItem>());
            // A placed copy can be dragged but no longer acts as an applicator.
            Assert.Null(copy.GameObject.GetComponent<ItemUser>());
            names.Add(copy.GameObject.GetComponent<HairSalon.Platform.UI.Image>()!.Sprite!.Name);
        }
        Assert.Equal(["deco_02_01", "deco_02_02", "deco_02_03", "deco_02_01"], names);

        int before = salon.Manager.character.ChildCount;
        salon.DragWorn(MakeoverSalon.At(-200f, 200f), MakeoverSalon.Away);
        // The child count falls by one, so the copy is removed from the character and not merely
        // hidden.
        Assert.Equal(before - 1, salon.Manager.character.ChildCount);
    }

    [Fact]
    public void TheHatSitsExactlyWhereItIsDroppedAndDraggedOffItIsGone()
    {
        using var salon = new MakeoverSalon();
        var thumbnail = salon.Thumbnail<Hat>("hat_04");
        var drop = MakeoverSalon.At(40f, 250f);
        salon.Pull(thumbnail, release: false, drop);
        // No frames are run after this, so the place is measured before her breathing moves the
        // hat.
        salon.Host.Release();
        var hat = salon.Part("hat");
        Assert.True(hat.GameObject.ActiveSelf);
        Assert.Equal("hat_04", hat.Sprite!.Name);
        Assert.True(Vector2.Distance(drop, hat.Transform.Position) < 1f);
        salon.Host.Run(0.5f);
        Assert.True(Vector2.Distance(drop, hat.Transform.Position) < 6f, "the hat moved only as she breathes");
        Assert.False(thumbnail.image!.Enabled);

        salon.DragWorn(drop, MakeoverSalon.Away);
        // The hat's whole object is switched off, unlike the slots, where only the image is
        // disabled.
        Assert.False(hat.GameObject.ActiveSelf);
        Assert.True(thumbnail.image!.Enabled);
    }

    /// <summary>
    /// Applicator class and thumbnail name, split at the space. A class without an arm in the
    /// switch below would be looked up as Sikot.
    /// </summary>
    public static TheoryData<string> Items => ["Lipstick 4", "BlushSponge sponge", "HairColor 3", "EyeColor 5", "DressTop top_01",
        "DressBottom 02", "Earings earrings_01", "Waist 03", "Hat hat_02", "Sunglasses glasses_02", "Accessory deco_01", "Sikot sticker_03"];

    [Theory]
    [MemberData(nameof(Items))]
    public void AReleaseAwayFromEveryTargetChangesNothingAndTheThumbnailReturns(string item)
    {
        using var salon = new MakeoverSalon(2);
        var parts = item.Split(' ');
        var thumbnail = parts[0] switch
        {
            "Lipstick" => salon.Thumbnail<Lipstick>(parts[1]),
            "BlushSponge" => salon.Thumbnail<BlushSponge>(parts[1]),
            "HairColor" => salon.Thumbnail<HairColor>(parts[1]),
            "EyeColor" => salon.Thumbnail<EyeColor>(parts[1]),
            "DressTop" => salon.Thumbnail<DressTop>(parts[1]),
            "DressBottom" => salon.Thumbnail<DressBottom>(parts[1]),
            "Earings" => salon.Thumbnail<Earings>(parts[1]),
            "Waist" => salon.Thumbnail<Waist>(parts[1]),
            "Hat" => salon.Thumbnail<Hat>(parts[1]),
            "Sunglasses" => salon.Thumbnail<Sunglasses>(parts[1]),
            "Accessory" => salon.Thumbnail<Accessory>(parts[1]),
            _ => salon.Thumbnail<Sikot>(parts[1]),
        };
        // A snapshot of the character's pictures, compared entry by entry after the release.
        var before = salon.Look();
        salon.Pull(thumbnail, release: true, MakeoverSalon.Away + new Vector2(0f, -200f), MakeoverSalon.Away);
        Assert.Equal(before, salon.Look());
        Assert.True(thumbnail.image!.Enabled);
        // The static field may still hold the dropped item, so a destroyed one counts as none.
        Assert.True(ThumbnailItem.itemUser is null or { IsDestroyed: true });
    }
}
