/*
 * Tests the settings panel: renaming company and HR, quitting, and the save slots. The constructor
 * opens the panel, so a test starts with it in front. Founding, loading or deleting the current
 * company reloads the game and closes the panel, and ConfirmAndReopen leads back to the slots.
 * Company and Saves are looked up at each use because such a reload may replace what they refer
 * to.
 */
namespace Quorvia.Screens.Tests;

public sealed class SettingsTests : IDisposable
{
    private const string WrongLength = "名字的长度不符合要求";

    private readonly TestGame _game = TestGame.NewGame();

    public SettingsTests() => OpenSettings();

    private static GlobalData Company => GameManager.Instance.CurrentGlobalData;

    private static SaveSystem Saves => SaveSystem.Instance;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// As typed, the company names have 3 and 10 characters and the HR name 4. The refused ones
    /// have 2, 11 and 5, so the limits lie between. Tags and outer spaces must survive unchanged.
    /// </summary>
    [Theory]
    [InlineData("修改公司名称", "三个字")]
    [InlineData("修改公司名称", " <b>甲</b> ")]
    [InlineData("修改HR姓名", "<b>甲")]
    public void A_name_is_stored_and_shown_just_as_it_was_typed(string button, string name)
    {
        _game.Tap(button).Settle().Retype(name).Tap("确认").Settle().DoesNotSee("可输入").Sees(name);

        Assert.Equal(name, button == "修改HR姓名" ? Company.HRName : Company.CompanyName);
    }

    /// <summary>
    /// Three spaces are long enough by count and are still refused, so blanks alone do not make a
    /// name.
    /// </summary>
    [Theory]
    [InlineData("修改公司名称", "两字", WrongLength)]
    [InlineData("修改公司名称", "一二三四五六七八九十一", WrongLength)]
    [InlineData("修改公司名称", "   ", WrongLength)]
    [InlineData("修改HR姓名", "一二三四五", WrongLength)]
    [InlineData("修改公司名称", "傻逼公司", "不合适的词")]
    [InlineData("修改HR姓名", "acme", "已经有公司叫这个名字")]
    public void A_refused_name_stays_in_the_editor_and_the_player_is_told_why(string button, string name, string reason)
    {
        // Upper case here and lower case in the attempt: the comparison with competitors ignores
        // case.
        AwardSystem.Instance.competitorRankings.Values.First()[0].companyName = "ACME";
        (string, string) before = (Company.CompanyName, Company.HRName);

        _game.Tap(button).Settle().Retype(name).Tap("确认").Until(() => _game.Shows(reason), limit: 1);

        // The editor keeps the focus and the typed text, so the player can correct it.
        Assert.Equal(name, _game.Stage.Focus?.Text);
        Assert.Equal(before, (Company.CompanyName, Company.HRName));
    }

    [Fact]
    public void Quitting_asks_first_and_saves_nothing()
    {
        string saved = File.ReadAllText(Saves.GetSaveFilePath(1));
        // Changes a setting first, so there is something that quitting could have written to the
        // file.
        _game.Tap("music").Tap("退出游戏").Settle();
        Assert.False(_game.Runtime.QuitRequested);

        _game.Tap("确认");
        Assert.True(_game.Runtime.QuitRequested);
        Assert.Equal(saved, File.ReadAllText(Saves.GetSaveFilePath(1)));
    }

    [Fact]
    public void Companies_are_saved_founded_renamed_loaded_and_deleted_in_their_slots()
    {
        // A name and a switched-off sound mark the first company, so that it can be told from the
        // others later.
        _game.Tap("修改公司名称").Settle().Retype("头一家公司").Tap("确认").Settle().Tap("sound");
        // A minute passes so that the time shown for the new save differs from the old one.
        _game.Advance(60).Tap("存档管理").Settle();
        string firstSaved = Saves.GetSaveSlotTime(1);
        TapIn(1, "保存").DoesNotSee(firstSaved);

        TapIn(2, "加入一家新公司");
        ConfirmAndReopen();
        // The new company has its sound on, so the setting belongs to the slot and is not carried
        // over.
        Assert.Equal((2, true), (Saves.CurrentSlotID, AudioManager.Instance.sfxOn));
        Assert.NotEqual("头一家公司", Company.CompanyName);
        // Only the slot being played offers to save.
        Assert.True(_game.FindAll<GoldButton>().Single(button => button.Text == "保存").IsWithin(Slot(2)));

        TapIn(2, "edit").Retype("<b>乙").Tap("确认").Settle().Sees("<b>乙");
        TapIn(1, "读取");
        ConfirmAndReopen();
        Assert.Equal((1, "头一家公司", false), (Saves.CurrentSlotID, Company.CompanyName, AudioManager.Instance.sfxOn));

        TapIn(2, "trash").Sees("确认要永久删除【<b>乙】吗").Tap("确认").Settle().DoesNotSee("<b>乙");
        // Deleting another slot leaves the running company untouched.
        Assert.Equal((false, "头一家公司"), (Saves.DoesSaveExist(2), Company.CompanyName));

        TapIn(1, "trash");
        ConfirmAndReopen();
        // Deleting the slot in play starts a new company in it, so the save exists again under
        // another name.
        Assert.True(Saves.DoesSaveExist(1));
        Assert.NotEqual("头一家公司", Company.CompanyName);
    }

    /// <summary>
    /// Slot numbers start at 1, the list at 0.
    /// </summary>
    private UISaveSlot Slot(int slotID) => _game.FindAll<UISaveSlot>()[slotID - 1];

    /// <summary>
    /// Several slots carry the same buttons, so the one inside the wanted slot is picked.
    /// </summary>
    private HeadlessHost TapIn(int slotID, string button) =>
        _game.Tap(_game.FindAll(button).First(widget => widget.IsWithin(Slot(slotID)))).Settle();

    private void OpenSettings() => _game.Settle().Tap("gear").Settle();

    private void ConfirmAndReopen()
    {
        // A short step lets the confirmation take effect before the loading is waited for.
        _game.Tap("确认").Advance(0.1f);
        _game.FinishLoading();
        // A new company begins in the tutorial, which has to end before the settings are opened; a
        // loaded one may be past it.
        if (GameManager.Instance.isInGuide)
            View.Tutorial.EndTutorial();
        OpenSettings();
        _game.Tap("存档管理").Settle();
    }
}
