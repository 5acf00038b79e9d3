/*
 * Rubs makeup tools over the face and reads the overlay image, whose sprite tells the colour and
 * whose alpha tells the strength. Strength grows with each drag event over the area, so the tests
 * count rubs and expect a range of alpha. Every test has its own salon, since the item in hand and
 * the last-used thumbnails are static.
 */
using HairSalon.Game;
using HairSalon.Platform.Core;

namespace Game.Tests.Items;

public class MakeupTests
{
    static readonly Vector2 lips = MakeoverSalon.At(0f, -150f);
    static readonly Vector2 cheek = MakeoverSalon.At(140f, -100f);

    [Fact]
    public void TheSameColourGoesOnFromItsStrengthAndAnotherColourStartsBare()
    {
        using var salon = new MakeoverSalon();
        var overlay = salon.Part("lips");
        salon.Rub(salon.Thumbnail<Lipstick>("1"), lips, 20);
        Assert.Equal("item_1_1a", overlay.Sprite!.Name);
        float first = overlay.Color.A;
        // Twenty rubs at 0.015 give 0.3. The upper bound of 0.45 leaves room for ten more steps,
        // as moves on the way in can paint too.
        Assert.InRange(first, 20 * 0.015f - 0.001f, 30 * 0.015f);

        salon.Rub(salon.Thumbnail<Lipstick>("1"), lips, 20);
        Assert.Equal("item_1_1a", overlay.Sprite!.Name);
        // The second stroke adds to the first: from 0.3 it must reach about 0.6 and not start
        // again.
        Assert.InRange(overlay.Color.A, first + 20 * 0.015f - 0.001f, first + 30 * 0.015f);

        // Held, not released, to show that the sprite changes on contact and not on letting go.
        salon.Pull(salon.Thumbnail<Lipstick>("2"), release: false, lips);
        Assert.Equal("item_1_2a", overlay.Sprite!.Name);
        salon.Lift();
        // At most one step of paint, so the strength of colour 1 was not carried over.
        Assert.InRange(overlay.Color.A, 0f, 0.001f + 0.015f);
    }

    [Fact]
    public void ASpongeOverBareMakeupIsSilentAndChangesNothing()
    {
        using var salon = new MakeoverSalon();
        var overlay = salon.Part("cheek");
        // Drops the clips recorded so far, so the check below hears only the sponge.
        salon.Played.Clear();
        salon.Rub(salon.Thumbnail<BlushSponge>("sponge"), cheek, 30);
        Assert.Null(overlay.Sprite);
        Assert.Equal(0f, overlay.Color.A);
        Assert.DoesNotContain(salon.Played, n => n.StartsWith("Brush", StringComparison.Ordinal));

        salon.Rub(salon.Thumbnail<BlushBrush>("2"), cheek, 40);
        float painted = overlay.Color.A;
        // Painting may have played brush clips too; without this the next check could pass on
        // those.
        salon.Played.Clear();
        salon.Rub(salon.Thumbnail<BlushSponge>("sponge"), cheek, 30);
        Assert.Contains(salon.Played, n => n.StartsWith("Brush", StringComparison.Ordinal));
        // Thirty wipes must take off more than 0.14, the worth of twenty steps at 0.007.
        Assert.True(overlay.Color.A < painted - 20 * 0.007f, $"alpha {overlay.Color.A} after wiping {painted}");
        Assert.Equal("item_2_2", overlay.Sprite!.Name);
    }

    /// <summary>
    /// Characters 4 and 5 stand on either side of the change from the "a" picture to the "b"
    /// picture.
    /// </summary>
    [Theory]
    [InlineData(1, "item_1_3a")]
    [InlineData(4, "item_1_3a")]
    [InlineData(5, "item_1_3b")]
    [InlineData(6, "item_1_3b")]
    public void TheFullerLipsOfCharactersFiveAndSixTakeTheirOwnLipstick(int character, string sprite)
    {
        using var salon = new MakeoverSalon(character);
        salon.Rub(salon.Thumbnail<Lipstick>("3"), lips, 10);
        Assert.Equal(sprite, salon.Part("lips").Sprite!.Name);
        Assert.True(salon.Part("lips").Color.A > 0f);
    }

    [Fact]
    public void TheSparkleShowsOnlyOverTheAreaAndTheMascaraTurnsTowardTheMiddle()
    {
        using var salon = new MakeoverSalon();
        var lashes = MakeoverSalon.At(-96f, 35f);
        // The mascara stays in hand, so the static itemUser still refers to it for the checks
        // below.
        salon.Pull(salon.Thumbnail<Mascara>("2"), release: false, lashes);
        var mascara = (Mascara)ThumbnailItem.itemUser!;
        // Swings 5 units about x = -96, which keeps the brush on the left half throughout.
        for (int i = 0; i < 5; i++) salon.Host.Move(lashes + new Vector2(i % 2 == 0 ? 5f : -5f, 0f));
        Assert.True(mascara.glitter!.IsEmitting);
        Assert.True(mascara.Transform.LocalScale.X < 0f, "mirrored on the left half");
        Assert.True(salon.Part("eyelashes").Color.A > 0f);

        var aside = MakeoverSalon.At(300f, 400f);
        for (int i = 1; i <= 8; i++) salon.Host.Move(Vector2.Lerp(lashes, aside, i / 8f));
        // Repeats the last point to give one more frame, as contacts are seen a frame after the
        // move.
        salon.Host.Move(aside);
        Assert.False(mascara.glitter.IsEmitting);
        Assert.True(mascara.Transform.LocalScale.X > 0f, "not mirrored on the right half");
        salon.Lift();
    }
}
