namespace Quorvia.Playtest;

/// <summary>Posts jobs, screens resumes and follows the tutorial, with the pointer.</summary>
public static class Recruiting
{
    private const float SwipeDistance = 320;

    private static UIResumePanel Desk => UIManager.Instance.resumePanel;

    extension(HeadlessHost game)
    {
        /// <summary>From the office, posts a job as the panel stands and waits for the resumes.</summary>
        public HeadlessHost PostJob() =>
            game.Tap(UIMainInterface.Instance.RecruitButton).Settle().Tap("publish").AwaitResumes();

        public HeadlessHost AwaitResumes() => game.Until(() => Desk.Interactable).Settle();

        /// <summary>Swipes the whole stack away, to the right for those who are wanted.</summary>
        public HeadlessHost ScreenResumes(Func<Candidate, bool> isWanted)
        {
            foreach (Candidate candidate in RecruitmentManager.Instance.CurrentCandidates)
                game.Drag(Desk.Stack, isWanted(candidate) ? SwipeDistance : -SwipeDistance, 0).Settle();
            return game;
        }

        /// <summary>Does what the tutorial asks until it lets go of the screen, or has shown the step of that id.</summary>
        public HeadlessHost FollowGuide(string? until = null, Action<TutorialStepData>? onStep = null)
        {
            for (game.Settle(); TutorialManager.Instance.CurrentStep is { } step; game.Settle())
            {
                onStep?.Invoke(step);
                if (step.stepID == until)
                    break;

                if (step.mode == GuideMode.ClickTarget)
                    game.Tap(TutorialManager.GetTargetRect(step.targetID)!);
                else
                    game.Tap(game.Stage.Bounds.Center);
                if (TutorialManager.Instance.CurrentStep == step)
                    throw new InvalidOperationException($"The tutorial is stuck at “{step.stepID}”.");
            }

            return game;
        }
    }
}
