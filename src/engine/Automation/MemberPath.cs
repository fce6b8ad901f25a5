/*
 * Resolves dotted text to live members by reflection, so scripts can read, write and call game
 * code by name. Read and Write both start in Head, which turns the first two parts into an owner
 * and a member name, then walk the remaining parts with Get; Write stops one short and hands the
 * last name to Set. Call splits at the last dot instead and tries each overload through TryBind
 * until one accepts the words. Reads and writes reach non-public members, while calls see public
 * methods only. Whatever cannot be resolved ends in a ScriptFailure.
 */
using System.Reflection;
using Quillmoor.Platform.Engine;

namespace Quillmoor.Platform.Automation;

/// <summary>
/// Reaches "Class.member.member..." for script steps: a static member of the class, else a member of its
/// registered instance (static <c>Instance</c>, <c>instance</c> or <c>_instance</c>), else of the first active
/// component of that class in the loaded scenes. Each further dot reads one member of the value reached.
/// </summary>
public sealed class MemberPath(IReadOnlyList<Assembly> assemblies)
{
    /// <summary>
    /// FlattenHierarchy adds the public and protected statics of base classes; private statics of a
    /// base stay out of reach.
    /// </summary>
    private const BindingFlags Static = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.FlattenHierarchy;
    private const BindingFlags Inst = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// A full-name match returns at once, while a simple-name match is only remembered, because a
    /// later type may still match in full. Between equal simple names the earlier assembly wins.
    /// Nested types and generic definitions are found by full name alone.
    /// </summary>
    public Type FindType(string name)
    {
        Type? found = null;
        foreach (var a in assemblies)
        {
            foreach (var t in SafeTypes(a))
            {
                if (t.FullName == name) return t;
                if (t.Name == name && !t.IsGenericTypeDefinition && !t.IsNested) found ??= t;
            }
        }
        return found ?? throw new ScriptFailure($"no class named {name}");
    }

    /// <summary>The object that owns instance members of <paramref name="type"/>, or null when there is none.</summary>
    public object? InstanceOf(Type type)
    {
        foreach (var n in new[] { "Instance", "instance", "_instance" })
        {
            var f = type.GetField(n, Static);
            // Assignability is accepted in both directions, so a field declared as a base class or
            // interface of the type counts as well as one declared as a subclass.
            if (f != null && (f.FieldType.IsAssignableTo(type) || type.IsAssignableTo(f.FieldType)))
            {
                var v = f.GetValue(null);
                // A destroyed component is still a non-null reference. Treating it as null lets
                // the search go on to the next name or to the scenes instead of handing out a dead
                // object.
                if (v is Component c && c.IsDestroyed) v = null;
                if (v != null) return v;
            }
            var p = type.GetProperty(n, Static);
            if (p != null && p.GetMethod != null && p.GetIndexParameters().Length == 0)
            {
                var v = p.GetValue(null);
                if (v is Component c && c.IsDestroyed) v = null;
                if (v != null) return v;
            }
        }
        if (typeof(Component).IsAssignableFrom(type))
        {
            // IsInstanceOfType also accepts subclasses, so asking for a base class can return a
            // derived component.
            var first = World.Current.Scenes.FindComponents<Component>().FirstOrDefault(c => type.IsInstanceOfType(c));
            if (first != null) return first;
        }
        return null;
    }

    /// <summary>Reads the value at a dotted path.</summary>
    public object? Read(string path)
    {
        var (owner, member, rest) = Head(path);
        object? v = Get(owner, member);
        // For "Game.player.health.max", Head leaves "health" and "max" in rest, and each is read
        // from the value before it. Null in the middle fails; null at the end is a valid result.
        foreach (var m in rest) v = Get(v ?? throw new ScriptFailure($"{path}: null before .{m}"), m);
        return v;
    }

    /// <summary>Writes the value at a dotted path, converting the word to the member's type.</summary>
    public void Write(string path, string word)
    {
        var (owner, member, rest) = Head(path);
        object target = owner;
        if (rest.Count > 0)
        {
            object? v = Get(owner, member);
            // Stops before the last name, which is the one to set. With "Game.player.health.max"
            // the loop runs once, reading health from player, and max becomes the member written
            // on it.
            for (int i = 0; i < rest.Count - 1; i++) v = Get(v ?? throw new ScriptFailure($"{path}: null"), rest[i]);
            target = v ?? throw new ScriptFailure($"{path}: null");
            member = rest[^1];
        }
        Set(target, member, word);
    }

    /// <summary>Calls a public operation of the class (static) or of its instance, with script words as arguments.</summary>
    public object? Call(string path, IReadOnlyList<string> args)
    {
        int dot = path.LastIndexOf('.');
        // Refuses both a path without a dot (-1) and one that starts with its only dot (0), as
        // neither has a class part.
        if (dot <= 0) throw new ScriptFailure($"'{path}' is not Class.Operation");
        string op = path[(dot + 1)..];
        string left = path[..dot];
        object? target;
        Type type;
        if (left.Contains('.'))
        {
            // With more than one dot the left side is a value to read: "Game.player.Jump" calls
            // Jump on the object in Game.player, using its runtime type. "Game.Start" names only a
            // class, and an instance is looked up later if needed.
            target = Read(left) ?? throw new ScriptFailure($"{left} is null");
            type = target.GetType();
        }
        else
        {
            type = FindType(left);
            target = null;
        }
        var methods = type.GetMethods(BindingFlags.Public | BindingFlags.Static | BindingFlags.Instance | BindingFlags.FlattenHierarchy)
            .Where(m => m.Name == op).ToList();
        if (methods.Count == 0) throw new ScriptFailure($"{type.Name} has no public operation {op}");
        // Static overloads go first, so a class without an instance can still be called. The first
        // overload whose parameters accept the words is used, with no ranking of closer matches.
        foreach (var m in methods.OrderBy(m => m.IsStatic ? 0 : 1))
        {
            if (!TryBind(m, args, out var values)) continue;
            object? self = null;
            if (!m.IsStatic)
            {
                self = target ?? InstanceOf(type) ?? throw new ScriptFailure($"no instance of {type.Name}");
            }
            try
            {
                return m.Invoke(self, values);
            }
            catch (TargetInvocationException e)
            {
                // Invoke wraps whatever the operation throws, so the inner exception is the one
                // worth reporting.
                throw new ScriptFailure($"{path} threw {e.InnerException?.GetType().Name}: {e.InnerException?.Message}");
            }
        }
        throw new ScriptFailure($"no overload of {type.Name}.{op} takes ({string.Join(", ", args)})");
    }

    /// <summary>
    /// Converts script words to one overload's parameters, giving false when the count or a
    /// conversion does not fit so that Call can try the next.
    /// </summary>
    private static bool TryBind(MethodInfo m, IReadOnlyList<string> args, out object?[] values)
    {
        var ps = m.GetParameters();
        values = new object?[ps.Length];
        bool hasParams = ps.Length > 0 && ps[^1].IsDefined(typeof(ParamArrayAttribute), false);
        int fixedCount = hasParams ? ps.Length - 1 : ps.Length;
        // For (string name, int n = 1, params float[] rest) fixedCount is 2 and one default
        // exists, so one word is enough: n takes 1 and rest is empty. Four words leave two for
        // rest. Without a params array, surplus words rule the overload out.
        if (args.Count < fixedCount - ps.Count(p => p.HasDefaultValue) || (!hasParams && args.Count > ps.Length)) return false;
        try
        {
            for (int i = 0; i < fixedCount; i++)
            {
                values[i] = i < args.Count ? ValueText.Parse(args[i], ps[i].ParameterType)
                    : ps[i].HasDefaultValue ? ps[i].DefaultValue : throw new ScriptFailure("missing");
            }
            if (hasParams)
            {
                var et = ps[^1].ParameterType.GetElementType()!;
                int n = Math.Max(0, args.Count - fixedCount);
                var arr = Array.CreateInstance(et, n);
                for (int i = 0; i < n; i++) arr.SetValue(ValueText.Parse(args[fixedCount + i], et), i);
                values[^1] = arr;
            }
            return true;
        }
        catch (ScriptFailure)
        {
            // A word that cannot be converted only means this overload is the wrong one, so the
            // failure is swallowed here; other exceptions pass through.
            return false;
        }
    }

    private (object Owner, string Member, List<string> More) Head(string path)
    {
        var parts = path.Split('.');
        if (parts.Length < 2) throw new ScriptFailure($"'{path}' is not Class.member");
        var type = FindType(parts[0]);
        var rest = parts.Skip(2).ToList();
        // Statics are checked before any instance is sought, so they work when none exists, and a
        // static member hides an instance member of the same name.
        if (type.GetField(parts[1], Static) != null || type.GetProperty(parts[1], Static) != null)
        {
            return (new StaticOwner(type), parts[1], rest);
        }
        var inst = InstanceOf(type) ?? throw new ScriptFailure($"no instance of {type.Name}");
        return (inst, parts[1], rest);
    }

    private static object? Get(object owner, string name)
    {
        if (owner is StaticOwner so)
        {
            var sf = so.Type.GetField(name, Static);
            if (sf != null) return sf.GetValue(null);
            var sp = so.Type.GetProperty(name, Static);
            if (sp != null) return sp.GetValue(null);
            throw new ScriptFailure($"{so.Type.Name} has no static member {name}");
        }
        var t = owner.GetType();
        var f = FindField(t, name);
        if (f != null) return f.GetValue(owner);
        var p = t.GetProperty(name, Inst | BindingFlags.FlattenHierarchy);
        // Indexers are passed over because GetValue without an index would throw on them.
        if (p != null && p.GetIndexParameters().Length == 0) return p.GetValue(owner);
        if (owner is SceneObject o)
        {
            // Child objects come last, so a field or property of the scene object hides a child
            // with the same name.
            var child = o.Find(name);
            if (child != null) return child;
        }
        throw new ScriptFailure($"{t.Name} has no member {name}");
    }

    private static void Set(object owner, string name, string word)
    {
        if (owner is StaticOwner so)
        {
            var sf = so.Type.GetField(name, Static);
            // A constant can be read but not assigned, so it falls through to the "cannot be set"
            // failure.
            if (sf != null && !sf.IsLiteral)
            {
                sf.SetValue(null, ValueText.Parse(word, sf.FieldType));
                return;
            }
            var sp = so.Type.GetProperty(name, Static);
            if (sp?.SetMethod != null)
            {
                sp.SetValue(null, ValueText.Parse(word, sp.PropertyType));
                return;
            }
            throw new ScriptFailure($"{so.Type.Name}.{name} cannot be set");
        }
        var t = owner.GetType();
        var f = FindField(t, name);
        if (f != null)
        {
            f.SetValue(owner, ValueText.Parse(word, f.FieldType));
            return;
        }
        var p = t.GetProperty(name, Inst | BindingFlags.FlattenHierarchy);
        if (p?.SetMethod != null)
        {
            p.SetValue(owner, ValueText.Parse(word, p.PropertyType));
            return;
        }
        throw new ScriptFailure($"{t.Name}.{name} cannot be set");
    }

    /// <summary>
    /// Reflection on a derived type does not return the private fields of its bases, so each level
    /// is asked in turn for the fields it declares. The most derived one wins when a name is
    /// reused.
    /// </summary>
    private static FieldInfo? FindField(Type t, string name)
    {
        for (var k = t; k != null; k = k.BaseType)
        {
            var f = k.GetField(name, Inst | BindingFlags.DeclaredOnly);
            if (f != null) return f;
        }
        return null;
    }

    private static IEnumerable<Type> SafeTypes(Assembly a)
    {
        try
        {
            return a.GetTypes();
        }
        catch (ReflectionTypeLoadException e)
        {
            // One type that fails to load makes GetTypes throw for the whole assembly. The
            // exception still carries those that did load, with null in place of the others.
            return e.Types.Where(t => t != null)!;
        }
    }

    /// <summary>
    /// Marks an owner as the class itself, so that Get and Set look up its statics rather than
    /// treating a Type value as an ordinary object.
    /// </summary>
    private sealed record StaticOwner(Type Type);
}
