namespace Quorvia.Playtest;

/// <summary>Reads every message and decides on it. Interviews come last, the most promising resume first.</summary>
internal sealed class Inbox(Seat seat, Notebook notes)
{
    private const string Invitation = "开始面试: ";

    /// <summary>This task comes straight back while nobody can be appointed, so it is tried once a month.</summary>
    private const string NoManager = "缺少主管";

    private readonly HashSet<string> _putOff = [];

    public void StartMonth() => _putOff.Clear();

    /// <returns>False when nothing is left to read.</returns>
    public bool AnswerNext(bool interviews)
    {
        UIMessageItem? row = seat.Office.Parts<UIMessageItem>()
            .Where(row => !_putOff.Contains(row.Texts[0]) && (interviews || !row.Says(Invitation)))
            .OrderBy(row => ResumeIn(row.Texts[0])?.Asks is { } asks ? 1 / asks : 0)
            .FirstOrDefault();
        if (row is null)
            return false;

        string title = row.Texts[0];
        if (title.Contains(NoManager))
            _putOff.Add(title);
        if (seat.Tap(row) && seat.Front is UIMessageConfirmPopup)
            Decide(title);
        return true;
    }

    private void Decide(string title)
    {
        if (!title.StartsWith(Invitation, StringComparison.Ordinal))
        {
            seat.Tap(title.Contains("合同") && notes.Office.Vacancies <= 0 ? "取消" : "确认");
        }
        else if (ResumeIn(title) is { } resume && notes.Needs(resume.Department) && notes.CanAfford(resume.Asks))
        {
            seat.Tap("确认");
            new Interviewer(seat, notes).Interview(resume);
        }
        else
        {
            seat.Tap("取消");
        }
    }

    private Resume? ResumeIn(string title) => notes.Resumes.GetValueOrDefault(title.Replace(Invitation, ""));
}
