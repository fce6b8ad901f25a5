/*
 * Works out by reflection which frame methods a behaviour type overrides, once per type, and
 * shares the answer among its instances. Behaviour's constructor fetches it through For.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Quillmoor.Platform.Engine;

/// <summary>Which per-frame calls a behaviour type overrides, so idle types are never visited.</summary>
[ProcessWide]
internal sealed class BehaviourHooks
{
    private static readonly ConcurrentDictionary<Type, BehaviourHooks> cache = new();

    public readonly bool Update;
    public readonly bool LateUpdate;
    public readonly bool FixedUpdate;

    private BehaviourHooks(Type t)
    {
        Update = Overrides(t, "Update");
        LateUpdate = Overrides(t, "LateUpdate");
        FixedUpdate = Overrides(t, "FixedUpdate");
    }

    public static BehaviourHooks For(Type t) => cache.GetOrAdd(t, static x => new BehaviourHooks(x));

    private static bool Overrides(Type t, string name)
    {
        var m = t.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes);
        // The base definition must be Behaviour's own, so a method that merely hides Update with
        // new does not count; an override inherited from an intermediate class does.
        return m != null && m.GetBaseDefinition().DeclaringType == typeof(Behaviour) && m.DeclaringType != typeof(Behaviour);
    }
}
