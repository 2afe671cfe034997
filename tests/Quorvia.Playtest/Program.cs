using Quorvia.Playtest;

return args switch
{
    ["screens", string folder] => ScreensCommand.Run(folder, filter: ""),
    ["screens", string folder, string filter] => ScreensCommand.Run(folder, filter),
    ["play", .. var rest] when PlayOptions.Parse(rest) is { } options => PlayCommand.Run(options),
    ["balance", string folder] => BalanceCommand.Run(folder),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("Usage: screens DIR [FILTER]");
    Console.Error.WriteLine("       " + PlayOptions.Usage);
    Console.Error.WriteLine("       balance DIR");
    return 2;
}
