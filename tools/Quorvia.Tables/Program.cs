/*
 * Builds all tables in memory and writes them only if no problem was collected, so faulty sources
 * leave the output folder untouched. One Sources instance passes through every step and gathers
 * the problems. The exit code is 2 for wrong arguments, 1 for problems and 0 for success.
 */
using System.Text;
using Quorvia.Tables;

if (args is not [string textFolder, string outputFolder])
{
    Console.Error.WriteLine("Usage: Quorvia.Tables <content/text> <output folder>");
    return 2;
}

Console.OutputEncoding = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);
var sources = new Sources(textFolder);

// One entry for each table that the game reads as GB2312. A table is its lines, the header first.
var tables = new Dictionary<string, List<string>>
{
    ["generic.csv"] = KeyedTable.Merge(sources, "generic/*.csv"),
    ["tutorial.csv"] = KeyedTable.Merge(sources, "tutorial.csv"),
    ["lives.csv"] = LifeTable.Expand(sources),
    ["interviews.csv"] = InterviewTable.Expand(sources),
};
List<string> bubbles = BubbleTable.Expand(sources);

if (sources.Problems.Count > 0)
{
    sources.Problems.ForEach(Console.Error.WriteLine);
    return 1;
}

Directory.CreateDirectory(outputFolder);
foreach (var (name, lines) in tables)
    File.WriteAllBytes(Path.Combine(outputFolder, name), Gb2312Encoder.Encode(string.Join('\n', lines) + '\n'));
// Unlike the tables above, this one is written as UTF-8, with the platform's line endings.
File.WriteAllLines(Path.Combine(outputFolder, "bubbles.csv"), bubbles);
return 0;
