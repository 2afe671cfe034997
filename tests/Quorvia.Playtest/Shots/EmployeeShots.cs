/*
 * Photographs the staff list, an employee's file and the appointment of a manager. All three
 * methods start with the founders' small company and then call GrowCompany, which fills the
 * departments and returns one veteran with a rich record. The pictures before that call show the
 * sparse state, those after it the full one. Much of the set-up exists to give a list or a tab
 * something particular to show, so changing who is hired or removed can change which rows a later
 * tap finds.
 */
namespace Quorvia.Playtest;

/// <summary>The staff list, an employee's file and the choice of a manager.</summary>
public static class EmployeeShots
{
    [Shots]
    public static void EmployeeList(Camera camera)
    {
        using var game = TestGame.NewGame();
        game.OpenStaffList();
        camera.Shoot("founders");
        game.Tap("close").Settle();

        Employee veteran = GrowCompany(game);
        veteran.Salary = 29.9f;
        // Leaves one former employee, a designer with six months on record, for the filters and
        // the last card to find.
        EmployeeManager.Instance.RemoveEmployee(game.Hire(Department.设计, it => it.joinDate = new GameDate(3, 4))
            .Performed(110, 126, 131, 118, 102, 96));
        game.OpenStaffList().Tap("sort").Settle().Tap(nameof(SortType.Salary_Desc)).Settle();
        camera.Shoot("by-salary");
        game.Tap("sort").Settle();
        camera.Shoot("sort-menu");
        // The one person removed was in design, so former staff of the product department come to
        // nobody.
        game.Tap("filter").Settle().Tap(nameof(FilterType.Former)).Tap(nameof(FilterType.Dept_Product));
        camera.Shoot("filter-menu");
        game.Tap("收起").Settle();
        camera.Shoot("nobody");
        game.Tap("filter").Settle().Tap(nameof(FilterType.Dept_Design)).Tap(nameof(FilterType.Active)).Tap("收起").Settle();
        // The drag goes far beyond the window, to bring the end of the list into view whatever its
        // length.
        game.Drag(new Vector2(540, 1500), new Vector2(0, -5000)).Settle();
        camera.Shoot("former");
        // Single throws unless exactly one listed row is inactive, so this step fails if another
        // employee is removed above.
        game.Tap(UIManager.Instance.employeeListPanel.Entries.Single(row => !row.Data!.isActive)).Settle();
        camera.Shoot("former-card");
    }

    [Shots]
    public static void EmployeeFile(Camera camera)
    {
        using var game = TestGame.NewGame();
        game.OpenFileOf(EmployeeManager.Instance.ActiveEmployees[0]);
        ShootTabs(game, camera, "new");
        game.Tap("close").Settle().Tap("close").Settle();

        // GrowCompany runs before the file opens, so the file is built from the finished record.
        game.OpenFileOf(GrowCompany(game)).Tap("约谈").Settle();
        ShootTabs(game, camera, "veteran");
        // ShootTabs ends on the contract tab, and CanTap leaves out marks that the pointer can't
        // reach.
        game.Hover(game.FindAll<UIInstruction>().Last(game.CanTap)).Settle();
        camera.Shoot("story");
    }

    [Shots]
    public static void Appointment(Camera camera)
    {
        using var game = TestGame.NewGame();
        Employee founder = EmployeeManager.Instance.GetManagerOfDepartment(Department.开发)!;
        // Without its manager the department has a vacancy to fill, and the company is still too
        // small to offer anyone.
        EmployeeManager.Instance.RemoveEmployee(founder);
        UIManager.Instance.ShowAppointManagerPanel(Department.开发);
        game.Settle();
        camera.Shoot("nobody");

        GrowCompany(game);
        UIManager.Instance.ShowAppointManagerPanel(Department.开发);
        // The second entry is tapped, so the list needs at least two people; the hires in
        // GrowCompany see to that.
        game.Settle().Tap(UIManager.Instance.appointManagerPanel.Entries[1]);
        camera.Shoot("chosen");
    }

    /// <summary>
    /// Expects a file that has just opened on its basic tab, and leaves it on the contract tab.
    /// </summary>
    private static void ShootTabs(TestGame game, Camera camera, string who)
    {
        camera.Shoot(who + "-basic");
        game.Tap("心理").Settle();
        camera.Shoot(who + "-mind");
        game.Tap("合同").Settle();
        camera.Shoot(who + "-contract");
    }

    /// <returns>A developer with something in every corner of the file.</returns>
    private static Employee GrowCompany(TestGame game)
    {
        TimeManager.Instance.CurrentDate = new GameDate(3, 10);
        // The remainder deals the 34 hires round four departments: the first two get nine each,
        // the other two eight.
        for (int i = 0; i < 34; i++)
        {
            Employee colleague = game.Hire((Department)(i % 4)).Performed(Rng.Looks.Range(80, 260));
            colleague.moodValue = Rng.Looks.Range(0, 101);
            foreach (AbilityData ability in colleague.abilityInfo.Values.Where(_ => Rng.Looks.Range(0, 3) > 0))
                ability.UpgradeKnowledge();
        }

        Employee veteran = game.Hire(adjust: it => (it.joinDate, it.rank) = (new GameDate(1, 6), EmployeeRank.骨干));
        veteran.Performed(120, 132, 128, 150, 144, 162, 158, 140, 171, 180, 204, 192);
        // Indexes count from zero, so with these twelve figures the flags fall on 144 and 204.
        veteran.PerformanceHistory[4].IsDepartmentBestInSeason = veteran.PerformanceHistory[10].IsDepartmentBestInSeason = true;
        veteran.activeStatus = [EmployeeStatus.Worry, EmployeeStatus.Vacation];
        veteran.vacationEndDate = new GameDate(3, 12);
        Reveal(veteran);
        AbilityArrowSystem.Instance.UpdateArrow(veteran, AbilityType.技术, 2);
        AbilityArrowSystem.Instance.UpdateArrow(veteran, AbilityType.社交, -1);
        PromiseSystem.Instance.AddPromise(veteran, PromiseType.Stability, false);
        PromiseSystem.Instance.AddPromise(veteran, PromiseType.PromoteManager, false);
        veteran.RaiseSalary(0.1f);
        veteran.MarkLastPerformanceAsBest();
        // Comes after the marking, so that whatever it sets, the last month ends without the
        // season's flag.
        veteran.PerformanceHistory[^1].IsDepartmentBestInSeason = false;
        veteran.AddExperience(ExperienceType.Criticized, "因近期表现糟糕被批评，已深刻反省并决心改进");
        veteran.AddThought(ThoughtType.Criticize_Upset);
        veteran.AddThought(ThoughtType.Praise_Happy);
        veteran.AddThought(ThoughtType.Encourage_Disagree);
        return veteran;
    }

    /// <summary>
    /// A type listed twice is upgraded twice, so the file shows abilities known to different
    /// depths: logic and technique by two steps, management by one.
    /// </summary>
    private static void Reveal(Employee employee)
    {
        foreach (AbilityType type in new[] { AbilityType.逻辑, AbilityType.逻辑, AbilityType.技术, AbilityType.技术, AbilityType.管理 })
            employee.abilityInfo[type].UpgradeKnowledge();
        employee.personalityInfo[PersonalityType.野心].UpgradeKnowledge();
        employee.personalityInfo[PersonalityType.稳定].UpgradeKnowledge();
    }
}
