using System.Globalization;

namespace HairSalon.Game;

/// <summary>One strand's starting placement and look, as the hair layout documents store it.</summary>
public sealed class HairCharacter
{
    public byte r;
    public byte g;
    public byte b;
    public int colorIndex;
    public string position = "";
    public float rotation;
    public int length;
    public int state;
    public int style;
    public bool isFront;

    /// <summary>The root position in the layer. The file stores half-scale coordinates, so they are doubled.</summary>
    public Vector2 Position
    {
        get
        {
            var pieces = position.Replace('{', ' ').Replace('}', ' ').Split(',');
            float x = float.Parse(pieces[0].Trim(), NumberStyles.Float, CultureInfo.InvariantCulture);
            float y = float.Parse(pieces[1].Trim(), NumberStyles.Float, CultureInfo.InvariantCulture);
            return new Vector2(2 * x, 2 * y);
        }
    }

    /// <summary>The strand's angle about the screen axis: the file measures clockwise, the engine counter-clockwise.</summary>
    public float Rotation => 360f - rotation;

    public Color Color => new(r / 255f, g / 255f, b / 255f, 1f);

    public int Style => style;
}
