namespace Quorvia.Widgets;

/// <summary>Where a line may end: anywhere but inside a word or number, or on the wrong side of a mark.</summary>
internal static class LineBreaking
{
    private const string NeverFirst = "，。、；：？！）》〉】」』〕”’…—～·％,.;:?!)]}%~ ";
    private const string NeverLast = "（《〈【「『〔“‘([{￥$";
    private const string InsideWords = ".+-/'_";
    private const string Units = "万年月";

    public static bool CanBreakBetween(int before, int after)
    {
        if (IsAmong(NeverFirst, after) || IsAmong(NeverLast, before))
            return false;
        if (before is >= '0' and <= '9' && IsAmong(Units, after))
            return false;
        return !(IsWordPart(before) && IsWordPart(after));
    }

    private static bool IsWordPart(int character) =>
        character < 128 && (char.IsAsciiLetterOrDigit((char)character) || IsAmong(InsideWords, character));

    private static bool IsAmong(string set, int character) => character <= char.MaxValue && set.Contains((char)character);
}
