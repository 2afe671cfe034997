/*
 * Registers itself as the panel's handler, feeds it lines through Say, and records the choices and
 * continuations that the panel reports back.
 */
using Quorvia.Ink;

namespace Quorvia.Playtest;

/// <summary>Puts chosen lines and options on the conversation panel without a story, and notes what comes back.</summary>
public sealed class ScriptedTalk : IDialogueHandler
{
    private OptionInfo[] _options = [];

    public ScriptedTalk(Employee partner)
    {
        View.Dialogue.SetCurrentHandler(this);
        UIManager.Instance.ShowDialoguePanel(partner);
    }

    public List<int> Chosen { get; } = [];

    public int Continued { get; private set; }

    public void Say(string speaker, string line, params OptionInfo[] options)
    {
        // Stored before the panel gets its choices, because the handler looks up state and
        // instruction here. Each Choice carries its position in this array as its index.
        _options = options;
        View.Dialogue.DisplayText(speaker, line);
        View.Dialogue.PrepareOptions([.. options.Select((option, index) => new Choice(index, option.Text, []))]);
    }

    void IDialogueHandler.ChooseOption(int index) => Chosen.Add(index);

    void IDialogueHandler.ContinueStory() => Continued++;

    OptionState IDialogueHandler.GetOptionState(Choice choice) => _options[choice.Index].State;

    string IDialogueHandler.GetAdditionalText(Choice choice) => _options[choice.Index].Instruction;
}
