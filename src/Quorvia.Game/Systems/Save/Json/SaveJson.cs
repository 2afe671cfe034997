using System.Text;
using Newtonsoft.Json;

namespace Quorvia.Game.Systems;

/// <summary>The JSON form of a save file.</summary>
public static class SaveJson
{
    private const int BufferSize = 1 << 16;

    // The reader's own words for a value, or a map's key, that doesn't fit its type.
    private static readonly string[] ConversionFailures = [SavedValueConverter.FailurePrefix, "Could not convert string"];

    private static readonly SaveContracts Contracts = new();

    public static JsonSerializerSettings Settings { get; } = new()
    {
        ContractResolver = Contracts,
        Formatting = Formatting.Indented,
        TypeNameHandling = TypeNameHandling.All,
        TypeNameAssemblyFormatHandling = TypeNameAssemblyFormatHandling.Full,
        SerializationBinder = new SaveTypeNames(),
        ReferenceLoopHandling = ReferenceLoopHandling.Ignore,
        EqualityComparer = ReferenceEqualityComparer.Instance,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
        DateParseHandling = DateParseHandling.None,
    };

    /// <summary>Writes UTF-8 with a byte-order mark and leaves the stream open.</summary>
    public static void Write(Stream stream, SaveData data)
    {
        using var text = new StreamWriter(stream, Encoding.UTF8, BufferSize, leaveOpen: true);
        JsonSerializer.Create(Settings).Serialize(text, data);
    }

    public static SaveData Read(Stream stream)
    {
        var serializer = JsonSerializer.Create(Settings);
        // A file never chooses what is constructed: every member gets its declared type.
        serializer.TypeNameHandling = TypeNameHandling.None;
        serializer.CheckAdditionalContent = true;
        serializer.Error += (_, args) => args.ErrorContext.Handled = SkipUnfitValue(args.ErrorContext.Error);

        using var text = new StreamReader(stream, Encoding.UTF8, true, BufferSize, leaveOpen: true);
        using var reader = new JsonTextReader(text);
        return serializer.Deserialize<SaveData>(reader) ?? throw new InvalidDataException("存档内容为空");
    }

    private static bool SkipUnfitValue(Exception failure)
    {
        if (failure is not JsonSerializationException
            || !ConversionFailures.Any(prefix => failure.Message.StartsWith(prefix, StringComparison.Ordinal)))
            return false;

        Logger.Log("JSON读取时遇到未知的枚举值，已忽略并设为默认值。报错信息: " + failure.Message, LogLevel.Error);
        return true;
    }
}
