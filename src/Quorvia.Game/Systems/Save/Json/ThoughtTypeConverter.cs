/*
 * Maps saved text to a ThoughtType, and where SavedValueConverter would throw, logs a warning and
 * returns the default. Writing is shared with that converter.
 */
using Newtonsoft.Json;

namespace Quorvia.Game.Systems;

/// <summary>Reads kinds of thought that have since been renamed or removed, so that they cost no save.</summary>
public sealed class ThoughtTypeConverter : JsonConverter<ThoughtType>
{
    private const string FormerNameOfDemoteCanceled = "Demote_CanceledDismissal";

    public override void WriteJson(JsonWriter writer, ThoughtType value, JsonSerializer serializer) =>
        SavedValueConverter.WriteEnum(writer, value);

    public override ThoughtType ReadJson(
        JsonReader reader, Type objectType, ThoughtType existingValue, bool hasExistingValue, JsonSerializer serializer)
    {
        string? text = reader.Value?.ToString();
        // Moves past a nested object or array, whose text is null and so ends as the default.
        reader.Skip();
        if (string.IsNullOrEmpty(text))
            return default;
        // Tested before parsing, because the old name would otherwise end in the warning below.
        if (text == FormerNameOfDemoteCanceled)
            return ThoughtType.Demote_Canceled;
        if (Enum.TryParse(text, out ThoughtType type))
            return type;

        Logger.Log($"未知的 ThoughtType 枚举值: {text}，已默认置为 None", LogLevel.Warning);
        return default;
    }
}
