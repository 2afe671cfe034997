/*
 * Lets the player rename the company and its HR, switch music and sound effects, open the save
 * slots or quit. Setup copies the current values from the global data and AudioManager into the
 * widgets, so it must run before the panel is shown. A rename goes through the shared edit popup,
 * whose callback writes to the global data and runs Setup again. The switches act on AudioManager
 * directly.
 */
namespace Quorvia.Screens;

/// <summary>The names of the company and its HR, the sound switches, and the ways to the save slots and the exit.</summary>
public sealed class UISettingPanel : Popup
{
    private const float RowHeight = 116;
    /// <summary>
    /// The name limits are inclusive and are enforced by the edit popup, which also shows them to
    /// the player.
    /// </summary>
    private const int ShortestCompanyName = 3;
    private const int LongestCompanyName = 10;
    private const int ShortestHRName = 2;
    private const int LongestHRName = 4;

    private readonly Heading _companyNameText = new Heading().Literal();
    private readonly Heading _hrNameText = new Heading().Literal();
    private readonly Portrait _hrPortrait = new(96);
    private readonly Switch musicToggle = new(onChanged: isOn => AudioManager.Instance.ToggleBgm(isOn)) { Name = "music" };
    private readonly Switch soundToggle = new(onChanged: isOn => AudioManager.Instance.ToggleSfx(isOn)) { Name = "sound" };

    public UISettingPanel() : base("设置", Click.Big(Hide))
    {
        var emblem = new Box(Theme.Navy, Corners.Round) { new Icon("building", 56, Theme.Gold).At(Anchor.Center) }.Size(96);
        Body.Padding = (Space.M, Space.M, Space.M, Space.L);
        Add(new Card
            {
                NameRow(emblem, "公司名称", _companyNameText, EditCompanyName),
                new Divider(),
                NameRow(_hrPortrait, "HR姓名", _hrNameText, EditHRName),
            },
            new Card(Space.XS) { SwitchRow("music", "音乐", musicToggle), new Divider(), SwitchRow("speaker", "音效", soundToggle) }
                .Padding((Space.M, Space.XS)),
            new Row(Space.Gap)
            {
                new QuietButton("退出游戏", Click.Big(AskToQuit), "exit").Grow(),
                new GoldButton("存档管理", Click.Big(() => UIManager.Instance.ShowSavePanel()), "save").Grow(),
            },
            new Label("只在月初自动保存，月中退出前记得手动存档", TextSize.Small, Theme.Muted).Centered());
    }

    /// <summary>
    /// Looked up on every use and not kept in a field, so the panel follows CurrentGlobalData if
    /// another object takes its place.
    /// </summary>
    private static GlobalData Company => GameManager.Instance.CurrentGlobalData;

    public void Setup()
    {
        _companyNameText.Text = Company.CompanyName;
        _hrNameText.Text = Company.HRName;
        _hrPortrait.Show(Company.HRPortraitID);
        musicToggle.IsOn = AudioManager.Instance.bgmOn;
        soundToggle.IsOn = AudioManager.Instance.sfxOn;
    }

    /// <summary>
    /// The edit button's name includes the caption, because the two rows would otherwise have
    /// buttons that can't be told apart by name.
    /// </summary>
    private static Row NameRow(Widget picture, string caption, Heading name, Action edit) => new Row(Space.Gap)
    {
        picture,
        new Column { new Label(caption, TextSize.Small, Theme.Muted), name }.Grow(),
        new IconButton("edit", Click.Small(edit), Theme.GoldDeep).Named("修改" + caption),
    }.Height(RowHeight);

    /// <summary>
    /// The icon is 52 wide with 22 on either side, 96 in all. That equals the emblem and the
    /// portrait in the rows above, so the captions line up.
    /// </summary>
    private static Row SwitchRow(string icon, string caption, Switch toggle) => new Row(Space.Gap)
    {
        new Icon(icon, 52, Theme.Slate).Margin((22, 0)),
        new Label(caption, TextSize.Large).Grow(),
        toggle,
    }.Height(RowHeight);

    /// <summary>
    /// Static because it is passed in the call to the base constructor, where instance methods
    /// can't be used.
    /// </summary>
    private static void Hide() => UIManager.Instance.HideSettingPanel();

    private static void AskToQuit() => UIManager.Instance.ShowConfirmPopup("确定退出游戏吗？", App.Quit);

    /// <summary>
    /// The data is changed first and Setup then reads it back, so the heading shows what was really
    /// stored.
    /// </summary>
    private void EditCompanyName() =>
        UIManager.Instance.ShowEditNamePanel(Company.CompanyName, ShortestCompanyName, LongestCompanyName, name =>
        {
            Company.CompanyName = name;
            Setup();
        });

    private void EditHRName() => UIManager.Instance.ShowEditNamePanel(Company.HRName, ShortestHRName, LongestHRName, name =>
    {
        Company.HRName = name;
        Setup();
    });
}
