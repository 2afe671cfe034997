namespace Quorvia.Screens;

// What is printed on the card.
public sealed partial class UIResumeCard
{
    private readonly Row _header = new(Space.M) { Radius = new Corners(Top: Rounding.Sheet), Padding = (Space.L, 40) };
    private readonly Portrait _portraitImage = new(230);
    private readonly Heading _nameText1 = new("", 64);
    private readonly Tag _deptText = new(size: TextSize.Note);
    private readonly Tag _stageText = new("", Theme.Paper, size: TextSize.Note);
    private readonly Label _genderText = new("", TextSize.Body, Theme.Slate);
    private readonly Label _ageText = new("", TextSize.Body, Theme.Slate);
    private readonly Heading _educationText = new();
    private readonly Heading _locationText = new();
    private readonly Heading _salaryText = new();
    private readonly Label _experienceText = new Label("", TextSize.Large).TopAligned();
    private readonly Label _introductionText = new Label("", 38).TopAligned();
    private readonly Label _nameText2 = new Label("", TextSize.Note, Theme.Slate).RightAligned();

    private Column BuildFace()
    {
        _header.Add(_portraitImage, new Column(Space.S, Align.Start)
        {
            _nameText1,
            new Row(Space.Gap) { _genderText, _ageText },
            new Row(Space.S) { _deptText, _stageText },
        }.Grow());

        var body = new Column(Space.S)
        {
            new Row(Space.S)
            {
                Fact("school", "学历", _educationText), Fact("pin", "所在地", _locationText), Fact("coin", "期望年薪", _salaryText),
            },
            Section("briefcase", "工作经历"),
            _experienceText.Height(116),
            Section("chat", "自我介绍"),
            _introductionText.Grow(),
            _nameText2,
        };
        return new Column { _header, body.Padding((Space.L, Space.M)).Grow() }.ClickThrough();
    }

    private void FillFace(Candidate candidate)
    {
        _header.Color = Theme.TintOf(candidate.department);
        _portraitImage.Show(candidate.portraitID, candidate.department).Color = Theme.Paper;
        _nameText1.Text = _nameText2.Text = candidate.Name;
        _deptText.Show($"{candidate.department}部", Theme.Of(candidate.department));
        _stageText.Text = $"{candidate.stage}员工";
        _genderText.Text = candidate.gender.ToString();
        _ageText.Text = $"{candidate.age}岁";
        _educationText.Text = Candidate.EducationName[candidate.education];
        _locationText.Text = candidate.location.ToString();
        _salaryText.Text = $"{candidate.expectedSalaryLow}-{candidate.expectedSalaryHigh}万";
        _experienceText.Text = candidate.workExperience;
        _introductionText.Text = candidate.introduction;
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
