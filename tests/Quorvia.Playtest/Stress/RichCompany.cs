namespace Quorvia.Playtest;

/// <summary>A company that has some of everything that a save can hold.</summary>
internal static class RichCompany
{
    private const int Seed = 11;
    private const int Staff = 12;
    private const int BranchPlans = 4;
    private const int MonthsPlayed = 22;

    /// <summary>Its save in November of the second year. Making it ends any running game.</summary>
    public static string SavedText => field ??= PlayAndSave();

    extension(TestGame game)
    {
        /// <summary>Skips a new game's guide period and its first promotions.</summary>
        public TestGame GrowTo(CareerLevel level, int? staff = null)
        {
            game.EndGuide();
            while (CareerSystem.Instance.CurrentCareerLevel < level)
            {
                CareerSystem.Instance.CurrentCareerLevel++;
                GameManager.Instance.OnCareerLevelUp();
            }

            game.StaffUpTo(staff ?? GameManager.Instance.maxEmpCount * 3 / 4);
            View.Main.UpdateMainInterfaceTotally();
            SaveSystem.Instance.SaveGame();
            return game;
        }

        /// <summary>Adds what play may or may not have brought about.</summary>
        public TestGame Enrich()
        {
            EventManager.Instance.ActivateNegativeEvent(game.Hire(Department.产品), EventType.LowMood);
            EventManager.Instance.ActivateResignation(game.Hire(Department.设计), ResignationType.Poached);
            PromiseSystem.Instance.AddPromise(game.Hire(Department.运营), PromiseType.PromoteCore);
            TrainingSystem.Instance.StartTraining(game.Hire(), TrainingType.CompanyArranged, durationMonths: 2);
            EmployeeManager.Instance.HandleResignation(game.Hire(), showMessage: true);

            var branch = BranchManager.Instance;
            for (int plans = 0; plans < BranchPlans; plans++)
                branch.GeneratePlan();
            foreach (BranchRecruitmentPlan plan in branch.ActivePlans[1..])
                branch.HireCandidateToBranch(Branching.NegotiatingFor(plan), plan);
            Branching.NegotiatingFor(branch.ActivePlans[0]);

            var recruitment = RecruitmentManager.Instance;
            Dictionary<Department, bool> everywhere = Enum.GetValues<Department>().ToDictionary(it => it, _ => true);
            recruitment.StartRecruitment(ChannelType.Platform_Normal, everywhere, isVIP: false);
            List<Candidate> candidates = [.. recruitment.CurrentCandidates];
            recruitment.ConcludeScreening(candidates[..2]);
            recruitment.SendToPool(candidates[2], PoolReason.CancelInterview);
            return game;
        }
    }

    private static string PlayAndSave()
    {
        using var notes = new StringWriter();
        using var watched = new WatchedGame(new PlayReport(nameof(RichCompany), Seed), notes);
        watched.Game.FinishLoading().GrowTo(CareerLevel.高级HR, Staff);
        watched.Play(new MonkeyPolicy(watched.Seat, new RandomSource(Seed), anticsInAMonth: 80), MonthsPlayed);
        if (!watched.Report.IsSound)
            throw new InvalidOperationException(notes.ToString());

        watched.Game.Enrich();
        SaveSystem.Instance.SaveGame();
        return File.ReadAllText(SaveSystem.Instance.GetSaveFilePath(slotID: 1));
    }
}
