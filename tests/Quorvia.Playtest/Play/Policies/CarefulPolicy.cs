/*
 * Looks at the screen in front on each Act and hands it to the helper that deals with it, or to
 * the idle player. All helpers share one notebook, so what one of them notes steers the others. In
 * the office, a new month refills a queue of chores; each further visit answers a message, does
 * one chore or, once none are left, ends the month.
 */
namespace Quorvia.Playtest;

/// <summary>Plays well, without ads. What takes no decision, such as a ceremony, is left to the idle player.</summary>
internal sealed class CarefulPolicy : IPolicy
{
    private readonly Seat _seat;
    private readonly IdlePolicy _bystander;
    private readonly Notebook _notes = new();
    private readonly Inbox _inbox;
    private readonly StaffRoom _room;
    private readonly Recruiter _recruiter;
    private readonly BranchAgent _branch;
    private readonly Organiser _organiser;
    private Queue<Action> _chores = [];

    public CarefulPolicy(Seat seat, RandomSource whim)
    {
        _seat = seat;
        _bystander = new IdlePolicy(seat, whim);
        _room = new StaffRoom(seat, _notes);
        _recruiter = new Recruiter(seat, _notes);
        _branch = new BranchAgent(seat, _recruiter, _notes);
        _inbox = new Inbox(seat, _branch, _notes);
        _organiser = new Organiser(seat, _room, _notes);
    }

    public void Act()
    {
        switch (_seat.Wait())
        {
            // An office that offers a promotion, or whose month can't be ended yet, falls through
            // to the idle player.
            case UIMainInterface office when !office.CareerButton.Says("可晋升") && _seat.CanTap(office.EndMonthButton):
                RunOffice(office);
                break;
            case UIResumePanel desk:
                _recruiter.Screen(desk);
                break;
            case UIDialoguePanel talk:
                new Counsellor(_seat, _notes).Answer(talk);
                break;
            case UIEmpJoinPopup welcome when _notes.OwedTraining.Any(welcome.Says) && _seat.Tap("入职培训"):
                _seat.Tap("确认");
                break;
            case UIAppointManagerPanel panel:
                _organiser.Appoint(panel);
                break;
            case UIAnnualPerformance review when review.ButtonCalled("确认") is not null:
                _organiser.GiveMedals(review);
                break;
            default:
                _bystander.Act();
                break;
        }
    }

    private void RunOffice(UIMainInterface office)
    {
        Dashboard before = _notes.Office;
        _notes.Office = Dashboard.Read(office);
        // The notebook starts with a blank dashboard, so the first visit to the office also plans
        // a month.
        if (_notes.Office.Month != before.Month)
            PlanMonth();

        // Contracts are signed before the staff is counted, and interviews held only after.
        if (_inbox.AnswerNext(withInterviews: _chores.FirstOrDefault() != _room.ReadList))
            return;

        // Only one chore is done per call, so that whatever screen it brings up is handled by the
        // next Act.
        if (_chores.TryDequeue(out Action? chore))
            chore();
        else
            _seat.Tap(office.EndMonthButton);
    }

    private void PlanMonth()
    {
        // Offers count against the open desks and the free budget, so last month's must go before
        // anything is planned.
        _notes.Offers.Clear();
        _inbox.StartMonth();

        var coach = new Coach(_room, _notes);
        var paymaster = new Paymaster(_room, _notes);
        // The staff list is read first because the later chores judge by it, such as which
        // departments are short.
        _chores = new(
            [_room.ReadList, Recruit, coach.Train, coach.Evaluate, paymaster.Review, _organiser.Reshuffle, _branch.Recruit]);
    }

    private void Recruit()
    {
        // After a successful post it queues itself again behind the remaining chores, and stops
        // once no desk, budget or usable channel is left.
        if (_recruiter.PostJob())
            _chores.Enqueue(Recruit);
    }
}
