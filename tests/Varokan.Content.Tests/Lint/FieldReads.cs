using System.Reflection;
using System.Reflection.Emit;

namespace Varokan.Content.Tests.Lint;

/// <summary>
/// The fields the compiled game reads: every field whose value or address some method body of the
/// given assemblies loads (<c>ldfld</c>, <c>ldflda</c>, <c>ldsfld</c>, <c>ldsflda</c>), found by walking
/// the IL of every method, constructor, accessor, lambda and state machine.
/// </summary>
internal static class FieldReads
{
    private const BindingFlags Everything =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<short, OpCode> Codes = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(f => (OpCode)f.GetValue(null)!)
        .ToDictionary(c => c.Value);

    /// <summary>The field's name as both the IL scan and the walk of the scene know it: its declaring type (open, if generic) and name.</summary>
    public static string KeyOf(FieldInfo field)
    {
        var type = field.DeclaringType!;
        if (type.IsConstructedGenericType) type = type.GetGenericTypeDefinition();
        return $"{type.FullName}::{field.Name}";
    }

    /// <summary>
    /// Keys (see <see cref="KeyOf"/>) of every field loaded, and how many method bodies were read;
    /// <paramref name="stores"/> gives for each field stored the methods ("Type.Method") that store it.
    /// </summary>
    public static HashSet<string> Of(IEnumerable<Assembly> assemblies, out int bodies, out Dictionary<string, HashSet<string>> stores)
    {
        var read = new HashSet<string>(StringComparer.Ordinal);
        stores = new Dictionary<string, HashSet<string>>(StringComparer.Ordinal);
        bodies = 0;
        foreach (var assembly in assemblies)
            foreach (var type in assembly.GetTypes())
                foreach (var method in type.GetMethods(Everything).Cast<MethodBase>().Concat(type.GetConstructors(Everything)))
                {
                    if (method.GetMethodBody()?.GetILAsByteArray() is not { } il) continue;
                    bodies++;
                    Scan(method, il, read, stores);
                }
        return read;
    }

    private static void Scan(MethodBase method, byte[] il, HashSet<string> read, Dictionary<string, HashSet<string>> stores)
    {
        var typeArgs = method.DeclaringType is { IsGenericType: true } t ? t.GetGenericArguments() : null;
        var methodArgs = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (int at = 0; at < il.Length;)
        {
            short value = il[at] == 0xFE ? (short)(0xFE00 | il[at + 1]) : il[at];
            var code = Codes[value];
            at += code.Size;
            if (code == OpCodes.Ldfld || code == OpCodes.Ldflda || code == OpCodes.Ldsfld || code == OpCodes.Ldsflda)
            {
                int token = BitConverter.ToInt32(il, at);
                // A token that does not resolve would hide a read: let it fail the lint.
                read.Add(KeyOf(method.Module.ResolveField(token, typeArgs, methodArgs)!));
            }
            else if (code == OpCodes.Stfld || code == OpCodes.Stsfld)
            {
                string key = KeyOf(method.Module.ResolveField(BitConverter.ToInt32(il, at), typeArgs, methodArgs)!);
                if (!stores.TryGetValue(key, out var by)) stores[key] = by = new HashSet<string>(StringComparer.Ordinal);
                by.Add(NameOf(method));
            }
            at += OperandSize(code.OperandType, il, at);
        }
    }

    /// <summary>"Type.Method" of a method, a lambda or state machine named by the method it lies in.</summary>
    public static string NameOf(MethodBase method)
    {
        var type = method.DeclaringType!;
        string name = method.Name;
        // Compiler-made types and methods carry the name of the method they come from in angle brackets.
        while (type.DeclaringType is not null && type.Name.Contains('<', StringComparison.Ordinal))
        {
            if (name is "MoveNext" or "Invoke" || name.StartsWith('<')) name = type.Name;
            type = type.DeclaringType;
        }
        if (name.StartsWith('<') && name.IndexOf('>', StringComparison.Ordinal) is > 1 and var end) name = name[1..end];
        return $"{type.Name}.{name}";
    }

    private static int OperandSize(OperandType operand, byte[] il, int at) => operand switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(il, at),
        _ => 4,
    };
}
