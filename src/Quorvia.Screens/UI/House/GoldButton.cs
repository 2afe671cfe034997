namespace Quorvia.Screens;

/// <summary>The way forward; a screen has one.</summary>
public sealed class GoldButton(string text = "", Action? onClick = null, string? icon = null)
    : RaisedButton(ButtonStyle.Gold, text, onClick, icon);
