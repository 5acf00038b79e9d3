/*
 * Builds a random tree of 60 transforms, edits it for 400 rounds, and compares the placements that
 * RectTransform reports with ones worked out recursively by FromScratch. Edit makes one random
 * change, and Matches checks matrix, rectangle, angle and first corner of a node. FromScratch
 * reads only a node's local properties and its parents, so a stale cached placement cannot slip
 * into the expected values. The seeds are fixed, so a failure can be repeated.
 */
using HairSalon.Platform.Core;
using HairSalon.Platform.Hosting;

namespace Platform.Tests.Core;

/// <summary>Cached placements against placements computed from scratch, after random edits in random order.</summary>
public class TransformCacheTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void EveryCachedPlaceMatchesOneComputedFromScratch(int seed)
    {
        using var host = new HeadlessHost();
        var random = new Random(seed);
        var nodes = new List<RectTransform>();
        for (int i = 0; i < 60; i++)
        {
            // The first node has to be a root, and about one in eight of the others is too. The
            // rest hang under an earlier node, so the tree starts without cycles.
            var parent = i == 0 || random.Next(8) == 0 ? null : nodes[random.Next(nodes.Count)];
            nodes.Add(new GameObject($"n{i}", parent).Transform);
        }
        for (int round = 0; round < 400; round++)
        {
            // One to five edits, since the upper bound of Next is exclusive.
            for (int edit = random.Next(1, 6); edit > 0; edit--) Edit(nodes[random.Next(nodes.Count)], nodes, random);
            // Reading some nodes between edits leaves the tree partly fresh, partly stale.
            for (int read = random.Next(4); read > 0; read--) _ = nodes[random.Next(nodes.Count)].WorldMatrix;
            // Checks in full only after every fifth round. Checking reads each node, which would
            // freshen the whole tree and leave no staleness to build up between rounds.
            if (round % 5 != 4) continue;
            // A shuffled order reads some children before their parents and others after.
            foreach (var node in nodes.OrderBy(_ => random.Next())) Matches(node);
        }
    }

    static void Edit(RectTransform t, List<RectTransform> nodes, Random random)
    {
        float F(float range) => (float)(random.NextDouble() * 2 - 1) * range;
        switch (random.Next(9))
        {
            case 0: t.SizeDelta = new Vector2(F(200), F(200)); break;
            case 1: t.AnchorMin = new Vector2((float)random.NextDouble(), (float)random.NextDouble()); break;
            case 2: t.AnchorMax = new Vector2((float)random.NextDouble(), (float)random.NextDouble()); break;
            case 3: t.Pivot = new Vector2((float)random.NextDouble(), (float)random.NextDouble()); break;
            case 4: t.AnchoredPosition = new Vector2(F(300), F(300)); break;
            case 5: t.LocalAngle = F(360); break;
            case 6: t.LocalScale = new Vector2(Scale(random), Scale(random)); break;
            // The only edit given in world space, so its result depends on the parents' current
            // placement.
            case 7: t.Position = new Vector2(F(500), F(500)); break;
            default:
                var parent = nodes[random.Next(nodes.Count)];
                bool cycle = false;
                // Walks up from the candidate parent. Meeting t on the way, or t being the
                // candidate itself, would close a loop, so the edit is then dropped.
                for (var p = parent; p != null; p = p.Parent) cycle |= p == t;
                if (!cycle) t.SetParent(random.Next(4) == 0 ? null : parent, random.Next(2) == 0);
                break;
        }
    }

    // Scales stay near one, so that rounding stays small down a deep chain and a stale value stands out.
    static float Scale(Random random) => (random.Next(2) == 0 ? -1 : 1) * (0.8f + 0.45f * (float)random.NextDouble());

    static void Matches(RectTransform t)
    {
        var (world, rect, angle) = FromScratch(t);
        var cached = t.WorldMatrix;
        Assert.True(Near(world.M11, cached.M11) && Near(world.M12, cached.M12) && Near(world.M21, cached.M21) &&
                    Near(world.M22, cached.M22) && Near(world.M31, cached.M31) && Near(world.M32, cached.M32),
            $"{t.Name}: world {cached}, from scratch {world}");
        Assert.Equal(rect, t.Rect);
        // Compares angles around the circle. A difference of 359.995 becomes 539.995, then
        // 179.995, and ends as 0.005 off, which passes.
        Assert.True(MathF.Abs(Normalize(angle - t.Angle + 180f) - 180f) < 1e-2f, $"{t.Name}: angle {t.Angle}, from scratch {angle}");
        var corners = new Vector2[4];
        t.GetWorldCorners(corners);
        var corner = Vector2.Transform(new Vector2(rect.X, rect.Y), world);
        Assert.True(Near(corner.X, corners[0].X) && Near(corner.Y, corners[0].Y), $"{t.Name}: corner {corners[0]}, from scratch {corner}");
    }

    /// <summary>
    /// The tolerance grows with the value: at 1000 it is 0.01 + 0.1 = 0.11.
    /// </summary>
    static bool Near(float a, float b) => MathF.Abs(a - b) <= 1e-2f + 1e-4f * MathF.Abs(a);

    static (Matrix3x2 World, Rect Rect, float Angle) FromScratch(RectTransform t)
    {
        // A root gets a parent rectangle of zero size, so its anchors contribute nothing.
        var parent = t.Parent == null ? (Matrix3x2.Identity, default(Rect), 0f) : FromScratch(t.Parent);
        var p = parent.Item2;
        // The size is the anchored share of the parent plus SizeDelta: a width of 200 with anchors
        // 0.25 and 0.75 and a delta of 10 gives 110.
        var size = new Vector2(p.Width * (t.AnchorMax.X - t.AnchorMin.X), p.Height * (t.AnchorMax.Y - t.AnchorMin.Y)) + t.SizeDelta;
        var rect = new Rect(-t.Pivot.X * size.X, -t.Pivot.Y * size.Y, size.X, size.Y);
        // Finds the pivot in the parent's space. With a parent from -100 to 100, those anchors and
        // a pivot of 0.5, the reference is -100 + 200 * 0.5 = 0, to which AnchoredPosition is
        // added.
        var local = p.Min + p.Size * (t.AnchorMin + (t.AnchorMax - t.AnchorMin) * t.Pivot) + t.AnchoredPosition;
        // Matrix3x2 applies the left factor first, so the order is scale, rotate, move, and then
        // the parent's matrix.
        var matrix = Matrix3x2.CreateScale(t.LocalScale) * Matrix3x2.CreateRotation(t.LocalAngle * MathF.PI / 180f) *
                     Matrix3x2.CreateTranslation(local);
        return (matrix * parent.Item1, rect, t.LocalAngle + parent.Item3);
    }

    static float Normalize(float angle)
    {
        // The remainder keeps the sign of the angle: -90 stays -90 here and becomes 270 below.
        float a = angle % 360f;
        return a < 0 ? a + 360f : a;
    }
}
