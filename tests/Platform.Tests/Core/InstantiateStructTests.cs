/*
 * Checks how GameObject.Instantiate treats object references buried in structs, arrays, lists,
 * tuples and nullables. The test fills a SlotHolder on root with references into and out of its
 * tree, copies root, and expects inner references to lead to the copied counterparts, outer ones
 * to stay, and plain values to be carried over.
 */
using HairSalon.Platform.Core;
using HairSalon.Platform.Hosting;

namespace Platform.Tests.Core;

public class InstantiateStructTests
{
    [Fact]
    public void ReferencesInsideStructFieldsAndStructArraysPointIntoTheCopy()
    {
        using var host = new HeadlessHost();
        // Not under root, so it is not copied and references to it must stay as they are.
        var outside = new GameObject("outside");
        var root = new GameObject("root");
        var child = new GameObject("child", root.Transform);
        var holder = root.AddComponent<SlotHolder>();
        holder.slot = new SlotHolder.Slot
        {
            item = child,
            count = 2,
            anchor = new SlotHolder.Anchor { point = child.Transform, offset = new Vector2(1, 2) },
            extras = [child, outside],
        };
        // These slots leave extras null, so the copying also has to get past a null list inside a
        // struct.
        holder.slots = [new SlotHolder.Slot { item = child, count = 1 }, new SlotHolder.Slot { item = outside, count = 3 }];
        holder.slotList.Add(new SlotHolder.Slot { item = root, anchor = new SlotHolder.Anchor { point = root.Transform } });
        // A tuple and a nullable are structs too, and their contents must be redirected in the
        // same way.
        holder.pair = (child, 5);
        holder.maybeAnchor = new SlotHolder.Anchor { point = child.Transform };
        holder.points = [new Vector2(3, 4)];

        var copy = GameObject.Instantiate(root);
        var copied = copy.GetComponent<SlotHolder>()!;
        var copyChild = copy.Transform.GetChild(0).GameObject;

        Assert.Same(copyChild, copied.slot.item);
        Assert.Equal(2, copied.slot.count);
        Assert.Same(copyChild.Transform, copied.slot.anchor.point);
        Assert.Equal(new Vector2(1, 2), copied.slot.anchor.offset);
        Assert.Equal([copyChild, outside], copied.slot.extras);
        // The copy needs its own list; with a shared one, a change to the copy would show in the
        // original.
        Assert.NotSame(holder.slot.extras, copied.slot.extras);
        Assert.NotSame(holder.slots, copied.slots);
        Assert.Same(copyChild, copied.slots[0].item);
        Assert.Same(outside, copied.slots[1].item);
        Assert.Equal([1, 3], copied.slots.Select(s => s.count));
        Assert.Same(copy, Assert.Single(copied.slotList).item);
        Assert.Same(copy.Transform, copied.slotList[0].anchor.point);
        Assert.Same(copyChild, copied.pair.Item);
        Assert.Equal(5, copied.pair.Count);
        Assert.Same(copyChild.Transform, copied.maybeAnchor!.Value.point);
        Assert.Equal([new Vector2(3, 4)], copied.points);
        // Holds no references at all, yet the array itself must still be a new one.
        Assert.NotSame(holder.points, copied.points);
        // The original keeps its own references.
        Assert.Same(child, holder.slot.item);
        Assert.Same(child, holder.slots[0].item);
    }
}
