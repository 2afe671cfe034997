namespace Quorvia.Ink;

/// <summary>
/// Finds where a line ends. A line feed doesn't settle that, since glue further on may take it back, so the story runs
/// ahead until it is sure and then returns to a copy of its state from the line's end.
/// </summary>
internal static class LineReader
{
    public static void Read(Interpreter interpreter)
    {
        interpreter.State.Output = new Output();
        interpreter.State.StoppedOnPurpose = false;

        if (RunAhead(interpreter) is { } lineEnd)
            interpreter.State = lineEnd;
        else if (interpreter.State is { Offers.IsEmpty: true, StoppedOnPurpose: false } state)
            throw new StoryException($"At {state.Place}: The story ran out of content. {MissingEnding(state.Frame.Kind)}");
    }

    // Returns the state to go back to, or null when the flow has stopped and its present state stands.
    private static StoryState? RunAhead(Interpreter interpreter)
    {
        StoryState state = interpreter.State;
        StoryState? lineEnd = null;
        while (state.CanContinue)
        {
            if (lineEnd is null)
                interpreter.Step();
            else if (!interpreter.TryStepAhead())
                return lineEnd;

            if (state.Output.IsInString)
                continue;
            if (lineEnd is not null && !KeepsLineFeed(state.Output, lineEnd.Output))
                lineEnd = null;
            if (lineEnd is not null && GoesBeyond(state.Output, lineEnd.Output))
                return lineEnd;
            if (state.Output.EndsInLineFeed)
                lineEnd = state.CanContinue ? lineEnd ?? interpreter.CopyState() : null;
        }

        return lineEnd;
    }

    private static bool KeepsLineFeed(Output now, Output line) =>
        line.Text.Length > 0 && now.Text.Length >= line.Text.Length && now.Text[line.Text.Length - 1] == '\n';

    private static bool GoesBeyond(Output now, Output line) =>
        now.Tags.Count > line.Tags.Count || !Whitespace.IsBlank(now.Text.AsSpan(line.Text.Length));

    private static string MissingEnding(FrameKind kind) => kind switch
    {
        FrameKind.Tunnel => "Does a tunnel lack its '->->'?",
        FrameKind.Function => "Does a function lack its 'return'?",
        _ => "Does it lack a '-> DONE' or an '-> END'?",
    };
}
