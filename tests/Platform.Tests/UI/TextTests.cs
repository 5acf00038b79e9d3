/*
 * Checks what a Text component hands to the draw list and how it measures itself. The first test
 * scales a canvas, steps the host to produce draw commands and reads them back in screen units;
 * the second asks for a width without drawing a frame.
 */
using System.Numerics;
using HairSalon.Platform.Core;
using HairSalon.Platform.Hosting;
using HairSalon.Platform.Rendering;
using HairSalon.Platform.UI;

namespace HairSalon.Platform.Tests.UI;

public class TextTests
{
    [Fact]
    public void TextIsOneCommandOverTheRectangleWithAScreenFontSize()
    {
        using var host = new HeadlessHost(new EngineOptions { ScreenWidth = 1080, ScreenHeight = 2400 });
        var canvas = UiFactory.Canvas();
        var scaler = canvas.GameObject.AddComponent<CanvasScaler>();
        // Matching height only makes the scale depend on the 2400-pixel screen height, not on the
        // width.
        scaler.MatchWidthOrHeight = 1f; // 1.25 screen pixels per canvas unit
        canvas.FitToScreen();
        var text = UiFactory.Element(canvas, "Title", new Vector2(540, 1200), new Vector2(400, 100)).AddComponent<Text>();
        text.Content = "7 x 4 =";
        text.FontSize = 40;
        text.Alignment = TextAlignment.MiddleCenter;

        host.Step();
        var command = Assert.Single(host.Engine.DrawList.Commands.ToArray());
        Assert.Equal(DrawCommandKind.Text, command.Kind);
        Assert.Equal("7 x 4 =", command.Text);
        // 40 canvas units times 1.25.
        Assert.Equal(50f, command.FontSize, 0.001f);
        Assert.Equal(TextAlignment.MiddleCenter, command.Alignment);
        // The 400 x 100 box becomes 500 x 125 pixels around (540, 1200), which puts its corners at
        // 290 to 790 and 1137.5 to 1262.5.
        Assert.True(Vector2.Distance(new Vector2(290, 1137.5f), command.P0) < 0.01f);
        Assert.True(Vector2.Distance(new Vector2(790, 1262.5f), command.P2) < 0.01f);

        text.Content = "81";
        host.Step();
        Assert.Equal("81", host.Engine.DrawList[0].Text);
    }

    [Fact]
    public void PreferredWidthMeasuresTheLongestLine()
    {
        using var host = new HeadlessHost();
        var text = new GameObject("Label").AddComponent<Text>();
        text.Font = new Font("Comfortaa") { AverageAdvance = 0.5f };
        text.FontSize = 20;
        text.Content = "Yes\nCancel\nNo";
        // "Cancel" is longest: 6 characters x 0.5 average advance x 20 font size = 60.
        Assert.Equal(60f, text.PreferredWidth);
    }
}
