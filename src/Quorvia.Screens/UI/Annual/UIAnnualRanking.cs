/*
 * Animates the company's climb through the industry ranking, or passes straight on to the awards
 * when no ranking award was nominated. PlayAnimation checks the data, BuildList fills the list
 * without the company's row, PrepareFloatingRow sets up a copy of it above the list, and Reveal
 * scrolls the list while that copy moves to its slot. At the end JoinList swaps the copy for the
 * real row and gives scrolling back to the player. The geometry relies on a fixed row pitch, so
 * heights and spacing must change together.
 */
namespace Quorvia.Screens;

/// <summary>The industry ranking: the company climbs the list from the bottom and drops into its place.</summary>
public sealed class UIAnnualRanking : FullStage
{
    private const int PlayerTargetPosition = 7;
    private const int VisibleRows = 10;
    private const float ListTop = 413;
    private const float ListWidth = 968;
    private const float EntryHeight = 120;
    private const float PlayerEntryHeight = 150;
    private const float EntrySpacing = 5;
    private const float RowPitch = EntryHeight + EntrySpacing;
    private const float PlayerRoom = PlayerEntryHeight + EntrySpacing;
    /// <summary>
    /// Nine ordinary rows with their gaps and the taller company row: 9 * 125 + 150 = 1275.
    /// </summary>
    private const float ListHeight = (VisibleRows - 1) * RowPitch + PlayerEntryHeight;
    private const float OpeningPause = 0.5f;
    private const float FadeDuration = 1.5f;
    private const float ScrollDuration = 3;
    private const float InsertDuration = 0.5f;
    private const float WaitingScale = 0.95f;
    private const float LiftedScale = 1.05f;

    private readonly Label yearText = new Label("", TextSize.Body, Theme.Mist).Centered();
    private readonly Label titleText = new Heading("行业百强榜", 84, Theme.Gold).Centered();
    private readonly ScrollView scrollRect = new(EntrySpacing);
    private readonly ObjectPool<UIRankingEntry> rankPool;
    /// <summary>
    /// The company's row inside the list. It is taller than pooled rows and so kept apart from
    /// them; playerEntry is its double in the floating row.
    /// </summary>
    private readonly UIRankingEntry _listedPlayer = new UIRankingEntry(PlayerEntryHeight).Inactive();
    private readonly UIRankingEntry playerEntry = new(PlayerEntryHeight);
    private readonly Box entryShadow = new(Theme.Night.WithAlpha(0.45f), Rounding.Card) { Margin = -8, Y = 16 };
    private readonly Widget _floatingRow;
    private readonly Confetti _confetti = new(Confetti.Storm);

    public UIAnnualRanking() : base("Ranking", "继续")
    {
        rankPool = new(() => new UIRankingEntry(EntryHeight), scrollRect);
        scrollRect.KeepThumbAside(Theme.ThumbOnNavy);
        scrollRect.Add(_listedPlayer);
        _floatingRow = new Widget { entryShadow, playerEntry }.Size(ListWidth, PlayerEntryHeight).At(Anchor.Top);

        Add(new Column { yearText, titleText }.At(Anchor.Top, y: 120),
            ColumnTitles().Width(ListWidth).At(Anchor.Top, y: ListTop - 56),
            new Widget { scrollRect }.Size(ListWidth, ListHeight).At(Anchor.Top, y: ListTop),
            _floatingRow,
            _confetti);
    }

    /// <summary>The middle of the floating row in a visible slot, counted from 1, measured from the top of the screen.</summary>
    public static Vector2 GetScreenPosByVisibleIndex(int index) =>
        new(0, PlayerEntryHeight / 2 + ListTop + RowPitch * (index - 1));

    /// <summary>
    /// The scroll offset that brings a rank to a visible slot, both counted from 1. Rank 30 in slot
    /// 7 gives 23 * 125 = 2875. The taller company row doesn't disturb this, because it is out of
    /// the list while offsets are in use.
    /// </summary>
    public static float CalculateContentY(int actualRank, int visibleIndex) => RowPitch * (actualRank - visibleIndex);

    public void Show()
    {
        AudioManager.Instance.PlayInterruptingBGM(SoundType.Award_BGM);
        if (AwardSystem.Instance.thisYearNominatedAwards.Exists(AwardSystem.IsRanking))
            PlayAnimation(AwardSystem.Instance.GetFinalRanking());
        else
            OnRankingEnd();
    }

    public void PlayAnimation(List<CompetitorData> fullRanking)
    {
        CanvasGroupController.Set(confirmButton, false);
        CanvasGroupController.FadeIn(this);
        // The floating row is aimed at a slot on the screen, so scrolling by hand would move the
        // gap away from under it. JoinList unlocks the list.
        scrollRect.Locked = true;
        yearText.Text = $"第{GameDate.Today.Year}年 · 年度榜单";
        if (ConfigManager.Award.GetAwardByType(AwardSystem.Instance.GetCurrentRankingType()) is { } award)
            titleText.Text = award.awardName;

        CompetitorData? ours = fullRanking.Find(row => row.companyName == GameManager.Instance.CurrentGlobalData.CompanyName);
        // The rank is used below as a position in the list, so it must lie between 1 and the
        // number of rows. Otherwise the show is skipped and the awards follow.
        if (ours is null || ours.lastYearRank < 1 || ours.lastYearRank > fullRanking.Count)
        {
            Logger.Log("榜单排名数据错误", LogLevel.Error);
            OnRankingEnd();
            return;
        }

        BuildList(fullRanking, ours);
        PrepareFloatingRow(ours);
        // With 100 rows, rank 50 rests in the usual slot 7. Rank 3 rests in slot 3, as the list is
        // already at its top, and rank 98 in slot 8, as the list is at its end.
        Reveal(ours, RestingSlot(ours.lastYearRank, fullRanking.Count));
    }

    public override void OnConfirmClick() => OnRankingEnd();

    public void OnRankingEnd()
    {
        // Also the way out when there is no ranking to show or its data is wrong, so the year-end
        // screens go on in each case.
        CanvasGroupController.FadeOut(this, fadeDuration: FadeDuration);
        UIManager.Instance.HideAnnualRankingPanel();
        UIManager.Instance.ShowAnnualAwardPanel();
    }

    // Near either end the list can't scroll far enough to put the company in its usual slot.
    private static int RestingSlot(int rank, int rows) =>
        rank < PlayerTargetPosition || rank > PlayerTargetPosition + rows - VisibleRows
            ? (rank - 1) % VisibleRows + 1
            : PlayerTargetPosition;

    /// <summary>
    /// Top edge of the floating row in a slot: 413 for slot 1 and 1163 for slot 7.
    /// </summary>
    private static float TopOfSlot(int slot) => GetScreenPosByVisibleIndex(slot).Y - PlayerEntryHeight / 2;

    private static Row ColumnTitles()
    {
        static Label Title(string text) => new(text, TextSize.Small, Theme.Mist);
        return new Row(Space.S)
        {
            Title("排名").Centered().Width(UIRankingEntry.RankWidth),
            Title("企业").Grow(),
            Title("年度绩效").RightAligned().Width(UIRankingEntry.PerformanceWidth),
            Title("升降").RightAligned().Width(UIRankingEntry.ChangeWidth),
        }.Padding((Space.S, 0, Space.M, 0));
    }

    private void BuildList(List<CompetitorData> ranking, CompetitorData ours)
    {
        rankPool.ReturnAll();
        foreach ((int index, CompetitorData row) in ranking.Index())
        {
            // Goes by position and not by name, so the ranking must be sorted by rank without
            // gaps.
            bool isPlayer = index + 1 == ours.lastYearRank;
            UIRankingEntry entry = isPlayer ? _listedPlayer : rankPool.Get();
            // Reused rows keep their old place among the children. Bringing each to the front in
            // turn makes the order of the children match the ranking.
            entry.BringToFront();
            entry.Setup(row, isPlayer, showAnim: false);
        }

        // The company's row stays out of the list until it has landed; its room waits at the bottom.
        _listedPlayer.Active = false;
        // Holds the room of the missing row, 155 with its gap, so the content is as tall now as
        // after the landing.
        scrollRect.Content.Padding = new Insets(Bottom: PlayerRoom);
        scrollRect.ScrollToTop();
        // The rows in use are one fewer than the companies. Of 100, the last of the 99 listed rows
        // starts in slot 10, with the waiting room below it.
        scrollRect.Offset = CalculateContentY(rankPool.InUse.Count, VisibleRows);
    }

    private void PrepareFloatingRow(CompetitorData ours)
    {
        playerEntry.Setup(ours, isPlayer: true, showAnim: true);
        (_floatingRow.Active, _floatingRow.Alpha, _floatingRow.Scale) = (true, 0, WaitingScale);
        // Waits one slot below the ten visible ones, at 1663, ready to climb.
        _floatingRow.Y = TopOfSlot(VisibleRows + 1);
        entryShadow.Alpha = 0;
    }

    private void Reveal(CompetitorData ours, int slot)
    {
        int rank = ours.lastYearRank;
        // Append waits for the step before it and Join runs beside the last one appended. The
        // stages are a 0.5 s pause, a 1.5 s fade, a 3 s climb and a 0.5 s drop, then 1 s for the
        // landing effects. Scroll and climb share duration and easing so that the row and the list
        // move in step.
        Sequence reveal = new Sequence()
            .AppendInterval(OpeningPause)
            .Append(_floatingRow.FadeTo(1, FadeDuration))
            .Join(_floatingRow.ScaleTo(1, FadeDuration))
            .AppendCallback(() => CountUp(ours))
            .Append(scrollRect.ScrollTo(CalculateContentY(rank, slot), ScrollDuration).Ease(Ease.InOutExpo))
            .Join(entryShadow.FadeTo(1, FadeDuration))
            .Join(_floatingRow.MoveYTo(TopOfSlot(slot), ScrollDuration).Ease(Ease.InOutExpo))
            .Join(_floatingRow.ScaleTo(LiftedScale, FadeDuration).Ease(Ease.OutCubic))
            .AppendCallback(() => AudioManager.Instance.PlaySFX(SoundType.Rank_End))
            .Append(_floatingRow.ScaleTo(1, InsertDuration))
            .Join(entryShadow.FadeTo(0, InsertDuration));
        // The company isn't in the pool, so skipping rank - 1 rows lands on the company just below
        // it. Those rows slide down 155 to open the gap; ten are enough, as no more fit in view.
        foreach (UIRankingEntry below in rankPool.InUse.Skip(rank - 1).Take(VisibleRows))
            reveal.Join(below.MoveYTo(PlayerRoom, InsertDuration));

        reveal.AppendCallback(() => Land(rank)).AppendInterval(UIRankingEntry.AnimDuration).OnComplete(JoinList);
    }

    /// <summary>
    /// The rank counts with the scroll's duration and easing, so the number keeps pace with the
    /// rows passing by. Both counts last equally long, so the end of the second one can stop the
    /// shared sound.
    /// </summary>
    private void CountUp(CompetitorData ours)
    {
        AudioManager audio = AudioManager.Instance;
        audio.PlayLoopingSFX(SoundType.Growth_Number);
        NumberJumpingAnimation.Play(
            playerEntry.rankText, UIRankingEntry.StartRank, ours.lastYearRank, ScrollDuration, easeType: Ease.InOutExpo);
        NumberJumpingAnimation.Play(
            playerEntry.performanceText, 0, ours.currentYearPerf, ScrollDuration, () => audio.StopLoopingSFX());
    }

    private void Land(int rank)
    {
        playerEntry.PlayEndingAnimation();
        if (rank <= PlaceMark.PodiumPlaces)
            _confetti.Burst();
    }

    /// <summary>
    /// Swaps the floating copy for the listed row in one go. The slid rows return to offset 0 just
    /// as the listed row takes up the same 155, and the bottom padding goes because that room is
    /// now filled; leaving out one of these would make the list jump.
    /// </summary>
    private void JoinList()
    {
        _floatingRow.Active = false;
        CanvasGroupController.FadeIn(confirmButton);
        foreach (UIRankingEntry row in rankPool.InUse)
            row.Y = 0;
        _listedPlayer.Active = true;
        scrollRect.Content.Padding = 0;
        scrollRect.Locked = false;
    }
}
