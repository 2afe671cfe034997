/*
 * Runs one instruction at a time against State, which holds what playing changes. Step and
 * TryStepAhead both find the next instruction with EnterBlocks and pass it to Run, which executes
 * it and lets Advance move the position. Instructions that jump only note their target in
 * _divertedTo, and Advance makes the jump afterwards. LineReader drives the steps and may put an
 * earlier copy back into State, but Budget is not rolled back with it. Both kinds of step need a
 * state that can continue.
 */
namespace Quorvia.Ink;

/// <summary>Carries out a story's instructions one at a time.</summary>
internal sealed class Interpreter(StoryCode code, ExternalFunctions externals, Dice dice)
{
    private const int MaxCallDepth = 100_000;

    /// <summary>
    /// Run clears this before each instruction. If it is still null afterwards, the flow moves on
    /// to the next instruction.
    /// </summary>
    private Position? _divertedTo;

    public StoryState State { get; set; } = new(dice);

    public Budget Budget { get; } = new();

    /// <summary>
    /// Built anew on each access because State can be replaced; a stored struct would go on
    /// changing the old state.
    /// </summary>
    private Variables Variables => new(State, code);

    /// <summary>Drops the call stack and the choices on offer and goes to <paramref name="target"/>.</summary>
    public void Restart(Position target)
    {
        State.End();
        // Must precede the jump: with no previous position, Visits.Jump treats no block around the
        // target as already entered.
        State.Previous = null;
        JumpTo(target.Inside);
    }

    public void Take(Offer offer)
    {
        // Copied because saved states share the same offers, whose frames must not change as the
        // story runs on. JumpTo sets the top frame's position, so the frames go in first.
        State.Frames = StoryState.CopyOf(offer.Frames);
        State.Offers = [];
        // Visits are counted as if the flow came from where the choice was offered, not from where
        // it stopped.
        State.Previous = offer.Origin;
        JumpTo(offer.Target);
    }

    public StoryState CopyState()
    {
        Budget.SpendOnCopy(State.Frames.Count);
        return State.Copy();
    }

    public void Step()
    {
        try
        {
            Run(EnterBlocks());
        }
        catch (StoryException error)
        {
            throw new StoryException($"At {State.Place}: {error.Message}", error);
        }
    }

    /// <summary>
    /// Steps on trial, past a line that is yet to be handed out. It declines to call a function with side effects,
    /// and keeps quiet about a fault: the story will meet either again when it really gets there.
    /// </summary>
    public bool TryStepAhead()
    {
        // This moves the position and counts visits even if the step is then refused, so after
        // false the caller must return to a copy, as LineReader does.
        Instruction? instruction = EnterBlocks();
        if (instruction is Instruction.CallExternal call && externals.HasSideEffects(call.Name))
            return false;

        try
        {
            Run(instruction);
            return true;
        }
        catch (StoryException)
        {
            return false;
        }
    }

    private Instruction? EnterBlocks()
    {
        Position position = State.Frame.Position!.Value;
        while (position.NestedBlock is { } block)
        {
            State.Visits = State.Visits.Enter(block, State.Turn);
            position = new Position(block, 0);
            // There is nothing to descend into. The position stays inside the empty block, and
            // Advance moves on from there.
            if (block.Instructions.Count == 0)
                break;
        }

        State.Frame.Position = position;
        return position.Instruction;
    }

    private void Run(Instruction? instruction)
    {
        Budget.SpendOnStep();
        _divertedTo = null;
        Execute(instruction);
        Advance();

        // When the flow stops with only fallback choices on offer, the first is taken at once.
        if (!State.CanContinue && !State.Offers.IsEmpty && !State.VisibleOffers.Any())
            Take(State.Offers[0]);
    }

    private void Advance()
    {
        // More than one round is needed when a function runs off its end. Its caller's position
        // still stands on the call, so the next round moves past that, which may end the caller
        // too.
        while (State.Frame.Position is { } position)
        {
            State.Previous = position;
            if (_divertedTo is { } target)
            {
                JumpTo(target);
                return;
            }

            State.Frame.Position = position.Next();
            if (State.CanContinue || State.Frame.Kind != FrameKind.Function)
                return;

            Leave(FrameKind.Function);
            // The expression expects a result, so a function that ends without returning one
            // supplies Void.
            if (State.Frame.InExpression)
                State.Push(Value.Void);
        }
    }

    /// <summary>
    /// State.Previous must already hold the place being left, since the visit count depends on it.
    /// </summary>
    private void JumpTo(Position target)
    {
        State.Frame.Position = target;

        // A jump through a variable lands on a threshold, and ink counts only the block behind it, not those around it.
        if (target == target.Inside)
            State.Visits = State.Visits.Jump(State.Previous, target, State.Turn);
    }

    private void Execute(Instruction? instruction)
    {
        switch (instruction)
        {
            case Instruction.Plain plain:
                Execute(plain.Command);
                break;
            // A literal is an operand inside an expression and story text outside it. Outside, a
            // literal that isn't a string matches no case and does nothing.
            case Instruction.Literal literal when State.Frame.InExpression:
                State.Push(literal.Value);
                break;
            case Instruction.Literal { Value: string text }:
                Write(text);
                break;
            case Instruction.Operator(var symbol):
                Apply(symbol);
                break;
            // The guard itself pops the condition. If it is false, no case matches and the flow
            // goes on to the next instruction.
            case Instruction.Divert divert when !divert.IsConditional || Value.IsTrue(State.Pop()):
                Divert(divert.Target?.Position.Inside ?? Value.ToLink(Variables.Read(divert.Variable!)).Position, divert.Opens);
                break;
            case Instruction.CallExternal call:
                CallExternal(call);
                break;
            case Instruction.OfferChoice choice:
                OfferChoice(choice);
                break;
            case Instruction.Read(var name):
                State.Push(Variables.Read(name));
                break;
            case Instruction.Refer(var name):
                State.Push(Variables.Locate(name));
                break;
            case Instruction.Declare(var name, var isGlobal):
                Variables.Declare(name, isGlobal, State.Pop());
                break;
            case Instruction.Assign(var name):
                Variables.Assign(name, State.Pop());
                break;
            case Instruction.CountVisits(var target):
                State.Push(Number.Int(State.Visits.CountOf(target.Block)));
                break;
        }
    }

    private void Execute(Command command)
    {
        switch (command)
        {
            case Command.BeginExpression or Command.EndExpression:
                State.Frame.InExpression = command == Command.BeginExpression;
                break;
            case Command.BeginString:
                State.Output.Write(Mark.BeginString);
                // Literals up to EndString must be written as text, not pushed as operands.
                State.Frame.InExpression = false;
                break;
            case Command.EndString:
                State.Push(State.Output.Capture(Mark.BeginString));
                State.Frame.InExpression = true;
                break;
            case Command.BeginTag:
                Write(Mark.BeginTag);
                break;
            // A tag within a string becomes an operand, which ends up beneath the string's text,
            // where PopChoiceText looks for it.
            case Command.EndTag when State.Output.IsInString:
                State.Push(new ChoiceTag(Whitespace.Tidy(State.Output.Capture(Mark.BeginTag))));
                break;
            case Command.EndTag:
                Write(Mark.EndTag);
                break;
            case Command.Glue:
                Write(Mark.Glue);
                break;
            case Command.Print:
                // An empty stack prints nothing instead of failing, and Void is popped but not
                // written.
                if (State.TopOperand is not null && State.Pop() is var value && value != Value.Void)
                    Write(Value.ToText(value));
                break;
            case Command.Discard:
                State.Pop();
                break;
            case Command.Duplicate:
                State.Push(State.TopOperand ?? Value.Void);
                break;
            case Command.LeaveFunction:
                Leave(FrameKind.Function);
                break;
            case Command.LeaveTunnel:
                // A link sends the flow there once the tunnel is left. Any other operand gives
                // null, so the flow goes on after the tunnel call.
                _divertedTo = (State.Pop() as Link)?.Position;
                Leave(FrameKind.Tunnel);
                break;
            case Command.Done:
                // The choices and the call stack stay, whereas End drops both.
                State.Frame.Position = null;
                State.StoppedOnPurpose = true;
                break;
            case Command.End:
                State.End();
                break;
            case Command.Nothing:
                break;
            default:
                State.Push(BuiltIns.Call(command, State));
                break;
        }
    }

    private void Write(string text)
    {
        Budget.SpendOnWriting(State.Output);
        Budget.SpendOnText(text);
        State.Output.Write(text, State.Frames);
    }

    private void Write(Mark mark)
    {
        Budget.SpendOnWriting(State.Output);
        State.Output.Write(mark);
    }

    private void Apply(string symbol)
    {
        // The right operand was pushed last. For 7 - 2 this pops 2, then 7, and applies the
        // operator to 7 and 2 in that order.
        object last = State.Pop();
        object result = Operators.IsUnary(symbol) ? Operators.Apply(symbol, last) : Operators.Apply(symbol, State.Pop(), last);
        if (result is string text)
            Budget.SpendOnText(text);
        State.Push(result);
    }

    private void Divert(Position target, FrameKind? opens)
    {
        _divertedTo = target;
        if (opens is not { } kind)
            return;
        if (State.Frames.Count >= MaxCallDepth)
            throw new StoryException("Functions or tunnels call each other without returning: an endless loop.");

        int? silentSince = kind == FrameKind.Function ? State.Output.Count : null;
        // The caller's own position stays on the call until the return. The new frame borrows it
        // so that Advance has a position to leave from.
        State.Frames.Add(new Frame(kind) { Position = State.Frame.Position, SilentSince = silentSince });
    }

    private void Leave(FrameKind kind)
    {
        // Callers ask only for Function or Tunnel, so the Story frame at the bottom is never
        // removed.
        if (State.Frame.Kind != kind)
            throw new StoryException(kind == FrameKind.Tunnel ? "'->->' outside a tunnel." : "'return' outside a function.");
        if (kind == FrameKind.Function)
            State.Output.TrimFunctionEnd(State.Frame);
        State.Frames.RemoveAt(State.Frames.Count - 1);
    }

    private void CallExternal(Instruction.CallExternal call)
    {
        if (!externals.IsBound(call.Name))
        {
            Divert(new Link(code.Root, call.Name).Position.Inside, FrameKind.Function);
            return;
        }

        // Popping reverses the arguments and listing the stack reverses them again: for f(1, 2) it
        // pops 2, then 1, and passes 1, 2.
        var arguments = new Stack<object>();
        while (arguments.Count < call.ArgumentCount)
            arguments.Push(State.Pop());
        State.Push(externals.Call(call.Name, [.. arguments]));
    }

    private void OfferChoice(Instruction.OfferChoice choice)
    {
        (Link target, ChoiceTraits traits) = choice;
        var tags = new List<string>();
        // Operands come off in reverse: condition, bracket text, start text. All are popped before
        // the choice can be refused, or they would be left for later instructions.
        bool isAllowed = !traits.HasFlag(ChoiceTraits.Condition) || Value.IsTrue(State.Pop());
        string bracketText = traits.HasFlag(ChoiceTraits.BracketText) ? PopChoiceText(tags) : "";
        string startText = traits.HasFlag(ChoiceTraits.StartText) ? PopChoiceText(tags) : "";
        if (!isAllowed || (traits.HasFlag(ChoiceTraits.OnceOnly) && State.Visits.CountOf(target.Block) > 0))
            return;

        Budget.SpendOnCopy(State.Frames.Count);
        string text = (startText + bracketText).Trim(' ', '\t');
        bool isFallback = traits.HasFlag(ChoiceTraits.Fallback);
        State.Offers = State.Offers.Add(
            new Offer(text, tags, isFallback, target.Position.Inside, State.Previous, StoryState.CopyOf(State.Frames)));
    }

    private string PopChoiceText(List<string> tags)
    {
        string text = Value.ToText(State.Pop());
        // Tags come off last first, so each goes to the front. Start tags, popped after the
        // bracket's, thus end up ahead of them.
        while (State.TopOperand is ChoiceTag)
            tags.Insert(0, ((ChoiceTag)State.Pop()).Text);
        return text;
    }
}
