/*
 * Evaluates ink's counting and chance commands against the StoryState. Arguments are popped in
 * reverse, the last one first, so the order of the Pop calls is part of the contract. Random and
 * SeedRandom replace the state's Dice; Shuffle only reads it.
 */
namespace Quorvia.Ink;

/// <summary>The functions that ink itself provides for counting and for chance.</summary>
internal static class BuiltIns
{
    /// <summary>Takes the function's arguments off the operand stack and returns its result.</summary>
    public static object Call(Command command, StoryState state) => command switch
    {
        Command.ChoiceCount => Number.Int(state.Offers.Count),
        Command.Turns => Number.Int(state.Turn),
        Command.TurnsSince => Number.Int(state.Visits.TurnsSince(Value.ToLink(state.Pop()).Block, state.Turn)),
        Command.ReadCount => Number.Int(state.Visits.CountOf(Value.ToLink(state.Pop()).Block)),
        Command.VisitIndex => Number.Int(state.Visits.CountOf(CurrentBlock(state)) - 1),
        Command.Random => Random(state),
        Command.SeedRandom => SeedRandom(state),
        Command.Shuffle => Shuffle(state),
        _ => throw new ArgumentOutOfRangeException(nameof(command), command, "Not a function."),
    };

    /// <summary>
    /// Needs a frame that is still running, as Position is null once the flow has stopped.
    /// </summary>
    private static Block CurrentBlock(StoryState state) => state.Frame.Position!.Value.Block;

    private static Number Random(StoryState state)
    {
        long max = Value.ToWhole(state.Pop());
        long min = Value.ToWhole(state.Pop());
        if (max < min)
            throw new StoryException($"RANDOM({min}, {max}) has its maximum below its minimum.");

        state.Dice = state.Dice.Roll();
        // The double keeps the span from overflowing a long. For RANDOM(1, 6), a draw of 10 gives
        // 1 + 10 % 6 = 5.
        return Number.Int(min + state.Dice.LastDraw % ((double)max - min + 1));
    }

    private static object SeedRandom(StoryState state)
    {
        state.Dice = new Dice(Value.ToWhole(state.Pop()));
        return Value.Void;
    }

    private static Number Shuffle(StoryState state)
    {
        long itemCount = Value.ToWhole(state.Pop());
        long visit = Value.ToWhole(state.Pop());
        Block block = CurrentBlock(state);
        // Zero would divide by zero in Dice.Shuffle, which also builds a list of this size.
        if (itemCount < 1 || itemCount > block.Instructions.Count)
            throw new StoryException($"This shuffle can't have {itemCount} items.");

        // The result depends on seed, path and visit, so repeating a visit number repeats its
        // item.
        return Number.Int(state.Dice.Shuffle(block.Path, visit, (int)itemCount));
    }
}
