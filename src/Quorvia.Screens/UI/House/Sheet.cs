namespace Quorvia.Screens;

/// <summary>A screen that opens over the office: a navy header above a cream body, which takes the children.</summary>
public class Sheet : Column
{
    private const float HeaderHeight = 140;
    private const float EdgeWidth = 3;

    /// <summary>Sets the navy header off from the dimmed screen behind it.</summary>
    private static readonly Color Edge = Theme.Cream.WithAlpha(0.4f);

    /// <summary>The close button shows once it has an action.</summary>
    public Sheet(string title = "", Action? onClose = null)
    {
        Title = new Heading(title, TextSize.Title, Color.White).Grow();
        CloseButton = new CloseButton();
        OnClose = onClose;
        Header = new Row(Space.S) { Title, CloseButton };
        Header.Color = Theme.Navy;
        Header.Radius = new Corners(Top: Rounding.Sheet);
        Header.Padding = (Space.L, Space.Gap, Space.Gap, Space.Gap);
        Header.MinHeight = HeaderHeight;
        Body = new Column(Space.Gap) { Color = Theme.Cream, Padding = Space.M, Grow = 1 };
        Body.Radius = new Corners(Bottom: Rounding.Sheet);

        Add(Header, Body);
        ContentHost = Body;
        Margin = (Space.M, 110);
    }

    /// <summary>The title and the close button; insert tags or a portrait among them.</summary>
    public Row Header { get; }

    public Heading Title { get; }
    public CloseButton CloseButton { get; }
    public Column Body { get; }

    public Action? OnClose
    {
        get => CloseButton.OnClick;
        set => (CloseButton.OnClick, CloseButton.Active) = (value, value is not null);
    }

    // The strip closes the seam that smoothed edges leave between header and body.
    protected override void Draw(Painter painter) =>
        painter.Fill(new Rect(0, Header.Frame.Bottom - EdgeWidth, Width, EdgeWidth * 2), Theme.Navy);

    protected override void DrawOver(Painter painter) => painter.Outline(LocalBox.Inflate(1), Edge, EdgeWidth, Rounding.Sheet);
}
