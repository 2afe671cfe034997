/*
 * Derives each measure from the one size given, so the emblem keeps its proportions at 340 in the
 * career panel and 640 in the fanfare. Show must be called to fill in the portrait, the title and
 * the star colours.
 */
namespace Quorvia.Screens;

/// <summary>The player's portrait in a laurel wreath, above the career level and a star for each level reached.</summary>
public sealed class CareerEmblem : Column
{
    private readonly Portrait _portrait;
    private readonly Label levelTitleText;
    private readonly Icon[] _stars;

    public CareerEmblem(float size) : base(align: Align.Center)
    {
        _portrait = new Portrait(size * 0.56f).At(Anchor.Center, y: -size * 0.015f);
        levelTitleText = new Heading("", size * 0.16f, Theme.Gold);
        // One star per CareerLevel value, so a new level brings its own star.
        _stars = [.. Enum.GetValues<CareerLevel>().Select(_ => new Icon("star", size * 0.11f))];
        Add(new Widget { new Image("Stages/Laurel"), _portrait }.Size(size, size * 0.875f),
            levelTitleText,
            new Row(Space.XS) { _stars });
    }

    public void Show(CareerLevel level)
    {
        _portrait.Show(GameManager.Instance.CurrentGlobalData.HRPortraitID);
        levelTitleText.Text = $"{level}";
        // Compares a star's position with the level's numeric value, which needs levels numbered
        // from 0 without gaps. A level of value 2 lights stars 0, 1 and 2.
        foreach ((int index, Icon star) in _stars.Index())
            star.Color = index <= (int)level ? Theme.Gold : Theme.NavyLight;
    }
}
