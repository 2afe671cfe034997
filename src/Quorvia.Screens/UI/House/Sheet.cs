namespace Quorvia.Screens;

/// <summary>A page that takes the office's place: a navy header above a cream body, which takes the children.</summary>
public class Sheet : Column
{
    private const float HeaderHeight = 140;
    private const float EdgeWidth = 3;

    /// <summary>Sets a floating sheet's navy header off from the dimmed screen behind it.</summary>
    private static readonly Color Edge = Theme.Cream.WithAlpha(0.4f);

    /// <summary>The close button shows once it has an action.</summary>
    public Sheet(string title = "", Action? onClose = null)
    {
        Color = Theme.Cream;
        Title = new Heading(title, TextSize.Title, Color.White).Grow();
        CloseButton = new CloseButton();
        OnClose = onClose;
        Header = new Row(Space.S) { Title, CloseButton };
        Header.Color = Theme.Navy;
        Header.Radius = new Corners(Bottom: Rounding.Sheet);
        Header.Padding = (Space.L, Space.Gap, Space.Gap, Space.Gap);
        Header.MinHeight = HeaderHeight;
        Body = new Column(Space.Gap) { Padding = (Space.M, Space.M, Space.M, Space.L), Grow = 1 };

        Add(Header, Body);
        ContentHost = Body;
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

    /// <summary>Whether it is a rounded card with another screen showing around it.</summary>
    protected bool Floats
    {
        get;
        init
        {
            field = value;
            if (value)
                (Radius, Header.Radius) = (Rounding.Sheet, new Corners(Top: Rounding.Sheet));
        }
    }

    /// <summary>Lets a strip of tabs stand right beneath the header.</summary>
    protected void StartWithTabs() => Body.Padding = Body.Padding with { Top = Space.XS };

    protected override void DrawOver(Painter painter)
    {
        if (Floats)
            painter.Outline(LocalBox.Inflate(1), Edge, EdgeWidth, Rounding.Sheet);
    }
}
