/*
 * Reads a department and an optional stage out of a branch plan's text, and matches resumes
 * against them.
 */
namespace Quorvia.Playtest;

/// <summary>The post that one of the branch's plans asks for.</summary>
internal sealed record Opening(Department Department, StageLevel? Stage)
{
    public static Opening Read(UIReqPlanItem plan)
    {
        string post = plan.Texts.First(text => text.Contains('岗') && text.EndsWith("员工", StringComparison.Ordinal));
        // The cast to a nullable makes a post that names no stage yield null, not the enum's
        // default value.
        return new Opening(
            Enum.GetValues<Department>().First(department => post.Contains($"{department}岗")),
            Enum.GetValues<StageLevel>().Cast<StageLevel?>().FirstOrDefault(stage => post.Contains($"岗{stage}")));
    }

    /// <summary>
    /// A null Stage falls back to the resume's own, so it suits every stage.
    /// </summary>
    public bool Suits(Resume resume) => resume.Department == Department && (Stage ?? resume.Stage) == resume.Stage;
}
