namespace Quorvia.Screens;

/// <summary>An ordinary action.</summary>
public sealed class NavyButton(string text = "", Action? onClick = null, string? icon = null)
    : RaisedButton(ButtonStyle.Navy, text, onClick, icon);
