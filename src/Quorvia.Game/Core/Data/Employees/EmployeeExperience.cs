/*
 * Records a dated entry: a new one is stamped with the current game date, while a copy keeps the
 * source's date so that history does not shift.
 */
namespace Quorvia.Game.Core;

/// <summary>One line of an employee's experience log.</summary>
public class EmployeeExperience
{
    public ExperienceType Type;
    public GameDate Date;
    public string Content = "";

    public EmployeeExperience()
    {
    }

    public EmployeeExperience(ExperienceType type, string content)
    {
        Type = type;
        Date = GameDate.Today;
        Content = content;
    }

    public EmployeeExperience(EmployeeExperience source)
    {
        Type = source.Type;
        Date = source.Date;
        Content = source.Content;
    }
}
