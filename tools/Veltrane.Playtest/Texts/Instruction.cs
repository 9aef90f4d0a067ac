/*
 * Decodes the IL bytes of a method into instructions, in order of offset, for MethodTracer to
 * walk. ReadAll yields them lazily, and Read consumes one opcode with its whole operand, so that
 * the reader stands at the start of the next.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Veltrane.Playtest.Texts;

/// <summary>One instruction of a compiled method.</summary>
/// <param name="Operand">A metadata token, or the index of an argument or a local.</param>
/// <param name="Targets">The offsets to which it may jump.</param>
internal sealed record Instruction(int Offset, OpCode Code, int Operand, int[] Targets)
{
    private const byte TwoBytePrefix = 0xFE;

    private static readonly Dictionary<short, OpCode> Codes =
        typeof(OpCodes).GetFields().Select(field => (OpCode)field.GetValue(null)!).ToDictionary(code => code.Value);

    /// <summary>The name without its variants: "ldloc" for ldloc.0 and ldloc.s alike.</summary>
    public string Family => Code.Name!.Split('.')[0];

    /// <summary>
    /// A method without a body, such as an abstract one, yields nothing.
    /// </summary>
    public static IEnumerable<Instruction> ReadAll(MethodBase method)
    {
        using var reader = new BinaryReader(new MemoryStream(method.GetMethodBody()?.GetILAsByteArray() ?? []));
        while (reader.BaseStream.Position < reader.BaseStream.Length)
            yield return Read(reader);
    }

    private static Instruction Read(BinaryReader reader)
    {
        var offset = (int)reader.BaseStream.Position;
        var first = reader.ReadByte();
        // The cast wraps two-byte codes to negative numbers, as OpCode.Value does: FE 01 becomes
        // -511.
        var code = Codes[first == TwoBytePrefix ? (short)(first << 8 | reader.ReadByte()) : first];
        // Short forms carry their index in the name, so ldloc.2 gives 2. For a switch this is the
        // number of targets that follow.
        var operand = code.OperandType switch
        {
            OperandType.InlineNone => char.IsDigit(code.Name![^1]) ? code.Name[^1] - '0' : 0,
            OperandType.ShortInlineBrTarget => reader.ReadSByte(),
            OperandType.ShortInlineI or OperandType.ShortInlineVar => reader.ReadByte(),
            OperandType.InlineVar => reader.ReadUInt16(),
            OperandType.InlineI8 or OperandType.InlineR => (int)reader.ReadInt64(),
            _ => reader.ReadInt32(),
        };
        int[] jumps = code.OperandType switch
        {
            OperandType.ShortInlineBrTarget or OperandType.InlineBrTarget => [operand],
            OperandType.InlineSwitch => [.. Enumerable.Range(0, operand).Select(_ => reader.ReadInt32())],
            _ => [],
        };
        // Jumps count from the end of the instruction, where the reader now stands: a two-byte
        // br.s at 10 with operand 5 leads to 17.
        return new(offset, code, operand, [.. jumps.Select(jump => (int)reader.BaseStream.Position + jump)]);
    }
}
