/*
 * Turns a JSON table into a typed object, or throws a ConfigException that names the trouble. Read
 * loads the text and passes over it twice: first as a plain token tree to find nulls and repeated
 * fields, then through the serializer, whose settings catch missing and unknown fields. JSON
 * errors from both passes are wrapped with the table's path.
 */
using System.Reflection;
using System.Runtime.Serialization;
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

namespace Quorvia.Game.Config;

/// <summary>
/// Reads the tables in content/config. A slip of the pen must not pass as a zero, so every field has to be there unless it is
/// marked <see cref="OptionalFieldAttribute"/>, and unknown fields, repeated fields and nulls are errors.
/// </summary>
public static class ConfigReader
{
    /// <summary>
    /// Enums must be written by name, not as numbers. Replace builds new lists and objects, so
    /// entries from field initializers don't remain in front of those from the table.
    /// </summary>
    private static readonly JsonSerializerSettings Settings = new()
    {
        ContractResolver = new RequiredFieldsResolver(),
        Converters = [new StringEnumConverter { AllowIntegerValues = false }, new SpriteConverter()],
        MissingMemberHandling = MissingMemberHandling.Error,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
    };

    private static readonly JsonLoadSettings NoRepeatedFields = new()
    {
        DuplicatePropertyNameHandling = DuplicatePropertyNameHandling.Error,
    };

    /// <summary>Reads content/config/<paramref name="name"/>.jsonc.</summary>
    public static T Read<T>(string name, string? messageIfMissing = null)
    {
        string path = $"config/{name}.jsonc";
        string text = Resources.LoadText(path) ?? throw new ConfigException(messageIfMissing ?? $"配置表 {path} 缺失");
        try
        {
            // Must come first, because the serializer would let the last of two repeated fields
            // win and would accept a null inside a list.
            RejectNullsAndRepeats(text);
            return JsonConvert.DeserializeObject<T>(text, Settings)!;
        }
        catch (JsonException failure)
        {
            throw new ConfigException($"配置表 {path} 有误: {failure.Message}", failure);
        }
    }

    private static void RejectNullsAndRepeats(string text)
    {
        JObject table = JObject.Parse(text, NoRepeatedFields);
        // Descendants come in document order, so the first empty value in the table is the one
        // reported.
        if (table.Descendants().FirstOrDefault(token => token.Type is JTokenType.Null or JTokenType.Undefined) is { } empty)
            throw new JsonException($"A value is missing. Path '{empty.Path}', line {((IJsonLineInfo)empty).LineNumber}.");
    }

    private sealed class RequiredFieldsResolver : DefaultContractResolver
    {
        protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization memberSerialization)
        {
            JsonProperty property = base.CreateProperty(member, memberSerialization);
            // Members that can't be written, such as computed properties, are not demanded. An
            // optional field left out keeps its initializer's value.
            if (property.Writable && !member.IsDefined(typeof(OptionalFieldAttribute)))
                property.Required = Required.Always;
            return property;
        }
    }

    /// <summary>
    /// A sprite stands in a table as a plain string, which is handed to its constructor.
    /// </summary>
    private sealed class SpriteConverter : JsonConverter<Sprite>
    {
        public override Sprite ReadJson(
            JsonReader reader, Type type, Sprite? existing, bool hasExisting, JsonSerializer serializer) =>
            new(serializer.Deserialize<string>(reader)!);

        public override void WriteJson(JsonWriter writer, Sprite? value, JsonSerializer serializer) =>
            writer.WriteValue(value?.Path);
    }
}
