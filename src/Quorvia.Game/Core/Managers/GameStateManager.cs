namespace Quorvia.Game.Core;

/// <summary>The one object that outlives a scene: it tells the next start-up which game to open.</summary>
public sealed class GameStateManager : SceneObject
{
    public static GameStateManager Instance => Scene.Get<GameStateManager>();

    public SceneLoadReason CurrentLoadReason { get; set; }

    public int TargetSlotID { get; set; }

    /// <summary>The new game takes the place of a save that could not be loaded and whose file must not be lost.</summary>
    public bool TargetSlotIsUnreadable { get; private set; }

    public void RestartForNewGame(int slotID) => Restart(SceneLoadReason.NewGame, slotID, isUnreadable: false);

    public void RestartForLoadGame(int slotID) => Restart(SceneLoadReason.LoadSpecific, slotID, isUnreadable: false);

    public void RestartAfterFailedLoad(int slotID) => Restart(SceneLoadReason.NewGame, slotID, isUnreadable: true);

    private void Restart(SceneLoadReason reason, int slotID, bool isUnreadable)
    {
        CurrentLoadReason = reason;
        TargetSlotID = slotID;
        TargetSlotIsUnreadable = isUnreadable;
        Scene.Reload();
    }
}
