namespace Quorvia.Game.Config;

/// <summary>The fixed dates of the company's year, marked on the timeline between months.</summary>
public sealed class TimeNodeConfig
{
    public List<TimeNodeData> timeNodes = [];

    public List<TimeNodeData> GetNodesByMonth(int month) => timeNodes.FindAll(node => node.month == month);
}
