/*
 * Shows the salary cap, what counts against it and an offer to raise the cap by watching an
 * advert. Setup reads everything afresh from SalarySystem and EmployeeManager, so it has to run
 * before the panel is shown and again after a change. The advert's reward changes the cap and then
 * goes through Setup too, which keeps the gauge, the list and the next offer in step.
 */
namespace Quorvia.Screens;

/// <summary>The year's salary budget: the cap, how much of it is spent, and on what.</summary>
public sealed class UISalaryPanel : Sheet
{
    private const float AdRaiseShare = 0.2f;

    private readonly BudgetGauge _gauge = new();
    private readonly Label salaryCapText = new Heading("", 88, Theme.Wine);
    private readonly Label adSalaryCapText = new Heading("", TextSize.Body, Theme.Wine);
    private readonly ScrollList expenditureContent = new("今年还没有任何支出", "coin", Space.XS) { ThumbColor = Theme.ThumbOnNavy };
    private readonly ObjectPool<UIExpenditureEntry> _expenditurePool;
    private int salaryCapToRaise;

    public UISalaryPanel() : base("薪资预算")
    {
        // Hide is an instance method, so it can't be passed in the call to the base constructor
        // and is attached here.
        OnClose = Click.Big(Hide);
        _expenditurePool = new(() => new UIExpenditureEntry(), expenditureContent);

        var cap = new Column(Space.XS)
        {
            new Label("今年的薪资上限", TextSize.Note, Theme.Slate),
            salaryCapText,
            new Spacer(),
            new Image("Salary/piggy").At(Anchor.Left),
        };
        var offer = new Row(Space.XS)
        {
            new Label("看一段广告，上限增加", TextSize.Note, Theme.Slate),
            adSalaryCapText,
            new Spacer(),
            new AdButton("追加预算", RaiseSalaryCapByAd) { MinHeight = 96 },
        };
        var budget = new Card(Space.M) { new Row(Space.M, Align.Stretch) { cap.Grow(), _gauge }, new Divider(), offer };
        var items = new Column(Space.XS)
        {
            new Row(Space.S) { new Icon("list", 44, Theme.Gold), new Heading("支出明细", color: Color.White) }.Margin(Space.S),
            expenditureContent,
        };
        Add(budget.Padding((Space.L, Space.L, Space.L, Space.M)),
            new Box(Theme.Navy, Rounding.Card) { items }.Padding(Space.Gap).Grow());
    }

    public void Setup()
    {
        SalarySystem salary = SalarySystem.Instance;
        _gauge.Show(salary.SalaryCap, salary.GetCurrentTotalSalary(), salary.GetCurrentExpenditure());
        salaryCapText.Text = $"{salary.SalaryCap}万";

        // The old entries go back first, so that the loops below reuse them instead of adding to
        // the previous list.
        _expenditurePool.ReturnAll();
        // Extra expenses come before salaries, each group with its largest amount on top.
        foreach (ExtraExpenseInfo expense in salary.extraExpenseHistory.OrderByDescending(expense => expense.Value))
            _expenditurePool.Get().Setup(expense);
        foreach (Employee employee in EmployeeManager.Instance.ActiveEmployees.OrderByDescending(employee => employee.Salary))
            _expenditurePool.Get().Setup(employee);
        expenditureContent.ScrollToTop();

        // The raise is a fifth of the cap, rounded to a whole number: a cap of 33 gives 6.6, so 7
        // is offered.
        salaryCapToRaise = (int)MathF.Round(salary.SalaryCap * AdRaiseShare);
        adSalaryCapText.Text = $"{salaryCapToRaise}万";
    }

    public void RaiseSalaryCapByAd() => AdManager.Instance.ShowRewardVideo(AdPlacementScene.RaiseSalaryCap, () =>
    {
        // The amount added is the one Setup last put on offer. Setup then works out a new offer
        // from the higher cap: 100 becomes 120, and the next raise is 24 instead of 20.
        SalarySystem.Instance.SalaryCap += salaryCapToRaise;
        Setup();
        View.Main.UpdateSalary();
    });

    public void Hide() => UIManager.Instance.HideSalaryPanel();
}
