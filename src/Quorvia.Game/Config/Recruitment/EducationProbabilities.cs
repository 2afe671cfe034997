namespace Quorvia.Game.Config;

/// <summary>The chances of the four education levels, lowest first.</summary>
public sealed class EducationProbabilities
{
    public float college;
    public float bachelor;
    public float master211;
    public float master985;

    public bool IsValid => TableRows.IsAboutOne(college + bachelor + master211 + master985);
}
