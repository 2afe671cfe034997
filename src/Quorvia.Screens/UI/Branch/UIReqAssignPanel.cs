/*
 * Show lists the candidates that the plan is open to and resets the buttons and selection. Picking
 * a row enables the confirm button and checks the plan's requirements against that candidate.
 * Confirming asks BranchManager to hire: success leads to Announce and the counting score, failure
 * back to Show. The close button and 完成 both go through Hide.
 */
namespace Quorvia.Screens;

/// <summary>Fills a branch plan: the player picks one of the candidates who qualify, and the branch scores the hire.</summary>
public sealed class UIReqAssignPanel : Sheet
{
    /// <summary>The hired candidate's row stays in view above the result.</summary>
    private const float RoomForHiredRow = 232;

    private readonly UIReqPlanItem reqPlanItem = new();
    private readonly ScrollList _candidateList = new("", "search");
    private readonly ObjectPool<UICandidateEntry> candidatePool;
    private readonly BranchWelcome resultGroup = new();
    private readonly GoldButton confirmButton;
    private readonly GoldButton finalCloseButton;
    private BranchRecruitmentPlan _targetPlan = new();
    private UICandidateEntry? _currentSelectedEntry;

    public UIReqAssignPanel() : base("指派人选")
    {
        OnClose = Click.Big(Hide);
        confirmButton = new GoldButton("确认指派", Click.Big(OnConfirmClicked));
        finalCloseButton = new GoldButton("完成", Click.Big(Hide));
        // The selection callback is attached when a row is created and stays with it through
        // reuse; Show changes just the row's candidate and highlight.
        candidatePool = new(() => new UICandidateEntry { OnEntrySelected = OnCandidateSelected }, _candidateList);

        Add(reqPlanItem,
            new Widget { _candidateList, resultGroup.Margin(new Insets(Top: RoomForHiredRow)) }.Grow(),
            new Widget { confirmButton, finalCloseButton });
    }

    /// <summary>
    /// Also serves as the reset after a hire that did not go through: the candidates are filtered
    /// again and the selection is dropped.
    /// </summary>
    public void Show(BranchRecruitmentPlan plan)
    {
        (_targetPlan, _currentSelectedEntry) = (plan, null);
        reqPlanItem.SetupInAssign(plan);
        candidatePool.Show(RecruitmentManager.Instance.AllCandidates.Values.Where(plan.IsOpenTo), (row, candidate) =>
        {
            row.SetupWithSelection(candidate);
            row.SetSelected(false);
        });
        _candidateList.EmptyNote.Text = $"还没有合适的{UIReqPlanItem.PostOf(plan)}\n候选人接受录用、进入合同协商后即可指派";
        _candidateList.ScrollToTop();
        if (candidatePool.InUse.Count == 0)
            NotificationController.Instance.Show(NotificationType.Recruitment_NoCandidate);

        // Confirm and 完成 share one place at the bottom, so one is shown while the other is hidden.
        // Confirm starts grey because nobody is selected yet.
        confirmButton.Greyed = true;
        CanvasGroupController.Set(confirmButton, true);
        CanvasGroupController.Set(finalCloseButton, false);
        CanvasGroupController.Set(resultGroup, false);
    }

    public void Hide()
    {
        // Rebuilds the plan tab on the way out, so that it reflects a hire made here.
        UIManager.Instance.recruitmentPanel.PopulateRecruitmentPlanTab();
        UIManager.Instance.HideReqAssignPanel();
    }

    private void OnCandidateSelected(UICandidateEntry clickedEntry)
    {
        AudioManager.Instance.PlaySFX(SoundType.Button_Big);
        // Clearing the previous row first lets a second click on the same row leave it selected.
        _currentSelectedEntry?.SetSelected(false);
        _currentSelectedEntry = clickedEntry;
        clickedEntry.SetSelected(true);
        confirmButton.Greyed = false;
        // Relies on the row having been given its candidate in Show.
        reqPlanItem.UpdateReqStatus(clickedEntry.CurrentCandidate!);
    }

    private void OnConfirmClicked()
    {
        // Checks the selection itself instead of counting on the grey button: without a chosen
        // candidate the player gets a notice and no hire is tried.
        if (_currentSelectedEntry?.CurrentCandidate is not { } candidate)
            NotificationController.Instance.Show(NotificationType.Recruitment_NoCandidate);
        else if (BranchManager.Instance.HireCandidateToBranch(candidate, _targetPlan) is { } employee)
            Announce(employee);
        else
            Show(_targetPlan);
    }

    private void Announce(BranchEmployee employee)
    {
        CanvasGroupController.FadeOut(confirmButton);
        // Keeps the sheet's close button off while the score counts up. The onScored callback
        // below turns it on again and reveals 完成.
        CloseButton.Interactable = false;
        // Hides the rows of those not hired; the one left stays above the result.
        foreach (UICandidateEntry row in candidatePool.InUse)
            row.Active = row == _currentSelectedEntry;

        AudioManager.Instance.PlaySFX(SoundType.EmpJoin);
        CanvasGroupController.FadeIn(resultGroup);
        resultGroup.Play(employee, onScored: () =>
        {
            CanvasGroupController.FadeIn(finalCloseButton);
            CloseButton.Interactable = true;
        });
    }
}
