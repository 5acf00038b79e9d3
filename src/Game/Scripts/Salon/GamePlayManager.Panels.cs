/*
 * Fills the item strip by swapping each entry of panels for a live copy, placed side by side and
 * scaled to the width of scrollPanel. StartPanels starts that coroutine and sets the height below
 * which PressTool refuses a touch. The tool code later looks up the copies in panels by strip
 * index.
 */
namespace HairSalon.Game;

/// <summary>The item strip: its panels are created one per frame when the scene starts.</summary>
public sealed partial class GamePlayManager
{
    public RectTransform? itemsContent;
    public RectTransform? scrollPanel;
    public SnapScrollRect? scrollRectSnap;
    /// <summary>The panel templates in strip order; each is replaced by its copy once created.</summary>
    public GameObject?[] panels = [];

    partial void StartPanels()
    {
        if (itemsContent == null || scrollPanel == null || scrollRectSnap == null) return;
        StartCoroutine(BuildPanels());
        var strip = scrollPanel.Rect;
        bottomLineUserInteraction = scrollPanel.TransformPoint(new Vector2(0f, strip.Height + bottomLineAddOffset)).Y;
    }

    System.Collections.IEnumerator BuildPanels()
    {
        var width = scrollPanel!.Rect.Width;
        itemsContent!.SizeDelta = new Vector2(width * scrollRectSnap!.itemCount, itemsContent.SizeDelta.Y);
        for (int i = 0; i < panels.Length; i++)
        {
            yield return new WaitForEndOfFrame();
            var template = panels[i];
            if (template == null) continue;
            var panel = GameObject.Instantiate(template, itemsContent);
            panel.SetActive(true);
            float own = panel.Transform.Rect.Width;
            float scale = own > 0f ? width / own : 1f;
            panel.Transform.LocalScale = new Vector2(scale, scale);
            // An empty slot still takes its place, because i counts it. With a width of 800, panel
            // 0 is centred at 400 and panel 2 at 2000.
            panel.Transform.LocalPosition = new Vector2(width * (i + 0.5f), 0f);
            panels[i] = panel;
        }
    }
}
