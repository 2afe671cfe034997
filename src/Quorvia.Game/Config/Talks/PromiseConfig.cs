namespace Quorvia.Game.Config;

/// <summary>The promises: their wording, their terms and who asks for them.</summary>
public sealed class PromiseConfig
{
    public List<PromiseInfo> promiseInfos = [];

    public PromiseInfo? GetPromiseInfo(PromiseType type) => promiseInfos.Find(row => row.type == type);
}
