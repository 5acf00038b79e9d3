using HairSalon.Platform.Core;

namespace HairSalon.Platform.Rendering;

/// <summary>The capture of a run without a window: nothing is rasterised, so the picture is the clear colour.</summary>
public sealed class HeadlessScreenCapture(ScreenInfo screen) : IScreenCapture
{
    public Color ClearColor { get; init; } = Color.Black;

    public Texture2D Capture()
    {
        var texture = new Texture2D("ScreenCapture", screen.Width, screen.Height);
        byte r = ToByte(ClearColor.R), g = ToByte(ClearColor.G), b = ToByte(ClearColor.B);
        var pixels = texture.Pixels;
        for (int i = 0; i < pixels.Length; i += 4)
        {
            pixels[i] = r;
            pixels[i + 1] = g;
            pixels[i + 2] = b;
            pixels[i + 3] = 255;
        }
        return texture;
    }

    static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}
