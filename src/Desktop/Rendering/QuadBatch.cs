using Raylib_cs;
using RlColor = Raylib_cs.Color;

namespace HairSalon.Desktop.Rendering;

/// <summary>Submits textured quads to raylib's batch; corners in target space (y down), any shape.</summary>
public static class QuadBatch
{
    /// <summary>Corners top-left, bottom-left, bottom-right, top-right; (u0, v0) is sampled at the top-left.</summary>
    public static void Add(uint textureId, Vector2 topLeft, Vector2 bottomLeft, Vector2 bottomRight, Vector2 topRight,
        float u0, float v0, float u1, float v1, RlColor color)
    {
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(textureId);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Rlgl.TexCoord2f(u0, v0);
        Rlgl.Vertex2f(topLeft.X, topLeft.Y);
        Rlgl.TexCoord2f(u0, v1);
        Rlgl.Vertex2f(bottomLeft.X, bottomLeft.Y);
        Rlgl.TexCoord2f(u1, v1);
        Rlgl.Vertex2f(bottomRight.X, bottomRight.Y);
        Rlgl.TexCoord2f(u1, v0);
        Rlgl.Vertex2f(topRight.X, topRight.Y);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>An untextured rectangle (raylib's white default texture, tinted).</summary>
    public static void AddSolid(float x, float y, float width, float height, RlColor color)
    {
        uint white = Rlgl.GetTextureIdDefault();
        Add(white, new Vector2(x, y), new Vector2(x, y + height), new Vector2(x + width, y + height), new Vector2(x + width, y),
            0, 0, 1, 1, color);
    }

    public static RlColor ToRaylib(HairSalon.Platform.Core.Color c) => new(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));

    static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}
