using System.Globalization;

namespace Quorvia.Ink;

/// <summary>A run of instructions with named side branches: a knot, a stitch, a choice's body, a gather and the like.</summary>
internal sealed class Block(Block? parent, int index, string? name, Counting counting)
{
    private const string ParentStep = "^";

    public Block? Parent => parent;

    /// <summary>The place among the parent's instructions; negative for a side branch, which only a divert reaches.</summary>
    public int Index => index;

    public Counting Counting => counting;

    public List<Instruction> Instructions { get; } = [];

    public Dictionary<string, Block> NamedChildren { get; } = [];

    public string Path => field ??= parent?.PathOf(name ?? index.ToString(CultureInfo.InvariantCulture)) ?? "";

    public string PathOf(string step) => parent is null ? step : $"{Path}.{step}";

    public Block? Child(string childName) => NamedChildren.GetValueOrDefault(childName);

    public bool IsWithin(Block other) => this == other || (parent?.IsWithin(other) ?? false);

    /// <summary>Follows a path of names, indices and "^" steps, joined by dots.</summary>
    public Position? Find(string path)
    {
        Position? found = Position.Before(this);
        foreach (string step in path.Split('.', StringSplitOptions.RemoveEmptyEntries))
            found = found?.NestedBlock?.FindStep(step);
        return found;
    }

    private Position? FindStep(string step)
    {
        if (int.TryParse(step, NumberStyles.None, CultureInfo.InvariantCulture, out int place))
            return place < Instructions.Count ? new Position(this, place) : null;
        return (step == ParentStep ? parent : Child(step)) is { } block ? Position.Before(block) : null;
    }
}
