/*
 * Turns the command line into a trial and a range of case numbers, then runs them one after
 * another on a single Trial object. Parse checks the arguments without creating the trial; Run
 * creates it, gathers an outcome per case and returns 0 only if none failed.
 */
namespace Quorvia.Playtest;

/// <summary>Runs the cases of one trial, and prints each failure and then how often each outcome occurred.</summary>
internal sealed record StressCommand(Func<Trial> Create, int? Count, int First)
{
    public const string Usage = "stress monkey|reloads|kills|damage|disk [COUNT [FIRST]]";

    private const string Failed = "FAILED";

    private static readonly TimeSpan LongestCase = TimeSpan.FromMinutes(10);

    /// <summary>
    /// Factories, because constructing a trial makes its scratch folder, and for kills also writes
    /// a save that has to be played first.
    /// </summary>
    private static readonly Dictionary<string, Func<Trial>> Trials = new()
    {
        ["monkey"] = () => new MonkeyTrial(years: 10),
        ["reloads"] = () => new ReloadTrial(months: 60),
        ["kills"] = () => new KillTrial(),
        ["damage"] = () => new DamageTrial(),
        ["disk"] = () => new DiskTrial(mayMount: true),
    };

    /// <returns>Null when the arguments don't follow <see cref="Usage"/>.</returns>
    public static StressCommand? Parse(string[] args)
    {
        // Text that is no number becomes 0, which the check for values below 1 then rejects.
        int[] numbers = [.. args.Skip(1).Select(text => int.TryParse(text, out int number) ? number : 0)];
        if (args.Length is 0 or > 3 || !Trials.TryGetValue(args[0], out Func<Trial>? create) || numbers.Any(it => it < 1))
            return null;
        // For "kills 5 40" the count is 5 and the first case 40, so cases 40 to 44 run. Without a
        // count the trial's FullCount applies.
        return new StressCommand(create, numbers is [int count, ..] ? count : null, numbers is [_, int first] ? first : 1);
    }

    public int Run()
    {
        using Trial trial = Create();
        List<string> outcomes = [.. Enumerable.Range(First, Count ?? trial.FullCount).Select(number => RunCase(trial, number))];
        foreach ((string outcome, int times) in outcomes.CountBy(outcome => outcome).OrderByDescending(pair => pair.Value))
            Console.WriteLine($"{times,5} {outcome}");
        Console.Write(trial.Remarks);

        // Failures are told apart by this text alone, so no trial may return it as an outcome.
        int failures = outcomes.Count(outcome => outcome == Failed);
        Console.WriteLine($"{outcomes.Count - failures} passed, {failures} failed");
        return failures == 0 ? 0 : 1;
    }

    private static string RunCase(Trial trial, int number)
    {
        // FailFast ends the whole process, so after a hang no later case runs and no summary is
        // printed. Disposal stops the timer when the case ends in time.
        using var watchdog = new Timer(_ => Environment.FailFast($"Case {number} hangs."), null, LongestCase, LongestCase);
        try
        {
            return trial.Run(number);
        }
        catch (Exception failure)
        {
            // The failure becomes an outcome, so the remaining cases still run.
            Console.WriteLine($"case {number}: {failure}\n");
            return Failed;
        }
    }
}
