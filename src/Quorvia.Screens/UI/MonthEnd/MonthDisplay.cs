namespace Quorvia.Screens;

/// <summary>One stop on the timeline: a month, and what the company's year holds in it.</summary>
internal sealed class MonthDisplay : Column
{
    public const float StopSize = 26;

    private const int MostNodes = 2;

    private readonly Column _nodes = new(Space.S);

    public MonthDisplay() : base(Space.Gap, Align.Center) =>
        Add(new Box(Theme.Mist, Corners.Round).Size(StopSize), MonthText, _nodes);

    public Label MonthText { get; } = new Heading("", 46, Color.White);

    public void Show(int month)
    {
        MonthText.Text = $"{month}月";
        _nodes.SetChildren(ConfigManager.TimeNode.GetNodesByMonth(month).Take(MostNodes).Select(node =>
            new Column(4, Align.Center) { new Image(node.icon).Size(84), new Label(node.nodeName, 26, Theme.Mist) }));
    }
}
