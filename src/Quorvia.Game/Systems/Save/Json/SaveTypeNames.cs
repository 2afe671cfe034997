using System.Collections.Concurrent;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Quorvia.Game.Systems;

/// <summary>The short names written as "$type". They are for a human reader and are never turned back into types.</summary>
internal sealed class SaveTypeNames : ISerializationBinder
{
    private readonly ConcurrentDictionary<Type, string> _names = new();

    public void BindToName(Type serializedType, out string? assemblyName, out string? typeName)
    {
        assemblyName = null;
        typeName = _names.GetOrAdd(serializedType, NameOf);
    }

    public Type BindToType(string? assemblyName, string typeName) =>
        throw new JsonSerializationException($"Saved data may not choose its own type ({typeName}).");

    private static string NameOf(Type type) => type.IsGenericType
        ? $"{type.Name.Split('`')[0]}<{string.Join(", ", type.GenericTypeArguments.Select(NameOf))}>"
        : type.Name;
}
