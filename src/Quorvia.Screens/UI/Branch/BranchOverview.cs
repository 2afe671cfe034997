/*
 * Shows the branch's performance bonus and the group's world rank over a skyline picture. The
 * constructor only lays out empty labels, so Populate must run before there is anything to read,
 * and again whenever the figures change.
 */
namespace Quorvia.Screens;

/// <summary>The branch at dusk, with the bonus that it earns the company and the group's place in the world.</summary>
public sealed class BranchOverview : Widget
{
    private const int TopRanks = 500;

    private readonly Heading totalBonusText = new("", TextSize.Title, Theme.Gold);
    private readonly Label worldRankText = new("", TextSize.Note, Color.White);
    private readonly Heading rankNumberText = new Heading("", TextSize.Title, Theme.Wine).Centered();
    private readonly Widget rankImage;

    public BranchOverview()
    {
        rankImage = new Widget { new Image("Branch/rank"), rankNumberText.Size(116, 80).At(Anchor.Center, 0, -4) };
        Add(new Image("Branch/skyline") { Fit = ImageFit.Cover, Radius = Rounding.Card },
            new Column(Space.XS, justify: Align.Center) { totalBonusText, worldRankText }.Padding((Space.L, 0)),
            rankImage.Size(230).At(Anchor.Right, -Space.S, 0));
    }

    public void Populate()
    {
        int rank = BranchManager.Instance.CurrentWorldRank;
        // The bonus is a fraction: 0.125 reads "+12.5%".
        totalBonusText.Text = $"绩效增益+{BranchManager.Instance.GetBranchPerformanceBonus() * 100:F1}%";
        // The arms are tried in order, so the second covers ranks 1 to 500 and the last those from
        // 501 on. Zero or less means unranked.
        worldRankText.Text = rank switch
        {
            <= 0 => "集团暂未进入世界排名",
            <= TopRanks => $"全球五百强集团:\n位列第{rank}名",
            _ => $"世界排名: 第{rank}名",
        };
        rankNumberText.Text = rank.ToString();
        // Hides the badge for an unranked group, so the number written above isn't seen as a rank
        // of 0.
        rankImage.Active = rank > 0;
    }
}
