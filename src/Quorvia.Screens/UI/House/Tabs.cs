namespace Quorvia.Screens;

/// <summary>A strip of tabs. A click sounds and reports the tab; the screen decides, and calls <see cref="Select"/>.</summary>
public sealed class Tabs : Row
{
    private const float RuleHeight = 2;

    public Tabs(Action<int> onClick, params string[] titles) : base(align: Align.Stretch)
    {
        Height = 96;
        Buttons = [.. titles.Select((title, index) =>
            new UITabButton(title, Theme.Navy, Theme.Muted) { Grow = 1, OnClick = Click.Small(() => onClick(index)) })];
        Add(Buttons);
    }

    public IReadOnlyList<UITabButton> Buttons { get; }

    public void Select(int index)
    {
        for (int i = 0; i < Buttons.Count; i++)
            Buttons[i].SetSelected(i == index);
    }

    protected override void Draw(Painter painter) =>
        painter.Fill(new Rect(0, Height - RuleHeight * 2, Width, RuleHeight), Theme.Sand);
}
