namespace Quorvia.Screens;

/// <summary>One company's row in the industry ranking.</summary>
public sealed class UIRankingEntry : Row
{
    public const float AnimDuration = 1;
    public const int StartRank = 100;
    public const float RankWidth = 120;
    public const float PerformanceWidth = 190;
    public const float ChangeWidth = 96;

    private static readonly (string Medal, Color Ground)[] Podium =
        [("Gold", Color.Rgb(0xFBE3A6)), ("Silver", Color.Rgb(0xDFE7F0)), ("Bronze", Color.Rgb(0xF3D0B2))];

    private readonly Image _medal = new Image().Size(108).At(Anchor.Center, y: 4);
    private readonly Label nameText = new Label().OneLine().Literal().Grow();
    private readonly Label changeText = new Heading("", TextSize.Note).RightAligned().Width(ChangeWidth);

    public UIRankingEntry(float height) : base(Space.S)
    {
        (Height, Radius, Padding) = (height, Rounding.Row, (Space.S, 0, Space.M, 0));
        Add(new Widget { _medal, rankText }.Size(RankWidth, height), nameText, performanceText, changeText);
    }

    public Label rankText { get; } = new Heading().Centered();

    public Label performanceText { get; } = new Heading().RightAligned().Width(PerformanceWidth);

    public void Setup(CompetitorData data, bool isPlayer, bool showAnim)
    {
        int rank = data.lastYearRank;
        if (isPlayer)
            DressAsOurs();
        else
            Color = rank <= Podium.Length ? Podium[rank - 1].Ground : rank % 2 == 1 ? Theme.Paper : Theme.Cream;

        rankText.Text = $"{(showAnim ? StartRank : rank)}";
        performanceText.Text = $"{(showAnim ? 0 : data.currentYearPerf)}";
        nameText.Text = data.companyName;
        _medal.Active = !showAnim && ShowMedalOf(rank);

        changeText.Text = data.rankChange.ToString("+0;-0;''");
        changeText.Color = data.rankChange > 0 ? ColorCollection.rankChangePositive1 : ColorCollection.rankChangeNegativeText;
        changeText.Alpha = showAnim ? 0 : 1;
    }

    public void PlayEndingAnimation(int rank)
    {
        changeText.FadeTo(1, AnimDuration);
        if (!ShowMedalOf(rank))
            return;

        (_medal.Scale, _medal.Alpha, _medal.Active) = (0.5f, 0, true);
        _medal.ScaleTo(1, AnimDuration).Ease(Ease.OutBack);
        _medal.FadeTo(1, AnimDuration / 2).Ease(Ease.OutCubic);
    }

    private bool ShowMedalOf(int rank)
    {
        _medal.Sprite = rank <= Podium.Length ? new Sprite("Icons/Medals/" + Podium[rank - 1].Medal) : null;
        return _medal.Sprite is not null;
    }

    private void DressAsOurs()
    {
        (Color, BottomColor) = (Color.Rgb(0xFFF3D6), Color.Rgb(0xF3CC8C));
        (BorderColor, BorderWidth) = (Theme.Wine, 8);
        (nameText.Bold, nameText.FontSize) = (true, 46);
        nameText.Color = rankText.Color = performanceText.Color = Theme.Wine;
    }
}
