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

    public static GameObject Element(Component parent, string name, Vector2 position, Vector2 size)
    {
        var go = new GameObject(name, parent.Transform);
        go.Transform.SizeDelta = size;
        go.Transform.Position = position;
        return go;
    }

    public static Image Image(Component parent, string name, Vector2 position, Vector2 size) =>
        Element(parent, name, position, size).AddComponent<Image>();
}
