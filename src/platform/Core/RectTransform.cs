namespace HairSalon.Platform.Core;

/// <summary>
/// Position, rotation, scale and rectangle of an object. Local coordinates are relative to the parent's pivot;
/// the rectangle follows the parent's rectangle through the anchors. Angles are degrees counter-clockwise about
/// the screen axis; world coordinates are logical screen pixels, origin bottom-left, y up.
/// </summary>
public sealed class RectTransform : Component
{
    [NoCopy] internal RectTransform? parent;
    [NoCopy] internal readonly List<RectTransform> children = new();

    Vector2 anchorMin = new(0.5f, 0.5f);
    Vector2 anchorMax = new(0.5f, 0.5f);
    Vector2 pivot = new(0.5f, 0.5f);
    Vector2 sizeDelta = new(100f, 100f);
    Vector2 anchoredPosition;
    float localAngle;
    Vector2 localScale = Vector2.One;

    // Cached placement, recomputed from the parent's cached placement when dirty. A dirty transform's
    // descendants are always dirty too, so a clean one has a clean parent and marking stops at dirty nodes.
    [NoCopy] bool dirty = true;
    [NoCopy] Rect rect;
    [NoCopy] Vector2 anchorReference;
    [NoCopy] float worldAngle;
    [NoCopy] Vector2 worldScale;
    [NoCopy] Matrix3x2 world;
    [NoCopy] Matrix3x2 worldInverse;
    [NoCopy] bool inverseDirty = true;
    [NoCopy] float rotationAngle = float.NaN;
    [NoCopy] Matrix3x2 rotation;
    [NoCopy] int siblingIndex;
    [NoCopy] internal Rendering.DrawingComponents? drawing;
    [NoCopy] bool childOrderDirty = true;

    public RectTransform? Parent => parent;
    public int ChildCount => children.Count;
    public RectTransform GetChild(int index) => children[index];
    public IReadOnlyList<RectTransform> Children => children;

    public Vector2 AnchorMin { get => anchorMin; set { anchorMin = value; MarkDirty(); } }
    public Vector2 AnchorMax { get => anchorMax; set { anchorMax = value; MarkDirty(); } }
    public Vector2 Pivot { get => pivot; set { pivot = value; MarkDirty(); } }
    public Vector2 SizeDelta { get => sizeDelta; set { sizeDelta = value; MarkDirty(); } }
    public Vector2 AnchoredPosition { get => anchoredPosition; set { anchoredPosition = value; MarkDirty(); } }
    public Vector2 LocalScale { get => localScale; set { localScale = value; MarkDirty(); } }

    /// <summary>Local angle in degrees, read back in 0..360 like Euler angles.</summary>
    public float LocalAngle
    {
        get => Normalize(localAngle);
        set { localAngle = value; MarkDirty(); }
    }

    /// <summary>World angle in degrees (the sum of the local angles up the hierarchy), in 0..360.</summary>
    public float Angle
    {
        get => Normalize(RawWorldAngle);
        set { localAngle = value - (parent?.RawWorldAngle ?? 0f); MarkDirty(); }
    }

    float RawWorldAngle
    {
        get
        {
            if (dirty) Refresh();
            return worldAngle;
        }
    }

    /// <summary>The product of the local scales up the hierarchy.</summary>
    public Vector2 LossyScale
    {
        get
        {
            if (dirty) Refresh();
            return worldScale;
        }
    }

    /// <summary>The parent's rectangle in the parent's local coordinates (empty at the origin for roots).</summary>
    Rect ParentRect => parent?.Rect ?? default;

    /// <summary>The rectangle in local coordinates, around the pivot.</summary>
    public Rect Rect
    {
        get
        {
            if (dirty) Refresh();
            return rect;
        }
    }

    /// <summary>Actual width and height: the anchored share of the parent's rectangle plus <see cref="SizeDelta"/>.</summary>
    public Vector2 Size
    {
        get => Rect.Size;
        set
        {
            var p = ParentRect;
            SizeDelta = value - new Vector2(p.Width * (anchorMax.X - anchorMin.X), p.Height * (anchorMax.Y - anchorMin.Y));
        }
    }

    /// <summary>Position of the pivot in the parent's local coordinates.</summary>
    public Vector2 LocalPosition
    {
        get
        {
            if (dirty) Refresh();
            return anchorReference + anchoredPosition;
        }
        set
        {
            if (dirty) Refresh();
            AnchoredPosition = value - anchorReference;
        }
    }

    /// <summary>Position of the pivot in world coordinates.</summary>
    public Vector2 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = parent == null ? value : parent.InverseTransformPoint(value);
    }

    public Matrix3x2 WorldMatrix
    {
        get
        {
            if (dirty) Refresh();
            return world;
        }
    }

    void Refresh()
    {
        var p = default(Rect);
        if (parent != null)
        {
            if (parent.dirty) parent.Refresh();
            p = parent.rect;
        }
        var size = new Vector2(p.Width * (anchorMax.X - anchorMin.X), p.Height * (anchorMax.Y - anchorMin.Y)) + sizeDelta;
        rect = new Rect(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);
        anchorReference = p.Min + p.Size * (anchorMin + (anchorMax - anchorMin) * pivot);
        // Moving a parent leaves this angle as it was, so its rotation is kept rather than computed again.
        if (localAngle != rotationAngle)
        {
            rotation = Matrix3x2.CreateRotation(localAngle * Mathf.Deg2Rad);
            rotationAngle = localAngle;
        }
        var translation = anchorReference + anchoredPosition;
        var local = new Matrix3x2(localScale.X * rotation.M11, localScale.X * rotation.M12,
            localScale.Y * rotation.M21, localScale.Y * rotation.M22, translation.X, translation.Y);
        if (parent == null)
        {
            world = local;
            worldAngle = localAngle;
            worldScale = localScale;
        }
        else
        {
            world = local * parent.world;
            worldAngle = localAngle + parent.worldAngle;
            worldScale = localScale * parent.worldScale;
        }
        inverseDirty = true;
        dirty = false;
    }

    public Vector2 TransformPoint(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    public Vector2 InverseTransformPoint(Vector2 worldPoint)
    {
        if (dirty) Refresh();
        if (inverseDirty)
        {
            if (!Matrix3x2.Invert(world, out worldInverse)) worldInverse = default;
            inverseDirty = false;
        }
        return Vector2.Transform(worldPoint, worldInverse);
    }

    public Vector2 TransformVector(Vector2 local) => Vector2.TransformNormal(local, WorldMatrix);

    /// <summary>Converts a screen point into this rectangle's local coordinates.</summary>
    public Vector2 ScreenToLocal(Vector2 screenPoint) => InverseTransformPoint(screenPoint);

    public bool ContainsScreenPoint(Vector2 screenPoint) => Rect.Contains(ScreenToLocal(screenPoint));

    /// <summary>World corners in the order bottom-left, top-left, top-right, bottom-right.</summary>
    public void GetWorldCorners(Span<Vector2> corners)
    {
        var r = Rect;
        var m = WorldMatrix;
        corners[0] = Vector2.Transform(new Vector2(r.X, r.Y), m);
        corners[1] = Vector2.Transform(new Vector2(r.X, r.YMax), m);
        corners[2] = Vector2.Transform(new Vector2(r.XMax, r.YMax), m);
        corners[3] = Vector2.Transform(new Vector2(r.XMax, r.Y), m);
    }

    /// <summary>Drops the cached placement of this transform and everything under it.</summary>
    public void MarkDirty()
    {
        if (dirty) return;
        dirty = true;
        var list = children;
        for (int i = 0; i < list.Count; i++) list[i].MarkDirty();
    }

    public void SetParent(RectTransform? newParent, bool worldPositionStays = true)
    {
        if (newParent == parent) return;
        for (var p = newParent; p != null; p = p.parent)
            if (p == this) throw new InvalidOperationException($"Cannot parent {Name} under its own child.");
        var keptPosition = Position;
        float keptAngle = RawWorldAngle;
        var keptScale = LossyScale;
        Detach();
        if (newParent != null) AttachTo(newParent, -1);
        else GameObject.Scene?.roots.Add(GameObject);
        var newScene = newParent != null ? newParent.GameObject.Scene : GameObject.Scene;
        if (newScene != GameObject.Scene)
        {
            GameObject.Scene?.roots.Remove(GameObject);
            GameObject.SetSceneRecursive(newScene);
        }
        if (worldPositionStays) SetWorldPlace(keptPosition, keptAngle, keptScale);
        GameObject.RefreshActiveTree();
    }

    /// <summary>
    /// Places this transform at a world position, angle and scale (as <see cref="LossyScale"/> reads it) under
    /// its current parent.
    /// </summary>
    public void SetWorldPlace(Vector2 position, float angle, Vector2 scale)
    {
        var parentScale = parent?.LossyScale ?? Vector2.One;
        localScale = new Vector2(parentScale.X != 0f ? scale.X / parentScale.X : localScale.X,
            parentScale.Y != 0f ? scale.Y / parentScale.Y : localScale.Y);
        MarkDirty();
        Angle = angle;
        Position = position;
    }

    internal void AttachTo(RectTransform newParent, int index)
    {
        parent = newParent;
        newParent.childOrderDirty = true;
        if (index < 0 || index > newParent.children.Count) newParent.children.Add(this);
        else newParent.children.Insert(index, this);
        MarkDirty();
    }

    internal void Detach()
    {
        if (parent != null)
        {
            parent.children.Remove(this);
            parent.childOrderDirty = true;
            parent = null;
        }
        else GameObject.Scene?.roots.Remove(GameObject);
        MarkDirty();
    }

    List<GameObject>? SiblingRoots => parent == null ? GameObject.Scene?.roots : null;

    public int GetSiblingIndex()
    {
        if (parent == null) return SiblingRoots?.IndexOf(GameObject) ?? 0;
        if (parent.childOrderDirty) parent.NumberChildren();
        return siblingIndex;
    }

    void NumberChildren()
    {
        for (int i = 0; i < children.Count; i++) children[i].siblingIndex = i;
        childOrderDirty = false;
    }

    /// <summary>Two children of one parent exchange their places; the others keep theirs.</summary>
    public static void SwapSiblings(RectTransform a, RectTransform b)
    {
        if (a.parent == null || a.parent != b.parent) throw new InvalidOperationException($"{a.Name} and {b.Name} are not siblings.");
        int i = a.GetSiblingIndex(), j = b.GetSiblingIndex();
        var children = a.parent.children;
        children[i] = b;
        children[j] = a;
        a.siblingIndex = j;
        b.siblingIndex = i;
    }

    public void SetSiblingIndex(int index)
    {
        if (parent != null)
        {
            parent.children.Remove(this);
            parent.children.Insert(Math.Clamp(index, 0, parent.children.Count), this);
            parent.childOrderDirty = true;
        }
        else if (SiblingRoots is { } roots)
        {
            roots.Remove(GameObject);
            roots.Insert(Math.Clamp(index, 0, roots.Count), GameObject);
        }
    }

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>Finds a descendant by name or by a path of names separated by '/'.</summary>
    public RectTransform? Find(string path)
    {
        var t = this;
        foreach (var part in path.Split('/'))
        {
            RectTransform? next = null;
            foreach (var c in t.children)
                if (c.Name == part) { next = c; break; }
            if (next == null) return null;
            t = next;
        }
        return t;
    }

    static float Normalize(float angle)
    {
        float a = angle % 360f;
        return a < 0 ? a + 360f : a;
    }
}
