namespace Quorvia.Screens;

/// <summary>One tab of an employee's file: a stack of cards, filled anew each time it is shown.</summary>
public abstract class DetailTab() : Column(Space.Gap)
{
    public abstract void Populate(Employee employee);

    /// <summary>A card under a title, with whatever else belongs on the title's line at its right end.</summary>
    protected static Card Section(string icon, string title, params Widget[] aside) =>
        Section(icon, new Heading(title, TextSize.Note), aside);

    protected static Card Section(string icon, Label title, params Widget[] aside) =>
        new Card { new Row(Space.S) { new Icon(icon, 40, Theme.GoldDeep), title.Grow(), aside } }.Padding((Space.M, Space.Gap));
}
