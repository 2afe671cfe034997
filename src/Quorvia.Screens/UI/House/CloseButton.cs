namespace Quorvia.Screens;

/// <summary>The cross in the corner of a navy header.</summary>
public sealed class CloseButton(Action? onClick = null) : IconButton("close", onClick, Theme.Gold, 60);
