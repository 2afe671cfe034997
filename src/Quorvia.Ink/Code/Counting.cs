namespace Quorvia.Ink;

/// <summary>What is recorded when the story enters a block, numbered as in compiled ink.</summary>
[Flags]
internal enum Counting
{
    None = 0,
    Visits = 1,
    Turns = 2,
    OnlyAtStart = 4,
}
