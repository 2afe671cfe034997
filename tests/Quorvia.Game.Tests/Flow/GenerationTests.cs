/*
 * Checks how employees and candidates are drawn and how a candidate becomes an employee. The
 * generator, configuration and portraits are reached through static members, so each test instance
 * first sets up a new TestCompany and disposes it afterwards. Tests that need exact results steer
 * the draws through _company.Draws or overwrite configuration values, while the others check
 * properties that hold over many draws.
 */
namespace Quorvia.Game.Tests;

public sealed class GenerationTests : IDisposable
{
    private readonly TestCompany _company = TestCompany.NewGame();

    public void Dispose() => _company.Dispose();

    [Theory]
    [InlineData(0.079f, -3)]
    [InlineData(0.08f, -2)]
    [InlineData(0.38f, 0)]
    [InlineData(0.62f, 1)]
    [InlineData(1f, 3)]
    public void A_deviation_begins_at_its_threshold(float roll, int expected)
    {
        // The scripted roll feeds the generator's draw, so the table fixes the lower bound of a
        // band as inclusive: 0.079 still gives -3, while 0.08 already gives -2.
        _company.Draws.Script(roll);

        Assert.Equal(expected, EmployeeGenerator.GetRandomDeviation());
    }

    [Fact]
    public void Each_ability_takes_its_own_share_of_base_talent_and_luck()
    {
        ConfigManager.Stage.mature.baseValue = 3;
        TalentLevelModifier talent = ConfigManager.Potential.good;
        talent.v1 = talent.v2 = talent.v3 = 2;
        _company.Draws.Always = 0.7f;

        var abilities = EmployeeGenerator.GenerateAbilities(StageLevel.成熟, Potential.Good, Department.开发);

        (AbilityType main, AbilityType sub) = Employee.GetRequiredAbilities(Department.开发);
        // The 8 expected for this ability differs from the 12 of 悟性 and the 10 of 管理, so the first
        // enum value outside the main pair must be neither of them.
        AbilityType other = Enum.GetValues<AbilityType>().First(type => type != main && type != sub);
        Assert.Equal(
            [6 + 4 + 1, 5 + 2 + 1, 4 + 6 + 2, 6 + 2 + 2, 3 + 2 + 3],
            new[] { main, sub, AbilityType.悟性, AbilityType.管理, other }.Select(type => abilities[type].realValue));
        Assert.All(abilities.Values, ability => Assert.Equal(Description.未知, ability.description));
    }

    [Fact]
    public void Candidates_come_only_for_the_chosen_departments_and_look_their_part()
    {
        // A department can be listed with false, which has to count as not chosen.
        Dictionary<Department, bool> chosen = new() { [Department.开发] = false, [Department.设计] = true };

        List<Candidate> candidates =
            [.. Enumerable.Range(0, 300).Select(_ => EmployeeGenerator.GenerateCandidate(Potential.Good, StageLevel.老手, chosen))];

        Assert.All(candidates, candidate =>
        {
            Assert.Equal(Department.设计, candidate.department);
            Assert.StartsWith(candidate.gender == Gender.女 ? "fm_" : "mm_", candidate.portraitID);
        });
        // Of 300 draws, 215 to 265 allow a share of women from about 72 to 88 percent, which
        // checks the bias without fixing single draws.
        Assert.InRange(candidates.Count(candidate => candidate.gender == Gender.女), 215, 265);
        Assert.Empty(_company.Errors);
    }

    [Fact]
    public void An_impossible_request_is_logged_and_reaches_the_caller()
    {
        Dictionary<Department, bool> none = new() { [Department.开发] = false };
        Assert.Throws<InvalidOperationException>(() => EmployeeGenerator.GenerateCandidate(Potential.Good, StageLevel.新手, none));

        // Taking 0.0001 from one probability breaks the rule that they sum to 1. This failure is
        // logged twice, by the personality step and by the generation around it, hence three lines
        // from two calls.
        ConfigManager.Distribution.personalityDistribution.probabilities[10] -= 0.0001f;
        Assert.Throws<ArgumentException>(() => EmployeeGenerator.Generate(Potential.Good, StageLevel.新手, Department.开发));

        Assert.Collection(
            _company.Errors,
            line => Assert.Contains("生成失败：部门权重配置错误", line),
            line => Assert.Contains("个性生成失败: 概率总和必须为1", line),
            line => Assert.Contains("生成失败：概率总和必须为1", line));
    }

    [Fact]
    public void A_hired_candidate_keeps_identity_pay_promises_and_what_the_player_has_learnt()
    {
        Candidate candidate = EmployeeGenerator.GenerateCandidate(
            Potential.Good, StageLevel.成熟, new Dictionary<Department, bool> { [Department.运营] = true });
        (AbilityType main, AbilityType sub) = Employee.GetRequiredAbilities(Department.运营);
        (candidate.abilityInfo[main].realValue, candidate.abilityInfo[sub].realValue) = (10, 5);
        candidate.abilityInfo[main].UpgradeKnowledge();
        candidate.salary = 18.27f;
        candidate.promises = [PromiseType.PromoteCore, PromiseType.Stability];

        Employee employee = EmployeeGenerator.CreateEmployeeFromCandidate(candidate);

        Assert.Equal((candidate.internalID, candidate.portraitID), (employee.internalID, employee.portraitID));
        // 18.27 becomes 18.2, so pay is cut to one decimal; rounding would give 18.3.
        Assert.Equal(18.2f, employee.Salary);
        Assert.Equal(KnowledgeLevel.Partial, employee.abilityInfo[main].level);
        Assert.Equal(8, RecruitmentManager.GetProfessionAbility(employee));
        Assert.Equal(candidate.promises, [.. employee.ActivePromises.Select(promise => promise.Type)]);
    }

    [Fact]
    public void Portraits_repeat_only_when_a_group_is_used_up_and_keep_their_order_over_a_load()
    {
        const PortraitGroup group = PortraitGroup.Male_MiddleAged;
        int count = Resources.LoadSprites(PortraitManager.GetPathForGroup(group)).Count(sprite => sprite.Name != "001");
        List<string> Deal(int portraits) =>
            [.. Enumerable.Range(0, portraits).Select(_ => PortraitManager.Instance.AssignPortrait(group))];

        List<string> firstRound = Deal(count);
        // Recycling a portrait twice, or one from another group, must add nothing, so just two
        // portraits wait to be dealt, in the order they came back.
        foreach (string id in new[] { firstRound[3], firstRound[3], "fy_01", firstRound[1] })
            PortraitManager.Instance.RecyclePortrait(group, id);
        _company.SaveAndReload();

        Assert.Equal(count, firstRound.Distinct().Count());
        Assert.Equal([firstRound[3], firstRound[1]], Deal(2));
        // The two returned portraits are used up by now, so the next round deals the whole group
        // again, in an order that is left open.
        Assert.Equal(firstRound.Order(), Deal(count).Order());
        Assert.DoesNotContain("001", firstRound);
    }
}
