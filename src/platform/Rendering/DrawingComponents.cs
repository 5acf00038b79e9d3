using HairSalon.Platform.Core;
using HairSalon.Platform.UI;

namespace HairSalon.Platform.Rendering;

/// <summary>
/// The components of one object that drawing looks at, found again only when the object's components change.
/// Components are only ever appended or removed, so the same count and the same last one mean the same list.
/// </summary>
internal sealed class DrawingComponents
{
    int count;
    Component? last;

    public Graphic[] Graphics { get; private set; } = [];
    public RectMask[] Masks { get; private set; } = [];
    public Canvas[] Canvases { get; private set; } = [];

    public bool Matches(List<Component> components) => components.Count == count && components[^1] == last;

    public void Refresh(List<Component> components)
    {
        count = components.Count;
        last = components[^1];
        Graphics = Collect<Graphic>(components);
        Masks = Collect<RectMask>(components);
        Canvases = Collect<Canvas>(components);
    }

    static T[] Collect<T>(List<Component> components) where T : Component
    {
        int n = 0;
        foreach (var c in components)
            if (c is T) n++;
        if (n == 0) return [];
        var found = new T[n];
        n = 0;
        foreach (var c in components)
            if (c is T t) found[n++] = t;
        return found;
    }
}
