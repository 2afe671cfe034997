namespace Quorvia.Game.Config;

/// <summary>The reactions that one reason can meet.</summary>
public sealed class DismissalReasonConfig
{
    public DismissalReason reason;
    public List<ReactionWeight> reactionWeights = [];
}
