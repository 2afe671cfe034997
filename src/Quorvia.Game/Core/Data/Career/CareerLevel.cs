namespace Quorvia.Game.Core;

/// <summary>The player's rung on the HR ladder.</summary>
public enum CareerLevel
{
    初级HR,
    中级HR,
    高级HR,
    HR主管,
}
