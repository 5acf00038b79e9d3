/*
 * Checks the backdrop images as raw pixels and then in a running salon. The pixel tests read RGBA
 * bytes, four per pixel with the top row first; the scene test loads the salon at two screen
 * heights and measures where the picture and the character's head land. Together they keep the
 * painted mirror behind the head and hide the join with the wall colour on tall screens.
 */
using HairSalon.Game;
using HairSalon.Game.Scenes;
using HairSalon.Platform.Core;
using HairSalon.Platform.Hosting;
using HairSalon.Platform.Storage;
using HairSalon.Platform.UI;

namespace HairSalon.Game.Tests.Shell;

/// <summary>The scenes' full-screen pictures, and the salon's picture standing behind the character on any phone height.</summary>
public class BackdropTests
{
    public static TheoryData<string> Backdrops => new() { "salon", "selection", "loading", "photo_1", "photo_2", "photo_3" };

    [Theory]
    [MemberData(nameof(Backdrops))]
    public void BackdropIsAnOpaqueScreen(string name)
    {
        var image = ResourceFiles.Png("Backdrops/" + name);
        Assert.Equal((1080, 1920), (image.Width, image.Height));
        // Alpha is the fourth byte of a pixel, so the scan starts at 3 and steps by 4; i / 4 is
        // the pixel number.
        for (int i = 3; i < image.Data.Length; i += 4) Assert.True(image.Data[i] == 255, $"{name} is see-through at pixel {i / 4}");
    }

    /// <summary>A taller screen shows the salon's wall colour above the picture, so the picture's top row must be that colour.</summary>
    [Fact]
    public void SalonBackdropEndsInTheWallColourAtTheTop()
    {
        var image = ResourceFiles.Png("Backdrops/salon");
        for (int x = 0; x < image.Width; x++)
        {
            int i = x * 4;
            Assert.True(Math.Abs(image.Data[i] - 255) <= 2 && Math.Abs(image.Data[i + 1] - 226) <= 2 && Math.Abs(image.Data[i + 2] - 214) <= 2,
                $"top row differs from the wall at column {x}");
        }
    }

    [Theory]
    [InlineData(1920)]
    [InlineData(2400)]
    public void SalonBackdropStaysWholeBehindTheCharactersHead(int screenHeight)
    {
        // Shared hair resources are reset before a new host is built, and the index is stored
        // before the scene that depends on it loads.
        Hair.ResetSharedResources();
        using var host = new HeadlessHost(new EngineOptions { Seed = 3, ScreenHeight = screenHeight }, BuildList.Create());
        PlayerPrefs.SetInt("character index", 2);
        host.LoadScene(2);
        host.Run(3f);
        var manager = GamePlayManager.instance!;
        var backdrop = manager.screen.GetChild(0);
        Assert.Equal("Backdrop", backdrop.GameObject.Name);
        var image = backdrop.GameObject.GetComponent<Image>()!;
        Assert.Equal(new Vector2(1080, 1920), image.Sprite!.Rect.Size);
        var bottomLeft = backdrop.TransformPoint(new Vector2(backdrop.Rect.X, backdrop.Rect.Y));
        var topRight = backdrop.TransformPoint(new Vector2(backdrop.Rect.XMax, backdrop.Rect.YMax));
        Assert.Equal(Vector2.Zero, Round(bottomLeft));
        // On a 2400 high screen the picture still ends at 1920, leaving 480 pixels above it.
        Assert.Equal(new Vector2(1080, 1920), Round(topRight));
        // The mirror is painted round the point 1190 pixels above the picture's bottom, where the head rests.
        var head = manager.headImage.Transform.Position - bottomLeft;
        // The middle of the 1080 wide picture is 540; the head may stray 5 pixels sideways and 10
        // up or down.
        Assert.InRange(head.X, 535, 545);
        Assert.InRange(head.Y, 1180, 1200);
        Assert.DoesNotContain(host.LogMessages, l => l.Level != LogLevel.Info && !l.Message.StartsWith("[AdManager]", StringComparison.Ordinal));
    }

    static Vector2 Round(Vector2 v) => new(MathF.Round(v.X), MathF.Round(v.Y));
}
