namespace Quorvia.Screens;

/// <summary>A place in a list: its number, which for the first three stands on a medal.</summary>
public sealed class PlaceMark : Widget
{
    public const int PodiumPlaces = 3;

    private static readonly string[] Metals = ["Gold", "Silver", "Bronze"];

    public PlaceMark(float size, float textSize)
    {
        Medal = new Image().Size(size).At(Anchor.Center, y: size * 0.04f);
        Number = new Heading("", textSize).Centered();
        Size = new Vector2(size);
        Add(Medal, Number);
    }

    public Image Medal { get; }

    public Label Number { get; }

    public void Show(int place)
    {
        Number.Text = $"{place}";
        Medal.Sprite = place <= PodiumPlaces ? new Sprite("Icons/Medals/" + Metals[place - 1]) : null;
    }
}
