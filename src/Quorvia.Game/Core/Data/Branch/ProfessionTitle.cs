namespace Quorvia.Game.Core;

/// <summary>The job titles of the branch office, lowest first.</summary>
public enum ProfessionTitle
{
    初级,
    中级,
    高级,
    资深,
    专家,
    主管,
}
