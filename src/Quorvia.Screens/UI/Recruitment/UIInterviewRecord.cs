namespace Quorvia.Screens;

/// <summary>What the player has learnt about a candidate so far, as it is shown beside a resume.</summary>
public class UIInterviewRecord : Column
{
    public const int KnowledgeIncrement = 25;

    private const string Profession = "专业能力";
    private const string Management = "管理能力";
    private const string Aptitude = "悟性";
    private const string Personality = "个性";
    private const int KnowledgeForTraitWord = 50;

    private static readonly Dictionary<string, int> Caps =
        new() { [Profession] = 100, [Management] = 50, [Aptitude] = 50, [Personality] = 100 };

    private readonly UIEmployeeAvatar _avatar = new(96);
    private readonly Heading _name = new();
    private readonly Tag _department = new();
    private readonly Tag _stage = new("", Theme.Sand);
    private readonly KnowledgeBar _professionBar = new();
    private readonly KnowledgeBar _otherBar = new();
    private readonly KnowledgeBar _personalityBar = new();
    private readonly AbilityNote _mainAbility = new();
    private readonly AbilityNote _subAbility = new();
    private readonly AbilityNote _management = new();
    private readonly AbilityNote _aptitude = new();
    private readonly Heading _traitText = new("", TextSize.Small, Theme.Wine);
    private readonly Dictionary<PersonalityType, GradeBadge> _personalityIconsMap =
        Enum.GetValues<PersonalityType>().ToDictionary(type => type, _ => new GradeBadge(0.68f));

    private Dictionary<string, int> _knowledgeLevels = [];

    public UIInterviewRecord() : base(Space.S)
    {
        var traits = new Grid(2, 4, Space.XS);
        traits.Add(_personalityIconsMap.Select(trait =>
            new Row(2) { new Label(trait.Key.ToString(), TextSize.Tiny).OneLine(), trait.Value }.Height(56)));

        Header.Add(_avatar, _name, _department, _stage, new Spacer());
        Paper.Add(Header, new Row(0, Align.Start, Align.Stretch)
        {
            Topic(Title("专业能力"), _professionBar, _mainAbility, _subAbility),
            Topic(Title("管理与悟性"), _otherBar, _management, _aptitude),
            Topic(new Row(Space.XS) { Title("性格"), new Spacer(), _traitText }, _personalityBar, traits),
        });
        Add(Paper);
    }

    protected Card Paper { get; } = new Card(12).Padding((Space.Gap, 20));

    protected Row Header { get; } = new(Space.S);

    protected Candidate Candidate { get; private set; } = new();

    public virtual void Initialize(Candidate candidate)
    {
        Candidate = candidate;
        _knowledgeLevels = Caps.Keys.ToDictionary(key => key, candidate.knowledgeLevels.GetValueOrDefault);
        DisplayAllInfo();
        CanvasGroupController.FadeIn(this);
    }

    public virtual void Hide() => CanvasGroupController.FadeOut(this);

    public Dictionary<string, int> GetCurrentKnowledgeLevels() => new(_knowledgeLevels);

    /// <summary>Notes the answer to one question.</summary>
    public void UpdateKnowledge(string part)
    {
        if (string.IsNullOrEmpty(part))
            return;

        if (!_knowledgeLevels.TryGetValue(part, out int knowledge))
        {
            Logger.Log("_knowledgeLevels查询错误", LogLevel.Error);
        }
        else if (knowledge >= Caps[part] || knowledge % KnowledgeIncrement != 0)
        {
            Logger.Log(part + "当前了解程度数值错误", LogLevel.Error);
        }
        else
        {
            _knowledgeLevels[part] += KnowledgeIncrement;
            UpdateSpecificInfo(part);
        }
    }

    public bool CanAskMore(string optionText) =>
        GetKnowledgeKeyForOption(optionText) is not { } key || _knowledgeLevels.GetValueOrDefault(key, Caps[key]) < Caps[key];

    /// <summary>Makes everything about the candidate known, on their own record too.</summary>
    protected void RevealAll()
    {
        foreach (AbilityData ability in Candidate.abilityInfo.Values)
        {
            while (ability.level != KnowledgeLevel.Full)
                ability.UpgradeKnowledge();
        }

        foreach (PersonalityData trait in Candidate.personalityInfo.Values.Where(trait => trait.level != KnowledgeLevel.Full))
            trait.UpgradeKnowledge();

        _knowledgeLevels = new(Caps);
        Candidate.knowledgeLevels = GetCurrentKnowledgeLevels();
        DisplayAllInfo();
    }

    private void DisplayAllInfo()
    {
        _avatar.PopulateBase(Candidate);
        _name.Text = Candidate.Name;
        _department.Show(Candidate.department);
        _stage.Text = Candidate.stage.ToString();
        UpdateProfessionalInfo(isInitializing: true);
        UpdateOtherAbilityInfo(isInitializing: true);
        UpdatePersonalityInfo(isInitializing: true);
    }

    private void UpdateSpecificInfo(string knowledgeKey)
    {
        if (knowledgeKey == Profession)
            UpdateProfessionalInfo(isInitializing: false);
        else if (knowledgeKey == Personality)
            UpdatePersonalityInfo(isInitializing: false);
        else
            UpdateOtherAbilityInfo(isInitializing: false);
    }

    private void UpdateProfessionalInfo(bool isInitializing)
    {
        _professionBar.Show(_knowledgeLevels[Profession], isInitializing);
        (AbilityType main, AbilityType sub) = Employee.GetRequiredAbilities(Candidate.department);
        _mainAbility.Show(Candidate, main, "面试记录界面展示主能力错误");
        _subAbility.Show(Candidate, sub, "面试记录界面展示副能力错误");
    }

    private void UpdateOtherAbilityInfo(bool isInitializing)
    {
        _otherBar.Show(_knowledgeLevels[Management] + _knowledgeLevels[Aptitude], isInitializing);
        _management.Show(Candidate, AbilityType.管理, "面试记录界面展示管理能力错误");
        _aptitude.Show(Candidate, AbilityType.悟性, "面试记录界面展示悟性错误");
    }

    private void UpdatePersonalityInfo(bool isInitializing)
    {
        _personalityBar.Show(_knowledgeLevels[Personality], isInitializing);
        foreach ((PersonalityType type, GradeBadge badge) in _personalityIconsMap)
        {
            if (Candidate.personalityInfo.TryGetValue(type, out PersonalityData? trait))
                badge.Show(trait.description);
            else
                Logger.Log("面试记录界面展示个性错误", LogLevel.Error);
        }

        _traitText.Text = _knowledgeLevels[Personality] < KnowledgeForTraitWord ? "未知" : Candidate.character;
    }

    private static string? GetKnowledgeKeyForOption(string optionText) =>
        Caps.Keys.FirstOrDefault(key => optionText.EndsWith(key == Personality ? "性格" : key, StringComparison.Ordinal));

    private static Heading Title(string text) => new(text, TextSize.Small, Theme.Slate);

    private static Column Topic(params Widget[] rows) =>
        new Column(Space.XS).Width(KnowledgeBar.FullWidth).With(topic => topic.Add(rows));
}
