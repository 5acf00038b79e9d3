/*
 * Supplies the canvases, elements, images and scroll view that the UI tests build on. Image goes
 * through Element, and HorizontalScroll starts from Image, so they share one way of placing
 * things: the object is parented first, then sized, then moved to its world point.
 */
using System.Numerics;
using HairSalon.Platform.Core;
using HairSalon.Platform.UI;

namespace HairSalon.Platform.Tests.UI;

/// <summary>Builds small UI trees for the tests; positions are world (screen) points.</summary>
static class UiFactory
{
    public static Canvas Canvas(string name = "Canvas", int sortingOrder = 0)
    {
        var canvas = new GameObject(name).AddComponent<Canvas>();
        canvas.SortingOrder = sortingOrder;
        return canvas;
    }

    /// <summary>
    /// Only the parent's Transform is used, so any component can serve as parent. The object comes
    /// back bare, for the caller to add components.
    /// </summary>
    public static GameObject Element(Component parent, string name, Vector2 position, Vector2 size)
    {
        var go = new GameObject(name, parent.Transform);
        go.Transform.SizeDelta = size;
        go.Transform.Position = position;
        return go;
    }

    public static Image Image(Component parent, string name, Vector2 position, Vector2 size) =>
        Element(parent, name, position, size).AddComponent<Image>();

    /// <summary>A 600 x 400 horizontal view at the screen centre whose 2400-wide content starts at the view's left edge.</summary>
    public static ScrollRect HorizontalScroll(Canvas canvas)
    {
        var view = Image(canvas, "Scroll", new Vector2(540, 960), new Vector2(600, 400));
        view.Color = Color.Clear;
        var scroll = view.GameObject.AddComponent<ScrollRect>();
        var content = new GameObject("Content", view.Transform).Transform;
        content.Pivot = new Vector2(0f, 0.5f);
        content.SizeDelta = new Vector2(2400, 400);
        // Minus half the view's width: with its pivot on the left edge, the content starts at
        // world x 240 and has 2400 - 600 = 1800 units left to scroll.
        content.AnchoredPosition = new Vector2(-300, 0);
        scroll.Content = content;
        scroll.Vertical = false;
        return scroll;
    }
}
