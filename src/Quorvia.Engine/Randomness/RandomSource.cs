namespace Quorvia.Engine;

/// <summary>A uniform generator that repeats itself for a given seed.</summary>
public class RandomSource(int? seed = null)
{
    private const int FloatSteps = 1 << 24;

    private readonly Random _random = seed is { } value ? new Random(value) : new Random();

    /// <summary>A float from 0 to 1, both included.</summary>
    public float Value => Range(0f, 1f);

    /// <summary>An integer from min up to but not including max; an empty range gives min.</summary>
    public virtual int Range(int min, int max) => _random.Next(min, Math.Max(min, max));

    /// <summary>A float between the two bounds, both included.</summary>
    public virtual float Range(float min, float max) =>
        (float)double.Lerp(min, max, _random.Next(FloatSteps + 1) / (double)FloatSteps);

    public bool TossCoin() => Value < 0.5f;

    /// <summary>Whether a whole number from 0 to 99 falls below the chance.</summary>
    public bool RollPercent(float chance) => Range(0, 100) < chance;

    /// <summary>The position of the chance that one draw falls into. The remainder goes to the position after them.</summary>
    public int DrawBand(params ReadOnlySpan<float> chances)
    {
        float draw = Value;
        float limit = 0;
        for (int band = 0; band < chances.Length; band++)
        {
            limit += chances[band];
            if (draw < limit)
                return band;
        }

        return chances.Length;
    }

    /// <summary>The position of a weight, each as likely as it is large.</summary>
    /// <returns>Null when the draw lands on the very end, as it does when nothing weighs anything.</returns>
    public int? DrawByWeight(IReadOnlyList<float> weights)
    {
        float draw = Range(0f, weights.Sum());
        for (int position = 0; position < weights.Count; position++)
        {
            if (weights[position] > draw)
                return position;
            draw -= weights[position];
        }

        return null;
    }

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <returns>Null when nothing weighs anything.</returns>
    public T? PickByWeight<T>(IReadOnlyList<T> items, Func<T, int> weightOf) where T : class
    {
        int total = items.Sum(weightOf);
        if (total <= 0)
            return null;

        int roll = Range(0, total);
        int runningSum = 0;
        return items.First(item => (runningSum += weightOf(item)) > roll);
    }

    /// <summary>Fisher–Yates, from the back.</summary>
    public void Shuffle<T>(IList<T> items)
    {
        for (int count = items.Count; count > 1; count--)
        {
            int drawn = Range(0, count);
            (items[count - 1], items[drawn]) = (items[drawn], items[count - 1]);
        }
    }

    internal Guid NextGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        _random.NextBytes(bytes);
        return new Guid(bytes);
    }
}
