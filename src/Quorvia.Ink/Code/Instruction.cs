/*
 * Models a block's steps as immutable records, which StoryReader creates. Operand-free steps share
 * Plain; the others carry their own operands.
 */
namespace Quorvia.Ink;

/// <summary>One element of a compiled story.</summary>
internal abstract record Instruction
{
    /// <summary>
    /// The inner block's Index must equal this instruction's place, because Position.Next climbs
    /// out of the block by it.
    /// </summary>
    public sealed record Nested(Block Block) : Instruction;

    /// <summary>
    /// StoryReader stores a Number, bool, string, Link or Value.Void here.
    /// </summary>
    public sealed record Literal(object Value) : Instruction;

    public sealed record Plain(Command Command) : Instruction;

    public sealed record Operator(string Symbol) : Instruction;

    /// <summary>Goes to <paramref name="Target"/> or else to where <paramref name="Variable"/> points.</summary>
    public sealed record Divert(Link? Target, string? Variable, bool IsConditional, FrameKind? Opens) : Instruction;

    public sealed record CallExternal(string Name, int ArgumentCount) : Instruction;

    public sealed record OfferChoice(Link Target, ChoiceTraits Traits) : Instruction;

    public sealed record Read(string Name) : Instruction;

    public sealed record Refer(string Name) : Instruction;

    public sealed record Declare(string Name, bool IsGlobal) : Instruction;

    public sealed record Assign(string Name) : Instruction;

    public sealed record CountVisits(Link Target) : Instruction;
}
