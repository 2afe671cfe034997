using System.Text;
using Quorvia.Ink;
using Quorvia.StoryPlayer;

if (args is not [var file])
{
    Console.Error.WriteLine("Usage: scripts/story FILE.json");
    return 2;
}

Console.OutputEncoding = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);
try
{
    // A writer wants to see other shuffles at each playing; SEED_RANDOM in the story pins them.
    var story = new Story(File.ReadAllText(file), seed: Environment.ProcessId) { AllowExternalFunctionFallbacks = true };
    new TerminalPlayer(story, Console.In, Console.Out) { ForgivesTypos = !Console.IsInputRedirected }.Play();
    return 0;
}
catch (Exception error) when (error is StoryException or IOException or UnauthorizedAccessException)
{
    Console.Error.WriteLine($"{file}: {error.Message}");
    return 1;
}
