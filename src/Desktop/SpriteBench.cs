using HairSalon.Desktop.Rendering;
using HairSalon.Platform.Core;
using HairSalon.Platform.Rendering;

namespace HairSalon.Desktop;

/// <summary>
/// The drawing benchmark: rotated, tinted, alpha-blended 64 x 256 sprites over the whole screen, turning at
/// their own speeds. Placement comes from a fixed seed, so every run draws the same frames.
/// </summary>
public sealed class SpriteBench
{
    const int Seed = 20240601;
    readonly Texture2D strand = Strand(64, 256);
    readonly Vector2[] positions;
    readonly float[] angles;
    readonly float[] speeds;
    readonly Color[] tints;

    public SpriteBench(int count, ScreenInfo screen)
    {
        var random = new Random(Seed);
        positions = new Vector2[count];
        angles = new float[count];
        speeds = new float[count];
        tints = new Color[count];
        for (int i = 0; i < count; i++)
        {
            positions[i] = new Vector2((float)random.NextDouble() * screen.Width, (float)random.NextDouble() * screen.Height);
            angles[i] = (float)random.NextDouble() * MathF.Tau;
            speeds[i] = (float)(random.NextDouble() * 2 - 1);
            tints[i] = new Color(0.5f + 0.5f * (float)random.NextDouble(), 0.4f + 0.6f * (float)random.NextDouble(),
                0.5f + 0.5f * (float)random.NextDouble(), 0.6f + 0.4f * (float)random.NextDouble());
        }
    }

    public void AddTo(DrawList list, float time)
    {
        var size = new Vector2(strand.Width, strand.Height);
        for (int i = 0; i < positions.Length; i++)
            RotatedQuad.Add(list, strand, positions[i], size, angles[i] + speeds[i] * time, tints[i]);
    }

    /// <summary>A strand of hair: bright in the middle, fading to transparent at the sides and the tip.</summary>
    static Texture2D Strand(int width, int height)
    {
        var texture = new Texture2D("BenchStrand", width, height);
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
            {
                float across = MathF.Abs((x + 0.5f) / width * 2f - 1f);
                float along = (y + 0.5f) / height;
                float alpha = Math.Clamp((1f - across) * 3f, 0f, 1f) * Math.Clamp(along * 4f, 0f, 1f);
                float shade = 0.75f + 0.25f * (1f - across);
                texture.SetPixel(x, y, new Color(shade, shade, shade, alpha));
            }
        return texture;
    }
}
