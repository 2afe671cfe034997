namespace Quorvia.Game.Core;

/// <summary>The topics that a branch requirement tests; a plan never tests one twice.</summary>
public enum RequirementTag
{
    Stage,
    Education,
    Location,
    Gender,
    Salary,
    MainAbility,
    SubAbility,
    Management,
    Aptitude,
    Ambition,
    Stability,
    Willpower,
    Argument,
    Newbie,
    Mature,
    Veteran,
}
