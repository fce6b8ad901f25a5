using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace Quillmoor.Platform.Engine;

/// <summary>
/// Returns every static of the given assemblies to its process-start value: each mutable static field is
/// cleared and the type's static initialiser runs again. Mutable state therefore never lives in a
/// <c>static readonly</c> field (the runtime may have folded those into compiled code); a test guards that.
/// Closed generic types cannot be enumerated, so they announce themselves through <see cref="Track"/>.
/// </summary>
[ProcessWide]
public static class Statics
{
    private static readonly HashSet<Assembly> assemblies = [];
    private static readonly HashSet<Type> tracked = [];
    private static readonly Lock gate = new();
    private static Type[]? cachedTypes;
    private static readonly Dictionary<Type, Action?> initialisers = [];

    public static void Register(Assembly assembly)
    {
        lock (gate)
        {
            if (assemblies.Add(assembly)) cachedTypes = null;
        }
    }

    public static void Unregister(Assembly assembly)
    {
        lock (gate)
        {
            if (assemblies.Remove(assembly)) cachedTypes = null;
        }
    }

    /// <summary>Called from the static constructor of a closed generic type that holds state.</summary>
    public static void Track(Type closedGeneric)
    {
        lock (gate) tracked.Add(closedGeneric);
    }

    public static void ResetAll()
    {
        Type[] types;
        Type[] generics;
        lock (gate)
        {
            cachedTypes ??= assemblies.SelectMany(SafeTypes).Where(IsResettable).ToArray();
            types = cachedTypes;
            generics = tracked.ToArray();
        }
        foreach (var t in types) Reset(t);
        foreach (var t in generics) Reset(t);
    }

    /// <summary>Mutable-looking statics declared readonly: these would escape a reset.</summary>
    public static IEnumerable<string> ReadonlyMutableStatics(Assembly assembly)
    {
        foreach (var t in SafeTypes(assembly).Where(IsResettable))
        {
            foreach (var f in t.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (f.IsInitOnly && !IsImmutable(f.FieldType)) yield return $"{t.FullName}.{f.Name}";
            }
        }
    }

    /// <summary>Mutable statics the reset would clear: a layer whose run state lives on the world has none.</summary>
    public static IEnumerable<string> MutableStatics(Assembly assembly)
    {
        foreach (var t in SafeTypes(assembly).Where(IsResettable))
        {
            foreach (var f in t.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (!f.IsLiteral && !f.IsInitOnly && !f.IsDefined(typeof(ThreadStaticAttribute), false)) yield return $"{t.FullName}.{f.Name}";
            }
        }
    }

    private static bool IsImmutable(Type t) =>
        t.IsPrimitive || t.IsEnum || t == typeof(string) || t == typeof(decimal) || typeof(Delegate).IsAssignableFrom(t)
        || t == typeof(Type) || (t.IsValueType && t.Namespace is "System.Numerics" or "System")
        || t.IsDefined(typeof(ImmutableAttribute), false)
        || (t.IsGenericType && t.GetGenericTypeDefinition().Namespace == "System.Collections.Frozen");

    private static IEnumerable<Type> SafeTypes(Assembly a)
    {
        try
        {
            return a.GetTypes();
        }
        catch (ReflectionTypeLoadException e)
        {
            return e.Types.Where(t => t != null)!;
        }
    }

    private static bool IsResettable(Type t) =>
        !t.IsGenericTypeDefinition && !t.IsInterface
        && !t.IsDefined(typeof(CompilerGeneratedAttribute), false)
        && !t.IsDefined(typeof(ProcessWideAttribute), false)
        && (t.DeclaringType == null || IsResettable(t.DeclaringType));

    private static void Reset(Type t)
    {
        var fields = t.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly);
        bool any = false;
        foreach (var f in fields)
        {
            if (f.IsLiteral || f.IsInitOnly) continue;
            if (f.IsDefined(typeof(ThreadStaticAttribute), false)) continue;
            f.SetValue(null, f.FieldType.IsValueType ? Activator.CreateInstance(f.FieldType) : null);
            any = true;
        }
        if (any) Initialiser(t)?.Invoke();
    }

    /// <summary>
    /// A call of the type's static initialiser. Reflection will not run an initialiser a second time,
    /// so a small dynamic method calls it directly.
    /// </summary>
    private static Action? Initialiser(Type t)
    {
        lock (gate)
        {
            if (initialisers.TryGetValue(t, out var a)) return a;
            var ti = t.TypeInitializer;
            if (ti != null)
            {
                var dm = new DynamicMethod("reinit_" + t.Name, null, Type.EmptyTypes, t.Module, skipVisibility: true);
                var il = dm.GetILGenerator();
                il.Emit(OpCodes.Call, ti);
                il.Emit(OpCodes.Ret);
                a = (Action)dm.CreateDelegate(typeof(Action));
            }
            initialisers[t] = a;
            return a;
        }
    }
}
