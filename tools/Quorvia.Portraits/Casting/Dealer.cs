namespace Quorvia.Portraits;

/// <summary>Deals choices like cards, so that each one of a list turns up before any turns up again.</summary>
internal sealed class Dealer(int seed)
{
    private readonly Random _random = new(seed);
    private readonly Dictionary<object, Queue<int>> _decks = [];

    public T Deal<T>(T[] choices)
    {
        if (!_decks.TryGetValue(choices, out Queue<int>? deck) || deck.Count == 0)
        {
            int[] order = [.. Enumerable.Range(0, choices.Length)];
            _random.Shuffle(order);
            _decks[choices] = deck = new Queue<int>(order);
        }

        return choices[deck.Dequeue()];
    }

    public T? Sometimes<T>(double chance, T[] choices) where T : class =>
        choices.Length > 0 && _random.NextDouble() < chance ? Deal(choices) : null;
}
