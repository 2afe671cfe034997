namespace Quorvia.Game.Core;

/// <summary>Why the game scene is being built.</summary>
public enum SceneLoadReason
{
    Startup,
    NewGame,
    LoadSpecific,
}
