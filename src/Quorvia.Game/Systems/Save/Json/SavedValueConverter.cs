/*
 * Converts single JSON values for one type, given by SaveContracts with any Nullable wrapper
 * removed. ReadJson consumes the value and hands it to Convert, whose null result becomes an
 * exception. SaveJson recognises that exception by its prefix and goes on reading.
 */
using System.Globalization;
using Newtonsoft.Json;

namespace Quorvia.Game.Systems;

/// <summary>
/// Writes enumerations by name, and reads numbers, flags, texts and enumerations. A value that doesn't fit fails only once
/// it has been read to its end, so that the reader can skip it and go on.
/// </summary>
internal sealed class SavedValueConverter(Type valueType) : JsonConverter
{
    public const string FailurePrefix = "Error converting value";

    /// <summary>
    /// False for everything but enumerations, which leaves the writing of numbers, flags and texts
    /// to the serializer.
    /// </summary>
    public override bool CanWrite { get; } = valueType.IsEnum;

    public override bool CanConvert(Type objectType) => (Nullable.GetUnderlyingType(objectType) ?? objectType) == valueType;

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) => WriteEnum(writer, value!);

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        // An int? member arrives with int as valueType, so the types differ and null is allowed.
        // For a plain int, null falls through and fails below.
        bool isNullable = objectType != valueType || !valueType.IsValueType;
        if (reader.TokenType == JsonToken.Null && isNullable)
            return null;

        object? token = reader.Value;
        // For an object or array this moves to its closing token. The value is taken first because
        // skipping moves the reader on.
        reader.Skip();
        return Convert(token) ?? throw new JsonSerializationException(
            $"{FailurePrefix} \"{token}\" to type '{valueType.Name}'. Path '{reader.Path}'.");
    }

    /// <summary>
    /// A value without a name is written as its number. The unboxing cast needs an enumeration
    /// based on int.
    /// </summary>
    public static void WriteEnum(JsonWriter writer, object value)
    {
        if (Enum.GetName(value.GetType(), value) is { } name)
            writer.WriteValue(name);
        else
            writer.WriteValue((int)value);
    }

    private object? Convert(object? token)
    {
        if (token is null || token.GetType() == valueType)
            return token;
        // JSON whole numbers arrive as long. One outside int's range, such as 3000000000, gives
        // null instead of a wrapped number.
        if (token is long whole && valueType == typeof(int))
            return whole == (int)whole ? (int)whole : null;

        string text = System.Convert.ToString(token, CultureInfo.InvariantCulture)!;
        // Numeric text is accepted even if no member has that number, which is why SaveCheck tests
        // with Enum.IsDefined.
        if (valueType.IsEnum)
            return Enum.TryParse(valueType, text, out object? member) ? member : null;

        return Type.GetTypeCode(valueType) switch
        {
            TypeCode.Int32 when int.TryParse(text, CultureInfo.InvariantCulture, out int number) => number,
            TypeCode.Single when float.TryParse(text, CultureInfo.InvariantCulture, out float real) =>
                float.IsFinite(real) ? real : null,
            TypeCode.Boolean when bool.TryParse(text, out bool flag) => flag,
            TypeCode.String => text,
            _ => null,
        };
    }
}
