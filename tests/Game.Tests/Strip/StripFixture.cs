/*
 * Builds the smallest scene in which the strip can be dragged, for the touch and snapping tests.
 * The constructor makes the objects in order, from canvas and content to scroll view, snapping and
 * thumbnail, and ends with one step so that the components have started before a test uses them.
 * Values they need at the start, such as the panel count and start index, are therefore set before
 * that step. Dispose must run, because the current applicator is held in a static field shared by
 * all tests.
 */
using HairSalon.Game;
using HairSalon.Platform.Core;
using HairSalon.Platform.Hosting;
using HairSalon.Platform.UI;

namespace Game.Tests.Strip;

/// <summary>
/// A bare strip at the bottom of a canvas: the scroll view with the snapping and the touch manager, a content of
/// panels one screen wide, and on panel 0 a thumbnail whose applicator only follows the finger.
/// </summary>
public sealed class StripFixture : IDisposable
{
    public const float HEIGHT = 360f;

    public StripFixture(int panels, int startIndex = 0)
    {
        Host = new HeadlessHost(new EngineOptions { Seed = 11 });
        // An applicator left by an earlier test would make this strip look as if an item were
        // already out.
        ThumbnailItem.itemUser = null;
        var canvas = new GameObject("Canvas");
        canvas.AddComponent<Canvas>().FitToScreen();
        var strip = new GameObject("Strip", canvas.Transform).Transform;
        strip.AnchorMin = strip.AnchorMax = new Vector2(0.5f, 0f);
        strip.Pivot = new Vector2(0.5f, 0f);
        strip.SizeDelta = new Vector2(1080f, HEIGHT);
        strip.GameObject.AddComponent<Image>().Color = new Color(1, 1, 1, 0);
        Content = new GameObject("Content", strip).Transform;
        // Anchored and pivoted at the left edge, so x = 0 shows panel 0 and later panels need a
        // negative x. Panel centres lie at 540, 1620, 2700 and so on.
        Content.AnchorMin = Content.AnchorMax = new Vector2(0f, 0.5f);
        Content.Pivot = new Vector2(0f, 0.5f);
        Content.SizeDelta = new Vector2(1080f * panels, HEIGHT);
        for (int i = 0; i < panels; i++)
        {
            var panel = new GameObject("Panel" + i, Content).Transform;
            panel.SizeDelta = new Vector2(1080f, HEIGHT);
            panel.LocalPosition = new Vector2(1080f * (i + 0.5f), 0f);
            panel.GameObject.AddComponent<Image>();
        }
        Scroll = strip.GameObject.AddComponent<ScrollRect>();
        Scroll.Content = Content;
        Scroll.Vertical = false;
        Snap = strip.GameObject.AddComponent<SnapScrollRect>();
        Snap.itemCount = panels;
        Snap.startIndex = startIndex;
        strip.GameObject.AddComponent<ContentTouchManager>();

        var applicator = GameObject.CreateTemplate("Applicator");
        // The applicator lies under the finger while it is dragged, so its image must not catch
        // touches meant for the strip.
        applicator.AddComponent<Image>().RaycastTarget = false;
        applicator.AddComponent<PlainApplicator>();
        var thumb = new GameObject("item_1", Content.GetChild(0));
        thumb.Transform.SizeDelta = new Vector2(150f, 150f);
        // Measured from the panel's centre: 540 - 300 puts the thumbnail at x = 240 on the screen,
        // where the touch tests press.
        thumb.Transform.LocalPosition = new Vector2(-300f, 0f);
        thumb.AddComponent<Image>();
        Thumbnail = thumb.AddComponent<ThumbnailItem>();
        Thumbnail.ItemUserTemplate = applicator;
        Host.Step();
    }

    public HeadlessHost Host { get; }
    public RectTransform Content { get; }
    public ScrollRect Scroll { get; }
    public SnapScrollRect Snap { get; }
    public ThumbnailItem Thumbnail { get; }

    /// <summary>
    /// The scroll value between neighbouring panels: 0.5 for 3 panels, 1/11 for 12. It needs at
    /// least two panels, since one would divide by zero and give infinity.
    /// </summary>
    public float Step => 1f / (Snap.itemCount - 1);

    public void Dispose()
    {
        ThumbnailItem.itemUser = null;
        Host.Dispose();
    }
}
