namespace Quorvia.Ink;

/// <summary>A story's randomness. It uses the Park-Miller generator, so a seed gives the draws that it gives in inkjs.</summary>
internal readonly record struct Dice(long Seed, long LastDraw = 0)
{
    private const long Modulus = int.MaxValue;
    private const long Multiplier = 48271;

    public Dice Roll() => this with { LastDraw = Next(Start(Seed + LastDraw)) };

    /// <summary>Which of a shuffle's items is due at a visit. Each round has its own order, which needs no storing.</summary>
    public int Shuffle(string shufflePath, long visit, int itemCount)
    {
        long draw = Start(Seed + shufflePath.Sum(letter => letter) + visit / itemCount);
        var remaining = Enumerable.Range(0, itemCount).ToList();
        for (long dealt = 0; ; dealt++)
        {
            draw = Next(draw);
            int place = (int)(draw % remaining.Count);
            if (dealt >= visit % itemCount)
                return remaining[place];
            remaining.RemoveAt(place);
        }
    }

    private static long Start(long seed) => seed % Modulus is var rest && rest > 0 ? rest : rest + Modulus - 1;

    private static long Next(long draw) => draw * Multiplier % Modulus;
}
