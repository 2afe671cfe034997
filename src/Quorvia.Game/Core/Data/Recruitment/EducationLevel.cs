namespace Quorvia.Game.Core;

/// <summary>A candidate's education, lowest first.</summary>
public enum EducationLevel
{
    专科,
    普通本科,
    本科211,
    本科985,
}
