namespace Quorvia.Playtest;

/// <summary>Lets a second thread and the game take turns, so that the thread never sees a frame in motion.</summary>
internal sealed class Lockstep : SceneObject
{
    private readonly object _gate = new();
    private bool _isThreadsTurn;
    private bool _hasLeft;

    /// <summary>Holds the calling thread until the game's next frame, and then the game. After a quit it never returns.</summary>
    public void AwaitTurn() => Await(threadsTurn: true);

    public void PassFrame()
    {
        HandOver(threadsTurn: false);
        AwaitTurn();
    }

    /// <summary>Ends the thread's last turn: the game runs on alone.</summary>
    public void Leave()
    {
        _hasLeft = true;
        HandOver(threadsTurn: false);
    }

    protected override void OnUpdate()
    {
        if (_hasLeft)
            return;

        HandOver(threadsTurn: true);
        Await(threadsTurn: false);
    }

    private void HandOver(bool threadsTurn)
    {
        lock (_gate)
        {
            _isThreadsTurn = threadsTurn;
            Monitor.Pulse(_gate);
        }
    }

    private void Await(bool threadsTurn)
    {
        lock (_gate)
        {
            while (_isThreadsTurn != threadsTurn)
                Monitor.Wait(_gate);
        }
    }
}
