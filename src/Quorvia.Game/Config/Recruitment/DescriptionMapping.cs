namespace Quorvia.Game.Config;

/// <summary>A text that applies from a level upwards.</summary>
public sealed class DescriptionMapping
{
    public int Level;
    public string Description = "";
}
