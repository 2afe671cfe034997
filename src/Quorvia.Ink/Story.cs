namespace Quorvia.Ink;

/// <summary>One playing of a compiled ink story.</summary>
public sealed class Story
{
    private const string GlobalDeclarations = "global decl";

    private readonly StoryCode _code;
    private readonly ExternalFunctions _externals;
    private readonly Interpreter _interpreter;
    private bool _isRunning;

    /// <summary>Loads a story. The same <paramref name="seed"/> gives the same shuffles and random numbers.</summary>
    public Story(string json, int seed = 0)
    {
        _code = StoryReader.Read(json);
        _externals = new ExternalFunctions(_code);
        _interpreter = new Interpreter(_code, _externals, new Dice(seed));

        if (_code.Root.Child(GlobalDeclarations) is { } declarations)
        {
            _interpreter.Restart(new Position(declarations, 0));
            while (CanContinue)
                _interpreter.Step();
        }

        _interpreter.Restart(new Position(_code.Root, 0));
    }

    public bool CanContinue => State.CanContinue;

    /// <summary>The line that <see cref="Continue"/> produced last.</summary>
    public string CurrentText => State.Output.Text;

    public IReadOnlyList<string> CurrentTags => State.Output.Tags;

    /// <summary>The options on offer; empty while the story can continue.</summary>
    public IReadOnlyList<Choice> CurrentChoices { get; private set; } = [];

    /// <summary>The external functions that the story calls. All must be bound before it runs.</summary>
    public IReadOnlyCollection<string> ExternalFunctionNames => _code.ExternalNames;

    /// <summary>Whether an ink function of the same name stands in for an external function that is not bound.</summary>
    public bool AllowExternalFunctionFallbacks { get; set; }

    private StoryState State => _interpreter.State;

    /// <summary>Runs the story to the end of its next line and returns that line, with its line feed.</summary>
    public string Continue()
    {
        RefuseWhileRunning();
        if (!CanContinue)
            throw new StoryException(CurrentChoices.Count > 0 ? "The story is waiting for a choice." : "The story has ended.");
        _externals.RequireAll(AllowExternalFunctionFallbacks);

        _isRunning = true;
        try
        {
            LineReader.Read(_interpreter);
        }
        catch
        {
            // Half an instruction has run, so there is no sound place to go on from.
            State.End();
            throw;
        }
        finally
        {
            _isRunning = false;
        }

        if (!CanContinue)
            CurrentChoices = [.. State.VisibleOffers.Select((offer, index) => new Choice(index, offer.Text, offer.Tags))];
        return CurrentText;
    }

    public void ChooseChoiceIndex(int index)
    {
        RefuseWhileRunning();
        if (index < 0 || index >= CurrentChoices.Count)
            throw new StoryException($"There is no choice {index} among the {CurrentChoices.Count} at {State.Place}.");

        BeginTurn();
        _interpreter.Take(State.VisibleOffers.ElementAt(index));
    }

    /// <summary>Jumps to "knot" or "knot.stitch", leaving any tunnel or function that is under way.</summary>
    public void ChoosePathString(string path)
    {
        RefuseWhileRunning();
        Position target = _code.Root.Find(path) ?? throw new StoryException($"The story has no knot or stitch '{path}'.");
        BeginTurn();
        _interpreter.Restart(target);
    }

    public bool HasVariable(string name) => State.Globals.ContainsKey(name);

    /// <summary>Reads a global variable as a string, an int, a float or a bool; a divert reads as its path.</summary>
    public object GetVariable(string name)
    {
        RequireVariable(name);
        return HostValue.FromInk(State.Globals[name]);
    }

    /// <summary>Sets a global variable that the story declares to a string, an int, a float or a bool.</summary>
    public void SetVariable(string name, object value)
    {
        RequireVariable(name);
        State.Globals = State.Globals.SetItem(name, HostValue.ToInk(value));
    }

    /// <summary>
    /// Binds a function of string, int, float and bool parameters, with or without a result. Unless it is
    /// <paramref name="lookaheadSafe"/> it runs exactly once per call, after the line ahead of it has been handed out.
    /// </summary>
    public void BindExternalFunction(string name, Delegate function, bool lookaheadSafe = false) =>
        _externals.Bind(name, function, lookaheadSafe);

    private void BeginTurn()
    {
        CurrentChoices = [];
        State.Turn++;
        _interpreter.Budget.Refill();
    }

    private void RequireVariable(string name)
    {
        if (!HasVariable(name))
            throw new StoryException($"The story declares no variable '{name}'.");
    }

    private void RefuseWhileRunning()
    {
        if (_isRunning)
            throw new StoryException("An external function can't move the story that is calling it.");
    }
}
