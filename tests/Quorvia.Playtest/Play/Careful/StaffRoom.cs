namespace Quorvia.Playtest;

/// <summary>The staff list, and the way through it to a talk with someone. Every visit starts and ends in the office.</summary>
internal sealed class StaffRoom(Seat seat, Notebook notes)
{
    public void ReadList()
    {
        Open();
        if (seat.Tap("无筛选"))
        {
            seat.Tap("在职");
            seat.Tap("收起");
        }

        notes.Staff = seat.Front.Parts<UIEmployeeEntry>().ConvertAll(row => Colleague.Read(seat.ScrollTo(row)));
        seat.Tap("close");
    }

    /// <summary>Holds one of the file's talks, unless it is greyed out, and takes the first of the wishes at each menu.</summary>
    public void Talk(Colleague? colleague, string talk, params string[] wishes)
    {
        if (colleague is null || seat.Front is not UIMainInterface)
            return;

        Open();
        seat.Tap(seat.Front.Parts<UIEmployeeEntry>().Find(row => row.Texts[0] == colleague.Name));
        seat.Tap("约谈");
        if (seat.Front.ButtonCalled(talk) is RaisedButton { Greyed: false } button && seat.Tap(button))
            new Conversation(seat).Follow(wishes);
        seat.CloseAll();
    }

    private void Open() => seat.Tap(seat.Office.EmployeeButton);
}
