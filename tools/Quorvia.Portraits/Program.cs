/*
 * Draws each person in the cast and writes one SVG file per person into the folder given as the
 * only argument, replacing files of the same name.
 */
using Quorvia.Portraits;

if (args is not [string folder])
{
    Console.Error.WriteLine("Usage: dotnet run --project tools/Quorvia.Portraits -- content/art/Portraits");
    return 2;
}

int count = 0;
foreach ((string name, Person person) in Cast.Everyone())
{
    // A name may contain a subfolder, so the directory is ensured per file; creating one that
    // exists does nothing.
    string file = Path.Combine(folder, name + ".svg");
    Directory.CreateDirectory(Path.GetDirectoryName(file)!);
    File.WriteAllText(file, Bust.Draw(person));
    count++;
}

Console.WriteLine($"Wrote {count} portraits to {folder}");
return 0;
