namespace Quorvia.Game.Config;

/// <summary>One source of career progress; a negative value is a penalty.</summary>
public sealed class CareerProgressData
{
    public CareerProgressSource sourceType;
    public string description = "";
    public int progressValue;
}
