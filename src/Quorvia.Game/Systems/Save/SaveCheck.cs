/*
 * Tests a loaded document and throws InvalidDataException at the first rule that fails, without
 * changing anything. EnsurePlayable goes through the company-wide values, then employees,
 * candidates and the branch, each with its own Check overload. These share small predicates for
 * ranges, texts and keys, and pass every result to Require, which builds the message.
 */
using System.Runtime.CompilerServices;

namespace Quorvia.Game.Systems;

/// <summary>
/// Refuses a document that reads well but could not be played. Loaded, it would fail months later, after the autosave had
/// replaced the file; refused, the file is kept.
/// </summary>
internal static class SaveCheck
{
    // Far beyond any real game, and far below what overflows a date or a sum, or stalls the filling of the roster.
    private const int LatestYear = 100_000;
    private const int LargestCompany = 1_000;
    private const float LargestBuff = 10_000;
    private const int LargestTally = 1_000_000;

    /// <summary>
    /// The document's sections, such as timeData and gameData, must already be set, as their
    /// members are read directly.
    /// </summary>
    public static void EnsurePlayable(SaveData data)
    {
        Require(data.timeData.currentDate is { IsValid: true, Year: <= LatestYear });
        Require(data.gameData.currentGlobalData is { CompanyName: not null, HRName: not null });
        Require(data.gameData.maxEmpCount is > 0 and <= LargestCompany);
        // Reading accepts a number that no enumeration member has, so a value of that kind is
        // caught only by tests like these.
        Require(Enum.IsDefined(data.careerData.careerLevel) && Enum.IsDefined(data.awardData.currentAwardTier));
        Require(IsSoundBuff(data.performanceData.TotalPerfBuff));
        // With a null dictionary the whole expression is null, and null != false is true, so
        // missing data passes. Only a value that is really out of range gives false. The same form
        // recurs below for other optional collections.
        Require(data.performanceData.deptPerfBuff?.Values.All(IsSoundBuff) != false);
        Require(AreToldApart(data.messageData.messages ?? [], message => message.ID));
        Require(data.awardData.expectationCompetitors?.Values.All(rivals => rivals.All(name => name is not null)) != false);
        foreach (List<AbilityArrowState> arrows in data.abilityArrowData.arrowStates?.Values.AsEnumerable() ?? [])
            Require(arrows.All(arrow => Enum.IsDefined(arrow.type) && Enum.IsDefined(arrow.status)));

        EmployeeData roster = data.employeeData;
        // OfType drops the departments without a previous manager. The two rosters aren't
        // filtered, so a null entry there reaches Check and is refused.
        IEnumerable<Employee> previousManagers = roster.previousManagers?.Values.OfType<Employee>() ?? [];
        foreach (Employee employee in previousManagers.Concat(roster.activeEmployees ?? []).Concat(roster.formerEmployees ?? []))
            Check(employee);
        foreach (Candidate candidate in data.recruitData.allCandidates?.Values.AsEnumerable() ?? [])
            Check(candidate);
        Check(data.branchData);
    }

    private static void Check(Employee employee)
    {
        // The pattern also fails for a null employee or a null id, so the lines below can read
        // members freely.
        Require(employee is { internalID.Length: > 0, Name: not null });
        Require(Enum.IsDefined(employee.department) && Enum.IsDefined(employee.stage) && Enum.IsDefined(employee.rank));
        Check(employee.abilityInfo, employee.personalityInfo);
        Require(IsSoundBuff(employee.currentPerfBuff));
        Require(employee.PerformanceHistory.All(record => IsSoundTally(record.PerformanceValue)));
        Require(employee.activeStatus.All(Enum.IsDefined) && employee.ActivePromises?.All(IsKnown) != false);
        // Null is replaced by the enumeration's zero value, so an employee without a current event
        // passes if that value is a defined member.
        Require(Enum.IsDefined(employee.currentNegativeEvent ?? default));
        Require(Enum.IsDefined(employee.currentResignation ?? default));
    }

    /// <summary>
    /// Follows the employee's rules for identity, abilities and traits, and adds education, source
    /// channel and promises.
    /// </summary>
    private static void Check(Candidate candidate)
    {
        Require(candidate is { internalID.Length: > 0, Name: not null });
        Require(Enum.IsDefined(candidate.department) && Enum.IsDefined(candidate.stage));
        Require(Enum.IsDefined(candidate.education) && Enum.IsDefined(candidate.sourceChannel));
        Check(candidate.abilityInfo, candidate.personalityInfo);
        Require(candidate.promises?.All(Enum.IsDefined) != false);
    }

    private static void Check(BranchData branch)
    {
        // Null is accepted, but an array that is present needs one slot for each month.
        Require(branch.CompletedPlansPerMonth is null or { Length: GameDate.MonthsInYear });
        Require(branch.CompletedPlansPerMonth?.All(IsSoundTally) != false && branch.BranchEventLogs?.All(IsText) != false);
        foreach (BranchEmployee employee in (branch.BranchEmployees ?? []).Concat(branch.FormerBranchEmployees ?? []))
        {
            Require(Enum.IsDefined(employee.department) && Enum.IsDefined(employee.stage));
            Require(IsText(employee.Name) && employee.eventLogs.All(IsText) && IsSoundTally(employee.currentScore));
        }

        foreach (BranchRecruitmentPlan plan in branch.ActivePlans ?? [])
            Require(Enum.IsDefined(plan.targetDepartment) && plan.requirements?.All(IsSound) != false);
    }

    private static void Check(Dictionary<AbilityType, AbilityData> abilities, Dictionary<PersonalityType, PersonalityData> traits)
    {
        // The key test comes first and stops at a null map, so Values is read only on a complete
        // one.
        Require(HasEveryKey(abilities) && abilities.Values.All(ability => IsOnScale(ability.realValue)));
        Require(HasEveryKey(traits) && traits.Values.All(trait => IsOnScale(trait.realValue)));
    }

    /// <summary>
    /// Null ids and repeats both shrink the left count, so equality means that every record has an
    /// id of its own. Ids a, a and null leave 1 against 3 records and fail; an empty list passes
    /// with 0 on both sides.
    /// </summary>
    private static bool AreToldApart<T>(List<T> records, Func<T, string?> idOf) =>
        records.Select(idOf).OfType<string>().Distinct().Count() == records.Count;

    private static bool IsOnScale(int value) => value is >= 0 and <= AttributeScale.Max;

    /// <summary>
    /// NaN fails this comparison, and so does infinity, so neither can spread through later sums.
    /// </summary>
    private static bool IsSoundBuff(float percentage) => Math.Abs(percentage) <= LargestBuff;

    /// <summary>
    /// Two comparisons instead of Math.Abs, which throws for int.MinValue.
    /// </summary>
    private static bool IsSoundTally(int value) => value is >= -LargestTally and <= LargestTally;

    private static bool IsText(string? text) => text is not null;

    /// <summary>
    /// For these three ids targetValue1 is cast to an AbilityType and must be a defined one; for
    /// other ids only the description is tested.
    /// </summary>
    private static bool IsSound(RecruitmentRequirement requirement) => IsText(requirement.descriptionText)
        && (requirement.id is not (ReqID.MainAbility_Match or ReqID.SubAbility_Match or ReqID.Combo_MainAbility_Stability)
            || Enum.IsDefined((AbilityType)requirement.targetValue1));

    private static bool IsKnown(Promise promise) => Enum.IsDefined(promise.Type);

    /// <summary>
    /// Keys are sorted because a dictionary's own order needn't match the enumeration's. A missing
    /// key and an undefined extra one both break the match.
    /// </summary>
    private static bool HasEveryKey<TKey, TValue>(Dictionary<TKey, TValue>? map) where TKey : struct, Enum =>
        map is not null && map.Keys.Order().SequenceEqual(Enum.GetValues<TKey>());

    /// <summary>
    /// Callers leave out the second argument: the compiler fills in the source text of the test, so
    /// the message names the failed rule, for example "IsSoundBuff(employee.currentPerfBuff)".
    /// </summary>
    private static void Require(bool holds, [CallerArgumentExpression(nameof(holds))] string condition = "")
    {
        if (!holds)
            throw new InvalidDataException($"存档数据不完整: {condition}");
    }
}
