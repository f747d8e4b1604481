/*
 * Find goes through every method and constructor that the given types declare. TextsIn
 * disassembles each body, lets MakesLine pick out the calls that produce a Line, and looks at the
 * instruction before each for its literal. The result is either the complete set of literals or an
 * exception that names every method where one could not be determined.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Tabbivo.Workbench.Baking;

/// <summary>Finds all that the game can say by reading its compiled code, so that nobody keeps a list.</summary>
public static class LineFinder
{
    const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic
        | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>
    /// Two-byte codes have negative keys, since 0xFE01 as a short is -511.
    /// </summary>
    static readonly Dictionary<short, OpCode> Codes = typeof(OpCodes).GetFields()
        .Select(field => (OpCode)field.GetValue(null)!).ToDictionary(code => code.Value);

    /// <summary>Every string literal that these types turn into a <see cref="Line"/>, once each.</summary>
    /// <exception cref="BakeException">A line is made from anything but a single literal.</exception>
    public static IReadOnlyList<Line> Find(IEnumerable<Type> types)
    {
        // Ordinal sorting gives the same order under any culture, and a set merges repeated lines.
        var texts = new SortedSet<string>(StringComparer.Ordinal);
        var strays = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var method in types.SelectMany(type => type.GetMembers(Declared)).OfType<MethodBase>())
            foreach (string? text in TextsIn(method))
            {
                if (text is null) strays.Add($"{method.DeclaringType}.{method.Name}");
                else if (text != "") texts.Add(text);
            }

        if (strays.Count == 0) return [.. texts.Select(text => new Line(text))];
        throw new BakeException(
            "A Line must be made straight from one string literal, or it cannot be baked. Pass Lines around in place "
            + $"of strings, and write `a ? new Line(\"x\") : new Line(\"y\")`. See:\n  {string.Join("\n  ", strays)}");
    }

    // One for each place that makes a line: its literal, or null where there is no telling.
    static IEnumerable<string?> TextsIn(MethodBase method)
    {
        // Abstract methods have no body and count as empty.
        var code = Disassemble(method.GetMethodBody()?.GetILAsByteArray() ?? []);
        var landings = code.SelectMany(instruction => instruction.JumpsTo).ToHashSet();
        for (int i = 1; i < code.Count; i++)
        {
            if (!MakesLine(code[i], method)) continue;
            // A literal just before the call is not enough. In `a ? "x" : "y"` the call follows
            // "y", but the branch with "x" jumps straight to it, so "y" alone would be wrong.
            bool isLiteral = code[i - 1].Code == OpCodes.Ldstr && !landings.Contains(code[i].Offset);
            yield return isLiteral ? method.Module.ResolveString(code[i - 1].Token) : null;
        }
    }

    static bool MakesLine(Instruction instruction, MethodBase caller)
    {
        if (instruction.Code.OperandType != OperandType.InlineMethod) return false;
        // Tokens mean something only within their own module, and in generic code they need the
        // type arguments too.
        var called = caller.Module.ResolveMethod(
            instruction.Token,
            caller.DeclaringType!.GetGenericArguments(),
            caller.IsGenericMethod ? caller.GetGenericArguments() : null)!;
        return called.DeclaringType == typeof(Line) && called.Name is ".ctor" or "op_Implicit" or "set_Text";
    }

    static List<Instruction> Disassemble(byte[] il)
    {
        List<Instruction> code = [];
        for (int offset = 0; offset < il.Length;)
        {
            var op = Codes[il[offset] == 0xFE ? (short)(0xFE00 | il[offset + 1]) : il[offset]];
            int operand = offset + op.Size;
            int Word(int index) => BitConverter.ToInt32(il, operand + 4 * index);

            // A switch holds a count and then that many targets: three make 4 + 12 = 16 bytes.
            int size = op.OperandType switch
            {
                OperandType.InlineNone => 0,
                OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                OperandType.InlineVar => 2,
                OperandType.InlineI8 or OperandType.InlineR => 8,
                OperandType.InlineSwitch => 4 + 4 * Word(0),
                _ => 4,
            };
            int next = operand + size;
            // Jumps count from the start of the next instruction, and short ones are signed: with
            // next at 12, the byte 0xFB leads back to 7.
            int[] jumpsTo = op.OperandType switch
            {
                OperandType.ShortInlineBrTarget => [next + (sbyte)il[operand]],
                OperandType.InlineBrTarget => [next + Word(0)],
                OperandType.InlineSwitch => [.. Enumerable.Range(1, Word(0)).Select(index => next + Word(index))],
                _ => [],
            };
            // Token has a meaning only for codes that take one, so callers check the code first.
            code.Add(new(offset, op, size == 4 ? Word(0) : 0, jumpsTo));
            offset = next;
        }
        return code;
    }

    readonly record struct Instruction(int Offset, OpCode Code, int Token, int[] JumpsTo);
}
