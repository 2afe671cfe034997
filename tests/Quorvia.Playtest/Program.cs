/*
 * Picks a command by the shape of the argument list and returns its result as the exit code. The
 * "play" and "stress" arms match only when their parser returns a value, so options that fail to
 * parse fall through to the usage text and exit code 2.
 */
using Quorvia.Playtest;

return args switch
{
    ["screens", string folder] => ScreensCommand.Run(folder, filter: ""),
    ["screens", string folder, string filter] => ScreensCommand.Run(folder, filter),
    ["play", .. var rest] when PlayOptions.Parse(rest) is { } options => PlayCommand.Run(options),
    ["balance", string folder] => BalanceCommand.Run(folder),
    ["stress", .. var rest] when StressCommand.Parse(rest) is { } stress => stress.Run(),
    [KillTrial.VictimCommand, string folder] => KillTrial.SaveUntilKilled(folder),
    ["window", string program] => WindowCommand.Run(program),
    ["bench", string program] => BenchCommand.Run(program),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("Usage: screens DIR [FILTER]");
    Console.Error.WriteLine("       " + PlayOptions.Usage);
    Console.Error.WriteLine("       balance DIR");
    Console.Error.WriteLine("       " + StressCommand.Usage);
    Console.Error.WriteLine("       window|bench PROGRAM");
    return 2;
}
