using Quorvia.Ink;

namespace Quorvia.Game.Systems;

/// <summary>A running conversation, as the conversation panel sees it.</summary>
public interface IDialogueHandler
{
    /// <summary>The player picked the option at this position.</summary>
    void ChooseOption(int index);

    /// <summary>The player tapped the text box after the whole line had been shown.</summary>
    void ContinueStory();

    OptionState GetOptionState(Choice choice);

    /// <summary>What explains an option <see cref="OptionState.WithInstruction"/>, or why one is unavailable.</summary>
    string GetAdditionalText(Choice choice);
}
