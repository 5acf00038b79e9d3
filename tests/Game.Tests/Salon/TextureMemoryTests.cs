/*
 * Runs a salon, takes one strand, one face and one head texture from its manager, and releases the
 * pixels of all three by hand to see which survive.
 */
using Game.Tests.Support;
using HairSalon.Game;

namespace Game.Tests.Salon;

/// <summary>Which textures keep their pixels in memory once a window has uploaded them.</summary>
public class TextureMemoryTests
{
    [Fact]
    public void OnlyTheStrandSpritesWhoseColourTheGameReadsKeepTheirPixelsAfterUpload()
    {
        using var salon = new SalonHost(1);
        salon.Host.Run(1f);
        var m = salon.Manager;
        var strand = m.allHairs[0].GetComponent<Hair>()!;
        strand.SetHairSprite(3);
        var strandTexture = strand.hairImage.Sprite!.Texture;
        var faceTexture = m.face.face.Sprite!.Texture;
        var headTexture = m.headImage.Sprite!.Texture;

        foreach (var texture in new[] { strandTexture, faceTexture, headTexture })
        {
            // Asking for the pixels first puts the three textures on the same footing before the
            // release.
            _ = texture.Pixels;
            texture.ReleasePixels();
        }

        Assert.True(strandTexture.HasPixels);
        Assert.False(faceTexture.HasPixels);
        Assert.False(headTexture.HasPixels);
        // The limit is on area, 4,194,304 pixels, not on either side.
        Assert.True(faceTexture.Width * faceTexture.Height < 2048 * 2048, "one character's faces fit a small page");
    }
}
