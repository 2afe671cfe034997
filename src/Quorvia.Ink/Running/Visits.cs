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
        var left = from?.NestedBlock ?? from?.Block;
        var visits = this;
        var (block, atStart) = to.IsBeforeBlock ? (to.Block.Parent, to.Block.Index == 0) : (to.Block, to.Index == 0);
        while (block is not null && (left?.IsWithin(block) != true || block.Counting.HasFlag(Counting.OnlyAtStart)))
        {
            visits = visits.Enter(block, turn, atStart);
            (block, atStart) = (block.Parent, atStart && block.Index == 0);
        }

        return visits;
    }
}
