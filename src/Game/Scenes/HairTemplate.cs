/*
 * Assembles in code the strand object that GamePlayManager.CreateHairs clones for each layout
 * entry. Create makes the root picture, adds the two children in a fixed order, and attaches Hair
 * last, once the three images it refers to exist. Fill gives the root and the gloss identical fill
 * settings, so the two pictures begin fully shown and matched.
 */
using HairSalon.Platform.UI;

namespace HairSalon.Game.Scenes;

/// <summary>
/// The strand template: a filled picture over the strand rectangle, the stubble as child 0 and the gloss overlay
/// as child 1, pivoted near the root at the bottom. Strands point up along their local y axis.
/// </summary>
public static class HairTemplate
{
    public const float WIDTH = 64f;
    public const float HEIGHT = 295f;
    static readonly Vector2 bristleSize = new(46f, 26f);

    public static Hair Create(Sprite? hairSprite = null, Sprite? highlightsSprite = null, Sprite? bristleSprite = null)
    {
        var root = GameObject.CreateTemplate("Hair");
        var t = root.Transform;
        t.SizeDelta = new Vector2(WIDTH, HEIGHT);
        t.Pivot = new Vector2(0.5f, Hair.MAX_Y_PIVOT);
        var hairImage = root.AddComponent<Image>();
        hairImage.Sprite = hairSprite;
        Fill(hairImage);
        hairImage.RaycastTarget = false;

        var bristle = new GameObject("Bristle", t);
        // Both anchors sit on the strand's bottom centre, so the stubble stays at the root when
        // InitHairs changes the strand's height. With a height of 26 and a pivot of 0.3 it reaches
        // 7.8 units below that edge and 18.2 above it.
        bristle.Transform.AnchorMin = bristle.Transform.AnchorMax = new Vector2(0.5f, 0f);
        bristle.Transform.Pivot = new Vector2(0.5f, 0.3f);
        bristle.Transform.SizeDelta = bristleSize;
        var bristleImage = bristle.AddComponent<Image>();
        bristleImage.Sprite = bristleSprite;
        bristleImage.RaycastTarget = false;
        bristle.SetActive(false);

        var highlights = new GameObject("Highlights", t);
        highlights.Transform.AnchorMin = Vector2.Zero;
        highlights.Transform.AnchorMax = Vector2.One;
        // Under stretched anchors a zero size delta means exactly the parent's size, so the gloss
        // follows each change of strand length without code.
        highlights.Transform.SizeDelta = Vector2.Zero;
        var highlightsImage = highlights.AddComponent<Image>();
        highlightsImage.Sprite = highlightsSprite;
        Fill(highlightsImage);
        highlightsImage.RaycastTarget = false;

        var hair = root.AddComponent<Hair>();
        hair.hairImage = hairImage;
        hair.bristleImage = bristleImage;
        hair.highlightsImage = highlightsImage;
        return hair;
    }

    static void Fill(Image image)
    {
        image.Type = ImageType.Filled;
        image.FillOrigin = ImageFillOrigin.Top;
        image.FillAmount = 1f;
    }
}
