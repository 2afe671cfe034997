namespace Quorvia.Engine;

/// <summary>Answers the next draws with given results, then goes on as a seeded source.</summary>
public sealed class ScriptedRandom(int seed = 0) : RandomSource(seed)
{
    private readonly Queue<float> _results = new();

    /// <summary>How many scripted results have not been drawn yet.</summary>
    public int Remaining => _results.Count;

    /// <summary>When set, unscripted draws land at this fraction of their range: 0 is the lowest result, 1 the highest.</summary>
    public float? Always { get; set; }

    public ScriptedRandom Script(params float[] results)
    {
        foreach (float result in results)
            _results.Enqueue(result);
        return this;
    }

    public override int Range(int min, int max)
    {
        int highest = Math.Max(min, max - 1);
        return Next(min, highest) is { } result ? (int)MathF.Round(result) : base.Range(min, max);
    }

    public override float Range(float min, float max) => Next(Math.Min(min, max), Math.Max(min, max)) ?? base.Range(min, max);

    private float? Next(float lowest, float highest)
    {
        if (!_results.TryDequeue(out float result))
            return Always is { } fraction ? float.Lerp(lowest, highest, fraction) : null;

        return result >= lowest && result <= highest
            ? result
            : throw new InvalidOperationException($"The scripted result {result} lies outside {lowest}..{highest}.");
    }
}
