/*
 * Lists an employee's thoughts and open promises under a mood gauge. Two pools turn the data into
 * rows, and each list is scrolled only after it has been filled, thoughts to the end and promises
 * to the start.
 */
namespace Quorvia.Screens;

/// <summary>An employee's mood, the thoughts behind it, and the promises still open.</summary>
public sealed class PsychologyTab : DetailTab
{
    private readonly MoodGauge _mood = new(shortest: 100, longest: 600, thickness: 40, TextSize.Large);
    private readonly ScrollList thoughtsScrollRect = new("最近没什么心事", "chat");
    private readonly ScrollList promiseScrollRect = new("没有等待兑现的承诺", gap: Space.XS);
    private readonly ObjectPool<UIThoughtItem> _thoughtPool;
    private readonly ObjectPool<UIPromiseEntry> _promisePool;

    public PsychologyTab()
    {
        _thoughtPool = new(() => new UIThoughtItem(), thoughtsScrollRect);
        _promisePool = new(() => new UIPromiseEntry(), promiseScrollRect);

        Card thoughts = Section("chat", "最近的想法").Grow();
        thoughts.Add(thoughtsScrollRect);
        Card promises = Section("flag", "承诺").Height(340);
        promises.Add(promiseScrollRect);
        Add(Section("heart", "心情", _mood).Padding(Space.M), thoughts, promises);
    }

    public override void Populate(Employee employee)
    {
        _mood.DisplayMood(employee.moodValue);
        _thoughtPool.Show(employee.thoughts, (bubble, thought) => bubble.Setup(thought));
        thoughtsScrollRect.ScrollToBottom();
        // Promises with 5, 1 and 3 months left appear as 1, 3, 5, so the most pressing one is at
        // the top, where the list is then scrolled. Equal times keep their order, as OrderBy is
        // stable.
        _promisePool.Show(
            employee.ActivePromises.OrderBy(promise => promise.GetTimeLeft()), (row, promise) => row.Setup(promise));
        promiseScrollRect.ScrollToTop();
    }
}
