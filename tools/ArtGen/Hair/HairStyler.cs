using HairSalon.ArtGen.Characters;
using SkiaSharp;

namespace HairSalon.ArtGen.Hair;

/// <summary>
/// Builds a hairstyle from a few kinds of strand groups. Works in rig pixels; lengths are given in pixels
/// on the screen and turned into percent of the strand template.
/// </summary>
public sealed class HairStyler(CharacterLook look, SKColor color, ulong seed)
{
    readonly Core.Rng rng = new(seed);

    public List<StrandPlacement> Strands { get; } = [];
    public int ColorIndex { get; set; }
    public int Style { get; set; } = 1;

    FaceShape Face => look.Face;

    /// <summary>A point on the skull outline at an angle from the top (degrees, clockwise), scaled towards the centre.</summary>
    public (float X, float Y) Skull(float degrees, float radius)
    {
        float r = degrees * MathF.PI / 180f;
        return (MathF.Sin(r) * Face.Skull * radius, MathF.Cos(r) * Face.Top * radius);
    }

    /// <summary>Adds one strand; the pixel length is measured from the root on the screen.</summary>
    public void Add(float x, float y, float rotation, float lengthPx, bool front, int? colorIndex = null, SKColor? tint = null, int state = 0, int? style = null)
    {
        float percent = lengthPx / (Rig.STRAND_TEMPLATE_HEIGHT * Rig.HAIR_LAYER_SCALE) * 100f;
        int length = Math.Clamp((int)MathF.Round(percent), 21, 100);
        var c = tint ?? Vary(color);
        Strands.Add(new StrandPlacement(x, y, Normalize(rotation), length, style ?? Style, front,
            c.Red, c.Green, c.Blue, colorIndex ?? ColorIndex, state));
    }

    public float Jitter(float amount) => rng.Range(-amount, amount);

    /// <summary>Radial strands behind the head that give the hair its outline beyond the skull.</summary>
    public void BackHalo(float fromDeg, float toDeg, int count, float beyond, float droop, float radius = 0.78f)
    {
        for (int i = 0; i < count; i++)
        {
            float a = fromDeg + (toDeg - fromDeg) * i / (count - 1) + Jitter(3);
            var (x, y) = Skull(a, radius);
            float rotation = a + droop * MathF.Sin(a * MathF.PI / 180f) * Math.Abs(MathF.Sin(a * MathF.PI / 180f));
            float outline = Distance(a) * (1 - radius);
            Add(x, y, rotation + Jitter(4), outline + beyond + Jitter(beyond * 0.15f), false);
        }
    }

    /// <summary>
    /// Strands rooted on the skull's outline that hang down behind the head: their rounded roots draw a soft
    /// outline over the top, their lengths show beside and below the face.
    /// </summary>
    public void BackCrown(float fromDeg, float toDeg, int count, float radius, float tipY, float outward)
    {
        for (int i = 0; i < count; i++)
        {
            float a = fromDeg + (toDeg - fromDeg) * i / (count - 1) + Jitter(2);
            var (x, y) = Skull(a, radius);
            float tilt = a * outward;
            float length = (y - tipY) / MathF.Cos(tilt * MathF.PI / 180f);
            Add(x, y, 180 - tilt + Jitter(3), length + Jitter(16), false);
        }
    }

    /// <summary>Strands rooted near the top that lie down over the scalp towards the hairline, left and right of a part.</summary>
    public void ScalpCover(float partX, int count, float hairlineY, float spread, float extra = 0, float radius = 0.93f)
    {
        for (int i = 0; i < count; i++)
        {
            float t = count == 1 ? 0.5f : i / (float)(count - 1);
            float a = -78 + 156 * t + Jitter(3);
            var (x, y) = Skull(a, radius);
            float side = x < partX ? -1f : 1f;
            float lean = spread * Math.Clamp(MathF.Abs(x - partX) / Face.Skull + 0.25f, 0.25f, 1f);
            float rotation = 180 - side * lean;
            float drop = y - hairlineY;
            float length = drop / MathF.Max(0.35f, MathF.Cos(lean * MathF.PI / 180f)) + extra;
            Add(x, y, rotation + Jitter(3), length + Jitter(10), true);
        }
    }

    /// <summary>A fringe across the forehead: roots along a line, tips at a given height.</summary>
    public void Fringe(float fromX, float toX, float rootY, int count, float tipY, float sweep)
    {
        for (int i = 0; i < count; i++)
        {
            float x = fromX + (toX - fromX) * i / (count - 1) + Jitter(4);
            float y = rootY - MathF.Abs(x) * 0.12f + Jitter(4);
            float rotation = 180 - sweep + Jitter(3);
            float length = (y - tipY) / MathF.Cos((180 - rotation) * MathF.PI / 180f);
            Add(x, y, rotation, length + Jitter(8), true);
        }
    }

    /// <summary>Long strands down both sides of the face; inward leans the tips towards the chin (a bob), negative flares them out.</summary>
    public void SideCurtains(float x, float fromY, float toY, int count, float tipY, float inward, bool front, float spacing = 16)
    {
        foreach (float side in new[] { -1f, 1f })
        {
            for (int i = 0; i < count; i++)
            {
                float y = fromY + (toY - fromY) * i / Math.Max(1, count - 1) + Jitter(5);
                float sx = side * (x + (i % 3 - 1) * spacing + Jitter(4));
                float rotation = 180 + side * inward + Jitter(2.5f);
                float length = (y - tipY) / MathF.Cos((rotation - 180) * MathF.PI / 180f);
                Add(sx, y, rotation, length + Jitter(14), front);
            }
        }
    }

    /// <summary>A bunch of strands fanning out of one point (pigtails, ponytails, puffs).</summary>
    public void Bunch(float x, float y, float fromRotation, float toRotation, int count, float length, bool front)
    {
        for (int i = 0; i < count; i++)
        {
            float r = fromRotation + (toRotation - fromRotation) * i / (count - 1) + Jitter(3);
            Add(x + Jitter(8), y + Jitter(8), r, length + Jitter(length * 0.1f), front);
        }
    }

    /// <summary>Distance from the head centre to the skull outline in the direction of an angle from the top.</summary>
    float Distance(float degrees)
    {
        var (x, y) = Skull(degrees, 1);
        return MathF.Sqrt(x * x + y * y);
    }

    SKColor Vary(SKColor c)
    {
        float k = 1 + rng.Range(-0.07f, 0.07f);
        return new SKColor(Scale(c.Red, k), Scale(c.Green, k), Scale(c.Blue, k));
    }

    static byte Scale(byte v, float k) => (byte)Math.Clamp(MathF.Round(v * k), 0, 255);

    static float Normalize(float rotation) => ((rotation % 360) + 360) % 360;
}
