namespace Quorvia.Game.Systems;

/// <summary>An object with saved state. Both directions copy deeply: the game and a document never share an object.</summary>
public interface ISaveable
{
    void PopulateSaveData(SaveData data);

    void LoadFromSaveData(SaveData data);
}
