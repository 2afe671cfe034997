namespace Quorvia.Playtest;

/// <summary>Taps, double-taps, drags and types at random, without waiting for animations to end.</summary>
/// <remarks>Once a month has had its share of this, the idle player takes over and must find a way to end it.</remarks>
public sealed class MonkeyPolicy(Seat seat, RandomSource whim, int anticsInAMonth = 250) : IPolicy
{
    private const int AimingTries = 12;
    private const float LongestDrag = 600;

    /// <summary>What would end the company: quitting, founding anew and deleting a save.</summary>
    private static readonly string[] DeclinedQuestions = ["退出游戏", "加入一家新的公司", "永久删除"];

    private static readonly float[] Pauses = [0.016f, 0.016f, 0.05f, 0.1f, 0.2f, 0.3f, 0.5f];
    private static readonly string[] Scribbles = ["小满", "一二三四五六七八九十", "<b>", "</color>", "a:b$c", " ", "😀", "\"\\", "{"];

    private readonly IdlePolicy _keeper = new(seat, whim);
    private readonly Dictionary<string, int> _timesAimedAt = [];
    private readonly bool _sitsThroughGuide = whim.Range(0, 2) == 0;
    private string _month = "";
    private int _antics;

    public void Act()
    {
        if (ReadDate() is var month && month != _month)
            (_month, _antics) = (month, 0);

        if (++_antics > anticsInAMonth)
            _keeper.Act();
        else if (seat.Front is UIAdBreak && whim.Range(0, 2) == 0)
            SitOutAd();
        else
            PlayUp();
    }

    private void SitOutAd()
    {
        for (int second = 0; second <= LocalAdBreak.Seconds; second++)
            seat.Pause(1);
    }

    private void PlayUp()
    {
        Vector2 point = Aim(whim.Range(0, 5) == 0 ? seat.Screen : seat.Look());
        switch (whim.Range(0, 100))
        {
            case < 50:
                Click(point);
                break;
            case < 60:
                // A second target, reached before the first has answered.
                Click(point);
                seat.Pause(whim.Pick(Pauses) / 2);
                Click(Aim(seat.Screen));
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

    /// <summary>Mostly something that can be pressed or dragged; else anywhere, to try what is covered or leaving.</summary>
    private Vector2 Aim(Widget area)
    {
        List<Widget> targets = area.ShownSubtree().FindAll(widget => widget is Button or DragArea);
        // Preferring what it has tried least takes it to the ends of long menus, not out through the first exit.
        Widget? target = Enumerable.Range(0, targets.Count == 0 ? 0 : whim.Range(0, AimingTries))
            .Select(_ => whim.Pick(targets))
            .Where(widget => seat.At(widget.Bounds.Center)?.IsWithin(widget) == true)
            .MinBy(widget => _timesAimedAt.GetValueOrDefault(LookOf(widget)));
        if (target is null)
            return new Vector2(whim.Value, whim.Value) * seat.Screen.Size;

        _timesAimedAt[LookOf(target)] = _timesAimedAt.GetValueOrDefault(LookOf(target)) + 1;
        return target.Bounds.Center;
    }

    private static string LookOf(Widget target) => target is UIOptionButton or RaisedButton or UITabButton
        ? string.Concat(target.Texts.Take(1).SelectMany(text => text.Where(char.IsLetter)))
        : target.GetType().Name + target.Name;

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

    private bool IsDeclined(Vector2 point) => seat.At(point)?.Closest<RaisedButton>() switch
    {
        GoldButton yes => yes.Closest<UIConfirmPopup>() is { } question && DeclinedQuestions.Any(question.Says),
        { } other => _sitsThroughGuide && other.Says("跳过引导"),
        null => false,
    };

    private string ReadDate() =>
        seat.Screen.Parts<UIMainInterface>()[0].Texts.First(text => text.EndsWith('月') && char.IsDigit(text[0]));
}
