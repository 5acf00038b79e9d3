/*
 * Builds a small world for strand tests without loading the game's resources. The constructor
 * starts a headless host with a fixed seed, makes the canvas and layer, and installs generated
 * sprites and a bubble template as Hair's shared resources. Tests then create strands with
 * NewStrand and aim the pointer at them with Touch. The shared resources are static, so they are
 * reset both before they are installed and on disposal, and two fixtures must not be alive at
 * once.
 */
using HairSalon.Game;
using HairSalon.Game.Scenes;
using HairSalon.Platform.Core;
using HairSalon.Platform.Hosting;
using HairSalon.Platform.Rendering;
using HairSalon.Platform.UI;

namespace Game.Tests.Support;

/// <summary>A canvas with one hair layer and the shared hair sprites made in memory, for strand tests.</summary>
public sealed class HairFixture : IDisposable
{
    /// <summary>
    /// Painted into one pixel of each numbered sprite's texture, so a test can recognise a colour
    /// that was sampled from there.
    /// </summary>
    public static readonly Color BristleProbe = Color.FromBytes(10, 20, 30);

    public HairFixture()
    {
        Host = new HeadlessHost(new EngineOptions { Seed = 7 });
        var canvas = new GameObject("Canvas");
        canvas.AddComponent<Canvas>().FitToScreen();
        Layer = new GameObject("hairsFront", canvas.Transform).Transform;
        Template = HairTemplate.Create();
        Hair.ResetSharedResources();
        var bubble = GameObject.CreateTemplate("bubble");
        bubble.AddComponent<Image>();
        Hair.UseSharedResources(Sprites(), bubble);
    }

    public HeadlessHost Host { get; }
    public RectTransform Layer { get; }
    public Hair Template { get; }

    /// <summary>
    /// Copies the template into the layer and switches the copy on. Only the height and position
    /// vary; the width is always HairTemplate.WIDTH.
    /// </summary>
    public Hair NewStrand(float height, Vector2? position = null)
    {
        var strand = GameObject.Instantiate(Template, Layer);
        strand.GameObject.SetActive(true);
        strand.Transform.Position = position ?? new Vector2(540, 900);
        strand.Transform.SizeDelta = new Vector2(HairTemplate.WIDTH, height);
        return strand;
    }

    /// <summary>Puts the pointer at a point given in the strand's own coordinates.</summary>
    public void Touch(Hair strand, Vector2 local, bool held = false)
    {
        // Goes through the strand's current transform, so position, size and rotation have to be
        // set before the touch.
        var screen = strand.Transform.TransformPoint(local);
        if (held) Host.Press(screen);
        else Host.Move(screen);
    }

    static Sprite[] Sprites()
    {
        var list = new List<Sprite>();
        // Each of the three styles gets 21 numbered sprites and one highlight, 66 in all. The
        // differing widths make a mix-up between styles show in the measurements.
        foreach (var (prefix, width) in new[] { ("hairSpriteStraight", 64), ("hairSpriteSmallCurl", 80), ("hairSpriteBigCurl", 96) })
        {
            for (int i = 0; i <= 20; i++)
            {
                var texture = new Texture2D($"{prefix}{i}", width, 300);
                texture.SetPixel(width / 2, 300 - 230, BristleProbe);
                // The sprite is 8 pixels narrower than its texture. At width 64 the pivot lies at
                // x = 28 while the probe pixel is at x = 32, so sprite and texture coordinates are
                // not interchangeable.
                var rect = new Rect(0, 0, width - 8, 300);
                list.Add(new Sprite($"{prefix}{i}", texture, rect, new Vector2(rect.Width / 2, 0)));
            }
            list.Add(Sprite.Whole(prefix + "Highlights", new Texture2D(prefix + "Highlights", width, 300)));
        }
        return list.ToArray();
    }

    public void Dispose()
    {
        // Static resources would outlive this host and reach the next test.
        Hair.ResetSharedResources();
        Host.Dispose();
    }
}
