/*
 * Draws one candidate's record as a header and three topics: profession, management with aptitude,
 * and personality. Initialize stores the candidate, fills in everything and fades the record in;
 * UpdateSpecificInfo later redraws just the topic that a knowledge key belongs to. Each topic has
 * its own update method, which both paths share and which reads the stored candidate afresh.
 * Subclasses extend the look through Paper and Header, and the life cycle by overriding Initialize
 * and Hide.
 */
namespace Quorvia.Screens;

/// <summary>What the player has learnt about a candidate so far, as it is shown beside a resume.</summary>
public class UIInterviewRecord : Column
{
    private readonly UIEmployeeAvatar portraitImage = new(96);
    private readonly Heading _name = new();
    private readonly Tag _department = new();
    private readonly Tag _stage = new("", Theme.Sand);
    private readonly KnowledgeBar professionKnowledgeBar = new();
    private readonly KnowledgeBar otherKnowledgeBar = new();
    private readonly KnowledgeBar personalityKnowledgeBar = new();
    private readonly AbilityNote _mainAbility = new();
    private readonly AbilityNote _subAbility = new();
    private readonly AbilityNote _management = new();
    private readonly AbilityNote _aptitude = new();
    private readonly Heading traitText = new("", TextSize.Small, Theme.Wine);
    /// <summary>
    /// One badge for each personality type, made once and looked up by type on later updates; the
    /// same badges are placed in the grid by the constructor.
    /// </summary>
    private readonly Dictionary<PersonalityType, GradeBadge> _personalityIconsMap =
        Enum.GetValues<PersonalityType>().ToDictionary(type => type, _ => new GradeBadge(0.68f));

    public UIInterviewRecord() : base(Space.S)
    {
        var traits = new Grid(2, 22, Space.XS);
        traits.Add(_personalityIconsMap.Select(trait =>
            new Row(2) { new Label(trait.Key.ToString(), TextSize.Tiny).OneLine(), trait.Value }.Height(56)));

        Header.Add(portraitImage, _name, _department, _stage, new Spacer());
        Paper.Add(Header, new Row(0, Align.Start, Align.Stretch)
        {
            Topic(Title("专业能力"), professionKnowledgeBar, _mainAbility, _subAbility),
            Topic(Title("管理与悟性"), otherKnowledgeBar, _management, _aptitude),
            Topic(new Row(Space.XS) { Title("性格"), new Spacer(), traitText }, personalityKnowledgeBar, traits).Width(316),
        });
        Add(Paper);
    }

    protected Card Paper { get; } = new Card(12).Padding((Space.Gap, 20));

    protected Row Header { get; } = new(Space.S);

    /// <summary>
    /// Starts as an empty candidate so that it isn't null before Initialize is called.
    /// </summary>
    protected Candidate Candidate { get; private set; } = new();

    /// <summary>
    /// Wraps the current candidate anew on each read, so it follows a change of Candidate without
    /// being reset.
    /// </summary>
    private InterviewRecord Record => new(Candidate);

    public virtual void Initialize(Candidate candidate)
    {
        // Must be set before DisplayAllInfo, which takes everything it shows from this property.
        Candidate = candidate;
        DisplayAllInfo();
        CanvasGroupController.FadeIn(this);
    }

    public virtual void Hide() => CanvasGroupController.FadeOut(this);

    /// <summary>
    /// Redraws the whole record for the stored candidate without fading it in. The bars are told
    /// that this is a first showing, unlike an update of one topic.
    /// </summary>
    public void DisplayAllInfo()
    {
        portraitImage.PopulateBase(Candidate);
        _name.Text = Candidate.Name;
        _department.Show(Candidate.department);
        _stage.Text = Candidate.stage.ToString();
        UpdateProfessionalInfo(isInitializing: true);
        UpdateOtherAbilityInfo(isInitializing: true);
        UpdatePersonalityInfo(isInitializing: true);
    }

    public void UpdateSpecificInfo(string knowledgeKey)
    {
        // Management and aptitude share one bar, so either key redraws both notes. A key that
        // matches none of the four changes nothing.
        if (knowledgeKey == InterviewRecord.ProfessionKey)
            UpdateProfessionalInfo(isInitializing: false);
        else if (knowledgeKey == InterviewRecord.PersonalityKey)
            UpdatePersonalityInfo(isInitializing: false);
        else if (knowledgeKey is InterviewRecord.ManagementKey or InterviewRecord.AptitudeKey)
            UpdateOtherAbilityInfo(isInitializing: false);
    }

    private void UpdateProfessionalInfo(bool isInitializing)
    {
        professionKnowledgeBar.UpdateKnowledgeBar(Record.Profession, isInitializing);
        (AbilityType main, AbilityType sub) = Employee.GetRequiredAbilities(Candidate.department);
        _mainAbility.Show(Candidate, main, "面试记录界面展示主能力错误");
        _subAbility.Show(Candidate, sub, "面试记录界面展示副能力错误");
    }

    private void UpdateOtherAbilityInfo(bool isInitializing)
    {
        otherKnowledgeBar.UpdateKnowledgeBar(Record.OtherAbilities, isInitializing);
        _management.Show(Candidate, AbilityType.管理, "面试记录界面展示管理能力错误");
        _aptitude.Show(Candidate, AbilityType.悟性, "面试记录界面展示悟性错误");
    }

    private void UpdatePersonalityInfo(bool isInitializing)
    {
        personalityKnowledgeBar.UpdateKnowledgeBar(Record.Personality, isInitializing);
        // Goes by the badges, not by the candidate's data, so each type is checked; one that is
        // missing is logged and the loop goes on to the next.
        foreach ((PersonalityType type, GradeBadge badge) in _personalityIconsMap)
        {
            if (Candidate.personalityInfo.TryGetValue(type, out PersonalityData? trait))
                badge.Show(trait.description);
            else
                Logger.Log("面试记录界面展示个性错误", LogLevel.Error);
        }

        traitText.Text = Record.TraitWord;
    }

    // Without the second word, the percentage and its stars read as a verdict on the candidate.
    private static Row Title(string text) =>
        new(Space.XS) { new Heading(text, TextSize.Small, Theme.Slate), new Label("了解度", TextSize.Tiny, Theme.Muted) };

    /// <summary>
    /// Gives each topic the width of a knowledge bar; the personality topic overrides that with its
    /// own width in the constructor.
    /// </summary>
    private static Column Topic(params Widget[] rows) =>
        new Column(Space.XS).Width(KnowledgeBar.FullWidth).With(topic => topic.Add(rows));
}
