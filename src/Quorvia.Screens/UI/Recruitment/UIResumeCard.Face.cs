/*
 * Builds the printed face of a resume card once and refills it for one candidate after another.
 * The constructor calls BuildFace, which arranges the widgets held in the fields; Populate calls
 * FillFace, which writes new values into those same widgets. UIResumePanel takes its cards from a
 * pool, so FillFace has to overwrite whatever differs between candidates, or the previous person's
 * details would stay on the card.
 */
namespace Quorvia.Screens;

// What is printed on the card.
public sealed partial class UIResumeCard
{
    private readonly Row _header = new(Space.M) { Radius = new Corners(Top: Rounding.Sheet), Padding = (Space.L, 40) };
    private readonly Portrait portraitImage = new(230);
    private readonly Heading nameText1 = new("", 64);
    private readonly Tag deptText = new(size: TextSize.Note);
    private readonly Tag stageText = new("", Theme.Paper, size: TextSize.Note);
    private readonly Label genderText = new("", TextSize.Body, Theme.Slate);
    private readonly Label ageText = new("", TextSize.Body, Theme.Slate);
    private readonly Heading educationText = new();
    private readonly Heading locationText = new();
    private readonly Heading salaryText = new();
    /// <summary>
    /// The minimum height keeps the section below from moving up when the work experience is short
    /// or empty.
    /// </summary>
    private readonly Label experienceText = new Label("", 38) { MinHeight = 116 }.TopAligned();
    private readonly Label introductionText = new Label("", 38).TopAligned();
    private readonly Label nameText2 = new Label("", TextSize.Note, Theme.Slate).RightAligned();

    /// <summary>
    /// The layout holds the field widgets themselves, so a later change of text shows without
    /// building it again. The introduction grows into the spare height, which pushes the second
    /// copy of the name to the bottom of the card.
    /// </summary>
    private Column BuildFace()
    {
        _header.Add(portraitImage, new Column(Space.S, Align.Start)
        {
            nameText1,
            new Row(Space.Gap) { genderText, ageText },
            new Row(Space.S) { deptText, stageText },
        }.Grow());

        var body = new Column(Space.S)
        {
            new Row(Space.S)
            {
                Fact("school", "学历", educationText), Fact("pin", "所在地", locationText), Fact("coin", "期望年薪", salaryText),
            },
            Section("briefcase", "工作经历"),
            experienceText,
            Section("chat", "自我介绍"),
            introductionText.Grow(),
            nameText2,
        };
        // The face lets the pointer through, because the card beneath it is the DragArea that has
        // to receive the drag.
        return new Column { _header, body.Padding((Space.L, Space.M)).Grow() }.ClickThrough();
    }

    private void FillFace(Candidate candidate)
    {
        _header.Color = Theme.TintOf(candidate.department);
        portraitImage.Show(candidate.portraitID, candidate.department).Color = Theme.Paper;
        nameText1.Text = nameText2.Text = candidate.Name;
        deptText.ShowInFull(candidate.department);
        stageText.Text = $"{candidate.stage}员工";
        genderText.Text = candidate.gender.ToString();
        ageText.Text = $"{candidate.age}岁";
        // An education level without an entry in EducationName makes this lookup throw, so add the
        // name along with the level.
        educationText.Text = Candidate.EducationName[candidate.education];
        locationText.Text = candidate.location.ToString();
        salaryText.Text = $"{candidate.expectedSalaryLow}-{candidate.expectedSalaryHigh}万";
        experienceText.Text = candidate.workExperience;
        introductionText.Text = candidate.introduction;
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
