/*
 * Draws the quads of a captured draw list with bare rlgl calls, as a baseline to time another
 * renderer against. The constructor does all the costly work: it filters the commands, uploads
 * their textures and works out window corners, texture coordinates and colours into parallel
 * arrays indexed by quad. Draw then only walks those arrays, so it can run many times on the same
 * frame. Construction, drawing and disposal all need the open raylib window.
 */
using System.Numerics;
using HairSalon.Desktop.Rendering;
using HairSalon.Platform.Rendering;
using Raylib_cs;
using RlColor = Raylib_cs.Color;
using RlTexture = Raylib_cs.Texture2D;

namespace RendererReplay;

/// <summary>
/// The same quads as a hand-written raylib program would draw them: textures uploaded once with the game's
/// filtering, corners turned into window pixels up front, one clear, then rlgl quads and nothing else.
/// </summary>
public sealed unsafe class PlainReplay : IDisposable
{
    readonly RlTexture[] textures;
    readonly uint[] textureIds;
    readonly Vector2[] corners;
    readonly Vector4[] uvs;
    readonly RlColor[] colors;
    readonly RlColor clear;

    public PlainReplay(DrawList list, Letterbox box, HairSalon.Platform.Core.Color clearColor)
    {
        var uploaded = new Dictionary<HairSalon.Platform.Rendering.Texture2D, RlTexture>();
        var quads = new List<DrawCommand>();
        // Text and other non-quad commands are dropped, and so are fully transparent quads, so
        // Quads can be smaller than the list's count.
        foreach (ref readonly var c in list.Commands)
            if (c.Kind == DrawCommandKind.Quad && c.Color.A > 0f) quads.Add(c);
        textureIds = new uint[quads.Count];
        corners = new Vector2[quads.Count * 4];
        uvs = new Vector4[quads.Count];
        colors = new RlColor[quads.Count];
        for (int i = 0; i < quads.Count; i++)
        {
            var c = quads[i];
            if (c.Texture != null && !uploaded.ContainsKey(c.Texture)) uploaded.Add(c.Texture, Upload(c.Texture));
            // An untextured quad uses rlgl's built-in white texture, so its vertex colour comes
            // out unchanged.
            textureIds[i] = c.Texture != null ? uploaded[c.Texture].Id : Rlgl.GetTextureIdDefault();
            // Quad i owns corners i * 4 to i * 4 + 3, so quad 2 has 8 to 11. P3 comes first
            // because Draw pairs that slot with (uv.X, uv.Y).
            corners[i * 4] = box.LogicalToTarget(c.P3);
            corners[i * 4 + 1] = box.LogicalToTarget(c.P0);
            corners[i * 4 + 2] = box.LogicalToTarget(c.P1);
            corners[i * 4 + 3] = box.LogicalToTarget(c.P2);
            uvs[i] = c.Texture != null ? c.Uv : new Vector4(0, 0, 1, 1);
            colors[i] = QuadBatch.ToRaylib(c.Color);
        }
        textures = [.. uploaded.Values];
        clear = QuadBatch.ToRaylib(clearColor);
    }

    public int Quads => colors.Length;

    public void Draw()
    {
        Raylib.ClearBackground(clear);
        Rlgl.DisableBackfaceCulling();
        for (int i = 0; i < colors.Length; i++)
        {
            var uv = uvs[i];
            var color = colors[i];
            Rlgl.SetTexture(textureIds[i]);
            Rlgl.Begin(DrawMode.Quads);
            Rlgl.Color4ub(color.R, color.G, color.B, color.A);
            Rlgl.TexCoord2f(uv.X, uv.Y);
            Rlgl.Vertex2f(corners[i * 4].X, corners[i * 4].Y);
            Rlgl.TexCoord2f(uv.X, uv.W);
            Rlgl.Vertex2f(corners[i * 4 + 1].X, corners[i * 4 + 1].Y);
            Rlgl.TexCoord2f(uv.Z, uv.W);
            Rlgl.Vertex2f(corners[i * 4 + 2].X, corners[i * 4 + 2].Y);
            Rlgl.TexCoord2f(uv.Z, uv.Y);
            Rlgl.Vertex2f(corners[i * 4 + 3].X, corners[i * 4 + 3].Y);
            Rlgl.End();
        }
        Rlgl.SetTexture(0);
    }

    static RlTexture Upload(HairSalon.Platform.Rendering.Texture2D texture)
    {
        RlTexture uploaded;
        // The pixels stay pinned only while raylib copies them to the GPU. The image borrows
        // managed memory, so it must not be passed to UnloadImage.
        fixed (byte* pixels = texture.Pixels)
        {
            var image = new Image
            {
                Data = pixels, Width = texture.Width, Height = texture.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8,
            };
            uploaded = Raylib.LoadTextureFromImage(image);
        }
        Raylib.SetTextureFilter(uploaded, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(uploaded, TextureWrap.Clamp);
        return uploaded;
    }

    public void Dispose()
    {
        // The built-in texture is not in this array, so it is left to rlgl.
        foreach (var texture in textures) Raylib.UnloadTexture(texture);
    }
}
