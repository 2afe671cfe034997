namespace Quorvia.Playtest;

/// <summary>Answers those who come with a grievance, a request or their notice.</summary>
internal sealed class Counsellor(Seat seat, Notebook notes)
{
    private const float UsualRaise = 0.2f;

    private static readonly string[] Kindnesses =
    [
        "答应这个请求", "培训", "放一个月的假", "邀请退休返聘", "你在这里过得开心", "舍得这里的日子吗", "诚恳道歉", "对不起",
        "承诺下一次一定达标", "承诺今年业绩超过去年",
    ];

    private static readonly string[] Raises = ["加薪一成", "加薪两成"];

    /// <summary>Answers that cost for years to come, promise what may not be kept, or show someone the door.</summary>
    private static readonly string[] LastResorts = ["加薪", "涨幅", "承诺", "去留", "离开", "高就", "先走"];

    public void Answer(UIDialoguePanel panel)
    {
        var talk = new Conversation(seat);
        List<UIOptionButton> options = talk.Options();
        float salary = notes.Staff.Find(colleague => panel.Says(colleague.Name))?.Salary ?? 0;
        bool canPay = UsualRaise * salary <= notes.SpareBudget;
        if (!talk.Choose(canPay ? [.. Kindnesses, .. Raises] : Kindnesses))
            seat.Tap(options.Find(option => !LastResorts.Any(option.Text.Contains)) ?? options.FirstOrDefault());
    }
}
