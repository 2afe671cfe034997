namespace Quorvia.Screens;

/// <summary>The branch at dusk, with the bonus that it earns the company and the group's place in the world.</summary>
public sealed class BranchOverview : Widget
{
    private const int TopRanks = 500;

    private readonly Heading _totalBonusText = new("", TextSize.Title, Theme.Gold);
    private readonly Label _worldRankText = new("", TextSize.Note, Color.White);
    private readonly Heading _rankNumberText = new Heading("", TextSize.Title, Theme.Wine).Centered();
    private readonly Widget _rankImage;

    public BranchOverview()
    {
        _rankImage = new Widget { new Image("Branch/rank"), _rankNumberText.Size(116, 80).At(Anchor.Center, 0, -4) };
        Add(new Image("Branch/skyline") { Fit = ImageFit.Cover, Radius = Rounding.Card },
            new Column(Space.XS, justify: Align.Center) { _totalBonusText, _worldRankText }.Padding((Space.L, 0)),
            _rankImage.Size(230).At(Anchor.Right, -Space.S, 0));
    }

    public void Populate()
    {
        int rank = BranchManager.Instance.CurrentWorldRank;
        _totalBonusText.Text = $"绩效增益+{BranchManager.Instance.GetBranchPerformanceBonus() * 100:F1}%";
        _worldRankText.Text = rank switch
        {
            <= 0 => "集团暂未进入世界排名",
            <= TopRanks => $"全球五百强集团:\n位列第{rank}名",
            _ => $"世界排名: 第{rank}名",
        };
        _rankNumberText.Text = rank.ToString();
        _rankImage.Active = rank > 0;
    }
}
