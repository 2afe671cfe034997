using Newtonsoft.Json.Serialization;

namespace Quorvia.Game.Systems;

/// <summary>Gives each plain type its converter once, so that no converter list is searched for every value.</summary>
internal sealed class SaveContracts : DefaultContractResolver
{
    protected override JsonContract CreateContract(Type objectType)
    {
        JsonContract contract = base.CreateContract(objectType);
        if (contract is JsonPrimitiveContract)
            contract.Converter ??= new SavedValueConverter(Nullable.GetUnderlyingType(objectType) ?? objectType);
        return contract;
    }
}
