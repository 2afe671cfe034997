namespace Quorvia.Playtest;

/// <summary>Lets a second thread and the game take turns, so that the thread never sees a frame in motion.</summary>
internal sealed class Lockstep : SceneObject, IDisposable
{
    private readonly Barrier _handover = new(participantCount: 2);

    /// <summary>Holds the calling thread until the game's next frame, and then the game.</summary>
    public void AwaitTurn() => _handover.SignalAndWait();

    public void PassFrame()
    {
        _handover.SignalAndWait();
        AwaitTurn();
    }

    /// <summary>Ends the thread's last turn: the game runs on alone.</summary>
    public void Leave() => _handover.RemoveParticipant();

    public void Dispose() => _handover.Dispose();

    protected override void OnDestroy() => Dispose();

    protected override void OnUpdate()
    {
        _handover.SignalAndWait();
        _handover.SignalAndWait();
    }
}
