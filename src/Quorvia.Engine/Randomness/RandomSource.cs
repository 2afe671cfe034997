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
