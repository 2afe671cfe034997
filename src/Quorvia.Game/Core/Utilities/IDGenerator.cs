namespace Quorvia.Game.Core;

/// <summary>Hands out staff numbers, for the head office and the branch apart. No number is given twice in a game.</summary>
public sealed class IDGenerator : SceneObject, ISaveable
{
    public int displayID;
    public int branchDisplayID;

    public static IDGenerator Instance => Scene.Get<IDGenerator>();

    public int NewDisplayID() => ++displayID;

    public int NewBranchDisplayID() => ++branchDisplayID;

    public void InitializeNewGame()
    {
        displayID = 0;
        branchDisplayID = 0;
    }

    public void PopulateSaveData(SaveData data)
    {
        data.idData.lastDisplayID = displayID;
        data.idData.lastBranchDisplayID = branchDisplayID;
    }

    public void LoadFromSaveData(SaveData data)
    {
        displayID = data.idData.lastDisplayID;
        branchDisplayID = data.idData.lastBranchDisplayID;
    }
}
