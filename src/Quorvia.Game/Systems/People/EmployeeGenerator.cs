/*
 * Assembles whole people and turns candidates into employees. GenerateCandidate and both Generate
 * overloads lead to DrawPerson, which fills a Candidate from the single draws and from the name,
 * portrait and story sources. ToEmployee then copies it, at once for Generate, or later when
 * CreateEmployeeFromCandidate is called. Drawing runs inside LogIfFails, so a failure is logged
 * and still reaches the caller.
 */
namespace Quorvia.Game.Systems;

/// <summary>Makes people: candidates, ready employees, and the employee that a hired candidate becomes.</summary>
public static partial class EmployeeGenerator
{
    private const string GenerationFailed = "生成失败：";

    public static Candidate GenerateCandidate(
        Potential potential, StageLevel stage, IReadOnlyDictionary<Department, bool> departmentWeights) =>
        LogIfFails(GenerationFailed, () =>
        {
            // The department is chosen inside the guarded step, so unusable weights are logged
            // like a failed draw. DrawEmployee takes a function instead of a department for the
            // same reason.
            Candidate candidate = DrawPerson(potential, stage, ChooseDepartment(departmentWeights));
            LogGenerationDetails(candidate);
            return candidate;
        });

    /// <summary>The caller gives the employee a salary, a staff number and a join date, and adds them to the roster.</summary>
    public static Employee Generate(Potential potential, StageLevel stage, Department department)
    {
        Employee employee = DrawEmployee(potential, stage, () => department);
        LogGenerationDetails(employee);
        return employee;
    }

    /// <summary>
    /// Unlike the overload for a fixed department, this one does not log the finished person's
    /// details.
    /// </summary>
    public static Employee Generate(
        Potential potential, StageLevel stage, IReadOnlyDictionary<Department, bool> departmentWeights) =>
        DrawEmployee(potential, stage, () => ChooseDepartment(departmentWeights));

    /// <summary>
    /// Nothing is drawn anew: identity, values and story carry over from the candidate. The
    /// promises come last because AddPromise needs the finished employee.
    /// </summary>
    public static Employee CreateEmployeeFromCandidate(Candidate candidate)
    {
        Employee employee = ToEmployee(candidate);
        employee.isActive = true;
        employee.Salary = candidate.salary;
        foreach (PromiseType promise in candidate.promises)
            PromiseSystem.Instance.AddPromise(employee, promise);
        return employee;
    }

    /// <summary>
    /// Wraps the employee in a throwaway Candidate so that both kinds share one log layout. It
    /// carries just the fields that layout prints, so a new line there needs its field copied here
    /// too.
    /// </summary>
    public static void LogGenerationDetails(Employee employee) => LogGenerationDetails(new Candidate
    {
        Name = employee.Name,
        department = employee.department,
        stage = employee.stage,
        potential = employee.potential,
        abilityInfo = employee.abilityInfo,
        personalityInfo = employee.personalityInfo,
        portraitID = employee.portraitID,
        storyID = employee.storyID,
    });

    public static void LogGenerationDetails(Candidate person)
    {
        string[] lines =
        [
            $"=== 生成员工{person.Name} ===",
            $"部门：{person.department} | 阶段：{person.stage} | 资质：{person.potential}",
            "\n[能力：]",
            .. person.abilityInfo.Select(entry => $"{entry.Key}:{entry.Value.realValue}"),
            "\n[个性：]",
            .. person.personalityInfo.Select(entry => $"{entry.Key}:{entry.Value.realValue}"),
            $"\n头像ID：{person.portraitID}",
            $"\n个人经历ID：{person.storyID}",
        ];
        Logger.Log(string.Join('\n', lines));
    }

    private static Employee DrawEmployee(Potential potential, StageLevel stage, Func<Department> chooseDepartment)
    {
        Logger.Log($"开始生成员工，资质：{potential}，阶段：{stage}", LogLevel.Debug);
        return LogIfFails(GenerationFailed, () => ToEmployee(DrawPerson(potential, stage, chooseDepartment())));
    }

    /// <summary>Everyone starts out as a candidate, even those who join without applying.</summary>
    private static Candidate DrawPerson(Potential potential, StageLevel stage, Department department)
    {
        Gender gender = GenerateGenderByDept(department);
        var person = new Candidate
        {
            internalID = Rng.NewGuid().ToString(),
            department = department,
            stage = stage,
            potential = potential,
            gender = gender,
            Name = NameDatabase.Instance.GetRandomName(gender),
            abilityInfo = GenerateAbilities(stage, potential, department),
            personalityInfo = GeneratePersonality(potential, stage),
            createdDate = GameDate.Today,
            pooledDate = GameDate.Today,
        };
        // These steps read the person built above and so cannot move into the initializer: the
        // trait comes from the personality, the story from stage, department, abilities and
        // personality.
        person.character = TraitMapper.CalculateTrait(person.personalityInfo);
        person.portraitID = PortraitManager.Instance.AssignPortrait(PortraitManager.GetPortraitGroup(person));
        GiveLifeStory(person);
        return person;
    }

    private static void GiveLifeStory(Candidate person)
    {
        // Asking also marks a fresh story as used, even if the candidate is never hired. When none
        // fits, the entry has ID 0 and empty texts, and the person is made all the same.
        StoryEntry entry = StoryDatabase.Instance.GetStoryForCandidate(
            person.stage.ToString(),
            person.department.ToString(),
            RecruitmentManager.GetProfessionAbility(person),
            person.ValueOf(PersonalityType.野心),
            person.ValueOf(PersonalityType.争论));
        person.storyID = entry.ID;
        person.trait = entry.Trait;
        person.introduction = entry.Introduction;
        person.story = TextFormatter.Replace(entry.Story, person);
    }

    private static Employee ToEmployee(Candidate person)
    {
        GlobalData company = GameManager.Instance.CurrentGlobalData;
        // The dictionaries are new but hold the same PersonalityData objects, so a value changed
        // through the candidate shows in the employee too. Mood and raise rate come from the
        // company's current data, not from the candidate.
        return new Employee
        {
            internalID = person.internalID,
            Name = person.Name,
            portraitID = person.portraitID,
            gender = person.gender,
            department = person.department,
            stage = person.stage,
            potential = person.potential,
            abilityInfo = new(person.abilityInfo),
            personalityInfo = new(person.personalityInfo),
            character = person.character,
            storyID = person.storyID,
            trait = person.trait,
            introduction = person.introduction,
            story = person.story,
            increaseRate = company.salaryIncreaseRate,
            moodValue = company.moodValueDefault,
            LastRaiseSalaryDate = GameDate.Today,
        };
    }

    /// <summary>
    /// The bare throw keeps the stack trace. Nested calls log once per level: a failed ability draw
    /// appears under its own prefix and again under GenerationFailed.
    /// </summary>
    private static T LogIfFails<T>(string prefix, Func<T> step)
    {
        try
        {
            return step();
        }
        catch (Exception failure)
        {
            Logger.Log(prefix + failure.Message, LogLevel.Error);
            throw;
        }
    }
}
