namespace Quorvia.Ink;

/// <summary>Bounds the work between two choices, so that an endless loop fails before it hangs or fills the memory.</summary>
internal sealed class Budget
{
    private const long StepsPerTurn = 20_000_000;
    private const int StepsPerCopy = 100;
    private const int CharactersPerStep = 8;
    private const int PiecesPerStep = 2;

    private long _spent;

    public void Refill() => _spent = 0;

    /// <summary>Pays for one instruction, and fails once more has been spent than the budget holds.</summary>
    public void SpendOnStep()
    {
        if (++_spent > StepsPerTurn)
            throw new StoryException("The story reaches neither a choice nor its end: it seems to be in an endless loop.");
    }

    public void SpendOnText(string text) => _spent += text.Length / CharactersPerStep;

    /// <summary>Writing looks back over the line, so it costs more the longer the line has grown.</summary>
    public void SpendOnWriting(Output output) => _spent += output.Count / PiecesPerStep;

    /// <summary>Pays for a copy of the call stack, as made at each line's end and for each choice.</summary>
    public void SpendOnCopy(int depth) => _spent += StepsPerCopy + depth;
}
