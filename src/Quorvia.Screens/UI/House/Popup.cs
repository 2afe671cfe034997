namespace Quorvia.Screens;

/// <summary>A small sheet in the middle of the screen, as tall as its content.</summary>
public class Popup : Sheet
{
    public Popup(string title = "", Action? onClose = null) : base(title, onClose)
    {
        Floats = true;
        Width = 900;
        Anchor = Anchor.Center;
        Title.FontSize = 46;
        Body.Padding = Space.L;
        Body.Gap = Space.M;
    }
}
