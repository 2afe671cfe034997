namespace Quorvia.Game.Systems;

/// <summary>A life story, written for a stage, a department and three levels from 1 to 5.</summary>
/// <param name="Story">Still holds the placeholders of the person's name and pronoun.</param>
public sealed record StoryEntry(
    int ID,
    string Stage,
    string Position,
    int Profession,
    int Ambition,
    int Argument,
    string Trait,
    string Introduction,
    string Story);
