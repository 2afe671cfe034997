/*
 * Names the operand-free instructions. StoryReader maps ink's words to them, and BuiltIns.Call
 * evaluates those from ChoiceCount to Shuffle.
 */
namespace Quorvia.Ink;

/// <summary>The instructions that carry no operand.</summary>
internal enum Command
{
    BeginExpression,
    EndExpression,
    BeginString,
    EndString,
    BeginTag,
    EndTag,
    Glue,
    Print,
    Discard,
    Duplicate,
    Nothing,
    LeaveFunction,
    LeaveTunnel,
    Done,
    End,
    ChoiceCount,
    Turns,
    TurnsSince,
    ReadCount,
    VisitIndex,
    Random,
    SeedRandom,
    Shuffle,
}
