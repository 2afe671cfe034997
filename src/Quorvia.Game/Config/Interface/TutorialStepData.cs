using System.Runtime.Serialization;

namespace Quorvia.Game.Config;

/// <summary>One step of the tutorial: what is said, what is pointed at and what moves on.</summary>
public sealed class TutorialStepData
{
    public string stepID = "";
    public GuideMode mode;
    public string dialogueKey = "";
    [OptionalField]
    public string targetID = "";
    public float textPanelY;
    /// <summary>In seconds.</summary>
    [OptionalField]
    public float delayDuration;
}
