/*
 * Stages a conversation between HR on the left and an employee or candidate on the right, and
 * passes the player's clicks to an IDialogueHandler. Show introduces both sides and lays out the
 * option area; DisplayText then lights the speaker and has the text box type the line. Choices
 * given to PrepareOptions wait until the last page is typed, when the text box calls
 * ShowPreparedOptions. From there a click on an option goes to the handler by its index. A handler
 * must be set before the first click or the first described choice.
 */
using Quorvia.Ink;

namespace Quorvia.Screens;

/// <summary>The meeting room in which every conversation plays. It owns no story: clicks go to the handler.</summary>
public sealed class UIDialoguePanel : Widget, IDialogueView
{
    /// <summary>The height at the top of the screen that an interview keeps free for its record.</summary>
    public const float RecordRoom = 596;

    private const float HeadRoom = 96;
    private const float OptionsBottom = 880;
    private const float TextBoxTop = 1408;
    private const float TextBoxBottom = 1812;
    private const string HRSpeaker = "HR";

    private readonly MeetingRoom _room = new();
    private readonly Speaker _hr = new(Anchor.BottomLeft);
    private readonly Speaker _partner = new(Anchor.BottomRight);
    private readonly DialogueBox _textBox;
    private readonly OptionList _options;
    private readonly Label noteText = new Label("", TextSize.Small, Theme.Gold).Centered();
    private readonly Box _note = new(Theme.Navy, new Corners(Top: Rounding.Card));
    /// <summary>
    /// Choices waiting for the current line to finish typing; empty when there are none or they are
    /// already on screen.
    /// </summary>
    private IReadOnlyList<Choice> preparedChoices = [];
    private IDialogueHandler? _handler;
    private string hrName = "";

    public UIDialoguePanel()
    {
        // Both lambdas here and below look up Handler when the click comes, so a handler set
        // later, or exchanged, is the one that gets it.
        _textBox = new DialogueBox(onTyped: ShowPreparedOptions, onRead: () => Handler.ContinueStory());
        _options = new OptionList(index => Handler.ChooseOption(index));
        _note.Add(noteText);
        // Children are listed from back to front: busts behind the text box, nameplates over its
        // upper edge, options last.
        Add(_room,
            new Widget { _hr, _partner }.At(Anchor.TopEdge).Height(TextBoxTop + Space.Gap),
            _textBox.At(Anchor.TopEdge).Height(TextBoxBottom - TextBoxTop).Margin((Space.M, TextBoxTop, Space.M, 0)),
            new Row(justify: Align.Stretch) { _hr.Nameplate, _partner.Nameplate }
                .At(Anchor.TopEdge).Margin((Space.XL, TextBoxTop - Speaker.NameplateHeight / 2, Space.XL, 0)),
            _note.Padding((Space.M, Space.XS)).Margin((Space.M, TextBoxBottom + Space.S, Space.M, 0)).Inactive(),
            _options.At(Anchor.TopEdge));
    }

    public IReadOnlyList<UIOptionButton> Options => _options.Buttons;

    public IDialogueHandler Handler => _handler ?? throw new InvalidOperationException("No conversation has taken the panel.");

    public void Show(Employee employee)
    {
        _partner.Introduce(employee.Name, employee.portraitID, Theme.Of(employee.department),
            openCard: Click.Big(() => UIDetailPopup.Instance.ShowEmployee(employee)));
        Open(HeadRoom);
    }

    public void Show(Candidate candidate)
    {
        _partner.Introduce(candidate.Name, candidate.portraitID, Theme.Of(candidate.department),
            openCard: Click.Big(() => UIDetailPopup.Instance.ShowCandidate(candidate)));
        Open(RecordRoom);
    }

    public void Hide()
    {
        _textBox.Rest();
        CanvasGroupController.FadeOut(this, _options.ClearOptions);
    }

    public void SetCurrentHandler(IDialogueHandler handler) => _handler = handler;

    public void DisplayText(string speaker, string dialogue)
    {
        // Drops what was prepared for the previous line. PrepareOptions therefore has to follow
        // DisplayText, or its choices are lost.
        preparedChoices = [];
        _options.ClearOptions();

        // HR may be named by the fixed tag or by the company's own HR name. Any other non-empty
        // name lights the partner, and an empty one is narration.
        bool isHR = speaker == HRSpeaker || speaker == hrName;
        _hr.Light(isHR);
        _partner.Light(!isHR && speaker.Length > 0);
        _textBox.Tell(dialogue, isNarration: speaker.Length == 0);
    }

    public void PrepareOptions(IReadOnlyList<Choice> choices) => preparedChoices = [.. choices];

    public void ShowPreparedOptions()
    {
        // The text box reports the end of every line, also of those without choices. Returning
        // here leaves it clickable, so that the next click continues the story.
        if (preparedChoices.Count == 0)
            return;

        // The text box must stop taking clicks first, or the player could read on past the choice.
        _textBox.Rest();
        UpdateOptionsState(preparedChoices);
        preparedChoices = [];
    }

    public void UpdateOptionsState(IReadOnlyList<Choice> choices) => _options.Show([.. choices.Select(Describe)]);

    public void DisplayMultiOptions(IReadOnlyList<string> optionTexts, string confirmText)
    {
        _textBox.Rest();
        var confirm = new OptionInfo(confirmText, OptionState.Available);
        // The confirm button comes last, so its index equals the number of texts: with three
        // texts, ChooseOption gets 0 to 2 for them and 3 for confirming.
        _options.Show([.. optionTexts.Select(text => new OptionInfo(text, OptionState.Unselected)), confirm]);
        Options[^1].Color = Theme.Gold;
    }

    public void UpdateMultiOptions(int index, string newConfirmText)
    {
        Options[index].SwitchSelection();
        Options[^1].UpdateText(newConfirmText);
    }

    public void SetActiveNote(bool isActive) => _note.Active = isActive;

    /// <summary>
    /// Empty text makes the note transparent but leaves it active; SetActiveNote is a separate
    /// switch.
    /// </summary>
    public void UpdateNote(string text) => (noteText.Text, _note.Alpha) = (text, text.Length > 0 ? 1 : 0);

    private void Open(float optionsTop)
    {
        GlobalData company = GameManager.Instance.CurrentGlobalData;
        _room.Show(GameDate.Today.GetSeason());
        hrName = company.HRName;
        _hr.Introduce(hrName, company.HRPortraitID, Theme.Slate, openCard: null);
        _options.Margin = (Space.XL, optionsTop, Space.XL, 0);
        // Keeps the list's lower edge at 880 whatever its top. The height also decides when
        // OptionList pairs its options: 880 - 96 = 784 holds seven in one column, while an
        // interview's 880 - 596 = 284 holds three. It must be set before options are shown.
        _options.MinHeight = OptionsBottom - optionsTop;
        CanvasGroupController.FadeIn(this);
    }

    private OptionInfo Describe(Choice choice)
    {
        OptionState state = Handler.GetOptionState(choice);
        // The handler is asked for an explanation in these two states; in the others the
        // instruction stays empty.
        bool isExplained = state is OptionState.WithInstruction or OptionState.Unavailable;
        return new OptionInfo(choice.Label(), state, isExplained ? Handler.GetAdditionalText(choice) : "");
    }
}
