using Quorvia.Ink;

namespace Quorvia.Game.Tests;

/// <summary>Stands in for the conversation panel, and plays what it shows the way a player could: by taps and labels.</summary>
public sealed class ConversationPlayer : IDialogueView, ITalkPanelsView
{
    private const int StepLimit = 300;

    private IDialogueHandler? _handler;
    private IReadOnlyList<Choice> _preparedChoices = [];
    private bool _isTyping;

    public bool IsOpen { get; private set; }

    /// <summary>The employee or candidate that the panel was last opened for.</summary>
    public object? Partner { get; private set; }

    /// <summary>The lines since the panel was last opened.</summary>
    public List<(string Speaker, string Text)> Lines { get; } = [];

    /// <summary>The labels chosen since the panel was last opened.</summary>
    public List<string> Chosen { get; } = [];

    /// <summary>The options on screen; call <see cref="Read"/> to get to the next ones.</summary>
    public List<Option> Options { get; private set; } = [];

    public bool IsNoteShown { get; private set; }

    public string Note { get; private set; } = "";

    public string Transcript => string.Join('\n', Lines.Select(line => $"{line.Speaker}:{line.Text}"));

    private IDialogueHandler Handler => _handler ?? throw new InvalidOperationException("No conversation has taken the panel.");

    /// <summary>
    /// Plays a conversation again and again, until every option that can be pressed has been taken after every choice that leads
    /// to its menu. Fails on a dead end, a missing text or an unfilled placeholder.
    /// </summary>
    /// <param name="start">Sets up the same situation afresh, with the same seed, and starts the conversation.</param>
    /// <param name="afterEach">Checks the outcome of one playing.</param>
    /// <returns>Every label that was chosen.</returns>
    public static HashSet<string> WalkEveryBranch(Func<ConversationPlayer> start, Action<ConversationPlayer>? afterEach = null)
    {
        HashSet<string> labels = [];
        HashSet<string> seenMenus = [];
        var openings = new Queue<string[]>([[]]);
        while (openings.TryDequeue(out string[]? opening))
        {
            ConversationPlayer player = start();
            Assert.True(player.IsOpen, "The conversation did not start.");
            player.Choose(opening);
            while (player.IsOpen)
            {
                // The option taken least often so far leads out of a menu that keeps coming back.
                List<string> ways = player.WaysOn().OrderBy(label => player.Chosen.Count(chosen => chosen == label)).ToList();
                if (seenMenus.Add($"{player.Chosen.LastOrDefault()}>{string.Join('|', ways.Order())}"))
                    ways.Skip(1).ToList().ForEach(label => openings.Enqueue([.. player.Chosen, label]));
                player.Choose(ways[0]);
            }

            player.AssertTextsAreComplete();
            labels.UnionWith(player.Chosen);
            afterEach?.Invoke(player);
        }

        return labels;
    }

    /// <summary>Taps on until options are on screen or the panel has closed.</summary>
    public ConversationPlayer Read()
    {
        FinishTyping();
        for (int taps = 0; IsOpen && Options.Count == 0; taps++)
        {
            Assert.True(taps < StepLimit, $"Tapping leads nowhere after:\n{Transcript}");
            Tap();
        }

        return this;
    }

    /// <summary>One tap on the text box, once the line has been typed.</summary>
    public ConversationPlayer Tap()
    {
        FinishTyping();
        Assert.True(IsOpen && Options.Count == 0, "The text box takes no taps now.");
        Handler.ContinueStory();
        FinishTyping();
        return this;
    }

    /// <summary>Reads up to each menu in turn and presses the option with that label, then reads on.</summary>
    public ConversationPlayer Choose(params string[] labels)
    {
        foreach (string label in labels)
        {
            Assert.True(StateOf(label) != OptionState.Unavailable, $"'{label}' is greyed out.");
            Assert.True(Chosen.Count < StepLimit, $"The conversation does not end: {string.Join(" > ", Chosen)}");
            Chosen.Add(label);
            Handler.ChooseOption(Options.FindIndex(option => option.Label == label));
        }

        return Read();
    }

    /// <summary>Chooses the labels and requires that the conversation is over after them.</summary>
    public ConversationPlayer Play(params string[] labels)
    {
        Choose(labels);
        Assert.False(IsOpen, $"The conversation still offers: {string.Join(", ", Labels())}");
        return this;
    }

    /// <summary>The labels of the next menu.</summary>
    public List<string> Labels() => Read().Options.ConvertAll(option => option.Label);

    public OptionState StateOf(string label) =>
        Read().Options.Find(option => option.Label == label)?.State
        ?? throw new InvalidOperationException($"No option '{label}' among [{string.Join(", ", Labels())}] after:\n{Transcript}");

    /// <summary>Fails on a "[Missing_Key]" or a "{placeholder}" in any line.</summary>
    public void AssertTextsAreComplete() => Assert.DoesNotMatch(@"\[[A-Za-z]\w*\]|\{\w+\}", Transcript);

    void ITalkPanelsView.ShowDialoguePanel(Employee employee) => Open(employee);

    void ITalkPanelsView.ShowDialoguePanel(Candidate candidate) => Open(candidate);

    void ITalkPanelsView.HideDialoguePanel() => (IsOpen, Options) = (false, []);

    void IDialogueView.SetCurrentHandler(IDialogueHandler handler) => _handler = handler;

    void IDialogueView.DisplayText(string speaker, string dialogue)
    {
        (_preparedChoices, Options, _isTyping) = ([], [], true);
        Lines.Add((speaker, dialogue));
    }

    void IDialogueView.PrepareOptions(IReadOnlyList<Choice> choices) => _preparedChoices = choices;

    void IDialogueView.ShowPreparedOptions() => ShowPreparedOptions();

    void IDialogueView.UpdateOptionsState(IReadOnlyList<Choice> choices) => Options = [.. choices.Select(Describe)];

    void IDialogueView.DisplayMultiOptions(IReadOnlyList<string> optionTexts, string confirmText) => Options =
        [.. optionTexts.Select(text => new Option(text, OptionState.Unselected)), new Option(confirmText, OptionState.Available)];

    void IDialogueView.UpdateMultiOptions(int index, string newConfirmText)
    {
        bool wasSelected = Options[index].State == OptionState.Selected;
        Options[index] = Options[index] with { State = wasSelected ? OptionState.Unselected : OptionState.Selected };
        Options[^1] = Options[^1] with { Label = newConfirmText };
    }

    void IDialogueView.SetActiveNote(bool isActive) => IsNoteShown = isActive;

    void IDialogueView.UpdateNote(string text) => Note = text;

    private void Open(object partner)
    {
        (IsOpen, Partner) = (true, partner);
        Lines.Clear();
        Chosen.Clear();
    }

    private void FinishTyping()
    {
        if (_isTyping)
            ShowPreparedOptions();
        _isTyping = false;
    }

    private void ShowPreparedOptions()
    {
        if (_preparedChoices.Count > 0)
            Options = [.. _preparedChoices.Select(Describe)];
        _preparedChoices = [];
    }

    private Option Describe(Choice choice)
    {
        OptionState state = Handler.GetOptionState(choice);
        bool isExplained = state is OptionState.WithInstruction or OptionState.Unavailable;
        return new Option(choice.Label(), state, isExplained ? Handler.GetAdditionalText(choice) : "");
    }

    private List<string> WaysOn()
    {
        List<Option> ways = Options.FindAll(option => option.State is not (OptionState.Unavailable or OptionState.AdLocked));
        Assert.True(ways.Count > 0, $"Every option is greyed out after: {string.Join(" > ", Chosen)}");
        return ways.ConvertAll(option => option.Label);
    }

    public sealed record Option(string Label, OptionState State, string Instruction = "");
}
