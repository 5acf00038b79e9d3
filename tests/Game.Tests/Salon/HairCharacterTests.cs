/*
 * Checks the conversions from raw file fields to usable values on HairCharacter and PanelData,
 * built directly without JSON or a salon.
 */
using HairSalon.Game;
using HairSalon.Platform.Core;

namespace Game.Tests.Salon;

public class HairCharacterTests
{
    [Theory]
    [InlineData("{10, -20.5}")]
    [InlineData("10,-20.5")]
    [InlineData(" 10 , -20.5 ")]
    [InlineData("{ 10,-20.5 }")]
    public void PositionTextInEveryFormIsDoubled(string text)
    {
        var record = new HairCharacter { position = text };
        Assert.Equal(new Vector2(20, -41), record.Position);
    }

    [Fact]
    public void RotationIsMeasuredClockwiseInTheFile()
    {
        Assert.Equal(330f, new HairCharacter { rotation = 30 }.Rotation);
        // Channels are divided by 255 and alpha is 1, so 128 becomes about 0.502.
        Assert.Equal(new Color(1, 128 / 255f, 0, 1), new HairCharacter { r = 255, g = 128, b = 0 }.Color);
    }

    [Fact]
    public void SprayColoursParseTheFirstThreeNumbers()
    {
        var panel = new PanelData { colors = ["255 128 0", "0 0 255 77"] };
        Assert.Equal(new[] { new Color(1, 128 / 255f, 0, 1), new Color(0, 0, 1, 1) }, panel.Colors);
    }

    /// <summary>
    /// A double space leaves an empty part, and two numbers are too few. The last case shows that a
    /// fourth part must still be a number, although the 77 above has no effect on the colour.
    /// </summary>
    [Theory]
    [InlineData("255  128 0")]
    [InlineData("255 128")]
    [InlineData("255 128 0 x")]
    public void MalformedSprayColoursFailToParse(string text)
    {
        var panel = new PanelData { colors = [text] };
        Assert.ThrowsAny<Exception>(() => panel.Colors);
    }
}
