using HairSalon.Platform.Core;
using HairSalon.Platform.Rendering;
using Raylib_cs;
using EngineTexture = HairSalon.Platform.Rendering.Texture2D;

namespace HairSalon.Desktop.Rendering;

/// <summary>
/// Renders the current draw list at the full logical size into an offscreen target and reads it back.
/// Pixels come out opaque: everything is composited over the clear colour, which the renderer clears to
/// opaque, and the alpha the blending leaves behind is dropped so translucent sprites cannot punch holes
/// into a photo.
/// </summary>
public sealed unsafe class ScreenCapturer(DrawListRenderer renderer, DrawList drawList, ScreenInfo screen) : IScreenCapture, IDisposable
{
    RenderTexture2D target;

    public EngineTexture Capture()
    {
        int width = screen.Width, height = screen.Height;
        if (target.Id == 0 || target.Texture.Width != width || target.Texture.Height != height)
        {
            if (target.Id != 0) Raylib.UnloadRenderTexture(target);
            target = Raylib.LoadRenderTexture(width, height);
        }
        Raylib.BeginTextureMode(target);
        renderer.Render(drawList, Letterbox.Identity(width, height));
        Raylib.EndTextureMode();
        var image = Raylib.LoadImageFromTexture(target.Texture);
        try
        {
            if (image.Format != PixelFormat.UncompressedR8G8B8A8) Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            return ToTexture(image, width, height);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    /// <summary>GL reads the bottom row first; textures keep the top row first.</summary>
    static EngineTexture ToTexture(Image image, int width, int height)
    {
        var texture = new EngineTexture("ScreenCapture", width, height);
        var source = new ReadOnlySpan<byte>(image.Data, width * height * 4);
        var pixels = texture.Pixels;
        int stride = width * 4;
        for (int row = 0; row < height; row++)
            source.Slice((height - 1 - row) * stride, stride).CopyTo(pixels.AsSpan(row * stride, stride));
        for (int i = 3; i < pixels.Length; i += 4) pixels[i] = 255;
        return texture;
    }

    public void Dispose()
    {
        if (target.Id != 0) Raylib.UnloadRenderTexture(target);
        target = default;
    }
}
