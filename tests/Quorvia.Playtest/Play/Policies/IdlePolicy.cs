namespace Quorvia.Playtest;

/// <summary>Answers only what it must, never hires, takes a promotion when one is offered, and ends the month.</summary>
internal sealed class IdlePolicy(Seat seat, RandomSource whim) : IPolicy
{
    /// <summary>The buttons that lead on from a screen or out of it, the most wanted first.</summary>
    private static readonly string[] WaysOn = ["跳过", "知道了", "欢迎加入", "继续", "开启新的一年", "close", "确认"];

    public void Act()
    {
        if (!Answer(seat.Wait()))
            seat.Pause(1);
    }

    private bool Answer(Widget front) => front switch
    {
        _ when seat.Screen.Parts<TutorialManager>() is [var guide] => FollowGuide(guide),
        UIMainInterface office => RunOffice(office),
        UIMessageConfirmPopup popup => seat.Tap(CanTurnAway(popup) ? "取消" : "确认"),
        UIConfirmPopup popup => seat.Tap(popup.Says("确定要结束本月") || popup.Says("未分配的骨干奖章") ? "确认" : "取消"),
        UIDialoguePanel talk => Talk(talk),
        UIResumePanel desk => TurnDown(desk),
        UICareerPanel career when career.ButtonCalled("晋升") is RaisedButton { Greyed: false } promote => seat.Tap(promote),
        UIAppointManagerPanel panel when panel.Parts<UIEmployeeEntry>() is [var first, ..] => seat.Tap(first) && seat.Tap("确认任命"),
        UIDetailPopup => ClickAt(new Vector2(Space.XS)),
        _ => WaysOn.Any(seat.Tap),
    };

    private static bool CanTurnAway(UIMessageConfirmPopup popup) =>
        popup.Says("候选人将进入") && popup.ButtonCalled("取消") is RaisedButton { Greyed: false };

    private bool TurnDown(UIResumePanel desk)
    {
        seat.Swipe(desk.Stack, toTheRight: false);
        return true;
    }

    // A message that must be handled stands out in bold red.
    private bool RunOffice(UIMainInterface office) =>
        office.CareerButton.Says("可晋升") ? seat.Tap(office.CareerButton)
        : office.Parts<UIMessageItem>().Find(row => row.Parts<Label>()[0].Bold) is { } urgent ? seat.Tap(urgent)
        : seat.Tap(office.EndMonthButton);

    private bool FollowGuide(Widget guide) =>
        seat.Tap(guide.ButtonCalled("跳过引导"))
        || ClickAt((guide.Parts<TutorialHighlight>().FirstOrDefault() ?? guide).Bounds.Center);

    private bool Talk(UIDialoguePanel talk)
    {
        List<UIOptionButton> free = talk.Parts<UIOptionButton>().FindAll(option => option.IsFree);

        // A promise costs no effort today, so it often gives one. It never does anything to keep it.
        if (free.Find(option => option.Text.StartsWith("承诺", StringComparison.Ordinal)) is { } promise && whim.Range(0, 2) == 0)
            return seat.Tap(promise);
        return seat.Tap(free.Count > 0 ? whim.Pick(free) : talk.Parts<DialogueBox>()[0]);
    }

    private bool ClickAt(Vector2 point)
    {
        seat.Click(point);
        return true;
    }
}
