/*
 * Keeps the tutorial's steps in one list, in table order.
 */
namespace Quorvia.Game.Config;

/// <summary>The tutorial's script.</summary>
public sealed class TutorialStepConfig
{
    public List<TutorialStepData> steps = [];
}
