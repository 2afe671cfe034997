namespace Quorvia.Game.Core;

/// <summary>The course that an employee is on; the default value means none.</summary>
public struct TrainingData
{
    public bool isValid;
    public TrainingType type;
    public string name;
    /// <summary>The first month after the course.</summary>
    public GameDate endDate;
    public float cost;
}
