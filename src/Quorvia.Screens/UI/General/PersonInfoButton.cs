/*
 * Presents a person and opens their card when tapped. Each public Show fills the same widgets
 * through the private overload, then stores in _openCard how to open that person's card. Pressing
 * starts a tween that enlarges the icon and is kept in _press; release and click both pass through
 * AfterSwelling, which holds them back while it runs.
 */
namespace Quorvia.Screens;

/// <summary>The person whom a message concerns; a tap opens their card or resume.</summary>
public sealed class PersonInfoButton : CardButton
{
    private const float PressedScaleMultiplier = 1.5f;
    private const float ScaleDuration = 0.2f;

    private readonly Portrait personPortrait = new(132);
    private readonly Heading personName = new();
    private readonly Tag _department = new();
    private readonly Tag _stage = new();
    private readonly Label _hint = new("", TextSize.Small, Theme.Slate);
    private readonly Icon infoIcon = new("search", 48, Theme.GoldDeep);
    private Tween? _press;
    /// <summary>
    /// Stays null until a person is shown, and a click then opens nothing.
    /// </summary>
    private Action? _openCard;

    public PersonInfoButton()
    {
        Add(new Row(Space.Gap)
        {
            personPortrait,
            new Column(Space.XS) { personName, new Row(Space.XS) { _department, _stage } }.Grow(),
            _hint,
            infoIcon,
        });
        Pressed += OnPersonInfoButtonDown;
        Released += OnPersonInfoButtonUp;
        OnClick = () => AfterSwelling(OnPersonInfoClick);
    }

    public void Show(Employee employee)
    {
        Show(employee.Name, employee.portraitID, employee.department, employee.stage, "查看档案");
        // Replaces the action of whoever was shown before, so a tap opens the card of the person
        // now on the button.
        _openCard = () =>
        {
            Logger.Log($"打开员工 {employee.Name} 的信息卡片", LogLevel.Debug);
            UIDetailPopup.Instance.ShowEmployee(employee);
        };
    }

    public void Show(Candidate candidate)
    {
        Show(candidate.Name, candidate.portraitID, candidate.department, candidate.stage, "查看简历");
        _openCard = () =>
        {
            Logger.Log($"显示候选人 {candidate.Name} 的详细简历", LogLevel.Debug);
            UIDetailPopup.Instance.ShowCandidate(candidate);
        };
    }

    private void Show(string name, string portraitID, Department department, StageLevel stage, string hint)
    {
        Active = true;
        personPortrait.Show(portraitID, department);
        _department.Show(department);
        (personName.Text, _stage.Text, _hint.Text) = (name, stage.ToString(), hint);
    }

    private void OnPersonInfoButtonDown()
    {
        // Stops a shrinking that may still run from the last release, which would otherwise work
        // against the new swelling.
        infoIcon.KillTweens();
        _press = infoIcon.ScaleTo(PressedScaleMultiplier, ScaleDuration).Ease(Ease.OutQuad);
    }

    private void OnPersonInfoButtonUp() => AfterSwelling(PlayReleaseAnimation);

    // Even the quickest tap shows the whole swell before the card covers it.
    private void AfterSwelling(Action action)
    {
        // A click 0.05 seconds into the press waits about 0.15 seconds more, until the swelling of
        // 0.2 seconds is complete. After a longer press the tween is over and the action runs at
        // once.
        if (_press is { IsActive: true })
            _press.OnComplete(action);
        else
            action();
    }

    /// <summary>
    /// OutBack overshoots its target, so the icon dips a little below its normal size before it
    /// settles at 1.
    /// </summary>
    private void PlayReleaseAnimation() => infoIcon.ScaleTo(1, ScaleDuration).Ease(Ease.OutBack);

    // The message may have been answered while the icon was still swelling.
    private void OnPersonInfoClick()
    {
        if (!IsResponsive)
            return;

        // Runs only if the button still responds, so a late click brings neither card nor sound.
        _openCard?.Invoke();
        AudioManager.Instance.PlaySFX(SoundType.Button_Big);
    }
}
