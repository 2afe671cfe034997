namespace Quorvia.Game.Core;

/// <summary>A person's hidden talent grade, which picks rows of the salary, education and ability tables.</summary>
public enum Potential
{
    Average,
    Good,
    Excellent,
}
