/*
 * Copies a scene object tree in three passes, so that component hooks never meet a half-built
 * copy. Clone first has CopyTree build the objects and shallow component copies, filling a map
 * from each template instance to its copy. Remap then walks the copied components' fields and
 * swaps references found in that map, and only after that does OnCloned run. The root comes back
 * inactive, and the caller activates it with the returned flag once the pose is set.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Quillmoor.Platform.Engine;

/// <summary>
/// Copies a template hierarchy. Component fields are copied member by member; references to objects and
/// components inside the template (also inside arrays and lists) are pointed at their copies.
/// </summary>
[ProcessWide]
internal static class ObjectCloner
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> fieldCache = new();

    /// <summary>Copies the template; the copy's root is left inactive and <paramref name="wantActive"/> says what it should become.</summary>
    public static SceneObject Clone(SceneObject template, SceneObject? parent, out bool wantActive)
    {
        wantActive = template.ActiveSelf;
        // Keyed by reference, so two distinct instances that compare equal still get separate
        // entries.
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        // Built inactive so no hook runs before every reference is remapped.
        var copy = CopyTree(template, parent, map, root: true);
        foreach (var (from, to) in map)
        {
            if (from is Component) Remap((Component)to, map);
        }
        // A separate loop, because OnCloned may follow references into other copies, and those
        // must be remapped already.
        foreach (var to in map.Values)
        {
            if (to is Component c) c.OnCloned();
        }
        return copy;
    }

    private static SceneObject CopyTree(SceneObject src, SceneObject? parent, Dictionary<object, object> map, bool root)
    {
        var dst = new SceneObject(src.Name, parent)
        {
            Tag = src.Tag,
            Layer = src.Layer,
            Hidden = src.Hidden,
        };
        // The root stays inactive until the copy is complete; it then takes the template's own activity.
        dst.SetActive(false);
        dst.LocalPosition = src.LocalPosition;
        dst.LocalRotation = src.LocalRotation;
        dst.LocalScale = src.LocalScale;
        map[src] = dst;
        foreach (var c in src.Components)
        {
            if (c.IsDestroyed) continue;
            // The shallow copy still points at the template's objects until Remap runs.
            var clone = (Component)c.CloneShallow();
            ResetEngineState(clone);
            map[c] = clone;
            dst.Attach(clone);
        }
        foreach (var ch in src.Children)
        {
            if (ch.IsDestroyed) continue;
            CopyTree(ch, dst, map, root: false);
        }
        // Runs no hooks yet: the copied root above is inactive, so this child's activity in the
        // hierarchy stays false.
        if (!root && src.ActiveSelf) dst.SetActive(true);
        return dst;
    }

    /// <summary>
    /// The copied flags describe the template's life; left set, awakened would make
    /// RefreshActivation skip the copy's awake hook.
    /// </summary>
    private static void ResetEngineState(Component c)
    {
        c.awakened = false;
        c.destroyRequested = false;
        if (c is Behaviour b)
        {
            b.enableCalled = false;
            b.started = false;
            b.startQueued = false;
        }
    }

    private static void Remap(Component c, Dictionary<object, object> map)
    {
        foreach (var f in Fields(c.GetType()))
        {
            var v = f.GetValue(c);
            switch (v)
            {
                case null:
                    continue;
                case SceneObject or Component:
                    // A target outside the template is not in the map, so the copy keeps pointing
                    // at the same object.
                    if (map.TryGetValue(v, out var m)) f.SetValue(c, m);
                    break;
                case Array arr when IsRefElement(arr.GetType().GetElementType()):
                    // Cloned even when nothing needs remapping, so that the copy does not share
                    // its array with the template. With A inside the template and X outside, [A,
                    // X, null] becomes [copy of A, X, null].
                    var copy = (Array)arr.Clone();
                    for (int i = 0; i < copy.Length; i++)
                    {
                        var e = copy.GetValue(i);
                        if (e != null && map.TryGetValue(e, out var me)) copy.SetValue(me, i);
                    }
                    f.SetValue(c, copy);
                    break;
                case System.Collections.IList list when v.GetType().IsGenericType
                    && IsRefElement(v.GetType().GetGenericArguments()[0]):
                    var fresh = (System.Collections.IList)Activator.CreateInstance(v.GetType())!;
                    foreach (var e in list) fresh.Add(e != null && map.TryGetValue(e, out var ml) ? ml : e);
                    f.SetValue(c, fresh);
                    break;
            }
        }
    }

    private static bool IsRefElement(Type? t) =>
        t != null && (typeof(SceneObject).IsAssignableFrom(t) || typeof(Component).IsAssignableFrom(t));

    private static FieldInfo[] Fields(Type t) => fieldCache.GetOrAdd(t, static x =>
    {
        var list = new List<FieldInfo>();
        // DeclaredOnly at each level also reaches the private fields of base classes, which a
        // single GetFields call on the derived type leaves out. The walk stops before Component,
        // so its own fields are not remapped.
        for (var k = x; k != null && k != typeof(Component); k = k.BaseType)
        {
            list.AddRange(k.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly));
        }
        return list.Where(f => !f.IsInitOnly || f.DeclaringType != typeof(Behaviour)).ToArray();
    });
}
