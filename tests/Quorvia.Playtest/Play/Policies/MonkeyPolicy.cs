namespace Quorvia.Playtest;

/// <summary>Taps, double-taps, drags and types at random, without waiting for animations to end.</summary>
/// <remarks>Once a month has had its share of this, the idle player takes over and must find a way to end it.</remarks>
internal sealed class MonkeyPolicy(Seat seat, RandomSource whim) : IPolicy
{
    private const int AnticsInAMonth = 250;
    private const int AimingTries = 12;
    private const float LongestDrag = 600;

    /// <summary>Quitting, loading, founding anew, and deleting a save or the message that might be blocking the month.</summary>
    private static readonly string[] DeclinedQuestions = ["退出游戏", "读取此存档", "加入一家新的公司", "永久删除", "移除此消息"];

    private static readonly float[] Pauses = [0.016f, 0.016f, 0.05f, 0.1f, 0.2f, 0.3f, 0.5f];
    private static readonly string[] Scribbles = ["小满", "一二三四五六七八九十", "<b>", "</color>", "a:b$c", " ", "😀", "\"\\", "{"];

    private readonly IdlePolicy _keeper = new(seat, whim);
    private string _month = "";
    private int _antics;

    public void Act()
    {
        if (ReadDate() is var month && month != _month)
            (_month, _antics) = (month, 0);

        if (++_antics > AnticsInAMonth)
            _keeper.Act();
        else
            PlayUp();
    }

    private void PlayUp()
    {
        Vector2 point = Aim();
        switch (whim.Range(0, 100))
        {
            case < 60:
                Click(point);
                break;
            case < 75:
                Click(point);
                seat.Pause(whim.Pick(Pauses) / 2);
                Click(point);
                break;
            case < 90:
                Drag(point);
                break;
            case < 94:
                seat.Wheel(point, whim.Range(-5f, 5f));
                break;
            case < 97:
                seat.Type(whim.Pick(Scribbles));
                break;
            default:
                seat.Press(whim.Pick(Enum.GetValues<EditKey>()));
                break;
        }

        // Without a rest now and then, it would seldom get past a panel's entrance.
        if (whim.Range(0, 3) == 0)
            seat.Wait();
        else
            seat.Pause(whim.Pick(Pauses));
    }

    /// <summary>Mostly something that can be pressed or dragged; else anywhere, to try what is covered or on its way out.</summary>
    private Vector2 Aim()
    {
        List<Widget> targets = (whim.Range(0, 5) == 0 ? seat.Screen : seat.Look()).ShownSubtree()
            .FindAll(widget => widget is Button or DragArea);
        for (int i = whim.Range(0, AimingTries); i > 0 && targets.Count > 0; i--)
        {
            Widget target = whim.Pick(targets);
            if (seat.At(target.Bounds.Center)?.IsWithin(target) == true)
                return target.Bounds.Center;
        }

        return new Vector2(whim.Value, whim.Value) * seat.Screen.Size;
    }

    private void Click(Vector2 point)
    {
        if (!IsDeclined(point))
            seat.Click(point);
    }

    private void Drag(Vector2 point)
    {
        if (!IsDeclined(point))
            seat.Drag(point, new Vector2(whim.Range(-1f, 1f), whim.Range(-1f, 1f)) * LongestDrag);
    }

    private bool IsDeclined(Vector2 point) =>
        seat.At(point)?.Closest<GoldButton>()?.Closest<UIConfirmPopup>() is { } question && DeclinedQuestions.Any(question.Says);

    private string ReadDate() => seat.Screen.Parts<UIMainInterface>()[0].Texts.First(text => text.EndsWith('月') && char.IsDigit(text[0]));
}
