namespace Quorvia.Game.Config;

/// <summary>One mark on the timeline.</summary>
public sealed class TimeNodeData
{
    public int month;
    public string nodeName = "";
    public Sprite? icon;
}
