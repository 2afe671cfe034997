namespace Quorvia.Game.Core;

/// <summary>The company-wide values of a running game, and the defaults that a new one starts from.</summary>
public class GlobalData
{
    public string CompanyName = "";
    public string HRName = "";
    public string HRPortraitID = "";
    public int actionPoint;
    public int moodValueDefault;
    /// <summary>The yearly raise of a new employee, as a fraction.</summary>
    public float salaryIncreaseRate;
    public int probationPeriodDefault;
    public int probationPeriodNewbie;

    public GlobalData()
    {
    }

    public GlobalData(GlobalData source)
    {
        CompanyName = source.CompanyName;
        HRName = source.HRName;
        HRPortraitID = source.HRPortraitID;
        actionPoint = source.actionPoint;
        moodValueDefault = source.moodValueDefault;
        salaryIncreaseRate = source.salaryIncreaseRate;
        probationPeriodDefault = source.probationPeriodDefault;
        probationPeriodNewbie = source.probationPeriodNewbie;
    }
}
