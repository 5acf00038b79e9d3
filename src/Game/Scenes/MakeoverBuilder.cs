using HairSalon.Game.Scenes.Data;
using HairSalon.Platform.Physics2D;

namespace HairSalon.Game.Scenes;

/// <summary>
/// What the makeover items act on: the character's slot images and makeup overlays from the rig's slots, each
/// with its tagged trigger, the "sunglasses" object beside the rig's "hat", and the "DropArea" over her.
/// </summary>
public static class MakeoverBuilder
{
    // Clothes at the waist and on the chest breathe with the body; wings behind her and necklaces over the
    // hair picture are the character's own children.
    static readonly HashSet<string> bodySlots = ["dressTop", "dressBottom", "waist"];
    const string SUNGLASSES_ABOVE = "earings";
    static readonly Vector2 sunglassesPosition = new(0f, -20f);
    static readonly Vector2 sunglassesSize = new(400f, 170f);
    // From the soles to above a hat, and nearly as wide as the wings, so a wing grabbed and let go stays on.
    static readonly Vector2 dropAreaCenter = new(0f, -230f);
    static readonly Vector2 dropAreaSize = new(960f, 1380f);

    public static void Build(GamePlayManager manager, CharacterRig rig, Dictionary<string, RectTransform> parts)
    {
        var character = manager.character;
        foreach (var slot in rig.slots) parts[slot.name] = Slot(slot, parts, character, manager.body);
        var sunglasses = new GameObject("sunglasses", character).Transform;
        sunglasses.SizeDelta = sunglassesSize;
        sunglasses.LocalPosition = sunglassesPosition;
        sunglasses.GameObject.AddComponent<Image>();
        PlaceAbove(sunglasses, parts.GetValueOrDefault(SUNGLASSES_ABOVE));
        Placed(sunglasses.GameObject);
        sunglasses.GameObject.SetActive(false);
        Placed(manager.hat.GameObject);
        DropArea(character);
    }

    static RectTransform Slot(RigSlot slot, Dictionary<string, RectTransform> parts, RectTransform character, RectTransform body)
    {
        if (parts.TryGetValue(slot.name, out var existing))
        {
            // A piece of the rig (the pupils) is the target itself.
            Target(existing.GameObject, slot.tag);
            return existing;
        }
        var parent = bodySlots.Contains(slot.name) ? body : character;
        var t = new GameObject(slot.name, parent).Transform;
        t.Pivot = new Vector2(slot.pivot[0], slot.pivot[1]);
        t.SizeDelta = new Vector2(slot.size[0], slot.size[1]);
        var position = new Vector2(slot.position[0], slot.position[1]);
        t.LocalPosition = parent == body ? position - body.LocalPosition : position;
        PlaceAbove(t, slot.above.Length == 0 ? null : parts.GetValueOrDefault(slot.above));
        var image = t.GameObject.AddComponent<Image>();
        image.RaycastTarget = false;
        Target(t.GameObject, slot.tag);
        if (slot.offsetsByIndex.Length > 0) Draggable(t.GameObject, image, slot.offsetsByIndex);
        // Makeup overlays are there from the start, clear; clothes and the hair picture show once put on.
        if (IsMakeup(slot.tag)) image.Color = Color.White.WithAlpha(0f);
        else image.Enabled = false;
        return t;
    }

    static bool IsMakeup(string tag) => tag is "Lips" or "Eyelashes" or "EyeShadow" or "Cheek";

    /// <summary>Draws <paramref name="t"/> just above <paramref name="above"/>: first in its parent when that is the parent itself or none is named.</summary>
    static void PlaceAbove(RectTransform t, RectTransform? above)
    {
        if (above == null || above == t.Parent) t.SetAsFirstSibling();
        else if (above.Parent == t.Parent) t.SetSiblingIndex(above.GetSiblingIndex() + 1);
        else Log.Warning($"{t.Name} cannot be drawn above {above.Name}, which has another parent; it stays on top.");
    }

    static void Target(GameObject target, string tag)
    {
        target.Tag = tag;
        target.AddComponent<BoxCollider2D>();
    }

    static void Draggable(GameObject slot, Image image, RigOffset[] offsets)
    {
        image.RaycastTarget = true;
        slot.AddComponent<Rigidbody2D>();
        slot.AddComponent<PictureHitFilter>();
        var snap = slot.AddComponent<DragSnapItem>();
        foreach (var o in offsets) snap.offsetsByIndex[o.index] = new Vector2(o.offset[0], o.offset[1]);
    }

    // Worn where it was dropped and dragged off again; a small touch box so only the grabbed point counts.
    static void Placed(GameObject worn)
    {
        worn.GetComponent<Image>()!.RaycastTarget = true;
        worn.AddComponent<BoxCollider2D>().Size = new Vector2(20f, 20f);
        worn.AddComponent<Rigidbody2D>();
        worn.AddComponent<PictureHitFilter>();
        worn.AddComponent<DragDropItem>();
    }

    static void DropArea(RectTransform character)
    {
        var area = new GameObject("DropArea", character).Transform;
        area.SizeDelta = dropAreaSize;
        area.LocalPosition = dropAreaCenter;
        area.SetAsFirstSibling();
        area.GameObject.Tag = "DropArea";
        area.GameObject.AddComponent<BoxCollider2D>();
    }
}
