namespace Quorvia.Ink;

/// <summary>Bounds the work between two choices, so that an endless loop fails before it hangs or fills the memory.</summary>
internal sealed class Budget
{
    private const long StepsPerTurn = 20_000_000;
    private const int StepsPerCopy = 100;
    private const int CharactersPerStep = 8;

    private long _spent;

    public void Refill() => _spent = 0;

    public void SpendOnText(int length) => _spent += length / CharactersPerStep;

    /// <summary>Pays for a copy of the call stack, as made at each line's end and for each choice.</summary>
    public void SpendOnCopy(int depth) => _spent += StepsPerCopy + depth;

    /// <summary>Pays for steps, and fails if they and all that was spent before exceed the budget.</summary>
    public void Spend(int steps)
    {
        _spent += steps;
        if (_spent > StepsPerTurn)
            throw new StoryException("The story reaches neither a choice nor its end: it seems to be in an endless loop.");
    }
}
