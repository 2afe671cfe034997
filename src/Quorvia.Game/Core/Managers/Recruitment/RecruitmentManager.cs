namespace Quorvia.Game.Core;

/// <summary>Owns every candidate from the resume until they are hired, lost or turned down.</summary>
public sealed partial class RecruitmentManager : SceneObject, ISaveable
{
    /// <summary>The chance that a resume is local, at the first career level and from the second on.</summary>
    public float LocationProbs_Local_1 = 0.85f;
    public float LocationProbs_Local_2 = 0.6f;
    /// <summary>The share of a year's salary that a head-hunter takes.</summary>
    public float HeadHunterCommission = 0.2f;
    public bool canCampusRecruit;

    // A plain dictionary would put a new candidate in the place of one who has left, and the pool is listed by arrival.
    private OrderedDictionary<string, Candidate> _allCandidates = [];

    public static RecruitmentManager Instance => Scene.Get<RecruitmentManager>();

    /// <summary>By internal id, in the order that their resumes came in.</summary>
    public IReadOnlyDictionary<string, Candidate> AllCandidates => _allCandidates;

    /// <summary>At the first career level, resumes must meet a standard.</summary>
    public static bool IsJuniorHR => CareerSystem.Instance.CurrentCareerLevel == CareerLevel.初级HR;

    public static int GetProfessionAbility(Employee employee) => GetProfessionAbility(employee, employee.department);

    public static int GetProfessionAbility(Employee employee, Department targetDepartment) =>
        GetProfessionAbility(employee.abilityInfo, targetDepartment);

    public static int GetProfessionAbility(Candidate candidate) =>
        GetProfessionAbility(candidate.abilityInfo, candidate.department);

    /// <summary>The department's main ability counts twice as much as its sub ability.</summary>
    public static int GetProfessionAbility(Dictionary<AbilityType, AbilityData> abilities, Department department)
    {
        (AbilityType main, AbilityType sub) = Employee.GetRequiredAbilities(department);
        return (2 * abilities[main].realValue + abilities[sub].realValue) / 3;
    }

    public Candidate? GetCandidate(string candidateId) => _allCandidates.GetValueOrDefault(candidateId);

    public void UpdateCandidateData(Candidate updatedCandidate)
    {
        if (_allCandidates.ContainsKey(updatedCandidate.internalID))
            _allCandidates[updatedCandidate.internalID] = updatedCandidate;
        else
            Logger.Log("尝试更新一个不存在或为空的候选人: " + updatedCandidate.internalID, LogLevel.Warning);
    }

    public void RemoveCandidate(string candidateId)
    {
        if (!_allCandidates.Remove(candidateId, out Candidate? candidate))
        {
            Logger.Log("尝试移除一个不存在的候选人ID: " + candidateId, LogLevel.Warning);
            return;
        }

        PortraitManager.Instance.RecyclePortrait(PortraitManager.GetPortraitGroup(candidate), candidate.portraitID);
        Logger.Log($"已将候选人 {candidateId} 从招聘池中移除。", LogLevel.Debug);
    }

    public void PopulateSaveData(SaveData data) => data.recruitData = new RecruitData
    {
        LocationProbs_Local_1 = LocationProbs_Local_1,
        LocationProbs_Local_2 = LocationProbs_Local_2,
        allCandidates = CopyOf(_allCandidates),
        canCampusRecruit = canCampusRecruit,
        HeadHunterCommission = HeadHunterCommission,
    };

    public void LoadFromSaveData(SaveData data)
    {
        RecruitData saved = data.recruitData;
        LocationProbs_Local_1 = saved.LocationProbs_Local_1;
        LocationProbs_Local_2 = saved.LocationProbs_Local_2;
        _allCandidates = new(CopyOf(saved.allCandidates ?? []));
        canCampusRecruit = saved.canCampusRecruit;
        HeadHunterCommission = saved.HeadHunterCommission;
    }

    private static Dictionary<string, Candidate> CopyOf(IDictionary<string, Candidate> candidates) =>
        candidates.ToDictionary(entry => entry.Key, entry => new Candidate(entry.Value));
}
