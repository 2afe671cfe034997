/*
 * Builds a row once and refills it for whichever candidate it is handed, in one of two modes.
 * SetupWithAction shows a state and a button whose text follows from that state, and passes a
 * click on to the caller's callback. SetupWithSelection shows a tick mark instead and makes the
 * row itself clickable. Both go through Setup, which writes the shared details and switches the
 * parts of each mode on or off; the portrait opens the resume popup in either mode.
 */
namespace Quorvia.Screens;

/// <summary>A candidate's row: with the next thing to do about them, or as one of several to choose from.</summary>
public sealed class UICandidateEntry : CardButton
{
    private readonly Portrait portraitImage = new(132);
    private readonly Heading nameText = new();
    private readonly Tag deptText = new(size: TextSize.Tiny);
    private readonly Label stageText = Detail();
    private readonly Label channelText = Detail();
    private readonly Label salaryText = Detail();
    private readonly Label expirationText = Detail();
    private readonly Heading stateText = new Heading("", TextSize.Small, Theme.Slate).Centered();
    private readonly RaisedButton actionButton = new(ButtonStyle.Gold) { MinHeight = 88 };
    private readonly TickMark selectionCheckmark = new TickMark().At(Anchor.Center);
    private Action<Candidate>? _onActionClicked;

    public UICandidateEntry()
    {
        Padding = Space.Gap;
        actionButton.Label.FontSize = TextSize.Note;
        // The handler is attached once and looks up the callback and the candidate at the moment
        // of the click, so a reused row acts for its latest candidate.
        actionButton.OnClick = () => _onActionClicked?.Invoke(CurrentCandidate!);

        var resumeButton = new Button(() => UIDetailPopup.Instance.ShowCandidate(CurrentCandidate!))
        {
            portraitImage,
            new Tag("简历", Theme.Navy, Theme.Gold, TextSize.Tiny).At(Anchor.Bottom),
        };
        Add(new Row(Space.Gap)
        {
            resumeButton.Size(132, 156),
            new Column(4, Align.Start)
            {
                new Row(Space.S) { nameText, deptText },
                new Row(Space.S) { stageText, channelText },
                new Row(Space.S) { salaryText, expirationText },
            }.Grow(),
            new Column(Space.XS) { stateText, actionButton, selectionCheckmark }.Width(200),
        });
    }

    public Candidate? CurrentCandidate { get; private set; }

    public Action<UICandidateEntry>? OnEntrySelected { get; set; }

    /// <summary>
    /// Setup must run first: it turns the action button on for this mode, and UpdateStateUI may
    /// then turn it off for a rejected candidate.
    /// </summary>
    public void SetupWithAction(Candidate candidate, Action<Candidate> onActionClicked)
    {
        Setup(candidate, warnBelowMonths: 1, isSelectable: false);
        _onActionClicked = onActionClicked;
        UpdateStateUI(candidate);
    }

    /// <summary>
    /// Warns a month earlier than the action mode: with one month left the text is in the warning
    /// colour here, but still in the plain one there, where only zero or less warns.
    /// </summary>
    public void SetupWithSelection(Candidate candidate) => Setup(candidate, warnBelowMonths: 2, isSelectable: true);

    public void SetSelected(bool isSelected) => Selected = selectionCheckmark.IsTicked = isSelected;

    // In the pool only the row's buttons answer the pointer.
    protected override bool Catches(Vector2 localPoint) => OnClick is not null;

    private void Setup(Candidate candidate, int warnBelowMonths, bool isSelectable)
    {
        CurrentCandidate = candidate;
        int monthsPooled = GameDate.MonthsSince(candidate.pooledDate);
        int monthsLeft = RecruitmentManager.PoolMonths - monthsPooled;
        expirationText.Text = $"还剩{monthsLeft}个月";
        expirationText.Color =
            monthsLeft < warnBelowMonths ? ColorCollection.rankChangeNegativeText : ColorCollection.labelColor;

        portraitImage.Show(candidate.portraitID, candidate.department);
        nameText.Text = candidate.Name;
        deptText.ShowInFull(candidate.department);
        stageText.Text = $"{candidate.stage}候选人";
        channelText.Text = "来自" + Candidate.ChannelName[candidate.sourceChannel];
        // A salary above 1 is shown as the contract's figure; at 1 or below, the expected range is
        // shown instead.
        salaryText.Text = candidate.salary > 1
            ? $"合同薪资{candidate.salary}万"
            : $"期望薪资{candidate.expectedSalaryLow}-{candidate.expectedSalaryHigh}万";

        stateText.Active = actionButton.Active = !isSelectable;
        selectionCheckmark.Active = isSelectable;
        // Catches tests this handler, so null also stops the row's own surface from taking the
        // pointer.
        OnClick = isSelectable ? () => OnEntrySelected?.Invoke(this) : null;
    }

    private void UpdateStateUI(Candidate candidate)
    {
        bool isRejected = candidate.state == candidateState.被拒绝;
        stateText.Text = candidate.state.ToString();
        Color = isRejected ? Theme.Sand : Theme.Paper;
        portraitImage.Image.Grey = isRejected;
        // Set on each call, not just on rejection, so a row that last showed a rejected candidate
        // gets its expiry text back. In the switch below, the guarded arms must stay above the
        // plain arms for the same state, which would otherwise take their cases.
        actionButton.Active = expirationText.Active = !isRejected;
        (actionButton.Text, actionButton.Style) = candidate.state switch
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
