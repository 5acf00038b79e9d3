/*
 * Draws a placeholder screen from two textures computed once, when the object is created. AddTo
 * appends the gradient, nine drifting bubbles and three lines of text to the draw list, in that
 * order, so later items lie over earlier ones. Positions depend only on the screen size and the
 * time passed in, so the same inputs give the same picture.
 */
using HairSalon.Desktop.Rendering;
using HairSalon.Platform.Core;
using HairSalon.Platform.Rendering;

namespace HairSalon.Desktop;

/// <summary>Something to look at while the loaded scene draws nothing: a soft background, bubbles and the title.</summary>
public sealed class DesktopSplash
{
    static readonly Color TitleColor = Color.FromBytes(176, 58, 128);
    static readonly Color SubtitleColor = Color.FromBytes(120, 74, 140);
    readonly Texture2D gradient = Gradient(Color.FromBytes(255, 205, 226), Color.FromBytes(255, 240, 214));
    readonly Texture2D bubble = Bubble(128);

    public void AddTo(DrawList list, ScreenInfo screen, float time)
    {
        float w = screen.Width, h = screen.Height;
        Span<Vector2> corners = [new(0, 0), new(w, 0), new(w, h), new(0, h)];
        list.AddQuad(gradient, corners, new Vector4(0, 0, 1, 1), Color.White);
        for (int i = 0; i < 9; i++)
        {
            float phase = i * 2.39996f; // golden angle: spread without a pattern
            // Fractions of multiples of 0.618 scatter the bubbles without random numbers: i = 0,
            // 1, 2 give x at 0.10, 0.59 and 0.29 of the width. Centres stay within 10 to 90
            // percent across; the sine then moves them up to 24 pixels vertically.
            var centre = new Vector2(w * (0.1f + 0.8f * Fraction(i * 0.618f)), h * (0.08f + 0.84f * Fraction(i * 0.382f + 0.2f)));
            centre.Y += MathF.Sin(time * 0.8f + phase) * 24f;
            float size = 90f + 70f * Fraction(i * 0.73f);
            var tint = Color.Lerp(Color.FromBytes(255, 255, 255, 150), Color.FromBytes(255, 150, 200, 150), Fraction(i * 0.41f));
            RotatedQuad.Add(list, bubble, centre, new Vector2(size, size * 1.25f), time * 0.3f + phase, tint);
        }
        AddText(list, "Hair Salon", new Rect(0, h * 0.52f, w, h * 0.14f), w * 0.13f, TitleColor, 0f);
        AddText(list, "Привет · Γειά σου · ¡Hola!", new Rect(0, h * 0.44f, w, h * 0.07f), w * 0.05f, SubtitleColor, 0f);
        AddText(list, "✂ salon opens soon ✂", new Rect(w * 0.2f, h * 0.3f, w * 0.6f, h * 0.06f), w * 0.045f, SubtitleColor, -0.12f);
    }

    static void AddText(DrawList list, string text, Rect box, float size, Color color, float radians)
    {
        // right and up are the box's half axes turned by the angle, so the text tilts about the
        // box's centre. P0 to P3 run bottom-left, bottom-right, top-right, top-left; -0.12 radians
        // leans the line about 7 degrees clockwise.
        var (sin, cos) = MathF.SinCos(radians);
        var centre = box.Center;
        var right = new Vector2(cos, sin) * (box.Width / 2f);
        var up = new Vector2(-sin, cos) * (box.Height / 2f);
        list.Add(new DrawCommand
        {
            Kind = DrawCommandKind.Text, Text = text, Font = Font.Default, FontSize = size, Alignment = TextAlignment.MiddleCenter,
            Color = color, P0 = centre - right - up, P1 = centre + right - up, P2 = centre + right + up, P3 = centre - right + up,
        });
    }

    /// <summary>
    /// Floor rather than truncation keeps the result from 0 up to 1 for negatives too: -0.25 gives
    /// 0.75.
    /// </summary>
    static float Fraction(float v) => v - MathF.Floor(v);

    static Texture2D Gradient(Color top, Color bottom)
    {
        const int height = 256;
        var texture = new Texture2D("SplashGradient", 1, height);
        // Row 0 is the bottom. Dividing by height - 1 makes row 255 reach the top colour exactly.
        for (int y = 0; y < height; y++) texture.SetPixel(0, y, Color.Lerp(bottom, top, y / (height - 1f)));
        return texture;
    }

    /// <summary>A white disc with a soft rim and a brighter spot, tinted per bubble.</summary>
    static Texture2D Bubble(int size)
    {
        var texture = new Texture2D("SplashBubble", size, size);
        float r = size / 2f;
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                // Pixel centres map to -1..1 around the middle: at size 128, x = 0 gives about
                // -0.99 and x = 127 about 0.99.
                float dx = (x + 0.5f - r) / r, dy = (y + 0.5f - r) / r;
                float d = MathF.Sqrt(dx * dx + dy * dy);
                // (1 - d) * r is the distance to the rim in pixels, so alpha fades over the
                // outermost two and is 0 outside the disc.
                float edge = Math.Clamp((1f - d) * r / 2f, 0f, 1f);
                float rim = 0.35f + 0.65f * d * d;
                float spot = MathF.Max(0f, 1f - MathF.Sqrt((dx + 0.35f) * (dx + 0.35f) + (dy - 0.35f) * (dy - 0.35f)) * 3f);
                texture.SetPixel(x, y, new Color(1f, 1f, 1f, Math.Clamp(rim + spot, 0f, 1f) * edge));
            }
        return texture;
    }
}
