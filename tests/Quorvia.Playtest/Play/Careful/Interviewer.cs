namespace Quorvia.Playtest;

/// <summary>Questions a candidate, judges by the record, and bargains over salary and promises.</summary>
internal sealed class Interviewer(Seat seat, Notebook notes)
{
    /// <summary>The share of the willingness bar that should lie left of its range before the offer goes out.</summary>
    private const float WillingEnough = 0.7f;
    private const float WorthOfAptitude = 0.3f;
    private const float LowTrait = 8;
    private const float HighTrait = 12;

    /// <summary>From this month on, the first year's deadline counts for more than quality.</summary>
    private const int LastChoosyMonth = 4;

    private static readonly string[] Questions = ["专业", "专业", "悟性", "性格", "性格", "专业", "专业", "悟性", "性格", "性格", "管理", "管理"];

    /// <summary>The cheapest to keep come first. A manager's post and a higher yearly raise are never promised.</summary>
    private static readonly string[] Promises =
        ["稳定岗位", "来去自由", "免试用期", "签字费", "安排培训", "延迟入职", "团队获奖", "提高起薪", "晋升骨干"];

    private readonly Conversation _talk = new(seat);

    private Widget Record => seat.Screen.Parts<UILiveInterviewRecord>()[0];

    private float Bar => notes.Office switch
    {
        { Year: 1, Month: > LastChoosyMonth } => 0,
        { Level: var level } => 6 + 1.5f * (int)level,
    };

    /// <returns>The salary that was offered, or null when the candidate was turned down.</returns>
    public float? Interview(Resume resume)
    {
        foreach (string question in Questions)
            _talk.Choose(question);
        _talk.Choose("结束提问");
        _talk.Options();

        float? salary = Worth() >= Bar && _talk.Choose("有意录用") ? Bargain(resume) : null;
        _talk.Follow("婉言谢绝", "项承诺");
        return salary;
    }

    private float Worth()
    {
        float?[] grades = [.. Record.Parts<AbilityNote>().Select(note => Grades.ValueOf(note.Texts[1]))];
        return (Grades.Profession(grades[0], grades[1]) ?? 0) + WorthOfAptitude * (Grade("悟性") ?? 0);
    }

    private float Bargain(Resume resume)
    {
        // Criticism that is true makes a candidate readier to settle for less.
        (string Remark, bool IsTrue)[] feedback =
        [
            ("成长潜力比较有限", Grade("悟性") < (resume.Stage == StageLevel.新手 ? 7 : 4)),
            ("缺少一点进取心", Grade("野心") < LowTrait),
            ("过于喜欢争论", Grade("争论") > HighTrait),
            ("意志不够坚定", Grade("意志") < LowTrait),
        ];
        int remarks = feedback.Count(point => point.IsTrue && _talk.Choose(point.Remark));
        _talk.Choose("结束评价");

        UIOptionButton offer = _talk.Options()[remarks > 0 ? 1 : 0];
        float salary = Dashboard.NumbersIn(offer.Text)[0];
        seat.Tap(offer);
        _talk.Options();

        foreach (string promise in Promises.TakeWhile(_ => LeastWillingness() < WillingEnough))
        {
            if (_talk.Choose(promise) && promise == "安排培训")
                notes.OwedTraining.Add(resume.Name);
        }

        return salary;
    }

    private float? Grade(string caption) => Grades.ValueOf(Record.TextAfter(caption));

    private float LeastWillingness() => Record.Parts<IntentionBar>()[0].Parts<Box>() is [_, var track, var upToHigh, .. var range]
        ? (upToHigh.Width - range.Sum(part => part.Width)) / track.Width
        : 0;
}
