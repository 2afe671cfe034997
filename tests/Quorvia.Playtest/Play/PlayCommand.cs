using System.Text.Encodings.Web;
using System.Text.Json;

namespace Quorvia.Playtest;

/// <summary>Plays one game and prints a line for each year, what went wrong, and last the report as JSON.</summary>
internal static class PlayCommand
{
    public static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static int Run(PlayOptions options)
    {
        PlayReport report = Playthrough.Play(options, Console.Out);
        Console.WriteLine(JsonSerializer.Serialize(report, Json));
        return report.IsSound ? 0 : 1;
    }
}
