/*
 * Checks when messages in MessageSystem become visible, which of them a removal reaches and how
 * they return after loading. A message sent with a delay is stored at once but stays out of
 * _company.Inbox until the game date reaches its month, so tests move the date to uncover it. The
 * _changes counter records how often the list reports a change.
 */
namespace Quorvia.Game.Tests;

public sealed class InboxTests : IDisposable
{
    private readonly TestCompany _company = TestCompany.NewGame();
    private readonly Candidate _candidate = new() { internalID = "candidate", Name = "林晓" };
    private int _changes;

    /// <summary>
    /// Field initialisers run before the constructor body, so the company is already set up when
    /// the handler is attached.
    /// </summary>
    public InboxTests() => Inbox.OnMessageListChanged += () => _changes++;

    private static MessageSystem Inbox => MessageSystem.Instance;

    public void Dispose() => _company.Dispose();

    [Fact]
    public void A_held_back_message_is_unseen_and_blocks_nothing_until_its_month()
    {
        Inbox.StartInterviewMessage(_candidate, delay: 1);
        Inbox.UpdateMessageList();
        Assert.Equal((0, 0, false), (_company.Inbox.Count, _changes, Inbox.HasForceHandledMessage()));

        // The new date makes the message due, and the update then reports one change; the earlier
        // update reported none because nothing had become visible.
        _company.Date = _company.Date.AddMonths(1);
        Inbox.UpdateMessageList();
        Assert.Equal((1, 1, true), (_company.Inbox.Count, _changes, Inbox.HasForceHandledMessage()));
    }

    [Fact]
    public void The_month_end_clears_only_what_was_visible_and_optional()
    {
        Inbox.AppointManagerMessage(Department.产品);
        Inbox.SalaryCapExceededMessage();
        Inbox.PerfTargetAchievedMessage();
        Inbox.ContractRejectMessage(_candidate, delay: 1);
        _changes = 0;

        // The salary cap message has to be handled and the rejected contract is still hidden, so
        // both stay. The other two go, with one change reported for each.
        Inbox.RemoveCurrentNormalMessages();

        Assert.Equal(2, _changes);
        _company.Date = _company.Date.AddMonths(1);
        Assert.Equal([MessageType.SalaryCapExceeded, MessageType.RejectContract], _company.Inbox.Select(message => message.Type));
    }

    [Fact]
    public void Removals_match_their_subject_and_reach_held_back_messages()
    {
        var other = new Candidate { internalID = "other", Name = "周舟" };
        Inbox.StartInterviewMessage(_candidate, delay: 1);
        Inbox.ResumeInterviewMessage(_candidate);
        Inbox.StartInterviewMessage(other, delay: 0);
        Inbox.ContractRejectMessage(other, delay: 1);
        Inbox.AppointManagerMessage(Department.产品);
        Inbox.AppointManagerMessage(Department.设计);

        Inbox.RemoveMessageByCandidate(_candidate, MessageType.StartInterview);
        Inbox.RemoveMessageByType(MessageType.RejectContract);
        Inbox.RemoveAppointManagerMessage(Department.设计);

        // Held-back messages that had survived would show a month later, so this step proves that
        // the delayed interview and the delayed rejection are gone.
        _company.Date = _company.Date.AddMonths(1);
        Assert.Equal(["面试待定: 林晓", "开始面试: 周舟", "产品部门缺少主管"], _company.Inbox.Select(message => message.Title));
    }

    [Fact]
    public void Loaded_messages_reappear_one_by_one_but_count_at_once()
    {
        Inbox.PerfTargetAchievedMessage();
        Inbox.AppointManagerMessage(Department.设计);
        Inbox.SalaryCapExceededMessage();
        List<string> ids = _company.Inbox.ConvertAll(message => message.ID);

        Inbox.LoadFromSaveData(Saved());

        Assert.Empty(_company.Inbox);
        Assert.True(Inbox.HasForceHandledMessage());
        // A save made while messages are still on their way back must contain all three, though
        // none is visible yet.
        Assert.Equal(ids, Saved().messageData.messages!.Select(message => message.ID));
        _company.Wait(0.15f);
        Assert.Equal(ids[..2], _company.Inbox.Select(message => message.ID));
        _company.Wait(0.1f);
        Assert.Equal(ids, _company.Inbox.Select(message => message.ID));
    }

    [Fact]
    public void A_message_removed_before_it_has_reappeared_stays_away()
    {
        Inbox.PerfTargetAchievedMessage();
        Inbox.LoadFromSaveData(Saved());

        Inbox.RemoveCurrentNormalMessages();
        // Three messages need at most 0.25 seconds to reappear in the test above, so after a full
        // second a late arrival would be seen.
        _company.Wait(1);

        Assert.Empty(_company.Inbox);
    }

    private static SaveData Saved()
    {
        var data = new SaveData();
        Inbox.PopulateSaveData(data);
        return data;
    }
}
