using System.Collections.Immutable;

namespace Quorvia.Ink;

/// <summary>How often the story has entered each counted block, and in which turn it last did.</summary>
internal sealed record Visits(ImmutableDictionary<Block, int> Counts, ImmutableDictionary<Block, int> LastTurns)
{
    public static readonly Visits None = new([], []);

    public int CountOf(Block block) => Counts.GetValueOrDefault(block);

    public int TurnsSince(Block block, int turn) => LastTurns.TryGetValue(block, out int last) ? turn - last : -1;

    public Visits Enter(Block block, int turn, bool atStart = true)
    {
        if (block.Counting == Counting.None || (block.Counting.HasFlag(Counting.OnlyAtStart) && !atStart))
            return this;

        return new Visits(
            block.Counting.HasFlag(Counting.Visits) ? Counts.SetItem(block, CountOf(block) + 1) : Counts,
            block.Counting.HasFlag(Counting.Turns) ? LastTurns.SetItem(block, turn) : LastTurns);
    }

    /// <summary>Counts the blocks that a jump lands within. A knot that jumps within itself is not visited anew.</summary>
    public Visits Jump(Position? from, Position to, int turn)
    {
        Block? left = from?.NestedBlock ?? from?.Block;
        Visits visits = this;
        Block? block = to.IsBeforeBlock ? to.Block.Parent : to.Block;
        bool atStart = (to.IsBeforeBlock ? to.Block.Index : to.Index) == 0;
        while (block is not null && (block.Counting.HasFlag(Counting.OnlyAtStart) || left is null || !left.IsWithin(block)))
        {
            visits = visits.Enter(block, turn, atStart);
            atStart &= block.Index == 0;
            block = block.Parent;
        }

        return visits;
    }
}
