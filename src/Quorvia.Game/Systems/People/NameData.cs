using Newtonsoft.Json;

namespace Quorvia.Game.Systems;

/// <summary>The name list. The common surnames stand first.</summary>
[JsonObject(ItemNullValueHandling = NullValueHandling.Ignore)]
public sealed class NameData
{
    public string[] surnames = [];
    public string[] male_given_names = [];
    public string[] female_given_names = [];
}
