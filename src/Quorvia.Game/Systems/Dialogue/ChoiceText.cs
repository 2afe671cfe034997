using Quorvia.Ink;

namespace Quorvia.Game.Systems;

/// <summary>A choice is written as "label" or "label$Tag". The player sees the label; the tag is for the controller.</summary>
public static class ChoiceText
{
    private const char TagMark = '$';

    public static string Label(this Choice choice) =>
        choice.Text.Split(TagMark) is [string label, _, ..] ? label.Trim() : choice.Text;

    /// <summary>The tag of a choice with exactly one dollar sign.</summary>
    public static string? Tag(this Choice choice) => choice.Text.Split(TagMark) is [_, string tag] ? tag.Trim() : null;
}
