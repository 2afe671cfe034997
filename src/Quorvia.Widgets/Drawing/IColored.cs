namespace Quorvia.Widgets;

/// <summary>A widget with one main colour, which can be tweened.</summary>
public interface IColored
{
    Color Color { get; set; }
}
