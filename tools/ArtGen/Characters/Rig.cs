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

    // Makeover slots: every item of a slot is drawn for the slot's whole rectangle, so it sits on all six
    // characters without offsets.
    public static readonly Region HairRegion = new(-340, -560, 340, 400);
    public static readonly Region WingsRegion = new(-540, -820, 540, -160);
    public static readonly Region TopRegion = new(-360, -900, 360, -300);
    public static readonly Region BottomRegion = new(-440, -900, 440, -560);
    public static readonly Region WaistRegion = new(-350, -660, 350, -540);
    public static readonly Region NecklaceRegion = new(-180, -560, 180, -300);
    public static readonly Region EarringsRegion = new(-270, -190, 270, -40);
    public static readonly Region LipsRegion = new(-80, -200, 80, -100);
    public static readonly Region LashesRegion = new(-190, -10, 190, 80);
    public static readonly Region EyeShadowRegion = new(-180, -5, 180, 80);
    public static readonly Region CheekRegion = new(-200, -150, 200, -50);

    /// <summary>The body's pivot is its bottom edge, so breathing lifts the shoulders and keeps the waist still.</summary>
    public static readonly SKPoint BodyAnchor = new(0, -900);

    public const float EYE_X = 96f;
    public const float EYE_Y = -20f;
    public const float EYE_WIDTH = 110f;
    public const float EYE_HEIGHT = 126f;
    public const float IRIS_RADIUS = 43f;
    public const float IRIS_Y = -27f;
    public const float MOUTH_Y = -150f;

    /// <summary>Where skirts start and belts sit.</summary>
    public const float WAIST_Y = -600f;

    /// <summary>Earrings hang here: inside every character's ear lobe (ear centres lie 208 to 234 from the middle).</summary>
    public const float EAR_X = 221f;
    public const float EAR_LOBE_Y = -66f;

    /// <summary>Hair layers sit on the head centre at this scale, so a cut piece scaled 2 on the screen matches its strand.</summary>
    public const float HAIR_LAYER_SCALE = 2f;

    /// <summary>The strand template's size in hair-layer units; lengths in the hair layouts are percent of its height.</summary>
    public const float STRAND_TEMPLATE_WIDTH = 64f;
    public const float STRAND_TEMPLATE_HEIGHT = 295f;

    /// <summary>Suggested place of the character origin on the 1080 x 1920 screen.</summary>
    public static readonly SKPoint ScreenPosition = new(540, 1190);
}
