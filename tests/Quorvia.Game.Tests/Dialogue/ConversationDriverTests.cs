/*
 * Drives a small sample story through BaseDialogueManager and watches what reaches the player:
 * lines, options, and whether the panel is open. The constructor writes the story and two tables
 * into a sandbox and starts the first talk, so a test begins with the first line already on
 * screen. SampleTalk exposes the hooks of the base class, and StartTalk replaces both the talk and
 * the player when a test needs a fresh run. Faults that the driver reports rather than throws are
 * read from the sandbox's complaints.
 */
using Quorvia.Ink;

namespace Quorvia.Game.Tests;

public sealed class ConversationDriverTests : IDisposable
{
    private readonly ContentSandbox _sandbox = new();
    private ConversationPlayer _player = new();
    private SampleTalk _talk = new();

    public ConversationDriverTests()
    {
        _sandbox.Write("stories/Sample.json", File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Dialogue/Sample.json")));
        _sandbox.WriteGb2312("tables/generic.csv", "key,text\nGreeting,你好");
        _sandbox.WriteGb2312("tables/interviews.csv", "header");
        // Comes last because the story and the tables must exist before the talk starts.
        StartTalk();
    }

    public void Dispose() => _sandbox.Dispose();

    [Fact]
    public void Each_tap_shows_one_line_split_at_its_first_ascii_colon()
    {
        Assert.Equal([("HR", "你好")], _player.Lines);

        _player.Tap().Tap();

        // The second colon of 10:30 stays in the text because only the first one splits. A
        // full-width colon does not split at all, which leaves the speaker empty.
        Assert.Equal([("HR", "你好"), ("李四", "时间是10:30"), ("", "张三：全角冒号")], _player.Lines);
        Assert.Equal(["加薪", "再想想", "换个话题"], _player.Options.Select(option => option.Label));
    }

    [Fact]
    public void The_last_line_stays_until_the_next_tap_but_a_silent_end_closes_at_once()
    {
        _player.Read();
        _talk.ChooseOption(0);
        Assert.True(_player.IsOpen);
        Assert.False(_player.Tap().IsOpen);

        // The branch taken here ends without a further line, so there is nothing to keep the panel
        // open for.
        StartTalk().Choose("换个话题");
        _talk.ChooseOption(0);
        Assert.False(_player.IsOpen);
    }

    [Fact]
    public void Choices_that_arrive_without_a_line_are_shown_at_once()
    {
        _player.Choose("换个话题", "回到正题");

        Assert.Equal(["加薪", "再想想", "换个话题"], _player.Labels());
    }

    [Fact]
    public void A_talk_with_options_of_its_own_keeps_the_storys_choices_back()
    {
        _talk.HasOwnOptions = true;

        Assert.Empty(_player.Tap().Tap().Tap().Options);
        Assert.True(_player.IsOpen);
    }

    /// <summary>
    /// The sample offers three options, 0 to 2, so these are the nearest indexes outside.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(3)]
    public void An_option_that_does_not_exist_moves_nothing(int index)
    {
        _player.Read();

        _talk.ChooseOption(index);

        Assert.EndsWith("点击选项错误", Assert.Single(_sandbox.Complaints));
        _player.Play("加薪");
    }

    [Fact]
    public void An_external_function_cannot_step_its_own_story()
    {
        // Runs while the story is in the middle of a step. The nested ContinueStory is ignored
        // silently and the nested ChooseOption is refused with the single complaint, so the line
        // in progress still arrives.
        _talk.Act = () =>
        {
            _talk.ContinueStory();
            _talk.ChooseOption(0);
        };

        _player.Play("加薪");

        Assert.Equal(("HR", "给你加薪。"), _player.Lines[^1]);
        Assert.EndsWith("点击选项错误", Assert.Single(_sandbox.Complaints));
    }

    [Fact]
    public void A_failing_story_closes_the_panel_and_leaves_the_talk_usable()
    {
        _talk.Act = () => throw new InvalidOperationException();

        Assert.ThrowsAny<Exception>(() => _player.Choose("加薪"));

        Assert.False(_player.IsOpen);
        // The same talk object is started again, which shows that the exception left no
        // half-finished step behind.
        _talk.Start("Sample");
        _player.Play("换个话题", "告辞");
    }

    [Fact]
    public void A_missing_story_opens_nothing()
    {
        _player.Play("加薪");

        _talk.Start("Nowhere");

        Assert.False(_player.IsOpen);
        Assert.EndsWith("ink文件无法加载", Assert.Single(_sandbox.Complaints));
    }

    [Fact]
    public void The_walk_takes_every_option_that_can_be_pressed_and_survives_loops()
    {
        // Options tagged Promote are unavailable and therefore missing here. 回到正题 leads back to
        // the earlier choices, so the walk must recognise a loop to end.
        HashSet<string> pressable = ["加薪", "再想想", "换个话题", "告辞", "回到正题"];

        Assert.Equal(pressable, ConversationPlayer.WalkEveryBranch(StartTalk));
    }

    /// <summary>
    /// Replaces both fields, so references taken before the call point to the old talk.
    /// </summary>
    private ConversationPlayer StartTalk()
    {
        _player = new ConversationPlayer();
        _talk = _sandbox.Start(new SampleTalk(), _player, new DialogueDatabase());
        _talk.Start("Sample");
        return _player;
    }

    private sealed class SampleTalk : BaseDialogueManager
    {
        public Action Act { get; set; } = () => { };

        public bool HasOwnOptions { get; set; }

        protected override bool OffersStoryChoices => !HasOwnOptions;

        public void Start(string storyPath) => StartConversation(storyPath, new Employee { Name = "李四" });

        public override OptionState GetOptionState(Choice choice) =>
            choice.Tag() == "Promote" ? OptionState.Unavailable : OptionState.Available;

        /// <summary>
        /// The lambda looks up Act at each call, so a test can set it after the story has been
        /// bound.
        /// </summary>
        protected override void BindExternalFunctions(Story story) => story.BindExternalFunction("Act", () => Act());
    }
}
