/*
 * Builds the job post and carries out a publication. Channel and department clicks change the
 * selection, and the costs and button states are then refreshed from it. FindRefusal is the single
 * test of whether a post is allowed: it greys both publish buttons and is asked again on each
 * click. Publish hands the choice to RecruitmentManager, takes the action points and moves on to
 * the interval screen; the ad button reaches it through a reward video.
 */
namespace Quorvia.Screens;

// The job post: a channel, the departments, and what it costs.
public sealed partial class UIRecruitmentPanel
{
    /// <summary>How many more publications move the tutorial on.</summary>
    public int tutorialTriggerCount;

    /// <summary>
    /// Made in the order of the enum's values, which sets both the layout and which unlocked
    /// channel is chosen first.
    /// </summary>
    private readonly List<UIChannelButton> channelButtons =
        [.. Enum.GetValues<ChannelType>().Select(type => new UIChannelButton(type))];
    private readonly List<DepartmentToggle> departmentToggles = [];
    private readonly Label channelDescriptionText = new Label().Centered().Height(124);
    private readonly Label actionPointText = new Label().Bold();
    private readonly Label _actionPointsHeld = new("", TextSize.Small, Theme.Slate);
    private readonly AdButton adPublishButton = new();
    private ChannelType _selectedChannel;

    public Row Channels { get; } = new(Space.Gap, Align.Start);

    public Row Departments { get; } = new(Space.S);

    public GoldButton PublishButton { get; } = new("发布招聘", icon: "megaphone") { Name = "publish" };

    /// <summary>
    /// Read anew from the config for the selected channel, so it must have an entry there; a
    /// missing one would throw.
    /// </summary>
    private int ActionPointCost => ConfigManager.Channel.GetChannelInfo(_selectedChannel)!.actionPointCost;

    private bool IsCampusSelected => _selectedChannel is ChannelType.Campus_Normal or ChannelType.Campus_Advanced;

    private string AdText => _selectedChannel switch
    {
        ChannelType.Platform_Normal or ChannelType.Platform_Advanced => "广告兑换平台会员",
        ChannelType.Campus_Normal or ChannelType.Campus_Advanced => "广告获取校园宣传",
        _ => "广告获得王牌猎头",
    };

    protected override void OnStart()
    {
        // Picks the first open channel in enum order. If all are locked, the field keeps the
        // enum's default value.
        if (channelButtons.Find(button => !IsLocked(button.ChannelType)) is { } firstOpen)
            _selectedChannel = firstOpen.ChannelType;
        else
            Logger.Log("找不到未锁定的渠道类型", LogLevel.Error);
    }

    /// <summary>
    /// Called once, from the constructor: it fills the channel and department rows and attaches the
    /// handlers, so a second call would add the toggles twice.
    /// </summary>
    private Column BuildPublishTab()
    {
        // A column for each kind of channel, the plain one above the better one.
        Channels.Add(channelButtons.Chunk(2).Select(pair => new Column(Space.Gap) { pair[0], pair[1] }.Grow()));
        // IsLocked is read when the click comes, so the handler sees the state last given by
        // SetState.
        foreach (UIChannelButton button in channelButtons)
            button.OnClick = () => OnChannelButtonClicked(button.ChannelType, button.IsLocked);

        foreach (Department department in Enum.GetValues<Department>())
            departmentToggles.Add(new DepartmentToggle(department, OnToggleChanged).Grow());
        Departments.Add(departmentToggles);

        PublishButton.OnClick = OnPublishClicked;
        adPublishButton.OnClick = OnAdPublishButtonClicked;
        adPublishButton.Label.FontSize = 34;

        var adGain = new Label("多得一位高潜力候选人", TextSize.Small, Theme.Slate).Centered();
        var price = new Row(Space.XS) { new Icon("bolt", 36, Theme.GoldDeep), actionPointText, _actionPointsHeld };
        return new Column(Space.Gap)
        {
            Channels,
            new Card { channelDescriptionText }.Padding(Space.Gap),
            new Row(Space.S) { new Heading("招聘部门", TextSize.Body), new Label("简历只会来自勾选的部门", TextSize.Small, Theme.Slate) },
            Departments,
            new Spacer(),
            new Row(Space.Gap, Align.End)
            {
                new Column(Space.S) { adGain, adPublishButton }.Grow(),
                new Column(Space.S) { price.At(Anchor.Top), PublishButton }.Grow(),
            },
        };
    }

    /// <summary>
    /// Runs each time the tab is opened, since the head counts, action points and career level may
    /// have changed in between.
    /// </summary>
    private void PopulatePublishRecruitmentTab()
    {
        UpdateChannelInfo();
        foreach (DepartmentToggle toggle in departmentToggles)
            toggle.ShowCount(EmployeeManager.Instance.GetEmployeeCountByDepartment(toggle.Department));
        UpdatePublishButton();
    }

    private void OnChannelButtonClicked(ChannelType selectedChannel, bool isLocked)
    {
        AudioManager.Instance.PlaySFX(SoundType.Button_Small);
        // A locked channel explains itself and returns before the selection is touched.
        if (isLocked)
        {
            NotificationController.Instance.Show(NotificationType.Recruitment_ChannelLocked);
            Logger.Log($"渠道 {selectedChannel} 尚未解锁");
            return;
        }

        _selectedChannel = selectedChannel;
        UpdateChannelInfo();
        UpdatePublishButton();
    }

    private void OnToggleChanged()
    {
        AudioManager.Instance.PlaySFX(SoundType.Button_Small);
        UpdatePublishButton();
    }

    private void UpdateChannelInfo()
    {
        // Sets all the buttons, not just the one clicked, so that the former choice loses its
        // frame.
        foreach (UIChannelButton button in channelButtons)
            button.SetState(button.ChannelType == _selectedChannel, IsLocked(button.ChannelType));
        channelDescriptionText.Text = ConfigManager.ChannelDesc.GetDescription(_selectedChannel);
        actionPointText.Text = "消耗" + TextFormatter.Highlight($"行动点 {ActionPointCost}");
        _actionPointsHeld.Text = $"（现有{GameManager.Instance.CurrentGlobalData.actionPoint}）";
        adPublishButton.Text = AdText;
    }

    private void UpdatePublishButton()
    {
        // Greying is only a hint: a click on a greyed button still reaches UnlessRefused, which
        // tells the player the reason.
        bool canPublish = FindRefusal() is null;
        PublishButton.FadeGreyed(!canPublish, AnimationDuration);
        adPublishButton.FadeGreyed(!canPublish, AnimationDuration);
    }

    /// <summary>The first reason why the job can't be posted, if there is one.</summary>
    private NotificationType? FindRefusal()
    {
        // The order decides which reason is shown: with no department chosen and too few action
        // points, the player hears about the department first.
        if (!departmentToggles.Exists(toggle => toggle.IsOn))
            return NotificationType.Recruitment_NoDepartmentSelected;
        // Holding exactly the cost is enough: with a cost of 3, 3 points pass and 2 are refused.
        if (GameManager.Instance.CurrentGlobalData.actionPoint < ActionPointCost)
            return NotificationType.Recruitment_ActionPointNotEnough;
        if (IsCampusSelected && !RecruitmentManager.Instance.canCampusRecruit)
            return NotificationType.Recruitment_NoCampus;
        // Refuses once the ratio reaches 1; anything below leaves room for another salary.
        return SalarySystem.Instance.GetSalarySpaceRatio() < 1 ? null : NotificationType.Recruitment_SalarySpaceFull;
    }

    private void OnPublishClicked() => UnlessRefused(() => Publish(isVIP: false));

    /// <summary>
    /// The check comes before the video, so nobody watches an ad for a post that would be refused.
    /// Publish runs only from the reward callback.
    /// </summary>
    private void OnAdPublishButtonClicked() =>
        UnlessRefused(() => AdManager.Instance.ShowRewardVideo(AdPlacementScene.ImprovedRecruitment, () => Publish(isVIP: true)));

    private void UnlessRefused(Action publish)
    {
        AudioManager.Instance.PlaySFX(SoundType.Button_Big);
        // Asked again at the click rather than read from the button's look, which dates from the
        // last refresh.
        if (FindRefusal() is { } refusal)
            NotificationController.Instance.Show(refusal);
        else
            publish();
    }

    private void Publish(bool isVIP)
    {
        // Holds an entry for every department, on or off, not just for the chosen ones.
        var switches = departmentToggles.ToDictionary(toggle => toggle.Department, toggle => toggle.IsOn);
        Logger.Log($"开始招聘，渠道: {_selectedChannel}");
        // Must come before the interval screen, which takes its text and its number of sheets from
        // the manager.
        RecruitmentManager.Instance.StartRecruitment(_selectedChannel, switches, isVIP);
        // An ad adds the VIP flag but doesn't waive the cost: both ways of publishing pay the same
        // points.
        GameManager.Instance.CurrentGlobalData.actionPoint -= ActionPointCost;
        UIMainInterface.Instance.UpdateActionPoint();

        // The trigger count is passed by reference so that the call can use it up.
        if (TutorialManager.UseTrigger(ref tutorialTriggerCount))
            TutorialManager.Instance.OnNextStep();
        Hide();
        UIManager.Instance.ShowRecruitmentInterval();
    }

    /// <summary>
    /// The career level is counted from 0 and unlockLevel from 1, hence the added 1: at career
    /// value 1 a channel with unlockLevel 2 is open and one with 3 is locked.
    /// </summary>
    private static bool IsLocked(ChannelType channel) =>
        (int)CareerSystem.Instance.CurrentCareerLevel + 1 < ConfigManager.Channel.GetChannelInfo(channel)!.unlockLevel;
}
