/*
 * Plays tweens at set times by seeking each one to its own share of the sequence's position. The
 * entries stay sorted by start, and _end grows with them to give the length of a cycle. Show walks
 * them in that order, or in reverse when playing backwards.
 */
namespace Quorvia.Engine;

/// <summary>Tweens and actions on one time line. They follow the sequence's clock and end with it.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> _entries = [];
    private float _lastAppendedAt;
    private float _end;

    private protected override float CycleDuration => _end;

    /// <summary>Adds a tween after everything so far.</summary>
    public Sequence Append(Tween tween)
    {
        // Must be taken before Insert moves _end. After appending 2 seconds and joining 3, both
        // start at 0 and the next append starts at 3.
        _lastAppendedAt = _end;
        return Insert(_end, tween);
    }

    /// <summary>Adds a tween that starts together with what was last appended.</summary>
    public Sequence Join(Tween tween) => Insert(_lastAppendedAt, tween);

    public Sequence Insert(float time, Tween tween)
    {
        if (!float.IsFinite(tween.Duration))
            throw new ArgumentException("An endless tween cannot join a sequence; loop the sequence instead.", nameof(tween));

        tween.IsNested = true;
        // Lands behind entries with the same start, so ties keep the order of adding; when none
        // starts as early, -1 + 1 puts it first.
        _entries.Insert(_entries.FindLastIndex(entry => entry.Start <= time) + 1, (time, tween));
        _end = Math.Max(_end, time + tween.Duration);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        _lastAppendedAt = _end;
        _end += seconds;
        return this;
    }

    public Sequence AppendCallback(Action action) => Append(new Sequence().OnComplete(action));

    private protected override void Show(float position, bool backwards)
    {
        // Seeking an entry can run callbacks that end this sequence, so IsActive is tested before
        // each one.
        for (int i = 0; i < _entries.Count && IsActive; i++)
        {
            (float start, Tween tween) = _entries[backwards ? _entries.Count - 1 - i : i];
            if (position >= start + tween.Duration)
                tween.Seek(tween.Duration);
            else if (position >= start + tween.StartDelay)
                tween.Seek(position - start);
            else if (backwards)
                tween.Rewind();
        }
    }

    private protected override void Reset()
    {
        // Rewinds from last to first, so that where entries set the same value, the earliest one's
        // start is what remains.
        for (int i = _entries.Count - 1; i >= 0; i--)
            _entries[i].Tween.Rewind();
    }
}
