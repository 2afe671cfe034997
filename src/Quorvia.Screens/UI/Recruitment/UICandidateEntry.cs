namespace Quorvia.Screens;

/// <summary>A candidate's row: with the next thing to do about them, or as one of several to choose from.</summary>
public sealed class UICandidateEntry : CardButton
{
    private readonly Portrait _portraitImage = new(132);
    private readonly Heading _nameText = new();
    private readonly Tag _deptText = new(size: TextSize.Tiny);
    private readonly Label _stageText = Detail();
    private readonly Label _channelText = Detail();
    private readonly Label _salaryText = Detail();
    private readonly Label _expirationText = Detail();
    private readonly Heading _stateText = new Heading("", TextSize.Small, Theme.Slate).Centered();
    private readonly RaisedButton _actionButton = new(ButtonStyle.Gold) { MinHeight = 88 };
    private readonly TickMark _selectionCheckmark = new TickMark().At(Anchor.Center);
    private Action<Candidate>? _onActionClicked;

    public UICandidateEntry()
    {
        Padding = Space.Gap;
        _actionButton.Label.FontSize = TextSize.Note;
        _actionButton.OnClick = () => _onActionClicked?.Invoke(CurrentCandidate!);

        var resumeButton = new Button(() => UIDetailPopup.Instance.ShowCandidate(CurrentCandidate!))
        {
            _portraitImage,
            new Tag("简历", Theme.Navy, Theme.Gold, TextSize.Tiny).At(Anchor.Bottom),
        };
        Add(new Row(Space.Gap)
        {
            resumeButton.Size(132, 156),
            new Column(4, Align.Start)
            {
                new Row(Space.S) { _nameText, _deptText },
                new Row(Space.S) { _stageText, _channelText },
                new Row(Space.S) { _salaryText, _expirationText },
            }.Grow(),
            new Column(Space.XS) { _stateText, _actionButton, _selectionCheckmark }.Width(200),
        });
    }

    public Candidate? CurrentCandidate { get; private set; }

    public Action<UICandidateEntry>? OnEntrySelected { get; set; }

    public void SetupWithAction(Candidate candidate, Action<Candidate> onActionClicked)
    {
        Setup(candidate, warnBelowMonths: 1, isSelectable: false);
        _onActionClicked = onActionClicked;
        UpdateStateUI(candidate);
    }

    public void SetupWithSelection(Candidate candidate) => Setup(candidate, warnBelowMonths: 2, isSelectable: true);

    public void SetSelected(bool isSelected) => Selected = _selectionCheckmark.IsTicked = isSelected;

    // In the pool only the row's buttons answer the pointer.
    protected override bool Catches(Vector2 localPoint) => OnClick is not null;

    private void Setup(Candidate candidate, int warnBelowMonths, bool isSelectable)
    {
        CurrentCandidate = candidate;
        int monthsPooled = GameDate.MonthsBetween(candidate.pooledDate, TimeManager.Instance.CurrentDate);
        int monthsLeft = RecruitmentManager.PoolMonths - monthsPooled;
        _expirationText.Text = $"还剩{monthsLeft}个月";
        _expirationText.Color =
            monthsLeft < warnBelowMonths ? ColorCollection.rankChangeNegativeText : ColorCollection.labelColor;

        _portraitImage.Show(candidate.portraitID, candidate.department);
        _nameText.Text = candidate.Name;
        _deptText.Show($"{candidate.department}部", Theme.Of(candidate.department));
        _stageText.Text = $"{candidate.stage}候选人";
        _channelText.Text = "来自" + Candidate.ChannelName[candidate.sourceChannel];
        _salaryText.Text = candidate.salary > 1
            ? $"合同薪资{candidate.salary}万"
            : $"期望薪资{candidate.expectedSalaryLow}-{candidate.expectedSalaryHigh}万";

        _stateText.Active = _actionButton.Active = !isSelectable;
        _selectionCheckmark.Active = isSelectable;
        OnClick = isSelectable ? () => OnEntrySelected?.Invoke(this) : null;
    }

    private void UpdateStateUI(Candidate candidate)
    {
        bool isRejected = candidate.state == candidateState.被拒绝;
        _stateText.Text = candidate.state.ToString();
        Color = isRejected ? Theme.Sand : Theme.Paper;
        _portraitImage.Image.Grey = isRejected;
        _actionButton.Active = _expirationText.Active = !isRejected;
        (_actionButton.Text, _actionButton.Style) = candidate.state switch
        {
            candidateState.待面试 when candidate.CanInterviewThisMonth() => ("开始面试", ButtonStyle.Gold),
            candidateState.待面试 => ("等待面试", ButtonStyle.Navy),
            candidateState.暂缓考虑 => ("继续面试", ButtonStyle.Gold),
            candidateState.协商合同中 => ("确认合同", ButtonStyle.Gold),
            candidateState.泡池子 when candidate.poolReason == PoolReason.CancelContract => ("再次谈判", ButtonStyle.Gold),
            candidateState.泡池子 => ("再次面试", ButtonStyle.Gold),
            _ => ("...", ButtonStyle.Navy),
        };
    }

    private static Label Detail() => new Label("", TextSize.Small, Theme.Slate).OneLine();
}
