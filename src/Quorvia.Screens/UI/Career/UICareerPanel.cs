/*
 * Setup is the single redraw: it reads the current level's data from CareerSystem and passes it to
 * the helpers for progress, award and rewards. The ad button fills the progress, then calls Setup
 * again and refreshes the main interface. The promote button asks CareerSystem to promote and, if
 * that works, closes the panel and plays the fanfare. The panel keeps no career state of its own,
 * so Setup has to follow any change made while it is open.
 */
namespace Quorvia.Screens;

/// <summary>The player's career: the present level, what a promotion takes and what it brings.</summary>
public sealed class UICareerPanel : Popup
{
    private readonly CareerEmblem _emblem = new(340);
    private readonly Label progressText = new Label().Grow();
    private readonly Icon progressCheckmark = new Icon("check").Named("progressCheckmark");
    private readonly Bar progressBar = new(height: 24);
    private readonly Label awardRequirementText = new Label().Grow();
    private readonly Icon awardCheckmark = new Icon("check").Named("awardCheckmark");
    private readonly Row _awardLine;
    private readonly Heading _rewardsTitle = new();
    private readonly Label maxEmpCountText = new Heading(color: Theme.Wine);
    private readonly Row reward_AwardTier = Reward("trophy", new Label("角逐更高级别的奖项"));
    private readonly UIInstruction otherUnlockButton = UIInstruction.QuestionMark();
    private readonly RaisedButton promoteButton;

    public UICareerPanel() : base("职业生涯")
    {
        OnClose = Hide;
        (Body.Padding, Body.Gap) = (Space.M, Space.Gap);
        promoteButton = new RaisedButton(ButtonStyle.Wine, "晋升", Click.Big(Promote));
        _awardLine = new Row(Space.S) { awardRequirementText, awardCheckmark }.Margin(new Insets(Top: Space.XS));

        Add(new Box(Theme.Navy, Rounding.Card) { _emblem }.Padding(Space.Gap),
            new Card { new Heading("晋升条件"), new Row(Space.S) { progressText, progressCheckmark }, progressBar, _awardLine },
            new Card(Space.XS)
            {
                _rewardsTitle,
                Reward("people", new Label("员工上限"), maxEmpCountText),
                reward_AwardTier,
                Reward("unlock", new Label("其他职责变化"), otherUnlockButton),
            },
            new Row(Space.Gap) { new AdButton("补满进度", FillCareerProgressByAd).Grow(), promoteButton.Grow() });
    }

    private static CareerSystem Career => CareerSystem.Instance;

    public void Setup()
    {
        // Without data for the current level nothing is redrawn and the panel keeps its last
        // contents.
        if (Career.GetCurrentLevelData() is not { } level)
            return;

        _emblem.Show(Career.CurrentCareerLevel);
        ShowProgress(Career.CurrentCareerProgress, level.requiredCareerProgress);
        ShowAwardRequirement(level.requiredAward);
        ShowRewards(level);
        // The grey state mirrors CanPromote as of this redraw; Promote still asks TryPromote when
        // clicked.
        promoteButton.Greyed = !Career.CanPromote();
    }

    public void FillCareerProgressByAd()
    {
        // Needs data for the current level to exist. The value is read before the ad, and the
        // reward callback uses the same one.
        int required = Career.GetCurrentLevelData()!.requiredCareerProgress;
        // Spares the player a pointless ad. It also protects surplus progress: the reward sets the
        // value to the requirement, so 120 of 100 would otherwise drop to 100.
        if (Career.CurrentCareerProgress >= required)
        {
            NotificationController.Instance.Show(NotificationType.Career_EnoughProgress);
            return;
        }

        // Nothing changes until the reward callback runs. Progress is then set, not added to: 40
        // of 100 becomes 100 of 100, and Setup redraws the bar and the promote button.
        AdManager.Instance.ShowRewardVideo(AdPlacementScene.FillCareerProgress, () =>
        {
            Career.CurrentCareerProgress = required;
            Setup();
            UIMainInterface.Instance.UpdateCareerUI();
        });
    }

    public void Hide()
    {
        UIManager.Instance.HideCareerPanel();
        AudioManager.Instance.PlaySFX(SoundType.Button_Big);
    }

    private static Row Reward(string icon, params Widget[] words) =>
        new Row(Space.S) { new Icon(icon, 44, Theme.GoldDeep), words }.Height(64);

    /// <summary>
    /// Sets the icon as well as the colour, so a mark can turn either way when the panel is
    /// redrawn.
    /// </summary>
    private static void Mark(Icon checkmark, bool isMet)
    {
        checkmark.Show(isMet ? "check" : "close");
        checkmark.Color = isMet ? Theme.Good : Theme.Bad;
    }

    private void ShowProgress(int progress, int required)
    {
        progressText.Text = "职业进度 " + TextFormatter.Highlight($"{progress}/{required}");
        // The cast comes before the division: 40 of 100 gives 0.4, where whole numbers would give
        // 0.
        progressBar.Value = (float)progress / required;
        Mark(progressCheckmark, progress >= required);
    }

    private void ShowAwardRequirement(AwardType required)
    {
        // A level that asks for no award hides the whole line. The text and mark below change just
        // when the award is found in the configuration.
        _awardLine.Active = required != AwardType.None;
        if (ConfigManager.Award.GetAwardByType(required) is not { } award)
            return;

        // The national ranking asks for a place on the list, the other awards for a win, hence the
        // two verbs.
        string verb = required == AwardType.National_Ranking ? "入围" : "获得";
        awardRequirementText.Text = $"{verb} {TextFormatter.Highlight(award.awardName)} 奖项";
        Mark(awardCheckmark, Career.IsAwardMet());
    }

    // The top level has no next one, and goes on showing what the last promotion brought.
    private void ShowRewards(CareerLevelData current)
    {
        // Looks up the level after this one; null is taken to mean the top has been reached, and
        // the count and unlocks then fall back to the current level.
        CareerLevelData? next = ConfigManager.Career.GetConfigByLevel(current.level + 1);
        _rewardsTitle.Text = next is null ? "已是最高职级" : $"晋升{next.level}后";
        maxEmpCountText.Text = $"{(next ?? current).maxEmpCount}";
        otherUnlockButton.SetupText((next ?? current).otherUnlocks);
        // Depends on the order of CareerLevel: the reward shows up to and including 中级HR and is
        // hidden above it. The test is on the present level, not the next.
        reward_AwardTier.Active = current.level <= CareerLevel.中级HR;
    }

    private void Promote()
    {
        // TryPromote both decides and carries out the promotion; on false the panel stays open as
        // it is.
        if (!Career.TryPromote())
            return;

        Hide();
        // The level is read after TryPromote has succeeded, so the fanfare shows the one just
        // reached.
        PromotionFanfare.Play(Career.CurrentCareerLevel);
    }
}
