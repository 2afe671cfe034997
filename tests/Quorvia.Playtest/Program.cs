using Quorvia.Playtest;

return args switch
{
    ["screens", string folder] => ScreensCommand.Run(folder, filter: ""),
    ["screens", string folder, string filter] => ScreensCommand.Run(folder, filter),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("Usage: screens DIR [FILTER]");
    return 2;
}
