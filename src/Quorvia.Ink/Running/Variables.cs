namespace Quorvia.Ink;

/// <summary>Reads and writes globals and the current frame's temporaries, following 'ref' parameters.</summary>
internal readonly struct Variables(StoryState state, StoryCode code)
{
    /// <summary>Where the variable really lives. A reference to a 'ref' parameter leads straight to the original.</summary>
    public Reference Locate(string name)
    {
        if (state.Frame.Temporaries.TryGetValue(name, out object? value))
            return value as Reference ?? new Reference(name, state.Frames.Count - 1);
        return new Reference(name, null);
    }

    public object Read(string name)
    {
        (string home, int? depth) = Locate(name);
        if ((depth is null ? state.Globals : FrameAt(depth.Value).Temporaries).TryGetValue(home, out object? value))
            return value;

        // Ink lets a story read a temporary whose declaration it has skipped.
        return code.TemporaryNames.Contains(home) ? Number.Int(0) : throw Missing(home);
    }

    public void Declare(string name, bool isGlobal, object value) =>
        Store(new Reference(name, isGlobal ? null : state.Frames.Count - 1), value);

    public void Assign(string name, object value)
    {
        Reference home = Locate(name);
        if (home.Depth is null && !state.Globals.ContainsKey(home.Name))
            throw Missing(home.Name);
        Store(home, value);
    }

    private void Store(Reference home, object value)
    {
        if (home.Depth is { } depth)
            FrameAt(depth).Temporaries = FrameAt(depth).Temporaries.SetItem(home.Name, value);
        else
            state.Globals = state.Globals.SetItem(home.Name, value);
    }

    private Frame FrameAt(int depth) =>
        depth < state.Frames.Count ? state.Frames[depth] : throw new StoryException("A 'ref' parameter outlived its variable.");

    private static StoryException Missing(string name) => new($"There is no variable '{name}'.");
}
