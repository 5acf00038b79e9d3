using HairSalon.ArtGen.Core;
using SkiaSharp;

namespace HairSalon.ArtGen.Characters;

/// <summary>
/// The shared character rig. Coordinates are logical screen pixels relative to the character origin,
/// which is the centre of the head; y points up. Every region is (left, bottom, right, top).
/// </summary>
public static class Rig
{
    public static readonly Region HeadRegion = new(-290, -290, 290, 290);
    public static readonly Region BodyRegion = new(-360, -900, 360, -170);
    public static readonly Region FaceRegion = new(-190, -205, 190, 75);
    public static readonly Region BrowRegion = new(-190, 20, 190, 140);
    public static readonly Region PupilsRegion = new(-150, -80, 150, 30);
    public static readonly Region WhitesRegion = new(-160, -90, 160, 50);
    public static readonly Region SkinBackRegion = new(-170, -100, 170, 60);
    public static readonly Region HatRegion = new(-300, 100, 300, 420);

    /// <summary>The body's pivot is its bottom edge, so breathing lifts the shoulders and keeps the waist still.</summary>
    public static readonly SKPoint BodyAnchor = new(0, -900);

    public const float EYE_X = 96f;
    public const float EYE_Y = -20f;
    public const float EYE_WIDTH = 110f;
    public const float EYE_HEIGHT = 126f;
    public const float IRIS_RADIUS = 43f;
    public const float IRIS_Y = -27f;
    public const float MOUTH_Y = -150f;

    /// <summary>Hair layers sit on the head centre at this scale, so a cut piece scaled 2 on the screen matches its strand.</summary>
    public const float HAIR_LAYER_SCALE = 2f;

    /// <summary>The strand template's size in hair-layer units; lengths in the hair layouts are percent of its height.</summary>
    public const float STRAND_TEMPLATE_WIDTH = 64f;
    public const float STRAND_TEMPLATE_HEIGHT = 295f;

    /// <summary>Suggested place of the character origin on the 1080 x 1920 screen.</summary>
    public static readonly SKPoint ScreenPosition = new(540, 1190);
}
