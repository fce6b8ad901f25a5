using System.Collections.Concurrent;
using System.Reflection;
using Quillmoor.Platform.Physics;

namespace Quillmoor.Platform.Engine;

/// <summary>Which per-frame calls a behaviour type overrides, so idle types are never visited.</summary>
[ProcessWide]
internal sealed class BehaviourHooks
{
    private static readonly ConcurrentDictionary<Type, BehaviourHooks> cache = new();

    public readonly bool Update;
    public readonly bool LateUpdate;
    public readonly bool FixedUpdate;

    /// <summary>Any of the trigger and collision calls; a type without them is not called for contacts.</summary>
    public readonly bool Contacts;

    private BehaviourHooks(Type t)
    {
        Update = Overrides(t, "Update");
        LateUpdate = Overrides(t, "LateUpdate");
        FixedUpdate = Overrides(t, "FixedUpdate");
        Contacts = Overrides(t, "OnTriggerEnter", typeof(Collider)) || Overrides(t, "OnTriggerExit", typeof(Collider))
            || Overrides(t, "OnCollisionEnter", typeof(Collision)) || Overrides(t, "OnCollisionExit", typeof(Collision));
    }

    public static BehaviourHooks For(Type t) => cache.GetOrAdd(t, static x => new BehaviourHooks(x));

    private static bool Overrides(Type t, string name, params Type[] parameters)
    {
        var m = t.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, parameters);
        return m != null && m.GetBaseDefinition().DeclaringType == typeof(Behaviour) && m.DeclaringType != typeof(Behaviour);
    }
}
