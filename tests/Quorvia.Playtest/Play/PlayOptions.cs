namespace Quorvia.Playtest;

/// <summary>Who plays which game for how long, and where its data folder is to be left.</summary>
public sealed record PlayOptions(string Policy, int Seed, int Years, string? Keep = null)
{
    public const string Usage = "play --policy careful|idle|monkey --seed N --years Y [--keep DIR]";

    /// <returns>Null when the arguments don't follow <see cref="Usage"/>.</returns>
    public static PlayOptions? Parse(string[] args)
    {
        PlayOptions? options = new("", Seed: 1, Years: 1);
        foreach (string[] pair in args.Chunk(2))
        {
            options = (options, pair) switch
            {
                ({ } so, ["--policy", string name and ("careful" or "idle" or "monkey")]) => so with { Policy = name },
                ({ } so, ["--seed", string text]) when int.TryParse(text, out int seed) => so with { Seed = seed },
                ({ } so, ["--years", string text]) when int.TryParse(text, out int years) && years > 0 =>
                    so with { Years = years },
                ({ } so, ["--keep", string folder]) => so with { Keep = folder },
                _ => null,
            };
        }

        return options is { Policy.Length: > 0 } ? options : null;
    }
}
