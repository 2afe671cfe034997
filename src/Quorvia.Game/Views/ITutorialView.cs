namespace Quorvia.Game.Views;

/// <summary>The guide through a new company's first months.</summary>
public interface ITutorialView
{
    void StartTutorial();

    void EndTutorial();

    string GetTutorialText(string key);
}
