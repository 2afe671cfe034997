namespace Quorvia.Game.Core;

/// <summary>The occasions on which a bonded employee opens up.</summary>
public enum BondDialogueTrigger
{
    StageChange,
    Farewell,
}
