namespace Quorvia.Game.Systems;

/// <summary>Someone who works at the branch office, simulated by a single score.</summary>
public sealed class BranchEmployee
{
    public string internalID = "";
    public int displayID;
    public string Name = "";
    public Gender gender;
    public Department department;
    public ProfessionTitle professionTitle;
    public StageLevel stage;
    public bool isActive;
    public int initialScore;
    public int currentScore;
    public int management;
    public int aptitude;
    public int ambition;
    public int stability;
    public int willpower;
    public int argument;
    public string character = "";
    public GameDate joinDate;
    public GameDate? lastPromotionDate;
    public GameDate? stageChangeDate;
    public List<string> eventLogs = [];
}
