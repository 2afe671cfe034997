namespace Quorvia.Screens;

/// <summary>What one option button shows.</summary>
public readonly record struct OptionInfo(string Text, OptionState State, string Instruction = "");
