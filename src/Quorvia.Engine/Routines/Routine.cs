/*
 * Runs nested iterators from a stack with the innermost on top. The scene calls Resume at the
 * start and then once a frame, and each call runs steps until a wait holds it back. An empty stack
 * or a destroyed owner ends the routine.
 */
namespace Quorvia.Engine;

/// <summary>A timed sequence written as an iterator. It ends with its steps, its owner, its scene or its first failure.</summary>
public sealed class Routine
{
    private readonly SceneObject _owner;
    private readonly Stack<IEnumerator<Wait>> _calls = new();
    private Wait? _wait;

    internal Routine(SceneObject owner, IEnumerable<Wait> steps)
    {
        _owner = owner;
        _calls.Push(steps.GetEnumerator());
    }

    public bool IsRunning => _calls.Count > 0 && !_owner.IsDestroyed;

    public void Stop() => _calls.Clear();

    internal void Resume()
    {
        if (!Log.Guard(this, static routine => routine.RunToNextWait()))
            Stop();
    }

    private void RunToNextWait()
    {
        while (IsRunning && (_wait is null || _wait.IsOver()))
        {
            _wait = null;
            IEnumerator<Wait> call = _calls.Peek();
            bool hasMore = call.MoveNext();
            // The step just run may have stopped the routine, and Pop would then fail on the
            // emptied stack.
            if (!IsRunning)
                return;

            if (!hasMore)
            {
                _calls.Pop().Dispose();
            }
            else if (call.Current.Steps is { } steps)
            {
                _calls.Push(steps.GetEnumerator());
            }
            else
            {
                _wait = call.Current;
                // A wait that costs no frame loops on instead, so its condition is tested at once.
                if (_wait.CostsAFrame)
                    return;
            }
        }
    }
}
