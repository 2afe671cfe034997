/*
 * Handles one office message per call of AnswerNext, which picks a row, opens it and decides by
 * its title. The name left after a title's fixed prefix is the key to the notebook's resumes and
 * branch recruits. A successful interview leaves an offer in the notebook, or an entry in
 * MeantForBranch that later sends the accepted contract to BranchAgent. StartMonth must be called
 * each month, or tasks that were put off stay hidden.
 */
namespace Quorvia.Playtest;

/// <summary>Reads every message and decides on it. Interviews come last, the most promising resume first.</summary>
internal sealed class Inbox(Seat seat, BranchAgent branch, Notebook notes)
{
    private const string Invitation = "开始面试: ";
    private const string Contract = "合同已接受: ";

    /// <summary>This task comes straight back while nobody can be appointed, so it is tried once a month.</summary>
    private const string NoManager = "缺少主管";

    private readonly Interviewer _interviewer = new(seat, notes);
    private readonly HashSet<string> _putOff = [];

    public void StartMonth() => _putOff.Clear();

    /// <returns>False when nothing is left to read.</returns>
    public bool AnswerNext(bool withInterviews)
    {
        // Titles without a known resume get 0 and come first. Invitations follow by the inverse of
        // what the candidate asks, so the highest asking salary leads.
        UIMessageItem? row = seat.Office.Parts<UIMessageItem>()
            .Where(row => !_putOff.Contains(row.Texts[0]) && (withInterviews || !row.Says(Invitation)))
            .MinBy(row => InvitedIn(row.Texts[0]) is { } resume ? 1 / resume.Asks : 0);
        if (row is null)
            return false;

        string title = row.Texts[0];
        if (title.Contains(NoManager))
            _putOff.Add(title);

        // Remove both tests for the name and takes it out, so a recruit is assigned only once. A
        // title without the prefix stays as it is and normally matches nobody.
        if (notes.MeantForBranch.Remove(title.Replace(Contract, ""), out Resume? recruit))
            branch.Assign(recruit);
        else if (seat.Tap(row) && seat.Front is UIMessageConfirmPopup)
            Decide(title);
        return true;
    }

    private void Decide(string title)
    {
        // Contracts are declined when no desk is free, and other ordinary messages are confirmed.
        // For an invitation, a desk in the head office goes before a branch opening.
        if (InvitedIn(title) is not { } resume)
            seat.Tap(title.Contains("合同") && notes.Office.Vacancies <= 0 ? "取消" : "确认");
        else if (notes.Needs(resume.Department) && notes.CanAfford(resume.Asks))
            InterviewForDesk(resume);
        else if (notes.OpeningFor(resume) is { } opening)
            InterviewForBranch(resume, opening);
        else
            seat.Tap("取消");
    }

    private void InterviewForDesk(Resume resume)
    {
        if (seat.Tap("确认") && _interviewer.Interview(resume) is { } salary)
            notes.Offers.Add((resume.Department, salary));
    }

    private void InterviewForBranch(Resume resume, Opening opening)
    {
        // A candidate who is turned down leaves the opening in place for the next resume.
        if (!seat.Tap("确认") || _interviewer.Interview(resume) is null)
            return;

        notes.Openings.Remove(opening);
        notes.MeantForBranch[resume.Name] = resume;
    }

    private Resume? InvitedIn(string title) => notes.Resumes.GetValueOrDefault(title.Replace(Invitation, ""));
}
