namespace Quorvia.Game.Core;

/// <summary>Hands out staff numbers, for the head office and the branch apart. No number is given twice in a game.</summary>
public sealed class IDGenerator : SceneObject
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
}
