/*
 * Pulls hair and eye colours out of their panels with scripted input and checks which sprite the
 * character then shows. Each test builds its own MakeoverSalon; disposing it clears the static
 * last-used thumbnails, so no choice leaks into the next test.
 */
using HairSalon.Game;
using HairSalon.Platform.Core;

namespace Game.Tests.Items;

public class ColourPotTests
{
    static readonly Vector2 hair = MakeoverSalon.At(200f, 200f);
    static readonly Vector2 eyes = MakeoverSalon.At(96f, -25f);

    [Fact]
    public void AHairColourLoadsTheCharactersOwnPictureAndItsThumbnailStaysHiddenUntilAnotherIsChosen()
    {
        using var salon = new MakeoverSalon(2);
        var picture = salon.Part("hair");
        var three = salon.Thumbnail<HairColor>("3");
        Assert.False(picture.Enabled);
        salon.Pull(three, release: true, hair);
        Assert.True(picture.Enabled);
        // The name ends in the thumbnail and then the character: colour 3 for character 2.
        Assert.Equal("item_8_3_2", picture.Sprite!.Name);
        Assert.False(three.image!.Enabled);

        salon.Pull(salon.Thumbnail<HairColor>("6"), release: true, hair);
        Assert.Equal("item_8_6_2", picture.Sprite!.Name);
        Assert.True(three.image!.Enabled);
        Assert.False(salon.Thumbnail<HairColor>("6").image!.Enabled);
    }

    [Fact]
    public void NewEyesFlyFromTheReleasePointIntoPlace()
    {
        using var salon = new MakeoverSalon(4);
        var pupils = salon.Part("pupilsImage");
        var release = eyes + new Vector2(20f, -10f);
        // Released by hand below, because Lift would also run half a second and the glide would be
        // over.
        salon.Pull(salon.Thumbnail<EyeColor>("5"), release: false, release);
        salon.Host.Release();
        Assert.Equal("item_10_5", pupils.Sprite!.Name);
        // The first frame of the glide has already run: the eyes are on their way from the release point.
        var rest = MakeoverSalon.At(0f, -25f);
        // The eyes rest at x 540 and were let go at 656, so anything past 570 is still on its way.
        Assert.True(pupils.Transform.Position.X > rest.X + 30f, $"eyes start at {pupils.Transform.Position}");
        salon.Host.Run(0.5f);
        Assert.True(Vector2.Distance(rest, pupils.Transform.Position) < 6f, $"eyes rest at {pupils.Transform.Position}");
    }
}
