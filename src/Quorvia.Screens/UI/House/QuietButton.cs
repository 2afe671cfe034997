namespace Quorvia.Screens;

/// <summary>An action that should not draw the eye, such as cancelling.</summary>
public sealed class QuietButton(string text = "", Action? onClick = null, string? icon = null)
    : RaisedButton(ButtonStyle.Quiet, text, onClick, icon);
