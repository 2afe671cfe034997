/*
 * Builds game states with much in progress at once, for the trials to save, load and play on.
 * GrowTo raises level and staff, and Enrich adds events, plans and applicants through the game's
 * own managers; both return the game so that calls can be chained. SavedText runs PlayAndSave on
 * first use and keeps the text for later reads.
 */
namespace Quorvia.Playtest;

/// <summary>A company that has some of everything that a save can hold.</summary>
internal static class RichCompany
{
    private const int Seed = 11;
    private const int Staff = 12;
    private const int Newcomers = 4;
    private const int ActionPoints = 10;
    private const int MonthsPlayed = 22;

    /// <summary>Its save in November of the second year. Making it ends any running game.</summary>
    public static string SavedText => field ??= PlayAndSave();

    extension(TestGame game)
    {
        /// <summary>Skips a new game's guide period and its first promotions.</summary>
        public TestGame GrowTo(CareerLevel level, int? staff = null)
        {
            game.EndGuide();
            // Levels go up one at a time so that OnCareerLevelUp runs for each. A company already
            // at the level is not promoted.
            while (CareerSystem.Instance.CurrentCareerLevel < level)
            {
                CareerSystem.Instance.CurrentCareerLevel++;
                GameManager.Instance.OnCareerLevelUp();
            }

            // Read after the promotions, so the limit is the one now in force. The division rounds
            // down: a limit of 30 gives 22.
            game.StaffUpTo(staff ?? GameManager.Instance.maxEmpCount * 3 / 4);
            View.Main.UpdateMainInterfaceTotally();
            SaveSystem.Instance.SaveGame();
            return game;
        }

        /// <summary>Adds what play may or may not have brought about.</summary>
        public TestGame Enrich()
        {
            AdManager.Instance.dailyAdCount = 0;
            GameManager.Instance.CurrentGlobalData.actionPoint += ActionPoints;
            // Without room for all four newcomers this step is skipped, while plans and applicants
            // are still added.
            if (EmployeeManager.Instance.FreePlaces >= Newcomers)
                AddStaffInTheMiddleOfThings(game);
            AddPlansAndContracts();
            AddApplicants();
            return game;
        }
    }

    private static void AddStaffInTheMiddleOfThings(TestGame game)
    {
        Department department = Rng.Rules.Pick(Enum.GetValues<Department>());
        // The lines below index hired[0] to hired[3], so Newcomers must not fall below 4.
        Employee[] hired = [.. Enumerable.Range(0, Newcomers).Select(_ => game.Hire(department))];
        EventManager.Instance.ActivateNegativeEvent(hired[0], EventType.LowMood);
        EventManager.Instance.ActivateResignation(hired[1], Rng.Rules.Pick(Enum.GetValues<ResignationType>()));
        PromiseSystem.Instance.AddPromise(hired[2], PromiseType.PromoteCore);
        TrainingSystem.Instance.StartTraining(hired[2], TrainingType.CompanyPay, durationMonths: 2);
        // The department's manager leaves if it has one, and that may be someone hired earlier.
        // Otherwise the fourth newcomer goes, who has been given nothing else.
        Employee leaver = EmployeeManager.Instance.GetManagerOfDepartment(department) ?? hired[3];
        EmployeeManager.Instance.HandleResignation(leaver, showMessage: true);
    }

    private static void AddPlansAndContracts()
    {
        BranchManager branch = BranchManager.Instance;
        branch.GeneratePlan();
        branch.GeneratePlan();
        // Needs a first active plan, so the plans are generated before. The loop then reads
        // ActivePlans as the hire has left it.
        branch.HireCandidateToBranch(Branching.NegotiatingFor(branch.ActivePlans[0]), branch.ActivePlans[0]);
        foreach (BranchRecruitmentPlan plan in branch.ActivePlans)
            MessageSystem.Instance.RenegotiationMessage(Branching.NegotiatingFor(plan), hasDemand: false);
    }

    private static void AddApplicants()
    {
        RecruitmentManager recruitment = RecruitmentManager.Instance;
        Dictionary<Department, bool> everywhere = Enum.GetValues<Department>().ToDictionary(it => it, _ => true);
        recruitment.StartRecruitment(ChannelType.Headhunter_Normal, everywhere, isVIP: false);
        // A copy, so that screening and pooling can change the manager's list without disturbing
        // the split.
        List<Candidate> candidates = [.. recruitment.CurrentCandidates];
        // Throws with fewer than two applicants. Of five, the first two pass the screening and the
        // other three go to the pool.
        recruitment.ConcludeScreening(candidates[..2]);
        candidates[2..].ForEach(candidate => recruitment.SendToPool(candidate, PoolReason.CancelInterview));
    }

    private static string PlayAndSave()
    {
        using var notes = new StringWriter();
        using var watched = new WatchedGame(new PlayReport(nameof(RichCompany), Seed), notes);
        watched.Game.FinishLoading().GrowTo(CareerLevel.高级HR, Staff).Enrich();
        watched.Play(new MonkeyPolicy(watched.Seat, new RandomSource(Seed), anticsInAMonth: 80), MonthsPlayed);
        // On a throw nothing is stored in SavedText, so the next read plays the company again.
        if (!watched.Report.IsSound)
            throw new InvalidOperationException(notes.ToString());

        // Months of play may have used up what the first Enrich added, so it is added again just
        // before the save.
        watched.Game.Enrich();
        SaveSystem.Instance.SaveGame();
        return File.ReadAllText(SaveSystem.Instance.GetSaveFilePath(slotID: 1));
    }
}
