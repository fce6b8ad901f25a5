/*
 * Collects the types one type depends on, by reflection for its signatures and by a walk over the
 * raw IL for its method bodies. Of is the entry: its local Add unwraps and de-duplicates types,
 * while BodyReferences steps through the instructions with the codes table and hands metadata
 * tokens to Resolve. A body or token that cannot be read adds nothing instead of failing, so the
 * result can be smaller than what the code really uses.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Quillmoor.Game.Tests.Architecture;

/// <summary>
/// The types a compiled type uses: its base and interfaces, the types of its members' signatures, and every
/// type, method and field its method bodies name. Read from the IL, so it sees what the source's usings hide.
/// </summary>
internal static class TypeReferences
{
    /// <summary>
    /// DeclaredOnly leaves inherited members to the base type that declares them.
    /// </summary>
    private const BindingFlags All = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance
        | BindingFlags.Static | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Keyed by the opcode's signed 16-bit value: one-byte codes keep their byte, two-byte codes
    /// carry 0xFE in the high byte, so ceq is 0xFE01.
    /// </summary>
    private static readonly Dictionary<short, OpCode> codes = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(f => (OpCode)f.GetValue(null)!)
        .ToDictionary(c => c.Value);

    public static HashSet<Type> Of(Type type)
    {
        var found = new HashSet<Type>();
        void Add(Type? t)
        {
            if (t == null) return;
            // Arrays, by-refs and pointers are reduced to what they hold: Foo[] adds Foo and not
            // the array type.
            if (t.HasElementType)
            {
                Add(t.GetElementType());
                return;
            }
            // A type already found returns here, which also ends the recursion through generic
            // arguments.
            if (t.IsGenericParameter || !found.Add(t)) return;
            if (t.IsGenericType) foreach (var a in t.GetGenericArguments()) Add(a);
        }
        Add(type.BaseType);
        foreach (var i in type.GetInterfaces()) Add(i);
        foreach (var f in type.GetFields(All)) Add(f.FieldType);
        foreach (var p in type.GetProperties(All)) Add(p.PropertyType);
        foreach (var e in type.GetEvents(All)) Add(e.EventHandlerType);
        foreach (var m in type.GetMethods(All).Cast<MethodBase>().Concat(type.GetConstructors(All)))
        {
            if (m is MethodInfo mi) Add(mi.ReturnType);
            foreach (var p in m.GetParameters()) Add(p.ParameterType);
            foreach (var t in BodyReferences(m)) Add(t);
        }
        found.Remove(type);
        return found;
    }

    private static IEnumerable<Type> BodyReferences(MethodBase method)
    {
        byte[]? il;
        try
        {
            il = method.GetMethodBody()?.GetILAsByteArray();
        }
        catch (Exception)
        {
            yield break;
        }
        if (il == null) yield break;
        var module = method.Module;
        // Tokens inside generic code can name T itself, so resolving them needs the arguments of
        // both the type and the method.
        Type[]? typeArgs = method.DeclaringType is { IsGenericType: true } d ? d.GetGenericArguments() : null;
        Type[]? methodArgs = method.IsGenericMethod ? method.GetGenericArguments() : null;
        int i = 0;
        while (i < il.Length)
        {
            short value = il[i] == 0xFE ? (short)(0xFE00 | il[i + 1]) : il[i];
            i += il[i] == 0xFE ? 2 : 1;
            // Without the opcode the operand's length is unknown and later bytes would be misread,
            // so the walk of this method ends.
            if (!codes.TryGetValue(value, out var code)) yield break;
            switch (code.OperandType)
            {
                case OperandType.InlineMethod:
                case OperandType.InlineField:
                case OperandType.InlineType:
                case OperandType.InlineTok:
                    var member = Resolve(module, BitConverter.ToInt32(il, i), typeArgs, methodArgs);
                    if (member is Type t) yield return t;
                    else if (member?.DeclaringType != null) yield return member.DeclaringType;
                    // A field use counts twice: for the type that declares it and for the type it
                    // holds.
                    if (member is FieldInfo f) yield return f.FieldType;
                    i += 4;
                    break;
                case OperandType.InlineNone:
                    break;
                case OperandType.ShortInlineBrTarget:
                case OperandType.ShortInlineI:
                case OperandType.ShortInlineVar:
                    i += 1;
                    break;
                case OperandType.InlineVar:
                    i += 2;
                    break;
                case OperandType.InlineI8:
                case OperandType.InlineR:
                    i += 8;
                    break;
                case OperandType.InlineSwitch:
                    // A switch holds a four-byte count and then that many four-byte targets: 3
                    // targets take 4 + 12 = 16 bytes.
                    i += 4 + 4 * BitConverter.ToInt32(il, i);
                    break;
                default:
                    // The remaining operand kinds, such as long branches, strings and 32-bit
                    // numbers, take four bytes.
                    i += 4;
                    break;
            }
        }
    }

    private static MemberInfo? Resolve(Module module, int token, Type[]? typeArgs, Type[]? methodArgs)
    {
        try
        {
            return module.ResolveMember(token, typeArgs, methodArgs);
        }
        catch (Exception)
        {
            return null;
        }
    }
}
