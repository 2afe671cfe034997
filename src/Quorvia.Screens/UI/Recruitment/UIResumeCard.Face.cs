namespace Quorvia.Screens;

public sealed partial class UIResumeCard
{
    private readonly Row _header = new(Space.M) { Radius = new Corners(Top: Rounding.Sheet), Padding = (Space.L, 40) };
    private readonly Portrait _portrait = new(230);
    private readonly Heading _name = new("", 64);
    private readonly Tag _department = new(size: TextSize.Note);
    private readonly Tag _stage = new("", Theme.Paper, size: TextSize.Note);
    private readonly Label _gender = new("", TextSize.Body, Theme.Slate);
    private readonly Label _age = new("", TextSize.Body, Theme.Slate);
    private readonly Heading _education = new();
    private readonly Heading _location = new();
    private readonly Heading _salary = new();
    private readonly Label _experience = new Label("", TextSize.Large).TopAligned();
    private readonly Label _introduction = new Label("", 38).TopAligned();
    private readonly Label _signature = new Label("", TextSize.Note, Theme.Slate).RightAligned();

    private Column BuildFace()
    {
        _header.Add(_portrait, new Column(Space.S, Align.Start)
        {
            _name,
            new Row(Space.Gap) { _gender, _age },
            new Row(Space.S) { _department, _stage },
        }.Grow());

        var body = new Column(Space.S)
        {
            new Row(Space.S) { Fact("school", "学历", _education), Fact("pin", "所在地", _location), Fact("coin", "期望年薪", _salary) },
            Section("briefcase", "工作经历"),
            _experience.Height(116),
            Section("chat", "自我介绍"),
            _introduction.Grow(),
            _signature,
        };
        return new Column { _header, body.Padding((Space.L, Space.M)).Grow() }.ClickThrough();
    }

    private void FillFace(Candidate candidate)
    {
        _header.Color = Theme.TintOf(candidate.department);
        _portrait.Show(candidate.portraitID, candidate.department).Color = Theme.Paper;
        _name.Text = _signature.Text = candidate.Name;
        _department.Show($"{candidate.department}部", Theme.Of(candidate.department));
        _stage.Text = $"{candidate.stage}员工";
        _gender.Text = candidate.gender.ToString();
        _age.Text = $"{candidate.age}岁";
        _education.Text = Candidate.EducationName[candidate.education];
        _location.Text = candidate.location.ToString();
        _salary.Text = $"{candidate.expectedSalaryLow}-{candidate.expectedSalaryHigh}万";
        _experience.Text = candidate.workExperience;
        _introduction.Text = candidate.introduction;
    }

    protected override void DrawOver(Painter painter) => painter.Outline(LocalBox, Theme.Navy.WithAlpha(0.25f), 2, Radius);

    private static Column Fact(string icon, string caption, Heading value)
    {
        var fact = new Column(4, Align.Center)
        {
            new Row(Space.XS) { new Icon(icon, 32, Theme.GoldDeep), new Label(caption, TextSize.Small, Theme.Slate) },
            value,
        };
        (fact.Color, fact.Radius) = (Theme.Cream, Rounding.Row);
        return fact.Padding((Space.XS, 20)).Grow();
    }

    private static Row Section(string icon, string title) => new Row(Space.S)
    {
        new Icon(icon, 40, Theme.GoldDeep),
        new Heading(title, TextSize.Body),
        new Divider().Grow(),
    }.Margin(new Insets(Top: Space.S));
}
