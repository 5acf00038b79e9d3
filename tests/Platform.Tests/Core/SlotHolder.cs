using HairSalon.Platform.Core;

namespace Platform.Tests.Core;

/// <summary>Object references kept inside structs, the way game code keeps slots and anchors.</summary>
public sealed class SlotHolder : Behaviour
{
    public struct Anchor
    {
        public RectTransform? point;
        public Vector2 offset;
    }

    public struct Slot
    {
        public GameObject? item;
        public int count;
        public Anchor anchor;
        public List<GameObject> extras;
    }

    public Slot slot;
    public Slot[] slots = [];
    public List<Slot> slotList = new();
    public (GameObject? Item, int Count) pair;
    public Anchor? maybeAnchor;
    public Vector2[] points = [];
}
