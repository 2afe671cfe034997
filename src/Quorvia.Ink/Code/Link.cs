namespace Quorvia.Ink;

/// <summary>A path written in the story, looked up on first use. It is also the value of a divert variable.</summary>
internal sealed class Link(Block origin, string path)
{
    private Position? _position;

    public Position Position => _position ??= origin.Find(path) ?? throw new StoryException($"There is nothing at '{path}'.");

    public Block Block => Position.NestedBlock ?? throw new StoryException($"'{path}' is no knot, stitch, choice or gather.");

    public override string ToString() => Position.ToString();
}
