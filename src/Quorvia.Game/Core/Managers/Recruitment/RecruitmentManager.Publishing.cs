namespace Quorvia.Game.Core;

// From a job post to a batch of resumes, and from the resumes that the player keeps to invitations.
public sealed partial class RecruitmentManager
{
    private const int FewestResumes = 4;
    private const int MostResumes = 5;
    private const float TravelToastDelay = 2;

    private readonly List<Candidate> _currentCandidates = [];

    /// <summary>The resumes of the last publication, in the order that they came in.</summary>
    public IReadOnlyList<Candidate> CurrentCandidates => _currentCandidates;

    /// <summary>The first impression of <see cref="CurrentCandidates"/>.</summary>
    public string RecruitmentDescription { get; private set; } = "";

    public static StageLevel GetRandomStage(ChannelType channel)
    {
        ChannelInfo info = InfoOf(channel);
        return (StageLevel)Rng.Rules.DrawBand(info.newbieProbability, info.matureProbability);
    }

    public static Potential GetRandomPotential(ChannelType channel)
    {
        ChannelInfo info = InfoOf(channel);
        return (Potential)Rng.Rules.DrawBand(info.averageProbability, info.goodProbability);
    }

    /// <param name="isVIP">Adds one candidate of excellent potential.</param>
    public void StartRecruitment(ChannelType channel, IReadOnlyDictionary<Department, bool> departmentWeights, bool isVIP)
    {
        _currentCandidates.Clear();
        int count = Rng.Rules.Range(FewestResumes, MostResumes + 1);
        Logger.Log($"开始通过渠道 '{channel}' 招聘，生成 {count} 份简历。", LogLevel.Debug);

        for (int i = 0; i < count + (isVIP ? 1 : 0); i++)
        {
            StageLevel stage = GetRandomStage(channel);
            Potential potential = i < count ? GetRandomPotential(channel) : Potential.Excellent;
            Receive(EmployeeGenerator.GenerateCandidate(potential, stage, departmentWeights), channel);
        }

        RecruitmentDescription = DescribeBatch();
        Logger.Log($"招聘成功，获得 {count} 份简历，描述：{RecruitmentDescription}");
    }

    /// <summary>Invites those whose resumes the player kept. A junior HR's picks are checked by their manager first.</summary>
    public void ConcludeScreening(IReadOnlyList<Candidate> accepted)
    {
        foreach (Candidate candidate in accepted)
        {
            if (IsJuniorHR && candidate.flag_unqualified)
                Overrule(candidate);
            else
                MessageSystem.Instance.StartInterviewMessage(candidate, delay: candidate.location == Location.外地 ? 1 : 0);
        }

        if (!IsJuniorHR && accepted.Any(candidate => candidate.location == Location.外地))
            Tween.Delay(TravelToastDelay, () => NotificationController.Instance.Show(NotificationType.Interview_Delay)).For(this);
        if (IsJuniorHR && !accepted.Any(candidate => candidate.flag_unqualified))
            CareerSystem.Instance.AddProgress(CareerProgressSource.AllPassedResumeQualified);
    }

    private static void Overrule(Candidate candidate)
    {
        CareerSystem.Instance.AddProgress(CareerProgressSource.PassUnqualifiedResume);
        candidate.ChangeState(candidateState.被拒绝);
        MessageSystem.Instance.UnqualifiedCandidateMessage(candidate);
    }

    private static ChannelInfo InfoOf(ChannelType channel) =>
        ConfigManager.Channel.GetChannelInfo(channel) ?? throw new ConfigException($"找不到渠道 '{channel}' 的配置");

    private void Receive(Candidate candidate, ChannelType channel)
    {
        GenerateResumeInfo(candidate);
        candidate.sourceChannel = channel;
        candidate.ChangeState(candidateState.待面试);
        _currentCandidates.Add(candidate);
        _allCandidates.Add(candidate.internalID, candidate);
    }

    /// <summary>Speaks of the newcomers' promise or of the talented ones' experience, whichever weighs more.</summary>
    private string DescribeBatch()
    {
        int potentialScore = _currentCandidates.Where(c => c.stage == StageLevel.新手).Sum(c => (int)c.potential);
        int stageScore = _currentCandidates.Where(c => c.potential > Potential.Average).Sum(c => (int)c.stage);
        return ConfigManager.RecruitmentDesc.GetDescription(potentialScore >= stageScore, Math.Max(potentialScore, stageScore));
    }
}
