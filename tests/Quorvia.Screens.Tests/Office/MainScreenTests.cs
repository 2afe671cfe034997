/*
 * Tests what the main screen shows of the company: desks and floors, marks, team character, salary
 * bar, career notes and the action point ad. Most tests change the model directly, call one of the
 * update methods on View.Main, and then read texts, colours and sizes from the widgets. Where no
 * update is called, the screen has to follow the change by itself. A fixed seed gives each test
 * the same starting staff.
 */
namespace Quorvia.Screens.Tests;

public sealed class MainScreenTests : IDisposable
{
    private readonly TestGame _game = TestGame.NewGame(seed: 7);

    private static IReadOnlyList<Employee> Staff => EmployeeManager.Instance.ActiveEmployees;

    /// <summary>
    /// In the order in which the avatars are found, which the seating tests take as desk order.
    /// </summary>
    private List<string> SeatedNames => _game.FindAll<UIEmployeeAvatar>().ConvertAll(avatar => avatar.NameText.Text);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Staff_sit_by_department_with_those_on_probation_last()
    {
        (Staff[0].department, Staff[0].IsOnProbation) = (Department.开发, true);
        (Staff[1].department, Staff[1].displayID) = (Department.开发, 9);
        (Staff[2].department, Staff[2].displayID) = (Department.开发, 5);
        (Staff[3].department, Staff[3].IsOnProbation) = (Department.产品, true);
        View.Main.UpdateMainInterfaceTotally();

        // Department outranks probation: Staff[3] is on probation yet sits first, as the only one
        // in 产品. Within 开发 the lower displayID goes first, 5 before 9, and the person on probation
        // comes last.
        Assert.Equal([Staff[3].Name, Staff[2].Name, Staff[1].Name, Staff[0].Name], SeatedNames);
        Assert.Equal(4, _game.FindAll("虚位以待").Count);
    }

    [Fact]
    public void Floors_hold_eight_and_an_emptied_floor_is_left()
    {
        // 17 people fill two floors of eight and put one person on the third.
        _game.StaffUpTo(17).Sees("1楼").Sees("17/17");
        Assert.False(_game.CanTap("PreviousFloor"));

        _game.Tap("NextFloor").Tap("NextFloor").Sees("3楼");
        Assert.Single(SeatedNames);
        Assert.False(_game.CanTap("NextFloor"));

        // Sixteen remain, so the third floor no longer exists and the view has to fall back to the
        // second without being told.
        EmployeeManager.Instance.RemoveEmployee(Staff[^1]);
        _game.Sees("2楼");
        Assert.Equal(8, SeatedNames.Count);
    }

    [Fact]
    public void A_desk_shows_only_the_marks_of_whoever_sits_at_it_now()
    {
        _game.StaffUpTo(9);
        Staff[0].activeStatus = [EmployeeStatus.Worry, EmployeeStatus.Vacation];
        View.Main.UpdateMainInterfaceTotally();
        // Vacation comes before Worry although the list names them the other way round, so the
        // marks have an order of their own.
        Assert.Equal(["Manager", "Vacation", "Worry"], MarksAtFirstDesk());

        _game.Tap("NextFloor");
        // The first desk now seats the ninth employee, and nothing may be left over from the
        // person shown there before.
        Assert.Empty(MarksAtFirstDesk());
    }

    [Fact]
    public void The_marks_follow_a_passed_probation_and_a_talk_at_once()
    {
        Employee employee = Staff[0];
        (employee.IsOnProbation, employee.activeStatus) = (true, [EmployeeStatus.Probation]);
        View.Main.UpdateMainInterfaceTotally();
        MessageSystem.Instance.ProbationReviewMessage(employee, ProbationRating.Normal);

        _game.Settle().Tap($"试用期评定: {employee.Name}").Settle().Tap("确认").Settle();
        // No update is called after the confirmation, so passing the probation has to refresh the
        // desk itself.
        Assert.Equal(["Manager"], MarksAtFirstDesk());

        (employee.consecutiveDisagreeCritism, employee.personalityInfo[PersonalityType.野心].realValue) = (1, 0);
        // Together with the two values set just above, this date and these performance figures
        // prepare a talk in which criticism leaves the employee worried.
        TimeManager.Instance.CurrentDate = new GameDate(1, 7);
        employee.Performed(100, 100, 100, 300, 300, 300);
        _game.OpenFileOf(employee).StartTalk("评价").Choose("批评", "近期表现下滑").FinishTalk();
        Assert.Equal(["Manager", "Worry"], MarksAtFirstDesk());
    }

    /// <summary>
    /// The means are 7.5, 12.5, 6.5 and 12.75. The first two count as the middle, 6.5 gets the word
    /// for 6 and 12.75 the word for 13, as when halves are rounded to the even number.
    /// </summary>
    [Theory]
    [InlineData(new[] { 7, 8, 7, 8 }, null)]
    [InlineData(new[] { 12, 13, 12, 13 }, null)]
    [InlineData(new[] { 6, 7, 6, 7 }, 6)]
    [InlineData(new[] { 13, 13, 13, 12 }, 13)]
    public void The_team_gets_a_trait_word_only_outside_the_middle(int[] values, int? wordValue)
    {
        foreach ((Employee employee, int value) in Staff.Zip(values))
        {
            // The other traits are held at 10, inside the middle, so only these two can contribute
            // a word.
            foreach (PersonalityType trait in Enum.GetValues<PersonalityType>())
                employee.personalityInfo[trait].realValue = trait is PersonalityType.野心 or PersonalityType.稳定 ? value : 10;
        }

        View.Main.UpdateMainInterfacePartially();

        string words = wordValue is { } mean
            ? ConfigManager.Trait.GetTrait(PersonalityType.野心, mean) + ","
                + ConfigManager.Trait.GetTrait(PersonalityType.稳定, mean)
            : "中庸";
        Assert.Contains("团队性格: " + words, _game.Texts);
    }

    /// <summary>
    /// Four salaries of 10 make 40. The filled width runs from 76 to 300: a cap of 80 is half used,
    /// giving 76 + 224 / 2 = 188, and a cap of 32 is exceeded, so the bar stops at 300. A cap of 0
    /// leaves the bar at its minimum instead of dividing by zero, yet still raises the alert.
    /// </summary>
    [Theory]
    [InlineData(0, "40.0/0.0万", 76, true)]
    [InlineData(80, "40.0/80.0万", 188, false)]
    [InlineData(32, "40.0/32.0万", 300, true)]
    public void The_salary_bar_follows_the_budget(int cap, string text, float width, bool alert)
    {
        foreach (Employee employee in Staff)
            employee.Salary = 10;
        SalarySystem.Instance.SalaryCap = cap;
        View.Main.UpdateSalary();

        var bar = (Bar)_game.Sees(text).Find("SalaryBar");
        Assert.Equal(width, bar.Value * bar.Width, 0.01f);
        Assert.Equal(alert, bar.FillColor == ColorCollection.salaryBarAlert);
    }

    [Fact]
    public void A_fourth_career_note_replaces_the_oldest_and_all_go_with_the_month()
    {
        // Only three notes fit, so the one for 1 is pushed out. The value 0 appears as +10 and not
        // as +0.
        foreach (int value in new[] { 1, -5, 20, 0 })
            View.Main.ShowCareerProgressInfo(CareerProgressSource.CompleteInterview, value);
        _game.Settle();
        Assert.Equal(
            ["完成面试-5", "完成面试+20", "完成面试+10"],
            _game.Texts.Where(text => text.StartsWith("完成面试", StringComparison.Ordinal)));

        _game.Tap("结束本月").Settle().DoesNotSee("完成面试");
    }

    [Fact]
    public void At_the_top_of_the_career_the_bar_is_full_and_the_card_only_toasts()
    {
        CareerSystem.Instance.CurrentCareerLevel = CareerLevel.HR主管;
        View.Main.UpdateMainInterfacePartially();

        // Looks after one second instead of settling, while the toast is still up.
        _game.Tap("HR主管").Advance(1).Sees(ConfigManager.Notification.GetMessage(NotificationType.Career_MaxLevel)!);
        Assert.Equal(1, ((Bar)_game.Find("CareerBar")).Value);
        Assert.False(UIManager.Instance.HasOpenPanel);
    }

    [Fact]
    public void The_ad_grants_the_action_points_that_it_offered()
    {
        GameManager company = GameManager.Instance;
        (company.CurrentGlobalData.actionPoint, company.actionPointPerMonth) = (3, 2);
        _game.Tap("ActionPointAd").Settle().Sees("观看广告后获得8行动点");
        // Changed between offer and reward: the promised 8 must still be paid, which makes 3 + 8 =
        // 11.
        company.actionPointPerMonth = 4;

        _game.Tap("确认").Until(() => company.CurrentGlobalData.actionPoint > 3);
        Assert.Contains("11", _game.Texts);
    }

    /// <summary>
    /// Marks are recognised by the names of the visible parts of the first avatar; parts without a
    /// name are dropped as null.
    /// </summary>
    private IEnumerable<string> MarksAtFirstDesk() =>
        _game.FindAll<UIEmployeeAvatar>()[0].ShownSubtree().Select(part => part.Name).OfType<string>();
}
