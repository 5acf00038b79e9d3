using HairSalon.Platform.Core;
using HairSalon.Platform.Rendering;

namespace HairSalon.Platform.UI;

/// <summary>
/// A text laid out by the backend inside the element's rectangle: one text command whose corners are the
/// rectangle's world corners and whose font size is scaled into screen points.
/// </summary>
public sealed class Text : Graphic
{
    string content = "";
    Font font = Font.Default;

    public string Content
    {
        get => content;
        set => content = value ?? "";
    }

    public Font Font
    {
        get => font;
        set => font = value ?? Font.Default;
    }

    /// <summary>Size in canvas units.</summary>
    public float FontSize { get; set; } = 14f;

    public TextAlignment Alignment { get; set; } = TextAlignment.UpperLeft;

    /// <summary>Whether lines wrap at the rectangle's width.</summary>
    public bool Wrap { get; set; } = true;

    /// <summary>Width of the longest line, unwrapped, estimated from the font's average glyph advance.</summary>
    public float PreferredWidth
    {
        get
        {
            int longest = 0, current = 0;
            foreach (char c in content)
            {
                if (c == '\n') current = 0;
                else if (++current > longest) longest = current;
            }
            return longest * FontSize * font.AverageAdvance;
        }
    }

    protected internal override void Populate(DrawList list)
    {
        if (content.Length == 0) return;
        var world = Transform.WorldMatrix;
        var r = Transform.Rect;
        list.Add(new DrawCommand
        {
            Kind = DrawCommandKind.Text,
            P0 = Vector2.Transform(new Vector2(r.X, r.Y), world),
            P1 = Vector2.Transform(new Vector2(r.XMax, r.Y), world),
            P2 = Vector2.Transform(new Vector2(r.XMax, r.YMax), world),
            P3 = Vector2.Transform(new Vector2(r.X, r.YMax), world),
            Uv = new Vector4(0f, 0f, 1f, 1f),
            Color = Color,
            Text = content,
            Font = font,
            FontSize = FontSize * new Vector2(world.M21, world.M22).Length(),
            Alignment = Alignment,
            Wrap = Wrap,
        });
    }
}
