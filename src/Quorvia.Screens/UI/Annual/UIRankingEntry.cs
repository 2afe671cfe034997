/*
 * Lays out a company's place, name, performance and change of rank. Setup fills the row either
 * with its final values or, with showAnim, in an opening state whose numbers the ranking screen
 * then counts up itself. PlayEndingAnimation completes that second case by fading in the change
 * and the medal.
 */
namespace Quorvia.Screens;

/// <summary>One company's row in the industry ranking.</summary>
public sealed class UIRankingEntry : Row
{
    public const float AnimDuration = 1;
    public const int StartRank = 100;
    public const float RankWidth = 108;
    public const float PerformanceWidth = 190;
    public const float ChangeWidth = 96;

    private static readonly Color[] Podium = [Color.Rgb(0xFBE3A6), Color.Rgb(0xDFE7F0), Color.Rgb(0xF3D0B2)];

    private readonly PlaceMark _place = new(RankWidth, TextSize.Large);
    private readonly Label nameText = new Label().OneLine().Literal().Grow();
    private readonly Label changeText = new Heading("", TextSize.Note).RightAligned().Width(ChangeWidth);

    public UIRankingEntry(float height) : base(Space.S)
    {
        (Height, Radius, Padding) = (height, Rounding.Row, (Space.S, 0, Space.M, 0));
        Add(_place, nameText, performanceText, changeText);
    }

    /// <summary>
    /// The label inside PlaceMark, shared so that the ranking screen can count on it directly.
    /// </summary>
    public Label rankText => _place.Number;

    public Label performanceText { get; } = new Heading().RightAligned().Width(PerformanceWidth);

    public void Setup(CompetitorData data, bool isPlayer, bool showAnim)
    {
        int rank = data.lastYearRank;
        // The company's styling isn't undone by a later Setup for another company, so a row used
        // for it should stay with it, as UIAnnualRanking does with its two company rows.
        if (isPlayer)
            DressAsOurs();
        else
            Color = rank <= Podium.Length ? Podium[rank - 1] : rank % 2 == 1 ? Theme.Paper : Theme.Cream;

        // Must come before the next two lines: it writes the true rank and picks the medal, which
        // showAnim then hides and replaces with the starting rank.
        _place.Show(rank);
        _place.Medal.Active = !showAnim;
        rankText.Text = $"{(showAnim ? StartRank : rank)}";
        performanceText.Text = $"{(showAnim ? 0 : data.currentYearPerf)}";
        nameText.Text = data.companyName;

        // Gives "+3", "-2" or nothing for 0. The quotes are needed: with an empty third section,
        // zero would use the first one and read "+0".
        changeText.Text = data.rankChange.ToString("+0;-0;''");
        changeText.Color = data.rankChange > 0 ? ColorCollection.rankChangePositive1 : ColorCollection.rankChangeNegativeText;
        changeText.Alpha = showAnim ? 0 : 1;
    }

    public void PlayEndingAnimation()
    {
        changeText.FadeTo(1, AnimDuration);

        // The sprite was already chosen by Setup; beyond third place it is null. The medal is
        // opaque after half a second but keeps growing for a whole one.
        Image medal = _place.Medal;
        (medal.Scale, medal.Alpha, medal.Active) = (0.5f, 0, true);
        medal.ScaleTo(1, AnimDuration).Ease(Ease.OutBack);
        medal.FadeTo(1, AnimDuration / 2).Ease(Ease.OutCubic);
    }

    private void DressAsOurs()
    {
        (Color, BottomColor) = (Color.Rgb(0xFFF3D6), Color.Rgb(0xF3CC8C));
        (BorderColor, BorderWidth) = (Theme.Wine, 8);
        (nameText.Bold, nameText.FontSize) = (true, 46);
        nameText.Color = rankText.Color = performanceText.Color = Theme.Wine;
    }
}
