namespace Quorvia.Playtest;

/// <summary>What the careful player remembers of the screens that it has seen.</summary>
internal sealed class Notebook
{
    /// <summary>What the cheapest newcomer costs; this much is kept back for each further empty desk.</summary>
    private const float LeastSalary = 8;

    /// <summary>Nobody gets more than this many desks' share of the free budget.</summary>
    private const float LargestShare = 2;

    public Dashboard Office { get; set; } = new(0, 0, 0, 0, 0, 0, 0, CareerLevel.初级HR);

    public List<Colleague> Staff { get; set; } = [];

    /// <summary>The resumes that were kept, by name.</summary>
    public Dictionary<string, Resume> Resumes { get; } = [];

    /// <summary>This month's offers, which are answered in the next.</summary>
    public List<(Department Department, float Salary)> Offers { get; } = [];

    /// <summary>The names of those who were promised a training.</summary>
    public HashSet<string> OwedTraining { get; } = [];

    /// <summary>The branch's plans that nobody has been found for.</summary>
    public List<Opening> Openings { get; set; } = [];

    /// <summary>Those who were made an offer with the branch in mind, by name.</summary>
    public Dictionary<string, Resume> MeantForBranch { get; } = [];

    public int OpenDesks => Office.Vacancies - Offers.Count;

    public float FreeBudget => Office.Room - Offers.Sum(offer => offer.Salary);

    /// <summary>The budget that is left once every empty desk is provided for.</summary>
    public float SpareBudget => FreeBudget - Math.Max(OpenDesks, 0) * LeastSalary * (1 + (int)Office.Level);

    public float BudgetPerDesk => FreeBudget / Math.Max(OpenDesks, 1);

    public IEnumerable<Colleague> Settled => Staff.Where(colleague => colleague.IsSettled);

    /// <summary>Output above the weakest department counts half, so each gets a quarter of the desks.</summary>
    public bool Needs(Department department) =>
        OpenDesks > 0
        && Staff.Count(it => it.Department == department) + Offers.Count(it => it.Department == department) < Office.Desks / 4;

    public Opening? OpeningFor(Resume resume) => Openings.Find(opening => opening.Suits(resume));

    public bool CanAfford(float salary) =>
        salary <= Math.Min(FreeBudget - (OpenDesks - 1) * LeastSalary, LargestShare * BudgetPerDesk) || salary <= LeastSalary;
}
