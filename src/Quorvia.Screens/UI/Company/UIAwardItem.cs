/*
 * Each item is bound to one award type when built, and that type also picks its trophy image.
 * Setup reads the award's configuration and the company's record afresh, so it can be called again
 * after the record changes. Membership in achievedAwards decides the lit or grey look, while
 * DescribeRecord words the line below the name.
 */
namespace Quorvia.Screens;

/// <summary>One trophy in its niche, with the company's record for that award. It stays grey until it is won.</summary>
public sealed class UIAwardItem : Column
{
    private const float TrophyInset = 40;

    private static readonly Color Lit = Color.Rgb(0xFCE6B8);
    private static readonly Color Unlit = Color.Rgb(0xECE6DC);

    private readonly AwardType awardType;
    private readonly Image trophyImage;
    private readonly Heading nameText = new Heading("", TextSize.Note).Centered();
    private readonly Label statusText = new Label("", TextSize.Small, Theme.Slate).Centered();

    public UIAwardItem(AwardType type, float width) : base(align: Align.Center)
    {
        awardType = type;
        // The inset is taken off both sides: a width of 300 leaves 220 for the trophy.
        trophyImage = new Image($"Awards/{type}").Width(width - 2 * TrophyInset);
        Width = width;
        Padding = Space.S;
        Radius = Rounding.Row;
        Add(trophyImage, nameText, statusText);
    }

    public void Setup()
    {
        AwardInfo? award = ConfigManager.Award.GetAwardByType(awardType);
        bool achieved = AwardSystem.Instance.achievedAwards.Contains(awardType);

        trophyImage.Grey = !achieved;
        trophyImage.Alpha = achieved ? 1 : 0.55f;
        (Color, BottomColor) = achieved ? (Lit, Theme.Paper) : (Unlit, Unlit);
        (BorderColor, BorderWidth) = (Theme.Gold, achieved ? 4 : 0);
        nameText.Text = award?.awardName ?? "";
        nameText.Color = achieved ? ColorCollection.brightButtonTextColor : ColorCollection.labelColor;
        // An award missing from the configuration counts as repeatable here, just as its name
        // above is left empty.
        statusText.Text = DescribeRecord(achieved, award is { canWinOnlyOnce: true });
    }

    /// <summary>
    /// The order of the cases matters: rankings are described by best place whether or not they
    /// count as achieved, then awards that can be won once, then those counted by wins.
    /// </summary>
    private string DescribeRecord(bool achieved, bool canWinOnlyOnce)
    {
        AwardSystem awards = AwardSystem.Instance;
        // An absent entry yields 0, so no record and 0 both read 未入榜, while a best place of 3
        // reads 最高3名.
        if (AwardSystem.IsRanking(awardType))
            return awards.bestRankings.GetValueOrDefault(awardType) is > 0 and var best ? $"最高{best}名" : "未入榜";
        if (achieved && canWinOnlyOnce)
            return "已获奖";
        // Two wins read 获奖2次; an award not yet achieved skips the lookup and reads 未获奖.
        return achieved && awards.awardWinCounts.TryGetValue(awardType, out int wins) ? $"获奖{wins}次" : "未获奖";
    }
}
