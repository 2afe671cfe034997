namespace Quorvia.Ink;

/// <summary>A tag met inside a choice's text. It waits on the operand stack, under that text, for the choice.</summary>
internal sealed record ChoiceTag(string Text);
