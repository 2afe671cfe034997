namespace Quorvia.Game.Systems;

/// <summary>How far the tutorial has come.</summary>
public sealed class TutorialData
{
    public int currentStepIndex;
}
