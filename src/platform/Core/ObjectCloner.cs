/*
 * Copies an object tree in two passes that share one identity map. CopyTree builds the new objects
 * and components and records each original with its copy; CopyFields then fills the fields, so a
 * reference to a node later in the tree already finds its counterpart. RemapValue chooses for each
 * value whether to remap, copy or share it. Activate comes last and hands the behaviours to
 * Lifecycle, whose Instantiate wraps the call in Hold and Release so that Awake waits for the
 * finished copy.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;
using HairSalon.Platform.Scenes;

namespace HairSalon.Platform.Core;

/// <summary>
/// Deep-copies an object tree for Instantiate. Every instance field of a component is copied except delegates
/// and fields marked <see cref="NoCopyAttribute"/>; references to objects and components inside the copied
/// tree are remapped to their copies, arrays and lists are copied with remapped elements, structs that hold
/// references are copied field by field the same way, and anything else (sprites, fonts, strings) is shared.
/// </summary>
internal static class ObjectCloner
{
    static readonly ConcurrentDictionary<Type, FieldInfo[]> fieldCache = new();
    static readonly ConcurrentDictionary<Type, bool> holdsReferences = new();

    public static GameObject Clone(GameObject original, RectTransform? parent, Scene? scene, bool worldPositionStays)
    {
        // Keys compare by identity, so a component type that overrides Equals can't be mistaken
        // for another.
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var pairs = new List<(Component From, Component To)>();
        var copy = CopyTree(original, parent, scene, map, pairs);
        // RemapValue gets a delegate leading back to itself, so list elements and struct fields at
        // any depth use the same map.
        object? Remap(object? value) => RemapValue(value, map, RemapBox);
        object? RemapBox(object? v) => Remap(v);
        foreach (var (from, to) in pairs) CopyFields(from, to, Remap);
        // CopyFields writes through reflection, past the setters that would drop the cached
        // placement.
        copy.Transform.MarkDirty();
        // The copied fields are relative to a parent, so under a new one they would land
        // elsewhere. With plain unrotated parents, an original at world x 110 gets local x 60
        // under a parent at 50. Scale is left to Instantiate, which sets it afterwards.
        if (worldPositionStays && parent != null)
        {
            copy.Transform.Position = original.Transform.Position;
            copy.Transform.Angle = original.Transform.Angle;
        }
        Activate(copy);
        return copy;
    }

    static GameObject CopyTree(GameObject original, RectTransform? parent, Scene? scene, Dictionary<object, object> map,
        List<(Component, Component)> pairs)
    {
        var copy = new GameObject(original.Name, parent, scene) { Tag = original.Tag };
        if (!original.ActiveSelf) copy.SetActive(false);
        map[original] = copy;
        map[original.Transform] = copy.Transform;
        pairs.Add((original.Transform, copy.Transform));
        // Starts at 1 because the transform is paired above and the new object brings its own.
        for (int i = 1; i < original.components.Count; i++)
        {
            var from = original.components[i];
            // The constructor runs here, so fields that CopyFields skips keep their initial
            // values, such as a transform's dirty flag being true.
            var to = (Component)Activator.CreateInstance(from.GetType())!;
            to.owner = copy;
            copy.components.Add(to);
            map[from] = to;
            pairs.Add((from, to));
        }
        foreach (var child in original.Transform.children) CopyTree(child.GameObject, copy.Transform, scene, map, pairs);
        return copy;
    }

    /// <summary>
    /// Parents go before children. Callbacks run at this point could change the lists being
    /// enumerated, so the caller must hold the lifecycle.
    /// </summary>
    static void Activate(GameObject obj)
    {
        obj.activeInHierarchy = obj.ComputeActive();
        if (obj.activeInHierarchy)
            foreach (var c in obj.components)
                if (c is Behaviour b) Engine.Current.Lifecycle.Activate(b);
        foreach (var child in obj.Transform.children) Activate(child.GameObject);
    }

    static void CopyFields(Component from, Component to, Func<object?, object?> remap)
    {
        foreach (var field in Fields(from.GetType())) field.SetValue(to, remap(field.GetValue(from)));
    }

    static FieldInfo[] Fields(Type type) => fieldCache.GetOrAdd(type, static t =>
    {
        var list = new List<FieldInfo>();
        // GetFields on a derived type omits private fields of its bases, hence the walk up the
        // chain, one declaring type at a time.
        for (var k = t; k != null && k != typeof(object); k = k.BaseType)
            foreach (var f in k.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (f.GetCustomAttribute<NoCopyAttribute>() != null) continue;
                if (typeof(Delegate).IsAssignableFrom(f.FieldType)) continue;
                list.Add(f);
            }
        return list.ToArray();
    });

    /// <summary>
    /// The order of cases matters: IDeepCopy comes before the struct, array and list cases, so a
    /// type's own copying wins. Lists and arrays aren't entered in the map, so two fields sharing
    /// one list end up with a list each.
    /// </summary>
    static object? RemapValue(object? value, Dictionary<object, object> map, Func<object?, object?> remap)
    {
        switch (value)
        {
            case null:
                return null;
            case GameObject or Component:
                return map.TryGetValue(value, out var mapped) ? mapped : value;
            case string:
                return value;
            case IDeepCopy deep:
                return deep.DeepCopy(remap);
            case ValueType when HoldsReferences(value.GetType()):
                return CopyStruct(value, remap);
            case Array array:
            {
                var element = array.GetType().GetElementType()!;
                // Elements without references to remap need only a shallow clone.
                if ((element.IsValueType && !HoldsReferences(element)) || element == typeof(string)) return array.Clone();
                var copy = Array.CreateInstance(element, array.Length);
                for (int i = 0; i < array.Length; i++) copy.SetValue(remap(array.GetValue(i)), i);
                return copy;
            }
            // Only List<> itself matches; a subclass or a dictionary falls to the default and is
            // shared with the original.
            case IList list when value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == typeof(List<>):
            {
                var copy = (IList)Activator.CreateInstance(value.GetType(), list.Count)!;
                foreach (var item in list) copy.Add(remap(item));
                return copy;
            }
            default:
                return value;
        }
    }

    /// <summary>A copy of a boxed struct whose fields are remapped like a component's; skipped fields keep their value.</summary>
    static object CopyStruct(object value, Func<object?, object?> remap)
    {
        var type = value.GetType();
        var copy = RuntimeHelpers.GetUninitializedObject(type);
        var copied = Fields(type);
        // Walks all the fields, not just the copyable ones, because the uninitialized struct
        // starts zeroed and a skipped delegate would otherwise be lost.
        foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
        {
            var fieldValue = field.GetValue(value);
            field.SetValue(copy, Array.IndexOf(copied, field) >= 0 ? remap(fieldValue) : fieldValue);
        }
        return copy;
    }

    // Structs of plain values (vectors, colours, rectangles) are copied whole, as before.
    static bool HoldsReferences(Type type) => holdsReferences.GetOrAdd(type, static t =>
    {
        // Strings count as plain values, so LogMessage, with two strings and an enum, gives false.
        // A class, interface or delegate field gives true, as does a nested struct holding one.
        if (t.IsPrimitive || t.IsEnum) return false;
        foreach (var f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
        {
            var ft = f.FieldType;
            if (ft.IsPointer || ft == typeof(string) || ft.IsPrimitive || ft.IsEnum) continue;
            if (!ft.IsValueType || HoldsReferences(ft)) return true;
        }
        return false;
    });
}
