/*
 * Checks the capture used without a window and the writer that saves pictures as PNG files.
 * HeadlessScreenCapture returns a picture of the logical screen's size in its clear colour, and
 * ScreenshotWriter saves a texture and logs its size and number of colours.
 */
using HairSalon.Desktop;
using HairSalon.Platform.Core;
using HairSalon.Platform.Hosting;
using HairSalon.Platform.Rendering;

namespace Desktop.Tests;

public class ScreenCaptureTests
{
    [Fact]
    public void HeadlessCaptureIsTheLogicalScreenInTheClearColour()
    {
        using var host = new HeadlessHost(new EngineOptions { ScreenWidth = 1080, ScreenHeight = 2400 });
        var capture = new HeadlessScreenCapture(host.Engine.Screen) { ClearColor = new Color(1f, 0.5f, 0f, 0.2f) };

        var picture = capture.Capture();

        Assert.Equal((1080, 2400), (picture.Width, picture.Height));
        // The 0.5 becomes 127.5 of 255, rounded up to 128, and the alpha of 0.2 is not part of the
        // expected pixel.
        Assert.Equal(Color.FromBytes(255, 128, 0), picture.GetPixel(10, 2399));
        Assert.Equal(1, ScreenshotWriter.CountColours(picture));
        Assert.NotSame(picture, capture.Capture());
    }

    [Fact]
    public void TheEngineStartsWithTheHeadlessCapture()
    {
        using var host = new HeadlessHost();

        Assert.IsType<HeadlessScreenCapture>(host.Engine.ScreenCapture);
        Assert.Equal(1920, host.Engine.ScreenCapture.Capture().Height);
    }

    [Fact]
    public void ScreenshotsArePngFilesAndCountTheirColours()
    {
        using var host = new HeadlessHost();
        var texture = new Texture2D("two", 2, 2);
        texture.SetPixel(0, 0, Color.White);
        texture.SetPixel(1, 1, new Color(1, 0, 0));
        // The directory with the new GUID does not exist yet, so Write has to create it.
        string path = Path.Combine(Path.GetTempPath(), $"shot-{Guid.NewGuid():N}", "shot.png");
        try
        {
            ScreenshotWriter.Write(texture, path);

            byte[] bytes = File.ReadAllBytes(path);
            Assert.Equal(new byte[] { 0x89, (byte)'P', (byte)'N', (byte)'G' }, bytes[..4]);
            // White, red and the one colour shared by the two pixels left unset make three.
            Assert.True(host.Logged("screenshot: 3 colours, 2x2"));
        }
        finally
        {
            Directory.Delete(Path.GetDirectoryName(path)!, recursive: true);
        }
    }
}
