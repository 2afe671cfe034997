/*
 * Builds one month of the timeline as a column: a stop, a short stem, a coloured band with the
 * month's name, and a leaf of entries. Show can be called again for another date, as it replaces
 * the text, the colour and the entries.
 */
namespace Quorvia.Screens;

/// <summary>One stop on the timeline, and the calendar leaf that hangs from it with what that month holds.</summary>
internal sealed class MonthDisplay : Column
{
    /// <summary>
    /// UIMonthEndTransition also reads this, to centre the stops on its line.
    /// </summary>
    public const float StopSize = 26;

    private const int MostNodes = 2;
    private const float LeafWidth = 184;
    private const float QuietAlpha = 0.35f;

    /// <summary>The seasons' own colours are too bright for white lettering.</summary>
    private const float BandDepth = 0.35f;

    private readonly Box _band = new(radius: new Corners(Top: Rounding.Row));
    private readonly Column _nodes = new(Space.XS, justify: Align.Center) { Color = Theme.Paper };

    public MonthDisplay() : base(align: Align.Center)
    {
        _band.Add(MonthText.At(Anchor.Center));
        _nodes.Radius = new Corners(Bottom: Rounding.Row);
        Add(new Box(Theme.Mist, Corners.Round).Size(StopSize),
            new Box(Theme.Mist).Size(4, Space.Gap),
            _band.Size(LeafWidth, 96),
            _nodes.Size(LeafWidth, 306));
    }

    public Label MonthText { get; } = new Heading("", 42, Color.White);

    public void Show(GameDate date)
    {
        Season season = date.GetSeason();
        MonthText.Text = $"{date.Month}月";
        _band.Color = Color.Lerp(
            ColorCollection.seasonHighlightColors[(int)season], ColorCollection.seasonTextColors[(int)season], BandDepth);
        // Only the first two nodes of the month are shown. A month without nodes gets a single
        // faded season icon with a plain caption, so the leaf is never empty.
        _nodes.SetChildren(ConfigManager.TimeNode.GetNodesByMonth(date.Month).Take(MostNodes)
            .Select(node => Entry(new Image(node.icon), node.nodeName, Theme.Navy))
            .DefaultIfEmpty(Entry(new Image($"Icons/Seasons/{season}") { Alpha = QuietAlpha }, "照常上班", Theme.Muted)));
    }

    private static Column Entry(Image icon, string text, Color color) =>
        new(4, Align.Center) { icon.Size(88), new Label(text, TextSize.Small, color) };
}
