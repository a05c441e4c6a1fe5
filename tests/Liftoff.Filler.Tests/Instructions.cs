using System.Reflection;
using System.Reflection.Emit;

namespace Liftoff.Filler.Tests;

/// <summary>Decodes a compiled method body into its instructions, resolving strings and called methods.</summary>
public static class Instructions
{
    private static readonly Dictionary<short, OpCode> ByValue = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(f => (OpCode)f.GetValue(null)!)
        .ToDictionary(o => o.Value);

    /// <summary>Each instruction with its operand: the string of ldstr, the method of a call, else null.</summary>
    public static IReadOnlyList<(OpCode Code, object? Operand)> Of(MethodBase method)
    {
        byte[] il = method.GetMethodBody()!.GetILAsByteArray()!;
        var module = method.Module;
        var list = new List<(OpCode, object?)>();
        for (int at = 0; at < il.Length;)
        {
            short value = il[at] == 0xFE ? (short)(0xFE00 | il[at + 1]) : il[at];
            at += il[at] == 0xFE ? 2 : 1;
            var code = ByValue[value];
            object? operand = code.OperandType switch
            {
                OperandType.InlineString => module.ResolveString(BitConverter.ToInt32(il, at)),
                OperandType.InlineMethod => module.ResolveMethod(BitConverter.ToInt32(il, at)),
                _ => null,
            };
            at += code.OperandType switch
            {
                OperandType.InlineNone => 0,
                OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                OperandType.InlineVar => 2,
                OperandType.InlineI8 or OperandType.InlineR => 8,
                OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(il, at),
                _ => 4,
            };
            list.Add((code, operand));
        }
        return list;
    }
}
