/*
 * Builds three trophy panels, one per award tier, and a card of forecast rows under them. OnCreate
 * makes the trophy widgets from the award config and files them by tier; Show then refreshes those
 * same widgets, refills the forecast rows from AwardSystem and opens the current tier. SwitchTier
 * serves both a tab click and Show, so a tab index, a panel index and the number behind an
 * AwardTier must all mean the same tier.
 */
namespace Quorvia.Screens;

/// <summary>The trophy shelves of the three award tiers, and what the media expect of this year's awards.</summary>
public sealed class UIHonorRoom : ScrollView
{
    private const int TrophiesPerShelf = 3;
    private const float NarrowNiche = 304;
    private const float WideNiche = 464;

    private readonly EmptyNote _quietPress = new("入围名单每年7月揭晓\n到那时，记者们就有得写了", "document") { Height = 600 };
    private readonly Tabs _tiers;
    private readonly Column[] trophiesPanels;
    private readonly List<UIAwardItem> trophyItems = [];
    private readonly ObjectPool<UIMultiTextEntry> _forecasts;

    public UIHonorRoom() : base(Space.Gap)
    {
        _tiers = new Tabs(SwitchTier, "本地", "全国", "国际");
        // One panel per AwardTier value, in numeric order. A new tier needs a tab label at the
        // matching place above, and the values must run from 0 without gaps, because they index
        // this array.
        trophiesPanels = [.. Enum.GetValues<AwardTier>().Select(_ => new Column(Space.Gap))];

        var expectationsContainer = new Column(Space.Gap);
        _forecasts = new(() => new UIMultiTextEntry(), expectationsContainer);

        KeepThumbAside(Theme.Thumb);
        Content.Padding = new Insets(Bottom: Card.Lift);
        Add(new Card(Space.Gap) { _tiers, trophiesPanels }.Padding((Space.Gap, Space.XS, Space.Gap, Space.M)),
            new Card(Space.Gap)
            {
                new Row(Space.S) { new Icon("megaphone", 48, Theme.GoldDeep), new Heading("媒体预测") },
                expectationsContainer,
                _quietPress,
            });
    }

    public void Show()
    {
        ShowForecasts();
        foreach (UIAwardItem trophy in trophyItems)
            trophy.Setup();
        SwitchTier((int)AwardSystem.Instance.currentAwardTier);
        ScrollToTop();
    }

    public void SwitchTier(int tabIndex)
    {
        _tiers.Select(tabIndex);
        for (int i = 0; i < trophiesPanels.Length; i++)
            trophiesPanels[i].Active = i == tabIndex;
    }

    protected override void OnCreate()
    {
        foreach (IGrouping<AwardTier, AwardInfo> tier in ConfigManager.Award.awards.GroupBy(award => award.awardTier))
        {
            // The width is settled for the whole tier, not per shelf: two awards get 464 each,
            // while four get 304 each and stand as a shelf of three and a shelf of one.
            float width = tier.Count() < TrophiesPerShelf ? WideNiche : NarrowNiche;
            UIAwardItem[] trophies = [.. tier.Select(award => new UIAwardItem(award.awardType, width))];
            trophyItems.AddRange(trophies);
            trophiesPanels[(int)tier.Key].Add(trophies.Chunk(TrophiesPerShelf).Select(Shelf));
        }
    }

    private void ShowForecasts()
    {
        Dictionary<AwardType, string> forecasts = AwardSystem.Instance.awardExpectations;
        // Forecasts with empty text get no row. An award type without a config entry still gets
        // one, with an empty name.
        _forecasts.Show(
            forecasts.Where(forecast => !string.IsNullOrEmpty(forecast.Value)),
            (row, forecast) => row.Setup(ConfigManager.Award.GetAwardByType(forecast.Key)?.awardName ?? "", forecast.Value));
        _quietPress.Active = forecasts.Count == 0;
        if (forecasts.Count == 0)
            _forecasts.Get().Setup("无入围奖项", "");
    }

    private static Widget Shelf(UIAwardItem[] trophies) => new Column(Space.XS)
    {
        new Row(Space.S, justify: Align.Center) { trophies },
        new Box(Theme.Gold, 8) { Height = 18, ShadowColor = Theme.GoldDeep, ShadowDepth = 8 },
    };
}
