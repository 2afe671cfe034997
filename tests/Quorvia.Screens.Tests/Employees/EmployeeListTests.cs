/*
 * Checks the staff list's orders, filters, rows and link to the employee file against one fixed
 * cast of five, A to E, built by HireCast. Expected results are strings of those one-letter names,
 * so "CAB" means C, then A, then B. The cast is chosen so that the orders differ and many of them
 * hold ties, and D and E have left the company. Changing a value in HireCast therefore means
 * working out the expected strings again.
 */
namespace Quorvia.Screens.Tests;

public sealed class EmployeeListTests : StaffScreenTest
{
    private static UIEmployeeList List => UIManager.Instance.employeeListPanel;

    // The founders are left out: their values are drawn.
    private static string Listed => string.Concat(List.Entries.Select(row => row.Data!.Name).Where(name => name.Length == 1));

    /// <summary>
    /// Some orders keep former staff behind those serving. Mood rising gives C 20, A 50, B 70, then
    /// D 10 and E 95; falling gives B, A, C, then E, D. Salary mixes them: E 30 and D 20 lead when
    /// falling. Equal raises are settled by salary in the same direction, so B and A, both at 10%,
    /// stand as B 8.5, A 12 when rising. Unknown professional abilities come last both ways, while
    /// an unknown aptitude or management counts as lowest.
    /// </summary>
    [Fact]
    public void Every_order_can_be_chosen_and_sorts_by_its_keys()
    {
        HireCast();
        Game.OpenStaffList();

        (SortType, string, string)[] orders =
        [
            (SortType.Department_Asc, "部门", "CDABE"), (SortType.Department_Desc, "部门", "EDABC"),
            (SortType.Stage_Asc, "阶段", "CBDAE"), (SortType.Stage_Desc, "阶段", "EDACB"),
            (SortType.Rank_Asc, "层级", "DECBA"), (SortType.Rank_Desc, "层级", "ADECB"),
            (SortType.JoinDate_Asc, "入职时长", "BACED"), (SortType.JoinDate_Desc, "入职时长", "DECAB"),
            (SortType.Salary_Asc, "薪资", "BACDE"), (SortType.Salary_Desc, "薪资", "EDACB"),
            (SortType.SalaryIncrease_Asc, "年度涨幅", "CEBAD"), (SortType.SalaryIncrease_Desc, "年度涨幅", "DABEC"),
            (SortType.Mood_Asc, "心情", "CABDE"), (SortType.Mood_Desc, "心情", "BACED"),
            (SortType.AvgPerformance_Asc, "平均绩效", "BCAED"), (SortType.AvgPerformance_Desc, "平均绩效", "ACBDE"),
            (SortType.ProfessionAbility_Asc, "专业能力", "DAEBC"), (SortType.ProfessionAbility_Desc, "专业能力", "EADBC"),
            (SortType.Aptitude_Asc, "悟性", "BCDAE"), (SortType.Aptitude_Desc, "悟性", "EADBC"),
            (SortType.Management_Asc, "管理能力", "CDAEB"), (SortType.Management_Desc, "管理能力", "BEADC"),
            (SortType.Default, "默认", "CABED"),
        ];
        // Makes a newly added SortType fail here until it gets a row of its own.
        Assert.Equal(Enum.GetValues<SortType>().Length, orders.Length);
        foreach ((SortType sort, string label, string expected) in orders)
        {
            Game.Tap("sort").Settle().Tap($"{sort}").Settle().Sees("排序: " + label);
            // The sort is part of the compared pair only so that a failure names the order that
            // went wrong.
            Assert.Equal((sort, expected), (sort, Listed));
            // The order in use can't be chosen again.
            Assert.False(Game.CanTap($"{sort}"));
        }
    }

    /// <summary>
    /// Chips of one group are joined by "or", groups by "and": development or product, and newbie,
    /// leaves C and B. Managers and the design department give an empty string because only
    /// founders match, and Listed omits them.
    /// </summary>
    [Fact]
    public void Filters_widen_within_a_group_and_narrow_across_groups()
    {
        HireCast();
        Game.OpenStaffList().Sees("无筛选").Tap("filter").Settle();

        (string Filters, string Expected)[] cases =
        [
            ("Active", "CAB"), ("Former", "ED"), ("Active Former", "CABED"),
            ("Dept_Product", "C"), ("Dept_Develop", "ABD"), ("Dept_Design", ""), ("Dept_Operation", "E"),
            ("Stage_Newbie", "CB"), ("Stage_Mature", "AD"), ("Stage_Senior", "E"),
            ("Rank_Normal", "CBED"), ("Rank_Core", "A"), ("Rank_Manager", ""),
            ("Has_Status", "B"), ("Has_NoStatus", "CAED"), ("Has_Promise", "A"), ("Has_NoPromise", "CBED"),
            ("Dept_Develop Stage_Newbie", "B"), ("Dept_Develop Stage_Newbie Dept_Product", "CB"),
        ];
        foreach ((string filters, string expected) in cases)
        {
            List<string> chips = [.. filters.Split(' ')];
            chips.ForEach(chip => Game.Tap(chip));
            Game.Sees($"筛选 ({chips.Count})");
            Assert.Equal((filters, expected), (filters, Listed));
            // A second tap switches a chip off, so each case starts without filters.
            chips.ForEach(chip => Game.Tap(chip));
        }
    }

    [Fact]
    public void The_order_and_the_filters_come_back_with_a_saved_game()
    {
        HireCast();
        Game.OpenStaffList().Tap("sort").Settle().Tap("Salary_Asc").Settle().Tap("filter").Settle().Tap("Active");

        // Order and filter are set before saving and are not touched again after loading, so what
        // appears then can only come from the save.
        SaveSystem.Instance.SaveGame();
        GameStateManager.Instance.RestartForLoadGame(SaveSystem.Instance.CurrentSlotID);
        Game.Advance(0.5f);
        Game.FinishLoading().OpenStaffList().Sees("排序: 薪资").Sees("筛选 (1)");

        // Rising salary gives B 8.5, then A and C at 12; D and E are held back by the filter for
        // serving staff.
        Assert.Equal("BAC", Listed);
    }

    [Fact]
    public void A_row_that_is_reused_shows_only_its_own_kind_of_facts()
    {
        // The two filters each bring a different kind of employee to the top row. Comparing the
        // complete list of texts catches anything left over from the former employee, such as the
        // leaving date, when the row is used for one who serves.
        HireCast();
        Game.OpenStaffList().Tap("filter").Settle().Tap("Former");
        Assert.Equal(
            ["E", "（前运营员工）", "社交", "S", "美术", "S", "管理", "B+", "悟性", "S", "满意", "3年2月离职"], List.Entries[0].Texts);

        // The first filter is switched off before the second goes on; only B has a status.
        Game.Tap("Former").Tap("Has_Status");
        Assert.Equal(
            ["B", "试用", "开发部", "员工", "技术", "未知", "逻辑", "未知", "管理", "A+", "悟性", "未知", "愉快", "薪资", "8.5万", "绩效", "90"],
            List.Entries.Single().Texts);
    }

    [Fact]
    public void The_file_walks_through_the_listed_staff_and_a_former_employee_gets_a_card_without_talks()
    {
        HireCast();
        Game.OpenStaffList().Tap("filter").Settle().Tap("Rank_Normal").Tap("收起").Settle();

        // The filter lists C, B, E and D, but the arrow skips the two who have left and goes from
        // B round to C.
        Game.Tap("B").Settle().Tap("chevron_right");
        Assert.Equal("C", File.CurrentEmployee!.Name);
        // The chosen tab must stay open while stepping to another employee.
        Game.Tap("心理").Settle().Tap("chevron_left").Sees("最近的想法");
        Assert.Equal("B", File.CurrentEmployee!.Name);

        // Service ends with the leaving date: from month 1 of year 1 to month 7 of year 3 is two
        // years and six months.
        Game.Tap("close").Settle().Tap("D").Settle().Sees("共任职2年6月").DoesNotSee("谈谈");
        Game.Tap("合同").Settle().Tap("close").Settle().DoesNotSee("共任职").Sees("排序: 默认");
    }

    /// <summary>Three employees, and two who have left in the opposite order to the roster's.</summary>
    private void HireCast()
    {
        // The values hold deliberate ties, such as A and C in salary or A and B in raise, so that
        // the second sort keys are tested too.
        Employee a = Hire("A", Department.开发, StageLevel.成熟, joined: (3, 1), salary: 12, raise: 0.1f, mood: 50, output: 150);
        Employee b = Hire("B", Department.开发, StageLevel.新手, joined: (3, 9), salary: 8.5f, raise: 0.1f, mood: 70, output: 90);
        Hire("C", Department.产品, StageLevel.新手, joined: (2, 6), salary: 12, raise: 0.05f, mood: 20, output: 120);
        Employee d = Hire("D", Department.开发, StageLevel.成熟, joined: (1, 1), salary: 20, raise: 0.2f, mood: 10, output: 300);
        Employee e = Hire("E", Department.运营, StageLevel.老手, joined: (1, 2), salary: 30, raise: 0.05f, mood: 95, output: 10);

        a.rank = EmployeeRank.骨干;
        PromiseSystem.Instance.AddPromise(a, PromiseType.Stability);
        (b.IsOnProbation, b.displayID, b.activeStatus) = (true, 0, [EmployeeStatus.Probation]);
        // C is taught nothing and B only management, which leaves unknown abilities for the
        // sorting and the rows to deal with.
        Learn(a, value: 10, management: 8);
        Learn(d, value: 5, management: 3);
        Learn(e, value: 18, management: 12);
        Learn(b.abilityInfo[AbilityType.管理], 16);
        // Removal comes after the set-up, and the leaving dates are then overwritten: D is removed
        // first but leaves in month 7, E in month 2. That is why E stands before D in the default
        // order.
        Roster.RemoveEmployee(d);
        Roster.RemoveEmployee(e);
        (d.leaveDate, e.leaveDate) = (new GameDate(3, 7), new GameDate(3, 2));
    }

    private Employee Hire(
        string name, Department department, StageLevel stage, (int Year, int Month) joined,
        float salary, float raise, int mood, int output) =>
        Game.Hire(department, it =>
        {
            (it.Name, it.stage, it.joinDate) = (name, stage, new GameDate(joined.Year, joined.Month));
            (it.Salary, it.increaseRate, it.moodValue) = (salary, raise, mood);
            // A single month's record makes the average equal to the output.
            it.Performed(output);
        });

    /// <summary>
    /// Gives each ability the same value except management, so professional ability and aptitude
    /// don't depend on the profession drawn.
    /// </summary>
    private static void Learn(Employee employee, int value, int management)
    {
        foreach ((AbilityType type, AbilityData ability) in employee.abilityInfo)
            Learn(ability, type == AbilityType.管理 ? management : value);
    }

    private static void Learn(AbilityData ability, int value)
    {
        (ability.realValue, ability.level) = (value, KnowledgeLevel.Full);
        // Refreshed last, when both value and level are in place, so that the grade shown fits
        // them.
        ability.UpdateDescription();
    }
}
