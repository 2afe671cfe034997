/*
 * Reads the file when Values is first used, keeps that one dictionary for callers to change in
 * place, and writes it back whole on Save.
 */
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Quorvia.Engine;

/// <summary>Text values by key, kept in one JSON file. A file that can't be read counts as empty.</summary>
internal sealed class SettingsFile(string path)
{
    private static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public Dictionary<string, string?> Values => field ??= Read();

    public void Save() => AtomicFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(Values, Format));

    private Dictionary<string, string?> Read()
    {
        try
        {
            // A file that holds just the JSON word null deserializes to null, which becomes an
            // empty dictionary as well.
            return File.Exists(path) ? JsonSerializer.Deserialize<Dictionary<string, string?>>(File.ReadAllText(path)) ?? [] : [];
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Warning($"The stored settings could not be read and count as empty: {exception.Message}");
            return [];
        }
    }
}
