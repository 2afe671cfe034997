namespace Quorvia.Game.Systems;

/// <summary>The saved candidates, by internal id, and the recruitment tuning.</summary>
public sealed class RecruitData
{
    public float LocationProbs_Local_1;
    public float LocationProbs_Local_2;
    public Dictionary<string, Candidate>? allCandidates;
    public bool canCampusRecruit;
    public float HeadHunterCommission;
}
