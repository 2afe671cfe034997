namespace Quorvia.Screens.Tests;

/// <summary>The moves that the recruitment stories share.</summary>
internal static class HiringSteps
{
    public static int ActionPoints
    {
        get => GameManager.Instance.CurrentGlobalData.actionPoint;
        set => GameManager.Instance.CurrentGlobalData.actionPoint = value;
    }

    public static IReadOnlyList<Candidate> Batch => RecruitmentManager.Instance.CurrentCandidates;

    extension(HeadlessHost game)
    {
        /// <summary>Posts a job and keeps one resume, which is made to meet the standard.</summary>
        public Candidate InviteOne()
        {
            game.PostJob();
            Candidate kept = Batch[0];
            (kept.flag_unqualified, kept.location) = (false, Location.本地);
            game.ScreenResumes(candidate => candidate == kept);
            return kept;
        }

        public HeadlessHost Answer(string message, string button = "确认") => game.Tap(message).Settle().Tap(button).Settle();

        public HeadlessHost OpenPool() => game.Tap(UIMainInterface.Instance.RecruitButton).Settle().Tap("储备简历池").Settle();

        /// <summary>From the decision on: the standard salary, and every promise that is asked for.</summary>
        public HeadlessHost MakeBestOffer()
        {
            game.Choose("有意录用，谈谈条件", "结束评价");
            game.Choose(game.OptionLabels()[0]);
            game.Choose([.. game.OptionLabels().SkipLast(1)]);
            return game.FinishTalk();
        }

        public HeadlessHost GoToNextMonth()
        {
            int month = GameDate.Today.Month;
            game.Tap("结束本月").Settle();
            if (game.CanTap("确认"))
                game.Tap("确认");
            return game.Until(() => GameDate.Today.Month != month && game.CanTap("结束本月")).Settle();
        }

        /// <summary>Waits for the toast to show, and then to go.</summary>
        public HeadlessHost IsTold(string toast) => game.Until(() => game.Shows(toast), limit: 5).Settle();
    }
}
