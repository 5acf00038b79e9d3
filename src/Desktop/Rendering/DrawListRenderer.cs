using HairSalon.Desktop.Text;
using HairSalon.Platform.Core;
using HairSalon.Platform.Rendering;
using Raylib_cs;

namespace HairSalon.Desktop.Rendering;

/// <summary>
/// Draws the engine's draw list into the current render target through a letterbox: logical points are
/// flipped to y down on submission and the camera scales them into the target, so the window and the
/// full-size screen capture share this code.
/// </summary>
public sealed class DrawListRenderer(TextureCache textures, TextRenderer text)
{
    PixelRect[] clips = new PixelRect[16];
    int clipDepth;
    bool warnedUnbalancedClip;

    /// <summary>What the logical screen shows where nothing is drawn (always opaque).</summary>
    public HairSalon.Platform.Core.Color ClearColor { get; set; } = HairSalon.Platform.Core.Color.Black;

    public void Render(DrawList list, Letterbox box)
    {
        float height = box.LogicalHeight;
        Rlgl.DisableBackfaceCulling(); // mirrored quads turn their winding around
        Raylib.BeginMode2D(new Camera2D(box.Offset, Vector2.Zero, 0f, box.Scale));
        clipDepth = 0;
        clips[0] = box.Viewport;
        ApplyClip();
        // A clear within the scissor: a blended quad over the whole picture cost a software renderer a tenth of the frame.
        Raylib.ClearBackground(QuadBatch.ToRaylib(ClearColor.WithAlpha(1f)));
        var commands = list.Commands;
        for (int i = 0; i < commands.Length; i++)
        {
            ref readonly var c = ref commands[i];
            switch (c.Kind)
            {
                case DrawCommandKind.Quad: DrawQuad(in c, height); break;
                case DrawCommandKind.Text: DrawText(in c, height); break;
                case DrawCommandKind.PushClip: PushClip(box.ToTarget(c.Clip)); break;
                case DrawCommandKind.PopClip: PopClip(); break;
            }
        }
        Raylib.EndScissorMode();
        Raylib.EndMode2D();
    }

    void DrawQuad(in DrawCommand c, float height)
    {
        if (c.Color.A <= 0f) return;
        uint texture = c.Texture != null ? textures.Get(c.Texture) : Rlgl.GetTextureIdDefault();
        var uv = c.Uv;
        if (c.Texture == null) uv = new Vector4(0, 0, 1, 1);
        QuadBatch.Add(texture, Flip(c.P3, height), Flip(c.P0, height), Flip(c.P1, height), Flip(c.P2, height),
            uv.X, uv.Y, uv.Z, uv.W, QuadBatch.ToRaylib(c.Color));
    }

    void DrawText(in DrawCommand c, float height)
    {
        if (string.IsNullOrEmpty(c.Text)) return;
        if (c.Font != null) text.Fonts.CheckFamily(c.Font.Name);
        var right = c.P1 - c.P0;
        var up = c.P3 - c.P0;
        // The box's top edge runs from P3 along P0 -> P1; in y-down space its angle flips sign.
        float degrees = -MathF.Atan2(right.Y, right.X) * Mathf.Rad2Deg;
        text.Draw(c.Text, Flip(c.P3, height), degrees, new Vector2(right.Length(), up.Length()), c.FontSize, c.Alignment, c.Wrap,
            QuadBatch.ToRaylib(c.Color));
    }

    void PushClip(PixelRect rect)
    {
        if (clipDepth + 1 == clips.Length) Array.Resize(ref clips, clips.Length * 2);
        clips[clipDepth + 1] = clips[clipDepth].Intersect(rect);
        clipDepth++;
        ApplyClip();
    }

    void PopClip()
    {
        if (clipDepth == 0)
        {
            if (!warnedUnbalancedClip) Log.Warning("The draw list ends a clip it never started; the extra end is ignored.");
            warnedUnbalancedClip = true;
            return;
        }
        clipDepth--;
        ApplyClip();
    }

    void ApplyClip()
    {
        var r = clips[clipDepth];
        Raylib.BeginScissorMode(r.X, r.Y, r.Width, r.Height);
    }

    static Vector2 Flip(Vector2 p, float height) => new(p.X, height - p.Y);
}
