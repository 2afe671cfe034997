/*
 * Reads one report from the end of each log in a folder, prints how many games met each aim, and
 * then prints promotion times and tallies of awards and events. Most figures are split by the
 * policy that played, careful or idle. The aims are printed for the reader and not enforced: the
 * exit code is 0 if every game was sound and 1 otherwise.
 */
using System.Text.Json;

namespace Quorvia.Playtest;

/// <summary>Sums up the games whose output lies in a folder, and holds the figures against what the tuning aims at.</summary>
internal static class BalanceCommand
{
    private const int FullByMonth = 9;
    private const int TopLevelWithinYears = 25;

    public static int Run(string folder)
    {
        List<PlayReport> games = [.. Directory.GetFiles(folder, "*.log").Select(ReadReport)];
        List<PlayReport> careful = games.FindAll(game => game.Policy == "careful");
        List<PlayReport> idle = games.FindAll(game => game.Policy == "idle");

        Share("sound to the end", games, game => game.IsSound, "all");
        Share($"careful: full by month {FullByMonth}", careful, game => game.FullInMonth <= FullByMonth, "80 %");
        // The pattern wants exactly three entries with the last at most 25: [2, 8, 24] counts,
        // while [2, 8] and [2, 8, 26] don't.
        Share($"careful: top level within {TopLevelWithinYears} years", careful,
            game => game.LevelYears is [_, _, <= TopLevelWithinYears], "80 %");
        Share("careful: missed a yearly target", careful, game => game.MissedTargets > 0, "50 %");
        Share("idle: reached level 2", idle, game => game.Level >= 2, "none");
        for (int level = 1; level <= (int)CareerLevel.HR主管; level++)
            PromotionYears(careful, level);

        Console.WriteLine($"best place in the world: {careful.Min(game => game.BestWorldRank)}");
        Tally("awards", Enum.GetNames<AwardType>().Except([nameof(AwardType.None)]), games.SelectMany(game => game.Awards));
        Tally("events", Chronicle.AllEvents, games.SelectMany(game => game.Events));
        return games.TrueForAll(game => game.IsSound) ? 0 : 1;
    }

    /// <summary>
    /// The report has to be the last line and begin with a brace. An empty log, or one that ends in
    /// other text, throws, so that a broken game can't silently drop out of the totals.
    /// </summary>
    private static PlayReport ReadReport(string file) => File.ReadLines(file).LastOrDefault() is ['{', ..] json
        ? JsonSerializer.Deserialize<PlayReport>(json, PlayCommand.Json)!
        : throw new InvalidDataException($"The game in {file} broke off before its report.");

    private static void Share(string title, List<PlayReport> games, Func<PlayReport, bool> holds, string aim) =>
        Console.WriteLine($"{title}: {games.Count(holds)} of {games.Count} (aim: {aim})");

    private static void PromotionYears(List<PlayReport> games, int level)
    {
        // A game that never reached the level counts as infinity and sorts last, so it still
        // weighs on the median: 3, 5 and infinity give 5. At least one game is needed, as the list
        // is indexed below.
        double[] years =
            [.. games.Select(game => game.LevelYears.Skip(level - 1).FirstOrDefault(double.PositiveInfinity)).Order()];
        // For four games this averages the second and third values; for five, both indexes point
        // to the third.
        double median = (years[(years.Length - 1) / 2] + years[years.Length / 2]) / 2;
        Console.WriteLine($"careful: years to level {level}: median {median:0.##}, from {years[0]} to {years[^1]}");
    }

    private static void Tally(string title, IEnumerable<string> possible, IEnumerable<string> seen)
    {
        // A lookup gives an empty group for an unknown name, so things that never occurred are
        // listed with 0, ahead of the rest. The counts are numbers of games as long as a report
        // names each thing once.
        ILookup<string, string> games = seen.ToLookup(name => name);
        Console.WriteLine($"{title}, with the number of games: "
            + string.Join(", ", possible.OrderBy(name => games[name].Count()).Select(name => $"{name} {games[name].Count()}")));
    }
}
