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
    private static (Type Type, FieldInfo[] Fields)[]? cachedTypes;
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
        (Type Type, FieldInfo[] Fields)[] types;
        Type[] generics;
        lock (gate)
        {
            types = Scanned();
            generics = tracked.ToArray();
        }
        foreach (var (t, fields) in types) Reset(t, fields);
        foreach (var t in generics) Reset(t, ResettableFields(t));
    }

    /// <summary>
    /// Finds the registered assemblies' types and the statics each has to clear, so that the first
    /// <see cref="ResetAll"/> does not have to; a start-up can call it on a worker thread ahead of the host.
    /// </summary>
    public static void Scan()
    {
        lock (gate) Scanned();
    }

    private static (Type Type, FieldInfo[] Fields)[] Scanned() =>
        cachedTypes ??= [.. assemblies.SelectMany(SafeTypes).Where(IsResettable).Select(t => (t, ResettableFields(t)))];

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

    /// <summary>The statics of <paramref name="t"/> a reset clears: neither constants, nor read-only, nor per thread.</summary>
    private static FieldInfo[] ResettableFields(Type t) =>
        [.. t.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            .Where(f => !f.IsLiteral && !f.IsInitOnly && !f.IsDefined(typeof(ThreadStaticAttribute), false))];

    private static void Reset(Type t, FieldInfo[] fields)
    {
        foreach (var f in fields) f.SetValue(null, f.FieldType.IsValueType ? Activator.CreateInstance(f.FieldType) : null);
        if (fields.Length > 0) Initialiser(t)?.Invoke();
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
