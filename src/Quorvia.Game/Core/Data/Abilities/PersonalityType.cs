namespace Quorvia.Game.Core;

/// <summary>The four personality traits that everybody has.</summary>
public enum PersonalityType
{
    野心,
    争论,
    意志,
    稳定,
}
