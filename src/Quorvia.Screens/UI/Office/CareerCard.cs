/*
 * Shows the player's career on a card that is itself a button. ShowLevel and ShowProgress each
 * read the current state from the game's systems and can be called in either order, while the
 * notes are filled from outside through Notes.
 */
namespace Quorvia.Screens;

/// <summary>The player's own corner of the office screen: level, stars, progress and the month's notes of it.</summary>
internal sealed class CareerCard : CardButton
{
    private const float BarHeight = 106;

    private readonly Label careerLevelText = new Heading("", TextSize.Large).Centered();
    /// <summary>
    /// One star for each CareerLevel, so a new level brings its own star.
    /// </summary>
    private readonly Icon[] careerStarsImages = [.. Enum.GetValues<CareerLevel>().Select(_ => new Icon("star", 40, Theme.Gold))];
    private readonly Portrait _portrait = new(132);
    private readonly Bar careerProgressBarImage = new Bar(Theme.Gold, BarHeight).Width(32).Named("CareerBar");
    private readonly Tag levelUpImage = new("可晋升", Theme.Wine, Theme.Gold);

    public CareerCard()
    {
        Name = "Career";
        Padding = (Space.S, Space.Gap, Space.S, Space.S);
        Add(new Column(Space.XS, Align.Center)
            {
                careerLevelText,
                new Row(2).With(row => row.Add(careerStarsImages)),
                new Row(Space.Gap) { _portrait, careerProgressBarImage },
                Notes.Grow().At(Anchor.Fill),
            }.ClickThrough(),
            levelUpImage.Float(Anchor.TopRight, 26, -42).Inactive());
        // The pulse is started once, here; ShowProgress only switches the tag on and off.
        levelUpImage.ScaleTo(1.1f, 0.6f).Ease(Ease.InOutSine).Yoyo();
    }

    public CareerNotes Notes { get; } = new();

    public void ShowLevel()
    {
        CareerLevel level = CareerSystem.Instance.CurrentCareerLevel;
        careerLevelText.Text = level.ToString();
        _portrait.Show(GameManager.Instance.CurrentGlobalData.HRPortraitID);
        // The comparison includes the level itself: value 0 lights one star, value 2 lights three.
        foreach ((int index, Icon star) in careerStarsImages.Index())
            star.Active = index <= (int)level;
    }

    public void ShowProgress()
    {
        CareerSystem career = CareerSystem.Instance;
        float required = career.GetCurrentLevelData()?.requiredCareerProgress ?? 0;
        levelUpImage.Active = career.CanPromote();
        // The top level has nothing left to reach, so its bar is full whatever the progress.
        // Missing level data counts as a requirement of 0.
        careerProgressBarImage.Value =
            career.CurrentCareerLevel == CareerLevel.HR主管 ? 1 : Bar.Share(career.CurrentCareerProgress, required);
    }
}
