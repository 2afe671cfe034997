namespace Quorvia.Ink;

/// <summary>The parts and manners of a choice, numbered as in compiled ink.</summary>
[Flags]
internal enum ChoiceTraits
{
    None = 0,
    Condition = 1,
    StartText = 2,
    BracketText = 4,
    Fallback = 8,
    OnceOnly = 16,
}
